namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Every glyph of a face grown by <see cref="Radius"/> pixels all round, at half the face's resolution, packed in rows:
/// a label's outline is drawn once from these masks in the outline's colour, where offset copies of the text would be
/// drawn and blended four times over. A dark rim needs no more detail than half size, which keeps the sheet small
/// beside the sprites in the shared atlas.
/// </summary>
internal sealed class OutlineSheet
{
    /// <summary>How far the mask reaches past the glyph, in the face's pixels: about a tenth of the face's size.</summary>
    public const int Radius = 10;

    // Clear half-size pixels between masks, so filtering and the atlas's smaller levels never reach a neighbour.
    private const int Gap = 2;
    private const byte Inside = 128;

    private readonly GlyphBox[] _boxes;

    private OutlineSheet(int width, int height, byte[] pixels, GlyphBox[] boxes)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
        _boxes = boxes;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA, white, the mask in alpha.</summary>
    public byte[] Pixels { get; }

    /// <summary>
    /// Where glyph <paramref name="index"/>'s mask is, in sheet pixels: it covers the glyph's own rectangle and
    /// <see cref="Radius"/> of the face's pixels round it.
    /// </summary>
    public GlyphBox Box(int index) => _boxes[index];

    /// <param name="atlas">The face's RGBA pixels, coverage in alpha.</param>
    /// <param name="glyphs">Each glyph's rectangle in the face's pixels.</param>
    public static OutlineSheet Build(ReadOnlySpan<byte> atlas, int atlasWidth, IReadOnlyList<GlyphBox> glyphs, int sheetWidth)
    {
        var places = Pack(glyphs, sheetWidth, out int height);
        var pixels = new byte[sheetWidth * height * 4];
        Array.Fill(pixels, (byte)255);
        for (int i = 3; i < pixels.Length; i += 4)
            pixels[i] = 0;
        var boxes = new GlyphBox[glyphs.Count];
        for (int i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            var mask = HalfSize(Grown(atlas, atlasWidth, glyph), (int)glyph.Width + 2 * Radius, (int)glyph.Height + 2 * Radius, out int w, out int h);
            Copy(mask, w, h, pixels, sheetWidth, places[i].X, places[i].Y);
            boxes[i] = places[i] with { Width = (glyph.Width + 2 * Radius) / 2f, Height = (glyph.Height + 2 * Radius) / 2f };
        }
        return new OutlineSheet(sheetWidth, height, pixels, boxes);
    }

    /// <summary>Rows left to right, a new row when one is full; the sheet is as tall as its rows.</summary>
    private static GlyphBox[] Pack(IReadOnlyList<GlyphBox> glyphs, int sheetWidth, out int height)
    {
        var places = new GlyphBox[glyphs.Count];
        int x = 0, y = 0, row = 0;
        for (int i = 0; i < glyphs.Count; i++)
        {
            int w = HalfOf(glyphs[i].Width + 2 * Radius), h = HalfOf(glyphs[i].Height + 2 * Radius);
            if (x + w > sheetWidth && x > 0)
                (x, y, row) = (0, y + row + Gap, 0);
            places[i] = new GlyphBox(x, y, w, h);
            x += w + Gap;
            row = Math.Max(row, h);
        }
        height = y + row;
        return places;
    }

    /// <summary>
    /// The glyph's cover grown by the radius, in the face's pixels: full inside the glyph, falling from full to nothing
    /// over the pixel where the distance to the glyph passes the radius. Only the glyph's own rectangle counts as ink,
    /// so a neighbour close by in the face's atlas never shows in the mask.
    /// </summary>
    private static float[] Grown(ReadOnlySpan<byte> atlas, int atlasWidth, GlyphBox glyph)
    {
        int w = (int)glyph.Width + 2 * Radius, h = (int)glyph.Height + 2 * Radius;
        var distance = new float[w * h];
        Array.Fill(distance, float.PositiveInfinity);
        for (int y = 0; y < glyph.Height; y++)
            for (int x = 0; x < glyph.Width; x++)
                if (atlas[(((int)glyph.Y + y) * atlasWidth + (int)glyph.X + x) * 4 + 3] >= Inside)
                    distance[(y + Radius) * w + x + Radius] = 0f;
        SquaredDistance.Transform(distance, w, h);
        for (int i = 0; i < distance.Length; i++)
            distance[i] = Math.Clamp(Radius + 0.5f - MathF.Sqrt(distance[i]), 0f, 1f);
        return distance;
    }

    /// <summary>Each 2×2 block averaged into one byte of cover; an odd last column or row counts as clear beyond the edge.</summary>
    private static byte[] HalfSize(float[] cover, int width, int height, out int w, out int h)
    {
        w = HalfOf(width);
        h = HalfOf(height);
        var half = new byte[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float sum = At(cover, width, height, 2 * x, 2 * y) + At(cover, width, height, 2 * x + 1, 2 * y)
                    + At(cover, width, height, 2 * x, 2 * y + 1) + At(cover, width, height, 2 * x + 1, 2 * y + 1);
                half[y * w + x] = (byte)MathF.Round(sum / 4f * 255f);
            }
        return half;
    }

    private static float At(float[] cover, int width, int height, int x, int y) => x < width && y < height ? cover[y * width + x] : 0f;

    private static void Copy(byte[] mask, int w, int h, byte[] pixels, int sheetWidth, float left, float top)
    {
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                pixels[(((int)top + y) * sheetWidth + (int)left + x) * 4 + 3] = mask[y * w + x];
    }

    private static int HalfOf(float size) => ((int)size + 1) / 2;
}
