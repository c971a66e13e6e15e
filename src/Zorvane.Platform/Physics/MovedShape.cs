using System.Numerics;
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Physics;

/// <summary>A collider's shape as it stands at the end of a step, with how far it travelled in that step.</summary>
internal readonly struct MovedShape
{
    public MovedShape(in WorldShape shape, Vector3 motion)
    {
        Shape = shape;
        Motion = motion;
        float halfThickness = shape.Thickness / 2f;
        IsSwept = motion.LengthSquared() > halfThickness * halfThickness;
        Bounds = shape.Bounds;
        var swept = Bounds;
        var start = shape.Moved(-motion).Bounds;
        swept.Encapsulate(start.Min);
        swept.Encapsulate(start.Max);
        SweptBounds = swept;
    }

    public WorldShape Shape { get; }
    public Vector3 Motion { get; }

    /// <summary>Moved far enough for its path to matter: it is tested along it, not only where it ended.</summary>
    public bool IsSwept { get; }

    public Bounds Bounds { get; }

    /// <summary>Holds the shape all along the step's path.</summary>
    public Bounds SweptBounds { get; }

    /// <summary>The shape at fraction <paramref name="t"/> of the step's path, 0 where it started, 1 where it ended.</summary>
    public WorldShape At(float t) => Shape.Moved(-(1f - t) * Motion);
}
