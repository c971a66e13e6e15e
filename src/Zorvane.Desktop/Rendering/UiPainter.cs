using System.Numerics;
using Raylib_cs;
using Zorvane.Platform.UI;
using RlColor = Raylib_cs.Color;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The overlay's shapes, all made of textured quads: rounded panels with a vertical gradient, borders, pictures,
/// radial fills and glyphs. Plain shapes sample the library's 1×1 white texture: read without filtering or mip
/// levels, their pixels cost a third of the atlas's on a software driver. The frame's shapes are held in runs of
/// one texture (<see cref="QuadRuns"/>) for <see cref="OverlayLayer"/> to draw. Coordinates are window pixels.
/// </summary>
internal sealed class UiPainter
{
    // Even: a rounded corner's fan goes two segments to a quad.
    private const int CornerSegments = 6;
    private const int OutlinePoints = 4 * (CornerSegments + 1);
    private static readonly Vector2[] CornerDirections = BuildCornerDirections();

    private static readonly Vector2 White = new(0.5f, 0.5f);
    private static readonly UvRect WhiteUv = new(White.X, White.Y, White.X, White.Y);

    private readonly uint _whiteTexture = Rlgl.GetTextureIdDefault();
    private readonly QuadRuns _runs = new();

    /// <summary>The frame's shapes so far, in runs in the order they are drawn.</summary>
    public ReadOnlySpan<QuadRun> Runs => _runs.Held;

    public void BeginFrame() => _runs.BeginFrame();

    /// <summary>Limits the shapes from now on to the pixels given, <see cref="PixelRect.Everywhere"/> for none.</summary>
    public void ClipTo(PixelRect clip) => _runs.ClipTo(clip);

    public void Fill(ScreenRect r, float radius, RlColor top, RlColor bottom)
    {
        if (r.Width <= 0f || r.Height <= 0f)
            return;
        radius = Math.Clamp(radius, 0f, MathF.Min(r.Width, r.Height) / 2f);
        if (radius < 0.75f)
        {
            Quad(_whiteTexture, r, WhiteUv, top, bottom);
            return;
        }
        // Three bands across the middle and a small fan in each corner: a few large triangles, where a fan from the centre
        // would make many thin ones that all meet in the middle.
        float inLeft = r.X + radius, inRight = r.Right - radius, inTop = r.Y + radius, inBottom = r.Bottom - radius;
        Begin(_whiteTexture, r);
        Band(r, r.X, r.Right, inTop, inBottom, top, bottom);
        Band(r, inLeft, inRight, r.Y, inTop, top, bottom);
        Band(r, inLeft, inRight, inBottom, r.Bottom, top, bottom);
        Span<Vector2> centers = [new(inLeft, inTop), new(inRight, inTop), new(inRight, inBottom), new(inLeft, inBottom)];
        for (int corner = 0; corner < centers.Length; corner++)
        {
            var center = centers[corner];
            var centerColor = ColorAt(r, center.Y, top, bottom);
            // Two segments a quad: the library splits a quad along its first vertex, the centre, into the fan's two
            // triangles, where a quad a segment would send as many again that have no area.
            for (int step = 0; step < CornerSegments; step += 2)
            {
                int at = corner * (CornerSegments + 1) + step;
                Vertex(center, White, centerColor);
                for (int k = 0; k < 3; k++)
                {
                    var p = center + CornerDirections[at + k] * radius;
                    Vertex(p, White, ColorAt(r, p.Y, top, bottom));
                }
            }
        }
    }

    /// <summary>The part of the rect's gradient between two columns and two rows, inside a quad batch already begun.</summary>
    private void Band(ScreenRect r, float left, float right, float y0, float y1, RlColor top, RlColor bottom)
    {
        if (right <= left || y1 <= y0)
            return;
        var upper = ColorAt(r, y0, top, bottom);
        var lower = ColorAt(r, y1, top, bottom);
        Vertex(new Vector2(left, y0), White, upper);
        Vertex(new Vector2(left, y1), White, lower);
        Vertex(new Vector2(right, y1), White, lower);
        Vertex(new Vector2(right, y0), White, upper);
    }

    public void Stroke(ScreenRect r, float radius, float width, RlColor color)
    {
        width = MathF.Min(width, MathF.Min(r.Width, r.Height) / 2f);
        if (width <= 0f)
            return;
        radius = Math.Clamp(radius, 0f, MathF.Min(r.Width, r.Height) / 2f);
        var inner = new ScreenRect(r.X + width, r.Y + width, r.Width - 2f * width, r.Height - 2f * width);
        Span<Vector2> outer = stackalloc Vector2[OutlinePoints];
        Span<Vector2> inside = stackalloc Vector2[OutlinePoints];
        RoundedOutline(r, radius, outer);
        RoundedOutline(inner, MathF.Max(0f, radius - width), inside);
        Begin(_whiteTexture, r);
        for (int i = 0; i < OutlinePoints; i++)
        {
            int j = (i + 1) % OutlinePoints;
            Vertex(outer[i], White, color);
            Vertex(inside[i], White, color);
            Vertex(inside[j], White, color);
            Vertex(outer[j], White, color);
        }
    }

