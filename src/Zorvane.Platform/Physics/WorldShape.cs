using System.Numerics;
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Physics;

/// <summary>
/// A collider's volume in world space: either an oriented box, or a segment along <see cref="AxisY"/> swelled by
/// a radius (a sphere is a segment of length zero, a capsule a longer one).
/// </summary>
internal readonly struct WorldShape
{
    private WorldShape(bool isBox, Vector3 center, Quaternion rotation, Vector3 half, float radius)
    {
        IsBox = isBox;
        Center = center;
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
        Half = half;
        Radius = radius;
    }

    private WorldShape(in WorldShape source, Vector3 center)
    {
        this = source;
        Center = center;
    }

    public bool IsBox { get; }
    public Vector3 Center { get; }
    public Vector3 AxisX { get; }
    public Vector3 AxisY { get; }
    public Vector3 AxisZ { get; }

    /// <summary>Half extents of a box; for a rounded shape only Y is used, half the segment's length.</summary>
    public Vector3 Half { get; }

    public float Radius { get; }

    public Vector3 SegmentStart => Center - AxisY * Half.Y;
    public Vector3 SegmentEnd => Center + AxisY * Half.Y;

    /// <summary>The shape's smallest extent: how far it may move in a step before it could skip past something.</summary>
    public float Thickness => IsBox ? 2f * MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) : 2f * Radius;

    public Bounds Bounds
    {
        get
        {
            if (!IsBox)
            {
                var bounds = new Bounds(SegmentStart, new Vector3(2f * Radius));
                bounds.Encapsulate(SegmentEnd - new Vector3(Radius));
                bounds.Encapsulate(SegmentEnd + new Vector3(Radius));
                return bounds;
            }
            Vector3 extent = Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z;
            return new Bounds(Center, 2f * extent);
        }
    }

    public Vector3 Axis(int index) => index switch { 0 => AxisX, 1 => AxisY, _ => AxisZ };

    /// <summary>Half the box's extent along <paramref name="direction"/>, scaled by the direction's length.</summary>
    public float ReachAlong(Vector3 direction) =>
        Half.X * MathF.Abs(Vector3.Dot(AxisX, direction))
        + Half.Y * MathF.Abs(Vector3.Dot(AxisY, direction))
        + Half.Z * MathF.Abs(Vector3.Dot(AxisZ, direction));

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half) =>
        new(true, center, rotation, Vector3.Abs(half), 0f);

    public static WorldShape Rounded(Vector3 center, Quaternion rotation, float halfSegment, float radius) =>
        new(false, center, rotation, new Vector3(0f, MathF.Max(halfSegment, 0f), 0f), MathF.Abs(radius));

    public WorldShape Moved(Vector3 offset) => new(this, Center + offset);

    /// <summary>The point of the box nearest to <paramref name="point"/>; the point itself when it is inside.</summary>
    public Vector3 ClosestOnBox(Vector3 point)
    {
        Vector3 local = point - Center;
        return Center
            + AxisX * Math.Clamp(Vector3.Dot(local, AxisX), -Half.X, Half.X)
            + AxisY * Math.Clamp(Vector3.Dot(local, AxisY), -Half.Y, Half.Y)
            + AxisZ * Math.Clamp(Vector3.Dot(local, AxisZ), -Half.Z, Half.Z);
    }
}
