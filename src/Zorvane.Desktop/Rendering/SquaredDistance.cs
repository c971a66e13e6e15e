namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The exact squared Euclidean distance from every pixel to the nearest marked one, in time proportional to the
/// pixels (the lower envelope of parabolas, one pass down the columns and one along the rows).
/// </summary>
internal static class SquaredDistance
{
    /// <param name="grid">0 where marked, +∞ elsewhere, row after row; replaced by each pixel's squared distance.</param>
    public static void Transform(float[] grid, int width, int height)
    {
        int longest = Math.Max(width, height);
        var line = new float[longest];
        var result = new float[longest];
        var vertices = new int[longest];
        var bounds = new float[longest + 1];
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
                line[y] = grid[y * width + x];
            Along(line, height, result, vertices, bounds);
            for (int y = 0; y < height; y++)
                grid[y * width + x] = result[y];
        }
        for (int y = 0; y < height; y++)
        {
            Array.Copy(grid, y * width, line, 0, width);
            Along(line, width, result, vertices, bounds);
            Array.Copy(result, 0, grid, y * width, width);
        }
    }

    /// <summary>One line: each point's least f(q) + (p − q)² over the line's points q.</summary>
    private static void Along(float[] f, int n, float[] d, int[] v, float[] z)
    {
        int k = -1;
        for (int q = 0; q < n; q++)
        {
            if (float.IsPositiveInfinity(f[q]))
                continue;
            float s = 0f;
            while (k >= 0 && (s = Meet(f, v[k], q)) <= z[k])
                k--;
            k++;
            v[k] = q;
            z[k] = k == 0 ? float.NegativeInfinity : s;
            z[k + 1] = float.PositiveInfinity;
        }
        if (k < 0)
        {
            Array.Fill(d, float.PositiveInfinity, 0, n);
            return;
        }
        int j = 0;
        for (int p = 0; p < n; p++)
        {
            while (z[j + 1] < p)
                j++;
            float dp = p - v[j];
            d[p] = dp * dp + f[v[j]];
        }
    }

    /// <summary>Where the parabolas rooted at <paramref name="r"/> and <paramref name="q"/> cross.</summary>
    private static float Meet(float[] f, int r, int q) => (f[q] + q * q - (f[r] + r * r)) / (2f * (q - r));
}
