using System.Numerics;

namespace Zorvane.Platform.Physics;

/// <summary>Whether two world shapes overlap (touching counts), and a point where they do.</summary>
internal static class ShapeOverlap
{
    private const float Tiny = 1e-6f;
    private const float ParallelEdges = 1e-6f;
    private const int ProjectionRounds = 8;

    public static bool Test(in WorldShape a, in WorldShape b, out Vector3 point)
    {
        if (a.IsBox && b.IsBox)
            return Boxes(a, b, out point);
        if (a.IsBox)
            return RoundedAndBox(b, a, out point);
        if (b.IsBox)
            return RoundedAndBox(a, b, out point);
        return BothRounded(a, b, out point);
    }

    /// <summary>The point is the middle of the overlap along the line joining the two nearest core points.</summary>
    private static bool BothRounded(in WorldShape a, in WorldShape b, out Vector3 point)
    {
        var (onA, onB) = ClosestPoints.Segments(a.SegmentStart, a.SegmentEnd, b.SegmentStart, b.SegmentEnd);
        Vector3 gap = onB - onA;
        float distance = gap.Length();
        point = onA;
        if (distance > a.Radius + b.Radius)
            return false;
        if (distance > Tiny)
        {
            float near = MathF.Max(-a.Radius, distance - b.Radius);
            float far = MathF.Min(a.Radius, distance + b.Radius);
            point = onA + gap / distance * ((near + far) / 2f);
        }
        return true;
    }

    /// <summary>The point is where the rounded shape meets the box's surface, or its core inside the box.</summary>
    private static bool RoundedAndBox(in WorldShape round, in WorldShape box, out Vector3 point)
    {
        Vector3 core = ClosestPoints.SegmentToBox(round.SegmentStart, round.SegmentEnd, box);
        point = box.ClosestOnBox(core);
        return Vector3.DistanceSquared(core, point) <= round.Radius * round.Radius;
    }

    private static bool Boxes(in WorldShape a, in WorldShape b, out Vector3 point)
    {
        point = default;
        if (Separated(a, b))
            return false;
        point = CommonPoint(a, b);
        return true;
    }

    /// <summary>Two boxes are apart exactly when one of their 3 + 3 face normals or 9 edge crossings separates them.</summary>
    private static bool Separated(in WorldShape a, in WorldShape b)
    {
        Vector3 offset = b.Center - a.Center;
        for (int i = 0; i < 3; i++)
            if (SeparatedAlong(a.Axis(i), a, b, offset) || SeparatedAlong(b.Axis(i), a, b, offset))
                return true;
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                Vector3 axis = Vector3.Cross(a.Axis(i), b.Axis(j));
                if (axis.LengthSquared() > ParallelEdges && SeparatedAlong(axis, a, b, offset))
                    return true;
            }
        return false;
    }

    private static bool SeparatedAlong(Vector3 axis, in WorldShape a, in WorldShape b, Vector3 offset) =>
        MathF.Abs(Vector3.Dot(offset, axis)) > a.ReachAlong(axis) + b.ReachAlong(axis);

    /// <summary>Projecting back and forth between two overlapping convex volumes closes in on a point of both.</summary>
    private static Vector3 CommonPoint(in WorldShape a, in WorldShape b)
    {
        Vector3 point = a.Center;
        for (int i = 0; i < ProjectionRounds; i++)
            point = a.ClosestOnBox(b.ClosestOnBox(point));
        return point;
    }
}
