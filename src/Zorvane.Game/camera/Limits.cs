using System.Numerics;
using Zorvane.Platform.Maths;

namespace Zorvane;

/// <summary>
/// What boxes' corners ask of a camera's position along its right, up and forward axes: each corner gives a floor
/// and a ceiling for the sideways and upward placement that slide with depth, and the tightest of each are kept.
/// </summary>
internal readonly struct Limits
{
    private Limits(float lowX, float highX, float lowY, float highY, float nearest)
    {
        (LowX, HighX, LowY, HighY, Nearest) = (lowX, highX, lowY, highY, nearest);
    }

    public float LowX { get; }
    public float HighX { get; }
    public float LowY { get; }
    public float HighY { get; }

    /// <summary>The smallest forward coordinate among the corners.</summary>
    public float Nearest { get; }

    public static Limits Of(ReadOnlySpan<Bounds> boxes, Vector3 right, Vector3 up, Vector3 forward, float kx, float ky, float xl, float xr, float yb, float yt)
    {
        float lowX = float.MinValue, highX = float.MaxValue, lowY = float.MinValue, highY = float.MaxValue, nearest = float.MaxValue;
        foreach (var box in boxes)
        {
            for (int i = 0; i < 8; i++)
            {
                var corner = Corner(box, i);
                float a = Vector3.Dot(corner, right), b = Vector3.Dot(corner, up), c = Vector3.Dot(corner, forward);
                lowX = MathF.Max(lowX, a - xr * kx * c);
                highX = MathF.Min(highX, a - xl * kx * c);
                lowY = MathF.Max(lowY, b - yt * ky * c);
                highY = MathF.Min(highY, b - yb * ky * c);
                nearest = MathF.Min(nearest, c);
            }
        }
        return new Limits(lowX, highX, lowY, highY, nearest);
    }

    /// <summary>The farthest forward the camera may stand for the boxes to fit across the area.</summary>
    public float FitX(float kx, float xl, float xr) => (HighX - LowX) / ((xr - xl) * kx);

    /// <summary>The farthest forward the camera may stand for the boxes to fit up and down the area.</summary>
    public float FitY(float ky, float yb, float yt) => (HighY - LowY) / ((yt - yb) * ky);

    private static Vector3 Corner(in Bounds box, int i) =>
        new((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
}
