using Raylib_cs;

namespace Zorvane.Desktop.Rendering;

/// <summary>A TrueType face rasterised at one size: glyph metrics, and their pixels as an RGBA image still on the CPU.</summary>
internal sealed record LoadedFace(string Path, Font Font, Image Atlas);
