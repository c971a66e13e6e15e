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
    public static void Build(Span<byte> levels, int size)
    {
        int offset = 0;
        for (int s = size; s > 1; s /= 2)
        {
            int bytes = s * s * 4;
            Halve(levels.Slice(offset, bytes), levels.Slice(offset + bytes, bytes / 4), s);
            offset += bytes;
        }
    }

    private static void Halve(ReadOnlySpan<byte> source, Span<byte> target, int size)
    {
        int half = size / 2;
        for (int y = 0; y < half; y++)
            for (int x = 0; x < half; x++)
            {
                int a = ((2 * y) * size + 2 * x) * 4;
                int b = a + size * 4;
                Average(source, a, a + 4, b, b + 4, target.Slice((y * half + x) * 4, 4));
            }
    }

    private static void Average(ReadOnlySpan<byte> p, int i0, int i1, int i2, int i3, Span<byte> into)
    {
        int a0 = p[i0 + 3], a1 = p[i1 + 3], a2 = p[i2 + 3], a3 = p[i3 + 3];
        int alpha = a0 + a1 + a2 + a3;
        into[3] = (byte)((alpha + 2) / 4);
        if (alpha == 0)
        {
            into[0] = into[1] = into[2] = 0;
            return;
        }
        for (int c = 0; c < 3; c++)
            into[c] = (byte)((p[i0 + c] * a0 + p[i1 + c] * a1 + p[i2 + c] * a2 + p[i3 + c] * a3 + alpha / 2) / alpha);
    }
}
