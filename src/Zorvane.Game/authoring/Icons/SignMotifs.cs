/*
 * Paints emblem motifs in the same box of about 100 units as NatureMotifs, using only the Fill
 * family of the ink. Blades builds both swords through Sword, while Fist places the shared
 * FistGlyph with a transform that must be popped again, or later drawing would inherit it.
 */
using System.Numerics;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>Emblem motifs of signs and arms: a star, crossed blades and a raised fist.</summary>
internal static class SignMotifs
{
    public static void Star(SpriteCanvas c, MotifInk ink)
    {
        var center = new Vector2(50f, 52f);
        c.StrokeCircle(center, 40f, 5f, ink.Fill.Mid);
        var corners = Shapes.Star(center, 34f, 14f, 5);
        c.FillPolygon(corners, ink.Fill.Light);
        // Every second wedge between the centre and two neighbouring corners is darkened, and the
        // light ones left between make the star look faceted.
        for (int i = 0; i < corners.Length; i += 2)
            c.FillPolygon([center, corners[i], corners[(i + 1) % corners.Length]], ink.Fill.Mid);
    }

    public static void Blades(SpriteCanvas c, MotifInk ink)
    {
        Sword(c, -38f, ink);
        Sword(c, 38f, ink);
    }

    public static void Fist(SpriteCanvas c, MotifInk ink)
    {
        c.PushTransform(IconStyle.Place(new(50f, 52f), 0f, 0.95f));
        FistGlyph.Draw(c, ink.Fill, ink.Fill);
        c.PopTransform();
    }

    /// <summary>A straight sword turned <paramref name="degrees"/> from upright about the box centre.</summary>
    private static void Sword(SpriteCanvas c, float degrees, MotifInk ink)
    {
        // Each sword is turned and stamped on its own layer, so the second crosses the first as a
        // separate piece.
        var layer = c.NewLayer();
        layer.PushTransform(Angles.Turn(degrees, new(50f, 52f)));
        layer.FillPolygon([new(50f, 0f), new(56f, 10f), new(56f, 66f), new(44f, 66f), new(44f, 10f)], ink.Fill.Light);
        layer.FillPolygon([new(50f, 0f), new(56f, 10f), new(56f, 66f), new(50f, 66f)], ink.Fill.Mid);
        layer.FillRoundedRect(new(34f, 64f), new(32f, 7f), 3.5f, ink.Fill.Dark);
        layer.FillRoundedRect(new(46.5f, 70f), new(7f, 18f), 2f, ink.Fill.Mid);
        layer.FillCircle(new(50f, 92f), 5f, ink.Fill.Dark);
        layer.PopTransform();
        IconStyle.Stamp(c, layer, 2.5f);
    }
}
