/*
 * Paints the remaining action pictures in a square 128 units wide, with y growing downward and
 * later shapes covering earlier ones. MoveBack repeats Figure to suggest motion, and Knife draws
 * the upright Kunai under a transform that tilts it, so the kunai's own coordinates can stay
 * symmetrical about x = 64.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>The other action buttons: the guard, the step back and the thrown knife.</summary>
internal static class TacticGlyphs
{
    public static void Defend(SpriteCanvas c)
    {
        var center = new Vector2(64f, 64f);
        c.FillPath(Shapes.Shield(center, 70f, 82f), Paint.Linear(new(30f, 0f), new(98f, 0f), Ink.Silver.Light, Ink.Silver.Dark));
        c.FillPath(Shapes.Shield(center + new Vector2(0f, 1f), 54f, 66f), Paint.Radial(new(54f, 44f), 60f, Ink.Blue.Light, Ink.Blue.Dark));
        c.FillPolygon(Shapes.Star(center + new Vector2(0f, -2f), 18f, 7.5f, 5), Ink.White);
        // Atop confines the shade to the shield's right half; in normal mode the rectangle would
        // fill the background beside it.
        c.InMode(BlendMode.Atop, k => k.FillRect(new(64f, 0f), new(64f, 128f), Ink.Blue.Dark.WithAlpha(0.25f)));
        c.StrokeArc(new(64f, 120f), 92f, 248f, 14f, 3f, Ink.White.WithAlpha(0.7f));
    }

    public static void MoveBack(SpriteCanvas c)
    {
        // The figures step left by 14 units and are drawn in that order, so the white one is in
        // front and the tinted ones trail behind it.
        Figure(c, new(78f, 36f), Rgba.FromHex(0xA6DE7A));
        Figure(c, new(64f, 36f), Rgba.FromHex(0xD8F5BE));
        Figure(c, new(50f, 36f), Ink.White);
        c.Line(new(34f, 104f), new(92f, 104f), 8f, Ink.Gold.Light);
        // The line begins at x = 34, two units inside the arrowhead's base at 36, so no gap shows
        // between them.
        c.FillPath(new PathBuilder().Polygon([new(18f, 104f), new(36f, 92f), new(36f, 116f)]), Ink.Gold.Light);
    }

    public static void Knife(SpriteCanvas c)
    {
        Marks.SpeedLines(c, new(30f, 98f), new(1f, -1f), 3, 11f, 20f, 4.5f, Ink.White.WithAlpha(0.9f));
        c.PushTransform(IconStyle.Place(new(70f, 58f), 45f, 1f));
        Kunai(c);
        c.PopTransform();
    }

    /// <summary>A chunky figure swaying back from a blow: head thrown back, arms raised before it, a foot stepping back.</summary>
    private static void Figure(SpriteCanvas canvas, Vector2 head, Rgba color)
    {
        var c = canvas.NewLayer();
        // The hip lies right of and below the head, which tilts the body back to the left; the
        // limbs hang off hip, chest and head, so moving the head moves the whole figure.
        var hip = head + new Vector2(14f, 30f);
        var chest = head + new Vector2(5f, 12f);
        c.FillCircle(head, 10f, color);
        c.Polyline([chest, hip], 15f, color);
        c.Polyline([chest + new Vector2(2f, 0f), head + new Vector2(22f, 4f), head + new Vector2(30f, -6f)], 7f, color);
        c.Polyline([chest + new Vector2(4f, 4f), head + new Vector2(24f, 18f), head + new Vector2(34f, 12f)], 7f, color);
        c.Polyline([hip, hip + new Vector2(-14f, 10f), hip + new Vector2(-22f, 24f)], 8f, color);
        c.Polyline([hip, hip + new Vector2(10f, 14f), hip + new Vector2(10f, 28f)], 8f, color);
        IconStyle.Stamp(canvas, c, 3f);
    }

    /// <summary>A kunai pointing up: a leaf blade with a ridge, a wrapped grip and a ring pommel.</summary>
    private static void Kunai(SpriteCanvas c)
    {
        var steel = Ink.Silver;
        // Parts overlap in drawing order: the grip covers the top of the ring, and the guard comes
        // last to hide the joint where the blade ends at y = 56 and the grip starts at 58.
        c.StrokeCircle(new(64f, 100f), 8f, 4.5f, Ink.Slate.Light);
        c.FillRoundedRect(new(58.5f, 58f), new(11f, 36f), 3f, Rgba.FromHex(0x5A3A28));
        for (int i = 0; i < 4; i++)
            c.Line(new(58f, 62f + i * 8f), new(70f, 66f + i * 8f), 3f, Rgba.FromHex(0xD94A3A));
        c.FillPolygon([new(64f, 10f), new(52f, 46f), new(58f, 56f), new(64f, 56f)], steel.Light);
        c.FillPolygon([new(64f, 10f), new(76f, 46f), new(70f, 56f), new(64f, 56f)], steel.Dark);
        c.FillRoundedRect(new(54f, 54f), new(20f, 6f), 3f, Ink.Slate.Light);
    }
}
