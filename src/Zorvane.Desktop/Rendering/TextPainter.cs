using System.Numerics;
using Zorvane.Platform.UI;
using RlColor = Raylib_cs.Color;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Lays a label out (explicit line breaks, optional word wrap within the rect's width) and draws its glyphs,
/// centred vertically in the rect and aligned across it, over an outline: each glyph's outline mask, stretched so it
/// reaches the outline's width past the glyph, in the outline's colour. Without masks (the library's pixel font) the
/// outline is four diagonal copies of the text, each the outline's width off on both axes.
/// </summary>
internal sealed class TextPainter
{
    private const float LineSpacing = 1.15f;
    private static readonly Vector2[] OutlineDirections = [new(1f, 1f), new(-1f, 1f), new(1f, -1f), new(-1f, -1f)];

    private readonly GlyphTable _glyphs;
    private readonly UiPainter _paint;
    private TextLine[] _lines = new TextLine[8];
    private int _lineCount;

    public TextPainter(GlyphTable glyphs, UiPainter paint)
    {
        _glyphs = glyphs;
        _paint = paint;
    }

    public void Draw(string text, ScreenRect box, float size, TextAlign align, bool wrap, RlColor color, float outline, RlColor outlineColor)
    {
        Layout(text, size, wrap ? box.Width : float.PositiveInfinity);
        if (outline > 0f && outlineColor.A > 0)
            DrawOutline(text, box, size, align, outline, outlineColor);
        if (color.A > 0)
            DrawLines(text, box, size, align, Vector2.Zero, color, 0f);
    }

    private void DrawOutline(string text, ScreenRect box, float size, TextAlign align, float width, RlColor color)
    {
        if (_glyphs.HasOutlines)
        {
            DrawLines(text, box, size, align, Vector2.Zero, color, width);
            return;
        }
        foreach (var direction in OutlineDirections)
            DrawLines(text, box, size, align, direction * width, color, 0f);
    }

    private void Layout(string text, float size, float maxWidth)
    {
        _lineCount = 0;
        float scale = size / _glyphs.BaseSize;
        int start = 0, lastSpace = -1;
        float width = 0f, widthAtSpace = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                AddLine(start, i, width);
                (start, lastSpace, width) = (i + 1, -1, 0f);
                continue;
            }
            float advance = _glyphs.Advance(_glyphs.IndexOf(c)) * scale;
            if (c == ' ')
                (lastSpace, widthAtSpace) = (i, width);
            else if (width + advance > maxWidth && i > start)
                (start, lastSpace, width) = Break(start, i, lastSpace, width, widthAtSpace, scale);
            width += advance;
        }
        AddLine(start, text.Length, width);
    }

    /// <summary>Ends the line at its last space, or inside a word longer than the whole width; returns the new line's start.</summary>
    private (int Start, int LastSpace, float Width) Break(int start, int at, int lastSpace, float width, float widthAtSpace, float scale)
    {
        if (lastSpace <= start)
        {
            AddLine(start, at, width);
            return (at, -1, 0f);
        }
        AddLine(start, lastSpace, widthAtSpace);
        float space = _glyphs.Advance(_glyphs.IndexOf(' ')) * scale;
        return (lastSpace + 1, -1, width - widthAtSpace - space);
    }

    private void AddLine(int start, int end, float width)
    {
        if (_lineCount == _lines.Length)
            Array.Resize(ref _lines, _lines.Length * 2);
        _lines[_lineCount++] = new TextLine(start, end, width);
    }

    /// <param name="outline">0 for the glyphs themselves; else how far their outline masks reach past them, in pixels.</param>
    private void DrawLines(string text, ScreenRect box, float size, TextAlign align, Vector2 offset, RlColor color, float outline)
    {
        float lineHeight = size * LineSpacing;
        float top = box.Y + (box.Height - (lineHeight * (_lineCount - 1) + size)) / 2f + offset.Y;
        for (int i = 0; i < _lineCount; i++)
        {
            var line = _lines[i];
            float left = align switch
            {
                TextAlign.Left => box.X,
                TextAlign.Right => box.Right - line.Width,
                _ => box.X + (box.Width - line.Width) / 2f,
            };
            DrawLine(text, line, new Vector2(left + offset.X, top + i * lineHeight), size, color, outline);
        }
    }

    private void DrawLine(string text, TextLine line, Vector2 pen, float size, RlColor color, float outline)
    {
        float scale = size / _glyphs.BaseSize;
        for (int i = line.Start; i < line.End; i++)
        {
            int codepoint = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < line.End && char.IsLowSurrogate(text[i + 1]))
                codepoint = char.ConvertToUtf32(text[i], text[++i]);
            int glyph = _glyphs.IndexOf(codepoint);
            if (codepoint != ' ')
            {
                var at = pen + _glyphs.Offset(glyph) * scale - new Vector2(outline);
                var extent = _glyphs.Size(glyph) * scale + new Vector2(2f * outline);
                var uv = outline > 0f ? _glyphs.OutlineUv(glyph) : _glyphs.Uv(glyph);
                _paint.Picture(_glyphs.TextureId, new ScreenRect(at.X, at.Y, extent.X, extent.Y), uv, color);
            }
            pen.X += _glyphs.Advance(glyph) * scale;
        }
    }
}