    /// <summary>A textured rectangle: a sprite, part of one, or a glyph.</summary>
    public void Picture(uint texture, ScreenRect r, UvRect uv, RlColor color) => Quad(texture, r, uv, color, color);

    /// <summary>
    /// The part of the rectangle swept clockwise from twelve o'clock through <paramref name="fraction"/> of a turn.
    /// The rectangle's outline is straight between its corners, so one wedge per side reached fills it exactly.
    /// </summary>
    public void Radial(uint texture, ScreenRect r, UvRect uv, float fraction, RlColor top, RlColor bottom)
    {
        if (fraction <= 0f || r.Width <= 0f || r.Height <= 0f)
            return;
        if (fraction >= 1f)
        {
            Quad(texture, r, uv, top, bottom);
            return;
        }
        float sweep = fraction * MathF.Tau;
        float corner = MathF.Atan2(r.Width, r.Height);
        Span<float> corners = [corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner];
        Begin(texture, r);
        float from = 0f;
        foreach (float c in corners)
        {
            if (c >= sweep)
                break;
            Wedge(r, uv, from, c, top, bottom);
            from = c;
        }
        Wedge(r, uv, from, sweep, top, bottom);
    }

    /// <summary>The plain-colour form of <see cref="Radial(uint, ScreenRect, UvRect, float, RlColor, RlColor)"/>.</summary>
    public void Radial(ScreenRect r, float fraction, RlColor top, RlColor bottom) => Radial(_whiteTexture, r, WhiteUv, fraction, top, bottom);

    private void Wedge(ScreenRect r, UvRect uv, float from, float to, RlColor top, RlColor bottom)
    {
        var center = r.Center;
        var a = Boundary(r, from);
        var b = Boundary(r, to);
        Vertex(center, UvAt(r, uv, center), ColorAt(r, center.Y, top, bottom));
        Vertex(a, UvAt(r, uv, a), ColorAt(r, a.Y, top, bottom));
        Vertex(b, UvAt(r, uv, b), ColorAt(r, b.Y, top, bottom));
        Vertex(b, UvAt(r, uv, b), ColorAt(r, b.Y, top, bottom));
    }

    /// <summary>Where the ray from the centre at this angle (clockwise from up) leaves the rectangle.</summary>
    private static Vector2 Boundary(ScreenRect r, float angle)
    {
        var d = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        float hw = r.Width / 2f, hh = r.Height / 2f;
        float tx = MathF.Abs(d.X) > 1e-6f ? hw / MathF.Abs(d.X) : float.MaxValue;
        float ty = MathF.Abs(d.Y) > 1e-6f ? hh / MathF.Abs(d.Y) : float.MaxValue;
        return r.Center + d * MathF.Min(tx, ty);
    }

    private void Quad(uint texture, ScreenRect r, UvRect uv, RlColor top, RlColor bottom)
    {
        Begin(texture, r);
        Vertex(new Vector2(r.X, r.Y), new Vector2(uv.U0, uv.V0), top);
        Vertex(new Vector2(r.X, r.Bottom), new Vector2(uv.U0, uv.V1), bottom);
        Vertex(new Vector2(r.Right, r.Bottom), new Vector2(uv.U1, uv.V1), bottom);
        Vertex(new Vector2(r.Right, r.Y), new Vector2(uv.U1, uv.V0), top);
    }

    /// <summary>Starts quads on the texture inside the bounds; <see cref="UiAtlas.Shared"/> means the atlas.</summary>
    private void Begin(uint texture, ScreenRect bounds) => _runs.Begin(texture, bounds);

    private void Vertex(Vector2 p, Vector2 uv, RlColor c) => _runs.Vertex(p, uv, c);

    private static Vector2 UvAt(ScreenRect r, UvRect uv, Vector2 p) =>
        new(uv.U((p.X - r.X) / r.Width), uv.V((p.Y - r.Y) / r.Height));

    private static RlColor ColorAt(ScreenRect r, float y, RlColor top, RlColor bottom) =>
        Colors.Lerp(top, bottom, Math.Clamp((y - r.Y) / r.Height, 0f, 1f));

    /// <summary>The outline of a rounded rectangle, clockwise from the top-left corner's left end.</summary>
    private static void RoundedOutline(ScreenRect r, float radius, Span<Vector2> points)
    {
        Span<Vector2> centers =
        [
            new(r.X + radius, r.Y + radius), new(r.Right - radius, r.Y + radius),
            new(r.Right - radius, r.Bottom - radius), new(r.X + radius, r.Bottom - radius),
        ];
        for (int i = 0; i < OutlinePoints; i++)
            points[i] = centers[i / (CornerSegments + 1)] + CornerDirections[i] * radius;
    }

    /// <summary>Unit offsets around the four corners: top left from 180° to 270°, then top right, bottom right, bottom left (y down).</summary>
    private static Vector2[] BuildCornerDirections()
    {
        var directions = new Vector2[OutlinePoints];
        for (int corner = 0; corner < 4; corner++)
            for (int step = 0; step <= CornerSegments; step++)
            {
                float degrees = 180f + corner * 90f + step * 90f / CornerSegments;
                float a = degrees * MathF.PI / 180f;
                directions[corner * (CornerSegments + 1) + step] = new Vector2(MathF.Cos(a), MathF.Sin(a));
            }
        return directions;
    }
}
