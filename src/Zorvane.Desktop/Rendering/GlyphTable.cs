using System.Numerics;
using Raylib_cs;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Glyph metrics of a loaded font in managed arrays, with a code point lookup table, so laying out and drawing
/// text needs no call into the library and no search per character; and where each glyph's outline mask is, when
/// the font has them.
/// </summary>
internal sealed unsafe class GlyphTable
{
    private const int LookupSize = 0x2800;
    private readonly int[] _lookup = new int[LookupSize];
    private readonly float[] _advance;
    private readonly Vector2[] _offset;
    private readonly Vector2[] _size;
    private readonly UvRect[] _uv;
    private readonly UvRect[]? _outlineUv;
    private readonly int _fallback;

    /// <param name="outlines">The glyphs' outline masks and where they start in the texture, in pixels.</param>
    public GlyphTable(Font font, uint textureId, Vector2 textureSize, (OutlineSheet Sheet, Vector2 Origin)? outlines = null)
    {
        TextureId = textureId;
        BaseSize = font.BaseSize;
        int count = font.GlyphCount;
        _advance = new float[count];
        _offset = new Vector2[count];
        _size = new Vector2[count];
        _uv = new UvRect[count];
        Array.Fill(_lookup, -1);
        for (int i = 0; i < count; i++)
            Read(font, i, textureSize);
        if (outlines is var (sheet, origin))
            _outlineUv = OutlineUvs(sheet, origin, count, textureSize);
        _fallback = Math.Max(0, _lookup['?']);
    }

    public uint TextureId { get; }
    public float BaseSize { get; }

    public int IndexOf(int codepoint)
    {
        int index = (uint)codepoint < LookupSize ? _lookup[codepoint] : -1;
        return index < 0 ? _fallback : index;
    }

    /// <summary>How far the pen moves, in units of the base size.</summary>
    public float Advance(int index) => _advance[index];

    /// <summary>The glyph quad's top left relative to the pen, and its size, in units of the base size.</summary>
    public Vector2 Offset(int index) => _offset[index];

    public Vector2 Size(int index) => _size[index];
    public UvRect Uv(int index) => _uv[index];

    public bool HasOutlines => _outlineUv is not null;

    /// <summary>The glyph's outline mask, which reaches <see cref="OutlineSheet.Radius"/> base-size pixels past its quad on every side.</summary>
    public UvRect OutlineUv(int index) => _outlineUv![index];

    private void Read(Font font, int i, Vector2 textureSize)
    {
        var glyph = font.Glyphs[i];
        var rec = font.Recs[i];
        // The quad is the glyph's own rectangle, without the clear padding round it in the atlas: text is drawn five
        // times over (four outline copies and the fill), and every clear pixel of a quad is blended all the same.
        _advance[i] = glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX;
        _offset[i] = new Vector2(glyph.OffsetX, glyph.OffsetY);
        _size[i] = new Vector2(rec.Width, rec.Height);
        _uv[i] = new UvRect(rec.X / textureSize.X, rec.Y / textureSize.Y, (rec.X + rec.Width) / textureSize.X, (rec.Y + rec.Height) / textureSize.Y);
        if ((uint)glyph.Value < LookupSize && _lookup[glyph.Value] < 0)
            _lookup[glyph.Value] = i;
    }

    private static UvRect[] OutlineUvs(OutlineSheet sheet, Vector2 origin, int count, Vector2 textureSize)
    {
        var uvs = new UvRect[count];
        for (int i = 0; i < count; i++)
        {
            var box = sheet.Box(i);
            float x = origin.X + box.X, y = origin.Y + box.Y;
            uvs[i] = new UvRect(x / textureSize.X, y / textureSize.Y, (x + box.Width) / textureSize.X, (y + box.Height) / textureSize.Y);
        }
        return uvs;
    }
}
