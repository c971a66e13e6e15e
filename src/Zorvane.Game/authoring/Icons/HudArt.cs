/*
 * Draws the playing screen's signs, with a fresh 128-unit canvas for each call and no state kept
 * between calls. A method lays down the main shape, shades it, adds the outline and returns a
 * sprite. Shading in Atop mode needs the shape to be there first, and the outline must come after
 * the last part of the silhouette. GameArt calls these methods when a sprite's pixels are wanted.
 */
using System.Numerics;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>Small signs of the playing screen and its panels: money, locks, closing, ticks, pointers and hints.</summary>
internal static class HudArt
{
    private static readonly Vector2 Middle = new(64f, 64f);

    public static Sprite Coin()
    {
        var c = IconStyle.NewCanvas();
        var face = new Vector2(64f, 60f);
        // The same disc 6 units lower, painted first, leaves a dark crescent under the face that
        // reads as the coin's thickness.
        c.FillCircle(face + new Vector2(0f, 6f), 52f, Ink.GoldDeep);
        c.FillCircle(face, 52f, Paint.Radial(new(46f, 40f), 80f, Ink.Gold.Light, Ink.Gold.Dark));
        c.FillCircle(face, 40f, Paint.Radial(new(74f, 72f), 60f, Ink.Gold.Mid, Ink.Gold.Dark));
        // Angles grow clockwise from the right, so this dark arc runs from lower left over the top
        // left, and the light one below covers the other half. The inner disc therefore looks
        // sunken.
        c.StrokeArc(face, 40f, 135f, 180f, 3f, Ink.GoldDeep.WithAlpha(0.8f));
        c.StrokeArc(face, 40f, -45f, 180f, 3f, Ink.Gold.Light);
        ZEmblem(c, face);
        c.StrokeArc(face, 47f, 190f, 75f, 5f, Ink.Shine);
        Marks.Sparkle(c, new(98f, 24f), 13f);
        IconStyle.Finish(c);
        return c.ToSprite("Coin");
    }

    public static Sprite Lock()
    {
        var c = IconStyle.NewCanvas();
        // The legs run down to y 66 while the body starts at y 58, so the body, painted later,
        // hides their ends.
        var shackle = new PathBuilder().MoveTo(41f, 66f).LineTo(41f, 48f).ArcTo(new(64f, 48f), 23f, 180f, 180f).LineTo(87f, 66f);
        c.StrokePath(shackle, 13f, Paint.Linear(new(40f, 0f), new(90f, 0f), Ink.Silver.Light, Ink.Silver.Dark));
        c.StrokeArc(new(64f, 48f), 23f, 200f, 60f, 3.5f, Ink.White);
        var min = new Vector2(26f, 58f);
        var size = new Vector2(76f, 56f);
        c.FillRoundedRect(min, size, 13f, Paint.Linear(min, min + new Vector2(0f, size.Y), Ink.Gold.Light, Ink.Gold.Dark));
        c.InMode(BlendMode.Atop, k =>
        {
            // Atop trims this square-cornered band to the body's rounded bottom corners.
            k.FillRect(new(26f, 100f), new(76f, 14f), Ink.Gold.Dark);
            k.FillRoundedRect(new(33f, 63f), new(62f, 8f), 4f, Ink.White.WithAlpha(0.5f));
        });
        c.FillCircle(new(64f, 82f), 9f, Ink.Outline);
        c.FillPolygon([new(60f, 84f), new(68f, 84f), new(71f, 101f), new(57f, 101f)], Ink.Outline);
        foreach (var x in new[] { 34f, 94f })
            c.FillCircle(new(x, 106f), 3f, Ink.GoldDeep);
        IconStyle.Finish(c);
        return c.ToSprite("Lock");
    }

    public static Sprite Cross()
    {
        var c = IconStyle.NewCanvas();
        Badge.Draw(c, Ink.Red);
        var cross = c.NewLayer();
        XMark(cross, new(0f, 4f), Ink.Red.Dark);
        XMark(cross, Vector2.Zero, Paint.Linear(new(0f, 42f), new(0f, 88f), Ink.White, Ink.Silver.Mid));
        c.Draw(cross);
        IconStyle.Finish(c);
        return c.ToSprite("Cross");
    }

    public static Sprite Check()
    {
        var c = IconStyle.NewCanvas();
        // An array rather than a span as in Arrow, because the lambda below captures it and C#
        // does not let a lambda capture a span.
        Vector2[] tick = [new(28f, 66f), new(52f, 90f), new(100f, 38f)];
        c.Polyline(tick, 22f, Paint.Linear(new(0f, 30f), new(0f, 100f), Ink.Green.Light, Ink.Green.Mid));
        c.InMode(BlendMode.Atop, k =>
        {
            // On the 45-degree arm, 8 units down is about 5.7 across the stroke, so this 14-wide
            // line reaches about 12.7 from the centre. Atop cuts it at the tick's own half width
            // of 11, which leaves shade along the lower edge.
            k.Polyline(Marks.Shifted(tick, new(0f, 8f)), 14f, Ink.Green.Dark);
            k.Polyline(Marks.Shifted(tick, new(-1f, -8f)), 8f, Ink.White.WithAlpha(0.55f));
        });
        IconStyle.Finish(c);
        return c.ToSprite("Check");
    }

