using Raylib_cs;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// A TrueType face rasterised at one size: glyph metrics, their pixels as an RGBA image still on the CPU, and their
/// outline masks. The metrics and pixels are copied where they are needed and then freed.
/// </summary>
internal sealed unsafe class LoadedFace(string path, Font font, Image atlas, OutlineSheet outlines) : IDisposable
{
    public string Path { get; } = path;
    public Font Font { get; } = font;
    public Image Atlas { get; } = atlas;
    public OutlineSheet Outlines { get; } = outlines;

    public void Dispose()
    {
        Raylib.UnloadImage(Atlas);
        Raylib.UnloadFontData(Font.Glyphs, Font.GlyphCount);
        Raylib.MemFree(Font.Recs);
    }
}
