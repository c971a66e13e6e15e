using System.Numerics;

namespace Zorvane.Platform.Physics;

/// <summary>A box around <see cref="Center"/> (in the object's own space), turning and scaling with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override WorldShape BuildShape() =>
        WorldShape.Box(Transform.TransformPoint(Center), Transform.Rotation, Size / 2f * WorldScale);
}
