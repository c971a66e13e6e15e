/*
 * Draws the menu buttons, with a new canvas and a new sprite for each call and no state shared
 * between calls. Shapes are filled first, then shaded in Atop mode, and outlined last. Pictures
 * whose parts need separate outlines, the roster crowd and the tapping hand, build those parts on
 * layers and then merge them. GameArt calls the public methods when a sprite's pixels are wanted.
 */
using System.Numerics;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>Buttons of the menus: the roster, settings, sound and the rewarded-video offer, and the tap-to-start hand.</summary>
internal static class MenuArt
{
    public static Sprite RosterButton()
    {
        var c = IconStyle.NewCanvas();
        Badge.Draw(c, Ink.Blue);
        var crowd = c.NewLayer();
        var back = Tint.Of(0xB4CCF2, 0x86A6DC, 0x5E7EBA);
        // The two smaller, paler busts go down first so that the front one overlaps their
        // shoulders.
        Bust(crowd, new(38f, 60f), 0.72f, back, Ink.Purple.Mid, Ink.Blue.Dark);
        Bust(crowd, new(90f, 60f), 0.72f, back, Ink.Green.Mid, Ink.Blue.Dark);
        Bust(crowd, new(64f, 52f), 1f, Ink.Glove, Ink.Red.Mid, Ink.Outline);
        // The front bust reaches down to y 52 + 62 = 114, so the crowd is clipped on its own layer
        // before it joins the badge.
        Badge.ClipToFace(crowd);
        c.Draw(crowd);
        IconStyle.Finish(c);
        return c.ToSprite("RosterButton");
    }

    public static Sprite Settings()
    {
        var c = IconStyle.NewCanvas();
        var center = new Vector2(64f, 64f);
        // Under the even-odd rule the circle lies inside the gear and counts twice, so it becomes
        // a hole of radius 15.
        c.FillPath(Gear(center, 8, 54f, 43f).Circle(center, 15f), Paint.Linear(new(20f, 14f), new(108f, 114f), Ink.Silver.Light, Ink.Silver.Dark), FillRule.EvenOdd);
        c.InMode(BlendMode.Atop, k =>
        {
            // This ring's gradient runs from dark to light, against the body's light to dark, so
            // it reads as a groove.
            k.StrokeCircle(center, 31f, 9f, Paint.Linear(new(0f, 30f), new(0f, 98f), Ink.Silver.Dark, Ink.Silver.Light));
            k.StrokeCircle(center, 17f, 4f, Ink.Slate.Light);
            k.StrokeArc(center, 48f, 195f, 70f, 4f, Ink.White);
        });
        IconStyle.Finish(c);
        return c.ToSprite("Settings");
    }

    public static Sprite Video()
    {
        var c = IconStyle.NewCanvas();
        var min = new Vector2(14f, 28f);
        var size = new Vector2(100f, 72f);
        c.FillRoundedRect(min, size, 14f, Paint.Linear(min, min + size, Ink.Purple.Light, Ink.Purple.Dark));
        c.InMode(BlendMode.Atop, k =>
        {
            k.FillRect(new(14f, 28f), new(100f, 14f), Ink.Slate.Mid);
            k.FillRect(new(14f, 86f), new(100f, 14f), Ink.Slate.Mid);
        });
        // The holes are cut after the dark bands are painted, or the bands would cover them, and
        // before Finish adds the outline.
        c.InMode(BlendMode.Erase, Perforations);
        c.FillCircle(new(64f, 64f), 19f, Ink.White.WithAlpha(0.25f));
        var play = new PathBuilder().Polygon([new(57f, 52f), new(77f, 64f), new(57f, 76f)]);
        c.FillPath(play, Ink.White);
        c.StrokePath(play, 7f, Ink.White);
        IconStyle.Finish(c);
        return c.ToSprite("Video");
    }

    public static Sprite SoundOn()
    {
        var c = IconStyle.NewCanvas();
        var body = Paint.Linear(new(0f, 26f), new(0f, 104f), Ink.White, Ink.Silver.Mid);
        var speaker = new PathBuilder().Polygon([new(18f, 50f), new(38f, 50f), new(62f, 28f), new(62f, 100f), new(38f, 78f), new(18f, 78f)]);
        c.FillPath(speaker, body);
        c.StrokePath(speaker, 6f, body);
        // Shaded before the sound waves are drawn, so that the shade falls on the speaker alone.
        c.InMode(BlendMode.Atop, k => k.FillRect(new(12f, 80f), new(60f, 30f), Ink.Silver.Dark.WithAlpha(0.6f)));
        c.StrokeArc(new(62f, 64f), 20f, -50f, 100f, 9f, body);
        c.StrokeArc(new(62f, 64f), 38f, -52f, 104f, 9f, body);
        IconStyle.Finish(c);
        return c.ToSprite("SoundOn");
    }

    public static Sprite MuteMark()
    {
        var c = IconStyle.NewCanvas();
        Vector2 from = new(24f, 24f), to = new(104f, 104f);
        c.Line(from, to, 17f, Paint.Linear(from, to, Ink.Red.Light, Ink.Red.Mid));
        // Shifting by (3, -3) moves the highlight about 4.2 units across the slash, inside its
        // half width of 8.5. Atop trims the ends.
        c.InMode(BlendMode.Atop, k => k.Line(from + new Vector2(3f, -3f), to + new Vector2(3f, -3f), 4f, Ink.White.WithAlpha(0.55f)));
        IconStyle.Finish(c);
        return c.ToSprite("MuteMark");
    }

