/*
 * Paints emblem motifs in a box about 100 units wide and centred on (50, 50), with y growing
 * downward; StyleEmblems.Motif scales that box by 0.9 and moves it onto the shield. Each motif
 * draws back to front on the caller's canvas, so the order of calls decides what covers what.
 * Lotus and Flame take their shapes from Petal and Tongue, and no state is kept between calls.
 */
using System.Numerics;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>Emblem motifs of nature: the lotus, a flame, a wave, mountains and the moon.</summary>
internal static class NatureMotifs
{
    public static void Lotus(SpriteCanvas c, MotifInk ink)
    {
        var root = new Vector2(50f, 74f);
        // Petals run from the outer pair inward, so the upright one, the longest, is painted last
        // and lies over its neighbours.
        foreach (var (angle, length, width) in new[] { (-160f, 30f, 9f), (-20f, 30f, 9f), (-125f, 38f, 11f), (-55f, 38f, 11f), (-90f, 44f, 13f) })
            Petal(c, root, angle, length, width, ink);
        c.StrokeArc(new(50f, 60f), 34f, 40f, 100f, 4f, ink.Fill.Mid);
        c.StrokeArc(new(50f, 74f), 26f, 55f, 70f, 3.5f, ink.Fill.Mid);
    }

    public static void Flame(SpriteCanvas c, MotifInk ink)
    {
        c.FillPath(Tongue(new(50f, 90f), 1f), Paint.Linear(new(0f, 6f), new(0f, 90f), ink.Fill.Light, ink.Fill.Mid));
        // Scaling about the same foot keeps both bases together: the outer middle tip reaches y =
        // 6, the inner one only about 44.
        c.FillPath(Tongue(new(50f, 90f), 0.55f), ink.Fill.Light);
    }

    public static void Wave(SpriteCanvas c, MotifInk ink)
    {
        var crest = new PathBuilder()
            .MoveTo(4f, 78f).CubicTo(20f, 70f, 24f, 30f, 54f, 22f).CubicTo(80f, 16f, 96f, 32f, 94f, 50f)
            .CubicTo(92f, 64f, 76f, 68f, 70f, 58f).CubicTo(66f, 50f, 74f, 42f, 80f, 46f)
            .CubicTo(74f, 32f, 48f, 34f, 42f, 58f).CubicTo(38f, 72f, 50f, 80f, 60f, 82f).LineTo(4f, 86f).Close();
        c.FillPath(crest, Paint.Linear(new(0f, 20f), new(0f, 86f), ink.Fill.Light, ink.Fill.Mid));
        c.StrokeArc(new(58f, 50f), 20f, 200f, 110f, 3f, ink.Fill.Dark);
        foreach (var y in new[] { 88f, 98f })
            c.Polyline([new(0f, y), new(20f, y - 5f), new(40f, y), new(60f, y - 5f), new(80f, y), new(100f, y - 5f)], 4f, ink.Fill.Mid);
    }

    public static void Mountain(SpriteCanvas c, MotifInk ink)
    {
        c.FillCircle(new(72f, 26f), 13f, ink.Fill.Light);
        c.FillPolygon([new(-4f, 86f), new(30f, 36f), new(48f, 60f), new(64f, 40f), new(104f, 86f)], Paint.Linear(new(0f, 36f), new(0f, 86f), ink.Fill.Mid, ink.Fill.Dark));
        // Atop keeps the caps to what is already painted, so the ridge must come first. The corner
        // (18, 50), for one, lies above the slope, which is at about y = 53.6 there, and gets
        // trimmed.
        c.InMode(BlendMode.Atop, k =>
        {
            k.FillPolygon([new(18f, 50f), new(30f, 36f), new(42f, 52f), new(36f, 48f), new(30f, 54f), new(24f, 48f)], ink.Fill.Light);
            k.FillPolygon([new(54f, 52f), new(64f, 40f), new(76f, 54f), new(70f, 51f), new(64f, 56f), new(59f, 51f)], ink.Fill.Light);
        });
    }

    public static void Moon(SpriteCanvas c, MotifInk ink)
    {
        // The bite is erased on a separate layer, because erasing on the canvas itself would also
        // remove whatever was painted there. Its centre is about 18.9 from the disc's, so it
        // reaches 46.9, past the disc's radius of 34, and leaves an open crescent.
        var moon = c.NewLayer();
        moon.FillCircle(new(46f, 50f), 34f, Paint.Radial(new(34f, 36f), 50f, ink.Fill.Light, ink.Fill.Mid));
        moon.InMode(BlendMode.Erase, k => k.FillCircle(new(62f, 40f), 28f, Ink.White));
        c.Draw(moon);
        Marks.Sparkle(c, new(76f, 66f), 9f);
        Marks.Sparkle(c, new(84f, 30f), 6f);
    }

    private static void Petal(SpriteCanvas c, Vector2 root, float angle, float length, float width, MotifInk ink)
    {
        var tip = root + Angles.Dir(angle) * length;
        // A quadratic curve bulges only half as far as its control point, so offsetting by the
        // full width on both sides gives a petal that wide in all: 13 means 6.5 each way.
        var across = Angles.Dir(angle + 90f) * width;
        var mid = (root + tip) / 2f;
        var petal = new PathBuilder()
            .MoveTo(root)
            .QuadTo(mid.X + across.X, mid.Y + across.Y, tip.X, tip.Y)
            .QuadTo(mid.X - across.X, mid.Y - across.Y, root.X, root.Y)
            .Close();
        var layer = c.NewLayer();
        layer.FillPath(petal, Paint.Linear(root, tip, ink.Fill.Mid, ink.Fill.Light));
        layer.Line(root + (tip - root) * 0.2f, root + (tip - root) * 0.75f, 2f, ink.Fill.Dark);
        IconStyle.Stamp(c, layer, 2f);
    }

    /// <summary>A flame standing on <paramref name="foot"/>: a round base and three licking tips, the middle one tallest.</summary>
    private static PathBuilder Tongue(Vector2 foot, float scale)
    {
        Vector2 P(float x, float y) => foot + new Vector2(x, y) * scale;
        var path = new PathBuilder().MoveTo(P(0f, 0f));
        // Each curve starts where the last one ended, so their order matters. They climb the left
        // side to the tips at (-26, -46), (2, -84) and (24, -60), then return to the foot.
        Curve(path, P(-26f, 0f), P(-36f, -24f), P(-26f, -46f));
        Curve(path, P(-22f, -36f), P(-18f, -32f), P(-12f, -30f));
        Curve(path, P(-18f, -52f), P(-8f, -70f), P(2f, -84f));
        Curve(path, P(4f, -66f), P(14f, -56f), P(18f, -42f));
        Curve(path, P(22f, -48f), P(24f, -54f), P(24f, -60f));
        Curve(path, P(40f, -40f), P(30f, 0f), P(0f, 0f));
        return path.Close();
    }

    private static void Curve(PathBuilder path, Vector2 c1, Vector2 c2, Vector2 end) => path.CubicTo(c1.X, c1.Y, c2.X, c2.Y, end.X, end.Y);
}
