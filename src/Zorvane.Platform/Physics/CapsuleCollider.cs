using System.Numerics;

namespace Zorvane.Platform.Physics;

/// <summary>
/// A capsule standing along the object's own Y axis: <see cref="Height"/> is its full length, caps included, so a
/// height below twice the radius leaves a ball.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;

    internal override WorldShape BuildShape()
    {
        Vector3 scale = WorldScale;
        float radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z);
        float halfSegment = MathF.Abs(Height) / 2f * scale.Y - radius;
        return WorldShape.Rounded(Transform.TransformPoint(Center), Transform.Rotation, halfSegment, radius);
    }
}
