using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Raster;

/// <summary>
/// Fills lit triangles into a square colour and depth buffer, several samples per final pixel. Depth and colour
/// are interpolated correctly for perspective; the nearest sample wins whatever the drawing order.
/// </summary>
public sealed class PortraitRasterizer
{
    private readonly PortraitCamera _camera;
    private readonly int _size;
    private readonly float[] _inverseDepth;
    private readonly Vector3[] _color;

    public PortraitRasterizer(PortraitCamera camera, int size)
    {
        _camera = camera;
        _size = size;
        _inverseDepth = new float[size * size];
        _color = new Vector3[size * size];
    }

    public void DrawTriangle(PortraitVertex a, PortraitVertex b, PortraitVertex c)
    {
        Span<PortraitVertex> clipped = stackalloc PortraitVertex[4];
        int count = ClipNear(a, b, c, clipped);
        for (int i = 1; i + 1 < count; i++)
            Fill(clipped[0], clipped[i], clipped[i + 1]);
    }

    /// <summary>Averages each <paramref name="factor"/>-square block of samples into one premultiplied pixel of <paramref name="target"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Resolve(SpriteCanvas target, int factor)
    {
        float share = 1f / (factor * factor);
        for (int y = 0; y < target.Height; y++)
        {
            for (int x = 0; x < target.Width; x++)
            {
                var sum = Vector3.Zero;
                int covered = 0;
                for (int sy = y * factor; sy < (y + 1) * factor; sy++)
                {
                    for (int sx = x * factor; sx < (x + 1) * factor; sx++)
                    {
                        int i = sy * _size + sx;
                        if (_inverseDepth[i] <= 0f)
                            continue;
                        sum += _color[i];
                        covered++;
                    }
                }
                if (covered > 0)
                    target.SetPremultiplied(x, y, sum.X * share, sum.Y * share, sum.Z * share, covered * share);
            }
        }
    }

    /// <summary>Cuts the triangle at the near plane; returns how many corners of the convex remainder were written.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int ClipNear(PortraitVertex a, PortraitVertex b, PortraitVertex c, Span<PortraitVertex> output)
    {
        Span<PortraitVertex> input = [a, b, c];
        int count = 0;
        for (int i = 0; i < 3; i++)
        {
            var from = input[i];
            var to = input[(i + 1) % 3];
            bool fromIn = from.View.Z >= PortraitCamera.Near, toIn = to.View.Z >= PortraitCamera.Near;
            if (fromIn)
                output[count++] = from;
            if (fromIn != toIn)
                output[count++] = PortraitVertex.Lerp(from, to, (PortraitCamera.Near - from.View.Z) / (to.View.Z - from.View.Z));
        }
        return count;
    }

    /// <summary>
    /// Fills the samples whose centres lie inside the triangle. Each barycentric weight is a linear function of
    /// the sample position, so it is stepped along the row rather than worked out afresh.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(PortraitVertex a, PortraitVertex b, PortraitVertex c)
    {
        Vector2 p0 = _camera.ToPixel(a.View, _size), p1 = _camera.ToPixel(b.View, _size), p2 = _camera.ToPixel(c.View, _size);
        float area = Edge(p0, p1, p2);
        if (MathF.Abs(area) < 1e-9f)
            return;
        var (x0, y0, x1, y1) = Bounds(p0, p1, p2);
        var (step0, start0) = Weight(p1, p2, area, x0, y0);
        var (step1, start1) = Weight(p2, p0, area, x0, y0);
        float iz0 = 1f / a.View.Z, iz1 = 1f / b.View.Z, iz2 = 1f / c.View.Z;
        for (int y = y0; y < y1; y++)
        {
            float w0 = start0 + step0.Y * (y - y0), w1 = start1 + step1.Y * (y - y0);
            for (int x = x0; x < x1; x++, w0 += step0.X, w1 += step1.X)
            {
                float w2 = 1f - w0 - w1;
                if (w0 < 0f || w1 < 0f || w2 < 0f)
                    continue;
                float inverseDepth = w0 * iz0 + w1 * iz1 + w2 * iz2;
                int i = y * _size + x;
                if (inverseDepth <= _inverseDepth[i])
                    continue;
                _inverseDepth[i] = inverseDepth;
                _color[i] = (a.Color * (w0 * iz0) + b.Color * (w1 * iz1) + c.Color * (w2 * iz2)) / inverseDepth;
            }
        }
    }

    /// <summary>The weight of the corner facing edge <paramref name="from"/>–<paramref name="to"/>: its change per sample in X and Y, and its value at the first sample.</summary>
    private static (Vector2 Step, float Start) Weight(Vector2 from, Vector2 to, float area, int x0, int y0)
    {
        var step = new Vector2(from.Y - to.Y, to.X - from.X) / area;
        return (step, Edge(from, to, new Vector2(x0 + 0.5f, y0 + 0.5f)) / area);
    }

    private (int X0, int Y0, int X1, int Y1) Bounds(Vector2 p0, Vector2 p1, Vector2 p2)
    {
        var min = Vector2.Min(p0, Vector2.Min(p1, p2));
        var max = Vector2.Max(p0, Vector2.Max(p1, p2));
        return (Math.Max(0, (int)MathF.Floor(min.X)), Math.Max(0, (int)MathF.Floor(min.Y)),
            Math.Min(_size, (int)MathF.Ceiling(max.X) + 1), Math.Min(_size, (int)MathF.Ceiling(max.Y) + 1));
    }

    private static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
