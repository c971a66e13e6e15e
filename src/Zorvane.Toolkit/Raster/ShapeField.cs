using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Raster;

/// <summary>
/// One simple shape as a signed distance, held by value so the canvas's pixel loops need no delegate per pixel.
/// Which fields mean what depends on the kind; the factories name them.
/// </summary>
internal readonly record struct ShapeField(FieldKind Kind, Vector2 A, Vector2 B, float Radius, float Width, float Start, float Sweep)
{
    /// <summary>
    /// True when the distance is exact, never more than the true one: then a whole tile of pixels far from the
    /// edge can be judged from its centre alone.
    /// </summary>
    public bool IsExact => Kind != FieldKind.Ellipse;

    public static ShapeField Circle(Vector2 center, float radius) => new(FieldKind.Circle, center, default, radius, 0f, 0f, 0f);

    public static ShapeField Ring(Vector2 center, float radius, float width) => new(FieldKind.Ring, center, default, radius, width, 0f, 0f);

    public static ShapeField Ellipse(Vector2 center, Vector2 radii) => new(FieldKind.Ellipse, center, radii, 0f, 0f, 0f, 0f);

    public static ShapeField Segment(Vector2 from, Vector2 to, float width) => new(FieldKind.Segment, from, to, 0f, width, 0f, 0f);

    public static ShapeField Arc(Vector2 center, float radius, float startDegrees, float sweepDegrees, float width) =>
        new(FieldKind.Arc, center, default, radius, width, startDegrees, sweepDegrees);

    public static ShapeField RoundedRect(Vector2 min, Vector2 size, float radius) => new(FieldKind.RoundedRect, min, size, radius, 0f, 0f, 0f);

    public static ShapeField RoundedRectEdge(Vector2 min, Vector2 size, float radius, float width) =>
        new(FieldKind.RoundedRectEdge, min, size, radius, width, 0f, 0f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 p) => Kind switch
    {
        FieldKind.Circle => Raster.Distance.Circle(p, A, Radius),
        FieldKind.Ring => Raster.Distance.Ring(p, A, Radius, Width),
        FieldKind.Ellipse => Raster.Distance.Ellipse(p, A, B),
        FieldKind.Segment => Raster.Distance.Segment(p, A, B, Width),
        FieldKind.Arc => Raster.Distance.Arc(p, A, Radius, Start, Sweep, Width),
        FieldKind.RoundedRect => Raster.Distance.RoundedRect(p, A, B, Radius),
        _ => MathF.Abs(Raster.Distance.RoundedRect(p, A, B, Radius)) - Width / 2f,
    };
}
