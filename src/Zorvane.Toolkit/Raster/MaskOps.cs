using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Raster;

/// <summary>Whole-picture operations on coverage masks: growing a silhouette and softening it.</summary>
internal static class MaskOps
{
    /// <summary>Paint fainter than this is no part of a silhouette: the far tails of blurs and glows.</summary>
    private const float Faint = 1f / 512f;

    /// <summary>
    /// Coverage of the silhouette grown by <paramref name="radius"/> pixels. An edge pixel's alpha tells how far
    /// the edge sits inside it, so the grown edge stays as smooth as the original; faint paint grows faintly.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Dilate(ReadOnlySpan<float> alpha, Span<float> result, int width, PixelBox region, float radius)
    {
        int height = alpha.Length / width;
        int reach = (int)MathF.Ceiling(radius + 1f);
        int stride = width + 2 * reach;
        var padded = Padded(alpha, width, height, reach);
        var kernel = Kernel(radius, stride);
        var painted = PaintedTable(alpha, width, height);
        for (int y = region.Y0; y < region.Y1; y++)
        {
            for (int x = region.X0; x < region.X1; x++)
            {
                if (alpha[y * width + x] >= 0.999f)
                    result[y * width + x] = 1f;
                else if (AnyPainted(painted, width, height, x - reach, y - reach, x + reach, y + reach))
                    result[y * width + x] = Grown(padded, (y + reach) * stride + x + reach, radius, kernel);
            }
        }
    }

    /// <summary>Softens the mask inside <paramref name="region"/>, which must hold all its paint and room for the spread.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Blur(Span<float> mask, int width, PixelBox region, int radius)
    {
        if (radius <= 0 || region.IsEmpty)
            return;
        int rows = region.Y1 - region.Y0;
        var scratch = new float[Math.Max(region.Width, rows)];
        for (int pass = 0; pass < 3; pass++)
        {
            for (int y = region.Y0; y < region.Y1; y++)
                BoxLine(mask.Slice(y * width + region.X0, region.Width), 1, region.Width, radius, scratch);
            for (int x = region.X0; x < region.X1; x++)
                BoxLine(mask[(region.Y0 * width + x)..], width, rows, radius, scratch);
        }
    }

    /// <summary>The grown coverage at index <paramref name="at"/> of the padded alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Grown(float[] padded, int at, float radius, (int Offset, float Length)[] kernel)
    {
        float best = 0f;
        foreach (var (offset, length) in kernel)
        {
            float a = padded[at + offset];
            if (a < Faint)
                continue;
            best = MathF.Max(best, Math.Clamp(radius + a - length, 0f, 1f) * MathF.Min(1f, 2f * a));
            if (best >= 1f)
                break;
        }
        return best;
    }

    /// <summary>The alpha with an empty border <paramref name="border"/> pixels wide, so the kernel never needs a bounds test.</summary>
    private static float[] Padded(ReadOnlySpan<float> alpha, int width, int height, int border)
    {
        int stride = width + 2 * border;
        var padded = new float[stride * (height + 2 * border)];
        for (int y = 0; y < height; y++)
            alpha.Slice(y * width, width).CopyTo(padded.AsSpan((y + border) * stride + border, width));
        return padded;
    }

    /// <summary>A summed-area table of painted pixels, one row and column larger than the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int[] PaintedTable(ReadOnlySpan<float> alpha, int width, int height)
    {
        var table = new int[(width + 1) * (height + 1)];
        for (int y = 0; y < height; y++)
        {
            int row = 0;
            for (int x = 0; x < width; x++)
            {
                row += alpha[y * width + x] >= Faint ? 1 : 0;
                table[(y + 1) * (width + 1) + x + 1] = table[y * (width + 1) + x + 1] + row;
            }
        }
        return table;
    }

    /// <summary>Whether any pixel in the inclusive box is painted: the far-off pixels that cannot be reached are skipped.</summary>
    private static bool AnyPainted(int[] table, int width, int height, int x0, int y0, int x1, int y1)
    {
        x0 = Math.Max(x0, 0);
        y0 = Math.Max(y0, 0);
        x1 = Math.Min(x1 + 1, width);
        y1 = Math.Min(y1 + 1, height);
        int stride = width + 1;
        return table[y1 * stride + x1] - table[y0 * stride + x1] - table[y1 * stride + x0] + table[y0 * stride + x0] > 0;
    }

    /// <summary>Offsets (in a picture <paramref name="stride"/> wide) that can reach a pixel, nearest first so a full hit ends the search early.</summary>
    private static (int Offset, float Length)[] Kernel(float radius, int stride)
    {
        int reach = (int)MathF.Ceiling(radius + 1f);
        var offsets = new List<(int, float)>();
        for (int dy = -reach; dy <= reach; dy++)
        {
            for (int dx = -reach; dx <= reach; dx++)
            {
                float length = MathF.Sqrt(dx * dx + dy * dy);
                if (length < radius + 1f)
                    offsets.Add((dy * stride + dx, length));
            }
        }
        offsets.Sort((a, b) => a.Item2.CompareTo(b.Item2));
        return [.. offsets];
    }

    /// <summary>One box-filter pass along a line of the mask, read with the given stride; edges count as empty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BoxLine(Span<float> line, int stride, int count, int radius, float[] scratch)
    {
        for (int i = 0; i < count; i++)
            scratch[i] = line[i * stride];
        float sum = 0f, scale = 1f / (2 * radius + 1);
        for (int i = 0; i < Math.Min(radius, count); i++)
            sum += scratch[i];
        for (int i = 0; i < count; i++)
        {
            if (i + radius < count)
                sum += scratch[i + radius];
            if (i - radius - 1 >= 0)
                sum -= scratch[i - radius - 1];
            line[i * stride] = MathF.Max(sum * scale, 0f);
        }
    }
}