    public static Sprite Arrow()
    {
        var c = IconStyle.NewCanvas();
        ReadOnlySpan<Vector2> arrow =
        [
            new(50f, 14f), new(78f, 14f), new(78f, 60f), new(102f, 60f), new(64f, 110f), new(26f, 60f), new(50f, 60f),
        ];
        var fill = Paint.Linear(new(0f, 14f), new(0f, 110f), Ink.Gold.Light, Ink.Orange.Mid);
        c.FillPolygon(arrow, fill);
        // Stroking the edge in the same paint adds 3.5 units all round without a seam, so the top
        // edge moves from y 14 to 10.5.
        c.StrokePath(new PathBuilder().Polygon(arrow), 7f, fill);
        c.InMode(BlendMode.Atop, k =>
        {
            k.FillPolygon([new(64f, 0f), new(128f, 0f), new(128f, 128f), new(64f, 128f)], Ink.Orange.Dark.WithAlpha(0.35f));
            k.Line(new(56f, 20f), new(56f, 62f), 5f, Ink.White.WithAlpha(0.6f));
        });
        IconStyle.Finish(c);
        return c.ToSprite("Arrow");
    }

    public static Sprite Hint()
    {
        var c = IconStyle.NewCanvas();
        var glow = Rgba.FromHex(0xFFE34D);
        c.StrokeCircle(Middle, 46f, 3f, glow.WithAlpha(0.5f));
        c.StrokeCircle(Middle, 31f, 8f, Paint.Linear(new(0f, 30f), new(0f, 98f), Ink.White, glow));
        c.FillCircle(Middle, 10f, Paint.Radial(new(61f, 61f), 12f, Ink.White, glow));
        // Takes the place of IconStyle.Finish, giving a thinner outline and a glow instead of a
        // shadow. The outline reaches radius 46 + 1.5 + 2.5 = 50, which leaves 14 units to the
        // canvas edge for the glow.
        c.Outline(2.5f, Ink.Outline.WithAlpha(0.7f));
        c.OuterGlow(10f, glow.WithAlpha(0.7f));
        return c.ToSprite("Hint");
    }

    /// <summary>The hint ring at the height of its pulse: a wider outer ring, whiter, glowing further; the middle stays clear.</summary>
    public static Sprite HintLit()
    {
        var c = IconStyle.NewCanvas();
        var glow = Rgba.FromHex(0xFFF4A8);
        c.StrokeCircle(Middle, 49f, 5f, glow.WithAlpha(0.85f));
        // The ring covers radius 28.5 to 37.5 against 27 to 35 in Hint. Both are centred on
        // Middle, so swapping the sprites swells the ring without shifting it.
        c.StrokeCircle(Middle, 33f, 9f, Paint.Linear(new(0f, 20f), new(0f, 108f), Ink.White, glow));
        c.FillCircle(Middle, 11f, Paint.Radial(new(61f, 61f), 13f, Ink.White, glow));
        c.Outline(2.5f, Ink.Outline.WithAlpha(0.7f));
        c.OuterGlow(12f, glow.WithAlpha(0.9f));
        return c.ToSprite("HintLit");
    }

    /// <summary>A bold Z with a slanted stroke, raised off the coin face.</summary>
    private static void ZEmblem(SpriteCanvas c, Vector2 face)
    {
        // Points are relative to the coin's centre and span y -24 to 24, the same range as the
        // gradient below. The bars are 11 thick and the diagonal is 21 wide measured across.
        ReadOnlySpan<Vector2> z =
        [
            new(-21f, -24f), new(23f, -24f), new(23f, -13f), new(-4f, 13f), new(23f, 13f), new(19f, 24f),
            new(-25f, 24f), new(-25f, 13f), new(2f, -13f), new(-24f, -13f),
        ];
        c.FillPolygon(Marks.Shifted(z, face + new Vector2(1f, 4f)), Ink.GoldDeep);
        c.FillPolygon(Marks.Shifted(z, face), Paint.Linear(face - new Vector2(0f, 24f), face + new Vector2(0f, 24f), Ink.White, Ink.Gold.Light));
    }

    private static void XMark(SpriteCanvas c, Vector2 offset, Paint paint)
    {
        // With no offset the strokes cross at (64, 64), the centre of the canvas.
        c.Line(new Vector2(45f, 45f) + offset, new Vector2(83f, 83f) + offset, 17f, paint);
        c.Line(new Vector2(83f, 45f) + offset, new Vector2(45f, 83f) + offset, 17f, paint);
    }
}
