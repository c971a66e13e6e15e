namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Mipmaps of a square RGBA image built on the CPU: the software GL driver takes far longer to build them.
/// Colours are averaged by coverage, so transparent pixels do not darken the edges of what they surround.
/// </summary>
internal static class MipChain
{
    public static int LevelCount(int size) => (int)Math.Log2(size) + 1;

    /// <summary>Bytes for every level from <paramref name="size"/> down to 1×1, one after the other.</summary>
    public static int TotalBytes(int size)
    {
        int total = 0;
        for (int s = size; s >= 1; s /= 2)
            total += s * s * 4;
        return total;
    }

    /// <summary>Fills every level after the first from the one before it.</summary>
    public static void Build(byte[] levels, int size) => BuildRows(levels, size, 0, size);

    /// <summary>
    /// Brings every level after the first up to date with rows <paramref name="top"/> to <paramref name="bottom"/>
    /// (exclusive) of the first, and no more: what a picture added to the atlas changed.
    /// </summary>
    public static void BuildRows(byte[] levels, int size, int top, int bottom)
    {
        int offset = 0;
        for (int s = size; s > 1 && bottom > top; s /= 2)
        {
            int bytes = s * s * 4;
            (top, bottom) = RowsBelow(top, bottom);
            Halve(levels, offset, offset + bytes, s, top, bottom);
            offset += bytes;
        }
    }

    /// <summary>Where level <paramref name="level"/> starts, in bytes from the first.</summary>
    public static int Offset(int size, int level)
    {
        int offset = 0;
        for (int s = size, l = 0; l < level; s /= 2, l++)
            offset += s * s * 4;
        return offset;
    }

    /// <summary>The rows of the next smaller level that rows <paramref name="top"/> to <paramref name="bottom"/> of a level make.</summary>
    public static (int Top, int Bottom) RowsBelow(int top, int bottom) => (top / 2, (bottom + 1) / 2);

    /// <summary>Rows of the smaller level are made side by side: the whole atlas is made before the first frame.</summary>
    private static void Halve(byte[] p, int source, int target, int size, int top, int bottom) =>
        Parallel.For(top, bottom, y => HalveRow(p, source, target, size, y));

    private static void HalveRow(byte[] p, int source, int target, int size, int y)
    {
        int half = size / 2, row = size * 4;
        for (int x = 0; x < half; x++)
        {
            int i0 = source + (2 * y) * row + 8 * x;
            int a0 = p[i0 + 3], a1 = p[i0 + 7], a2 = p[i0 + row + 3], a3 = p[i0 + row + 7];
            int alpha = a0 + a1 + a2 + a3;
            // Pixels are only ever added, so a block that is empty now was empty before: its target is still zero.
            if (alpha == 0)
                continue;
            int t = target + (y * half + x) * 4;
            for (int c = 0; c < 3; c++)
                p[t + c] = (byte)((p[i0 + c] * a0 + p[i0 + 4 + c] * a1 + p[i0 + row + c] * a2 + p[i0 + row + 4 + c] * a3 + alpha / 2) / alpha);
            p[t + 3] = (byte)((alpha + 2) / 4);
        }
    }
}
