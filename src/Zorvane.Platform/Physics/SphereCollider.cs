using System.Numerics;

namespace Zorvane.Platform.Physics;

/// <summary>A ball around <see cref="Center"/>; an uneven scale grows it by its largest axis so it never shrinks away.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    internal override WorldShape BuildShape()
    {
        Vector3 scale = WorldScale;
        float largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return WorldShape.Rounded(Transform.TransformPoint(Center), Transform.Rotation, 0f, Radius * largest);
    }
}
