/*
 * Paints spell pictures in a square 128 units wide, with y growing downward, straight onto the
 * caller's canvas. Shapes are laid down back to front, and shading in Atop mode follows the shape
 * it must stay inside. FireBall nests copies of the outline from Flame, and Spikes builds each
 * rock through Spike; neither helper keeps anything between calls.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>Magic attacks for the action buttons: lightning, the fireball, ground spikes and the tornado.</summary>
internal static class SpellGlyphs
{
    public static void Light(SpriteCanvas c)
    {
        var bolt = Shapes.Bolt(new(22f, 14f), 0.98f);
        c.FillPolygon(bolt, Paint.Linear(new(0f, 14f), new(0f, 112f), Ink.White, Ink.Gold.Mid));
        // The shifted copy shades all but a thin strip along the upper left edge. This has to
        // precede the glow, since Atop would tint the glow's pixels too.
        c.InMode(BlendMode.Atop, k => k.FillPolygon(Marks.Shifted(bolt, new(5f, 2f)), Ink.Gold.Dark.WithAlpha(0.45f)));
        c.OuterGlow(10f, Rgba.FromHex(0xFFF6A0, 0.9f));
        Marks.Sparkle(c, new(34f, 34f), 9f);
        Marks.Sparkle(c, new(96f, 88f), 7f);
    }

    public static void FireBall(SpriteCanvas c)
    {
        var head = new Vector2(76f, 66f);
        // All three flames share one head centre, so they nest: their longest tails end at x = 10,
        // about 30 and about 46.
        c.FillPath(Flame(head, 1f), Paint.Linear(new(20f, 0f), new(104f, 0f), Ink.Red.Mid, Ink.Orange.Mid));
        c.FillPath(Flame(head, 0.7f), Ink.Orange.Mid);
        c.FillPath(Flame(head, 0.45f), Ink.Gold.Light);
        c.FillCircle(head + new Vector2(3f, -2f), 8f, Ink.White);
    }

    public static void Spikes(SpriteCanvas c)
    {
        var stone = Tint.Of(0xF2F6FF, 0xB9C3D6, 0x6F7B94);
        c.FillRoundedRect(new(18f, 88f), new(92f, 16f), 6f, Paint.Linear(new(0f, 88f), new(0f, 104f), Rgba.FromHex(0x7A5A34), Rgba.FromHex(0x4A3318)));
        Spike(c, new(40f, 92f), 28f, 48f, stone);
        Spike(c, new(90f, 92f), 24f, 40f, stone);
        // The tall spike spans x = 47 to 81 and overlaps both others (26 to 54 and 78 to 102), so
        // it is drawn last to stand in front.
        Spike(c, new(64f, 92f), 34f, 70f, stone);
        foreach (var (x, y, r) in new[] { (22f, 80f, 4f), (106f, 78f, 3.5f), (30f, 68f, 2.5f) })
            c.FillCircle(new(x, y), r, stone.Dark);
    }

    public static void Tornado(SpriteCanvas c)
    {
        var air = Tint.Of(0xFFFFFF, 0xDDF1FF, 0x8DB9D6);
        var funnel = new PathBuilder()
            .MoveTo(22f, 30f).CubicTo(22f, 18f, 106f, 18f, 106f, 30f)
            .CubicTo(104f, 52f, 80f, 62f, 74f, 78f).CubicTo(70f, 90f, 74f, 100f, 66f, 108f)
            .CubicTo(60f, 100f, 56f, 92f, 58f, 80f).CubicTo(50f, 64f, 24f, 52f, 22f, 30f)
            .Close();
        c.FillPath(funnel, Paint.Linear(new(20f, 0f), new(108f, 0f), air.Light, air.Mid));
        c.InMode(BlendMode.Atop, k =>
        {
            for (int i = 0; i < 5; i++)
            {
                float y = 40f + i * 14f;
                float x = 60f + i * 3f;
                // The arcs are centred on straight down, so their lowest points fall at y = 46,
                // 55, 64, 73 and 82 while the radius shrinks from 36 to 16, following the
                // narrowing funnel.
                k.StrokeArc(new(x, y - 30f), 30f + 6f - i * 5f, 60f, 60f, 3.5f, air.Dark);
            }
            k.FillRect(new(80f, 0f), new(48f, 128f), air.Dark.WithAlpha(0.25f));
        });
        c.FillEllipse(new(64f, 28f), new(36f, 6f), air.Mid);
        c.FillEllipse(new(46f, 26f), new(10f, 2.5f), Ink.White);
        foreach (var (x, y, turn) in new[] { (20f, 60f, 20f), (100f, 80f, 60f), (90f, 98f, 10f) })
        {
            // The pivot is the square's own centre, so the turn tilts the debris without moving
            // it.
            c.PushTransform(Angles.Turn(turn, new(x, y)));
            c.FillRect(new(x - 3.5f, y - 3.5f), new(7f, 7f), air.Dark);
            c.PopTransform();
        }
    }

    /// <summary>A fireball flying right: a round head at <paramref name="head"/> and three tongues trailing left.</summary>
    private static PathBuilder Flame(Vector2 head, float scale)
    {
        Vector2 P(float x, float y) => head + new Vector2(x, y) * scale;
        // The arc runs from the top of the head round the right side to the bottom, where the
        // first curve takes over; the last curve ends at the arc's start.
        var path = new PathBuilder().ArcTo(head, 26f * scale, 270f, 180f);
        Curve(path, P(-18f, 26f), P(-40f, 30f), P(-58f, 18f));
        Curve(path, P(-40f, 14f), P(-34f, 10f), P(-36f, 4f));
        Curve(path, P(-50f, 2f), P(-58f, -4f), P(-66f, -12f));
        Curve(path, P(-44f, -12f), P(-36f, -12f), P(-30f, -16f));
        Curve(path, P(-40f, -24f), P(-44f, -32f), P(-46f, -40f));
        Curve(path, P(-26f, -34f), P(-14f, -28f), P(0f, -26f));
        return path.Close();
    }

    private static void Curve(PathBuilder path, Vector2 c1, Vector2 c2, Vector2 end) => path.CubicTo(c1.X, c1.Y, c2.X, c2.Y, end.X, end.Y);

    /// <summary>A rock spike from the ground at <paramref name="foot"/>: the left face lit, the right in shade.</summary>
    private static void Spike(SpriteCanvas c, Vector2 foot, float width, float height, Tint stone)
    {
        // Subtracting a negative x leans the tip right: width 34 and height 70 on foot (64, 92)
        // put it at about (66.7, 22).
        var tip = foot - new Vector2(-width * 0.08f, height);
        var left = foot - new Vector2(width / 2f, 0f);
        var right = foot + new Vector2(width / 2f, 0f);
        var ridge = foot + new Vector2(width * 0.12f, 0f);
        var layer = c.NewLayer();
        layer.FillPolygon([left, tip, ridge], stone.Light);
        layer.FillPolygon([ridge, tip, right], stone.Dark);
        layer.FillPolygon([left, tip, right], stone.Mid.WithAlpha(0.25f));
        IconStyle.Stamp(c, layer, 3.5f);
    }
}
