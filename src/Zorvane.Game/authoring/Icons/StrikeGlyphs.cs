/*
 * Paints hand attacks in a square 128 units wide, mostly centred on Middle. All of them go through
 * Fist, which places the shared FistGlyph under a transform and pops it afterwards, so callers
 * only choose position, heading and scale.
 */
using System.Numerics;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>Hand attacks for the action buttons: the punch, the windmill and the combo.</summary>
internal static class StrikeGlyphs
{
    private static readonly Vector2 Middle = new(64f, 64f);
    private static readonly Tint Wrap = Tint.Of(0xFF8A7A, 0xD92D2D, 0x8A1020);

    public static void Punch(SpriteCanvas c)
    {
        Marks.SpeedLines(c, new(18f, 64f), Vector2.UnitX, 3, 15f, 26f, 5.5f, Ink.White);
        Fist(c, new(74f, 64f), 90f, 0.78f);
        Marks.Sparkle(c, new(108f, 40f), 10f);
    }

    public static void WindMill(SpriteCanvas c)
    {
        for (int i = 0; i < 3; i++)
            c.FillPath(Shapes.Swoosh(Middle, 41f, 200f + i * 120f, 95f, 10f), Ink.White);
        Fist(c, Middle, 35f, 0.68f);
    }

    public static void Combo(SpriteCanvas c)
    {
        c.FillPolygon(Shapes.Star(Middle, 46f, 26f, 12, -60f), Ink.Gold.Light.WithAlpha(0.9f));
        // The inner star is turned 15 degrees from the outer, half the 30 between its twelve
        // points, so the points of one fall between those of the other.
        c.FillPolygon(Shapes.Star(Middle, 26f, 14f, 12, -75f), Ink.White);
        for (int i = 0; i < 3; i++)
        {
            float angle = -90f + i * 120f;
            var fist = c.NewLayer();
            // Dir takes -90 as up but Fist takes 0, hence the added 90, which points the knuckles
            // outward: the first fist sits at (64, 34) with heading 0.
            Fist(fist, Middle + Angles.Dir(angle) * 30f, angle + 90f, 0.4f);
            IconStyle.Stamp(c, fist, 3f);
        }
    }

    /// <summary>A glove whose knuckles point along <paramref name="degrees"/> (0 is up, 90 is right).</summary>
    private static void Fist(SpriteCanvas c, Vector2 at, float degrees, float scale)
    {
        c.PushTransform(IconStyle.Place(at, degrees, scale));
        FistGlyph.Draw(c, Ink.Glove, Wrap);
        c.PopTransform();
    }
}
