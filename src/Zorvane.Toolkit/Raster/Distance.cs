using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Raster;

/// <summary>Signed distances to simple shapes: negative inside, zero on the edge.</summary>
internal static class Distance
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Circle(Vector2 p, Vector2 center, float radius) => Vector2.Distance(p, center) - radius;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Ring(Vector2 p, Vector2 center, float radius, float width) =>
        MathF.Abs(Vector2.Distance(p, center) - radius) - width / 2f;

    /// <summary>Cheap but close near the edge, which is all anti-aliasing needs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Ellipse(Vector2 p, Vector2 center, Vector2 radii)
    {
        var q = p - center;
        float k0 = (q / radii).Length();
        float k1 = (q / (radii * radii)).Length();
        return k1 < 1e-6f ? -MathF.Min(radii.X, radii.Y) : k0 * (k0 - 1f) / k1;
    }

    /// <summary>A capsule: the segment thickened to <paramref name="width"/>, so its ends are round.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float width)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-9f), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - width / 2f;
    }

    /// <summary>An arc of the circle with round ends; angles in degrees, clockwise on screen, sweep of either sign.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Arc(Vector2 p, Vector2 center, float radius, float startDegrees, float sweepDegrees, float width)
    {
        if (MathF.Abs(sweepDegrees) >= 360f)
            return Ring(p, center, radius, width);
        if (sweepDegrees < 0f)
            (startDegrees, sweepDegrees) = (startDegrees + sweepDegrees, -sweepDegrees);
        var q = p - center;
        float angle = Angles.Of(q) - startDegrees;
        angle -= 360f * MathF.Floor(angle / 360f);
        if (angle <= sweepDegrees)
            return MathF.Abs(q.Length() - radius) - width / 2f;
        var first = center + Angles.Dir(startDegrees) * radius;
        var last = center + Angles.Dir(startDegrees + sweepDegrees) * radius;
        return MathF.Min(Vector2.Distance(p, first), Vector2.Distance(p, last)) - width / 2f;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float RoundedRect(Vector2 p, Vector2 min, Vector2 size, float radius)
    {
        var half = size / 2f;
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - (min + half)) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
