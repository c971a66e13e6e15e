using System.Numerics;

namespace Zorvane.Platform.Physics;

/// <summary>Nearest points between the cores of shapes: segments and boxes.</summary>
internal static class ClosestPoints
{
    private const float Tiny = 1e-9f;
    private const int SearchRounds = 28;
    private static readonly float GoldenCut = (3f - MathF.Sqrt(5f)) / 2f;

    /// <summary>The pair of nearest points, one on segment p0–p1 and one on q0–q1.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) Segments(Vector3 p0, Vector3 p1, Vector3 q0, Vector3 q1)
    {
        Vector3 d1 = p1 - p0;
        Vector3 d2 = q1 - q0;
        Vector3 r = p0 - q0;
        float a = d1.LengthSquared();
        float e = d2.LengthSquared();
        float f = Vector3.Dot(d2, r);
        if (a <= Tiny)
            return (p0, q0 + d2 * (e <= Tiny ? 0f : Math.Clamp(f / e, 0f, 1f)));
        float c = Vector3.Dot(d1, r);
        if (e <= Tiny)
            return (p0 + d1 * Math.Clamp(-c / a, 0f, 1f), q0);
        float b = Vector3.Dot(d1, d2);
        float denominator = a * e - b * b;
        float s = denominator > Tiny ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
        float t = (b * s + f) / e;
        if (t < 0f)
        {
            t = 0f;
            s = Math.Clamp(-c / a, 0f, 1f);
        }
        else if (t > 1f)
        {
            t = 1f;
            s = Math.Clamp((b - c) / a, 0f, 1f);
        }
        return (p0 + d1 * s, q0 + d2 * t);
    }

    /// <summary>
    /// The point of the segment nearest to the box. The distance to a box is convex along a segment, so a golden
    /// section search finds it, to within a millionth of the segment; it stops early once it is inside the box.
    /// </summary>
    public static Vector3 SegmentToBox(Vector3 start, Vector3 end, in WorldShape box)
    {
        if (Vector3.DistanceSquared(start, end) <= Tiny)
            return start;
        float lo = 0f, hi = 1f;
        float s1 = lo + GoldenCut * (hi - lo), s2 = hi - GoldenCut * (hi - lo);
        float f1 = DistanceSquared(start, end, s1, box), f2 = DistanceSquared(start, end, s2, box);
        for (int i = 0; i < SearchRounds && f1 > 0f && f2 > 0f; i++)
        {
            if (f1 <= f2)
            {
                hi = s2;
                s2 = s1;
                f2 = f1;
                s1 = lo + GoldenCut * (hi - lo);
                f1 = DistanceSquared(start, end, s1, box);
            }
            else
            {
                lo = s1;
                s1 = s2;
                f1 = f2;
                s2 = hi - GoldenCut * (hi - lo);
                f2 = DistanceSquared(start, end, s2, box);
            }
        }
        return Vector3.Lerp(start, end, f1 <= f2 ? s1 : s2);
    }

    private static float DistanceSquared(Vector3 start, Vector3 end, float s, in WorldShape box)
    {
        Vector3 point = Vector3.Lerp(start, end, s);
        return Vector3.DistanceSquared(point, box.ClosestOnBox(point));
    }
}
