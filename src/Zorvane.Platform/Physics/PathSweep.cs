using System.Numerics;
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Physics;

/// <summary>
/// Tests a pair over the step. When either of them moved far, both are walked along their paths together in
/// samples closer than the shapes are thick, so neither can skip through the other, and the first touch is then
/// narrowed down by halving.
/// </summary>
internal static class PathSweep
{
    private const int MaxSamples = 256;
    private const int NarrowingRounds = 12;
    private const float MinSpacing = 1e-3f;

    /// <summary>Whether the pair touched at all in the step; <paramref name="time"/> is the path fraction of the first touch.</summary>
    public static bool Touch(in MovedShape a, in MovedShape b, out Vector3 point, out float time)
    {
        if (a.IsSwept || b.IsSwept)
            return AlongPaths(a, b, out point, out time);
        time = 1f;
        point = default;
        return Intersects(a.Bounds, b.Bounds) && ShapeOverlap.Test(a.Shape, b.Shape, out point);
    }

    /// <summary>Whether the pair still touches where the step ended; a pair that only met on the way has parted again.</summary>
    public static bool TouchesAtEnd(in MovedShape a, in MovedShape b) =>
        (!a.IsSwept && !b.IsSwept) || ShapeOverlap.Test(a.Shape, b.Shape, out _);

    private static bool AlongPaths(in MovedShape a, in MovedShape b, out Vector3 point, out float time)
    {
        time = 1f;
        point = default;
        if (!Intersects(a.SweptBounds, b.SweptBounds))
            return false;
        int samples = SampleCount(a, b);
        for (int k = 0; k <= samples; k++)
        {
            float t = (float)k / samples;
            if (!ShapeOverlap.Test(a.At(t), b.At(t), out point))
                continue;
            time = k == 0 ? 0f : FirstTouch(a, b, (float)(k - 1) / samples, t);
            ShapeOverlap.Test(a.At(time), b.At(time), out point);
            return true;
        }
        return false;
    }

    private static int SampleCount(in MovedShape a, in MovedShape b)
    {
        float spacing = MathF.Max((a.Shape.Thickness + b.Shape.Thickness) / 4f, MinSpacing);
        float travel = (a.Motion - b.Motion).Length();
        return (int)Math.Clamp(MathF.Ceiling(travel / spacing), 1f, MaxSamples);
    }

    private static float FirstTouch(in MovedShape a, in MovedShape b, float apart, float touching)
    {
        for (int i = 0; i < NarrowingRounds; i++)
        {
            float middle = (apart + touching) / 2f;
            if (ShapeOverlap.Test(a.At(middle), b.At(middle), out _))
                touching = middle;
            else
                apart = middle;
        }
        return touching;
    }

    private static bool Intersects(in Bounds a, in Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X &&
        a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y &&
        a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;
}
