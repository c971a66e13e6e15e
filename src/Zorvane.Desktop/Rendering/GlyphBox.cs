namespace Zorvane.Desktop.Rendering;

/// <summary>A glyph's rectangle in an image's pixels, top left and size.</summary>
internal readonly record struct GlyphBox(float X, float Y, float Width, float Height);