    public static Sprite TapHand()
    {
        var c = IconStyle.NewCanvas();
        Ripples(c);
        var hand = c.NewLayer();
        hand.PushTransform(Angles.Turn(-12f, new(64f, 80f)));
        Hand(hand);
        hand.PopTransform();
        // Only the hand's layer is finished, because the ripples carry their own thinner outline.
        // Finishing the whole canvas would outline both a second time.
        IconStyle.Finish(hand);
        c.Draw(hand);
        return c.ToSprite("TapHand");
    }

    /// <summary>A fighter's head and shoulders with a headband, head centred at <paramref name="head"/>, outlined on its own.</summary>
    private static void Bust(SpriteCanvas crowd, Vector2 head, float scale, Tint body, Rgba band, Rgba outline)
    {
        var c = crowd.NewLayer();
        // The bust is drawn with its head at the origin. Scaling comes before the move, so the
        // head lands exactly on the given point at any scale.
        c.PushTransform(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(head));
        var torso = new PathBuilder().MoveTo(-38f, 62f).CubicTo(-38f, 32f, -24f, 21f, 0f, 21f).CubicTo(24f, 21f, 38f, 32f, 38f, 62f).Close();
        c.FillPath(torso, Paint.Linear(new(-30f, 20f), new(30f, 60f), body.Mid, body.Dark));
        c.FillRoundedRect(new(-7f, 8f), new(14f, 16f), 5f, body.Dark);
        c.FillCircle(Vector2.Zero, 16f, Paint.Radial(new(-5f, -6f), 22f, body.Light, body.Mid));
        // Atop trims the band to the head, since neck and torso start lower down. The knot's tails
        // on the next line leave the head, so they are drawn in normal mode.
        c.InMode(BlendMode.Atop, k => k.FillRect(new(-20f, -9f), new(40f, 7f), band));
        c.Polyline([new(14f, -6f), new(25f, 0f), new(29f, 9f)], 4.5f, band);
        c.PopTransform();
        // The width is not multiplied by the scale, so small and large busts get the same line.
        c.Outline(3f, outline);
        crowd.Draw(c);
    }

    private static PathBuilder Gear(Vector2 center, int teeth, float outer, float root)
    {
        var path = new PathBuilder();
        float pitch = 360f / teeth;
        for (int i = 0; i < teeth; i++)
        {
            // The first tooth points straight up. With 8 teeth the pitch is 45 degrees, so that
            // tooth runs along the root from -112.5 to -103.5, along the tip from -99 to -81, and
            // along the root again from -76.5 to -67.5, where the next tooth begins. The
            // 4.5-degree gaps become the sloping flanks.
            float a = i * pitch - 90f;
            path.ArcTo(center, root, a - pitch * 0.5f, pitch * 0.2f);
            path.ArcTo(center, outer, a - pitch * 0.2f, pitch * 0.4f);
            path.ArcTo(center, root, a + pitch * 0.3f, pitch * 0.2f);
        }
        return path.Close();
    }

    private static void Perforations(SpriteCanvas c)
    {
        for (int i = 0; i < 6; i++)
        {
            float x = 24f + i * 15f;
            // Painted in Erase mode by Video, so these boxes cut holes instead of showing white.
            // They sit 3 units inside the edges of the 14-unit bands.
            c.FillRoundedRect(new(x, 31f), new(8f, 8f), 2f, Ink.White);
            c.FillRoundedRect(new(x, 89f), new(8f, 8f), 2f, Ink.White);
        }
    }

    /// <summary>A white cartoon glove pointing up, the fingertip near (60, 14).</summary>
    private static void Hand(SpriteCanvas c)
    {
        var glove = Ink.Glove;
        // One gradient in shared coordinates fills thumb, palm and fingers, so their joins do not
        // show.
        var skin = Paint.Linear(new(40f, 20f), new(96f, 110f), glove.Light, glove.Mid);
        c.FillRoundedRect(new(44f, 100f), new(44f, 20f), 6f, Paint.Linear(new(44f, 0f), new(88f, 0f), Ink.Blue.Light, Ink.Blue.Mid));
        c.Line(new(48f, 84f), new(32f, 62f), 17f, skin);
        c.FillRoundedRect(new(40f, 56f), new(54f, 50f), 18f, skin);
        c.FillRoundedRect(new(50f, 10f), new(21f, 62f), 10.5f, skin);
        // The folded fingers share the palm's paint and overlap one another, so only the dark
        // stroke tells them apart.
        foreach (var (x, y) in new[] { (70f, 54f), (80f, 60f), (88f, 68f) })
        {
            c.FillRoundedRect(new(x - 4f, y), new(15f, 24f), 7.5f, skin);
            c.StrokeRoundedRect(new(x - 4f, y), new(15f, 24f), 7.5f, 2f, glove.Dark);
        }
        c.StrokeArc(new(54f, 70f), 16f, 150f, 60f, 2.5f, glove.Dark);
        c.Line(new(55f, 18f), new(55f, 54f), 4f, Ink.White);
        c.Line(new(58f, 88f), new(84f, 88f), 2.5f, glove.Dark);
    }

    /// <summary>Two arcs each side of the fingertip: the screen being tapped.</summary>
    private static void Ripples(SpriteCanvas c)
    {
        var center = new Vector2(58f, 22f);
        foreach (var (radius, alpha) in new[] { (18f, 1f), (28f, 0.6f) })
        {
            // The pair covers 200 to 250 and 290 to 340 degrees, mirrored about straight up at
            // 270, with a 40-degree gap between them.
            c.StrokeArc(center, radius, 200f, 50f, 5f, Ink.White.WithAlpha(alpha));
            c.StrokeArc(center, radius, 290f, 50f, 5f, Ink.White.WithAlpha(alpha));
        }
        c.Outline(2.5f, Ink.Outline.WithAlpha(0.8f));
    }
}
