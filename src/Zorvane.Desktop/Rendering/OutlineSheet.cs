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
            int w = (int)places[i].Width, h = (int)places[i].Height;
            Copy(Mask(atlas, atlasWidth, glyph, w, h), w, h, pixels, sheetWidth, places[i].X, places[i].Y);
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
    /// The glyph grown by the radius, at half size: full where the glyph covers half a texel or more, falling from full
    /// to nothing over the texel where the distance to the glyph passes the radius. Only the glyph's own rectangle
    /// counts as ink, so a neighbour close by in the face's atlas never shows in the mask.
    /// </summary>
    private static byte[] Mask(ReadOnlySpan<byte> atlas, int atlasWidth, GlyphBox glyph, int w, int h)
    {
        var distance = new float[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                distance[y * w + x] = HalfCover(atlas, atlasWidth, glyph, 2 * x - Radius, 2 * y - Radius) >= 4 * Inside ? 0f : float.PositiveInfinity;
        SquaredDistance.Transform(distance, w, h);
        var mask = new byte[w * h];
        const float reach = Radius / 2f + 0.5f;
        for (int i = 0; i < mask.Length; i++)
            mask[i] = (byte)(Math.Clamp(reach - MathF.Sqrt(distance[i]), 0f, 1f) * 255f);
        return mask;
    }

    /// <summary>The cover of the 2×2 block at the glyph's (x, y), summed: clear outside the glyph's rectangle.</summary>
    private static int HalfCover(ReadOnlySpan<byte> atlas, int atlasWidth, GlyphBox glyph, int x, int y) =>
        Cover(atlas, atlasWidth, glyph, x, y) + Cover(atlas, atlasWidth, glyph, x + 1, y)
        + Cover(atlas, atlasWidth, glyph, x, y + 1) + Cover(atlas, atlasWidth, glyph, x + 1, y + 1);

    private static int Cover(ReadOnlySpan<byte> atlas, int atlasWidth, GlyphBox glyph, int x, int y) =>
        x >= 0 && y >= 0 && x < glyph.Width && y < glyph.Height ? atlas[(((int)glyph.Y + y) * atlasWidth + (int)glyph.X + x) * 4 + 3] : 0;

    private static void Copy(byte[] mask, int w, int h, byte[] pixels, int sheetWidth, float left, float top)
    {
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                pixels[(((int)top + y) * sheetWidth + (int)left + x) * 4 + 3] = mask[y * w + x];
    }

    private static int HalfOf(float size) => ((int)size + 1) / 2;
}
