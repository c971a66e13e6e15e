using Raylib_cs;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Rasterises DejaVu Sans Bold (else DejaVu Sans) once, large enough to stay sharp on big titles; mipmaps keep
/// small text smooth; each glyph's outline mask is made beside it. Without either face the text falls back to the
/// library's pixel font.
/// </summary>
internal static unsafe class FontLoader
{
    public const int BaseSize = 96;
    private const int GlyphPadding = 6;
    private const string Folder = "/usr/share/fonts/truetype/dejavu/";
    private static readonly string[] Faces = [Folder + "DejaVuSans-Bold.ttf", Folder + "DejaVuSans.ttf"];

    // Punctuation, currency, arrows and the few symbols a scoreboard or a shop may show.
    private static readonly int[] Extras =
        [0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193,
         0x221E, 0x2605, 0x2606, 0x2713, 0x2717, 0x2764];

    /// <summary>
    /// Starts rasterising on a thread of its own (the pool's are busy making the assets): the window opens meanwhile,
    /// and nothing here needs it.
    /// </summary>
    public static Task<FontLoad> Start() => Task.Factory.StartNew(Load, TaskCreationOptions.LongRunning);

    public static FontLoad Load()
    {
        var warnings = new List<string>();
        foreach (string path in Faces)
        {
            if (!File.Exists(path))
                continue;
            if (TryLoad(path) is { } face)
                return new FontLoad(face, warnings);
            warnings.Add($"The font {path} could not be read; trying the next one");
        }
        warnings.Add($"No DejaVu font in {Folder}; text uses the built-in pixel font");
        return new FontLoad(null, warnings);
    }

    private static LoadedFace? TryLoad(string path)
    {
        byte[] data = File.ReadAllBytes(path);
        int[] codepoints = Codepoints();
        GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* wanted = codepoints)
            glyphs = Raylib.LoadFontData(file, data.Length, BaseSize, wanted, codepoints.Length, FontType.Default);
        if (glyphs == null)
            return null;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, GlyphPadding, 0);
        Raylib.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
        var font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = GlyphPadding,
            Glyphs = glyphs,
            Recs = recs,
        };
        return new LoadedFace(path, font, atlas, Outlines(atlas, recs, codepoints.Length));
    }

    private static OutlineSheet Outlines(Image atlas, Rectangle* recs, int count)
    {
        var boxes = new GlyphBox[count];
        for (int i = 0; i < count; i++)
            boxes[i] = new GlyphBox(recs[i].X, recs[i].Y, recs[i].Width, recs[i].Height);
        return OutlineSheet.Build(new ReadOnlySpan<byte>(atlas.Data, atlas.Width * atlas.Height * 4), atlas.Width, boxes, UiAtlas.Size);
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++)
            list.Add(c);
        for (int c = 160; c < 256; c++)
            list.Add(c);
        list.AddRange(Extras);
        return list.ToArray();
    }
}
