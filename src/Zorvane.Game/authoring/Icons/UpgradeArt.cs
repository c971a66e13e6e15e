/*
 * Builds the finished upgrade sprites, each on a new canvas from IconStyle. Power stamps a bolt
 * and then a fist from separate layers, so the fist lies in front, and adds the shadow once both
 * are in place. Health paints directly on the canvas and leaves the finishing to IconStyle.Finish.
 */
using System.Numerics;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>The two upgrades coins buy: more power and more health.</summary>
internal static class UpgradeArt
{
    public static Sprite Power()
    {
        var c = IconStyle.NewCanvas();
        var bolt = c.NewLayer();
        var corners = Shapes.Bolt(new(48f, 12f), 0.92f);
        bolt.FillPolygon(corners, Paint.Linear(new(0f, 12f), new(0f, 104f), Ink.Gold.Light, Ink.Orange.Mid));
        bolt.InMode(BlendMode.Atop, k => k.FillPolygon(Marks.Shifted(corners, new(6f, 3f)), Ink.Orange.Dark.WithAlpha(0.5f)));
        IconStyle.Stamp(c, bolt);
        var fist = c.NewLayer();
        fist.PushTransform(IconStyle.Place(new(50f, 68f), -10f, 0.86f));
        FistGlyph.Draw(fist, Ink.Red, Ink.Gold);
        fist.PopTransform();
        IconStyle.Stamp(c, fist);
        IconStyle.Shadow(c);
        return c.ToSprite("Power");
    }

    public static Sprite Health()
    {
        var c = IconStyle.NewCanvas();
        var center = new Vector2(64f, 64f);
        c.FillPath(Shapes.Heart(center, 1.08f), Paint.Radial(new(46f, 40f), 80f, Ink.Red.Light, Ink.Red.Dark));
        // Turning about the highlight's own centre tilts it while keeping it at (38, 38).
        c.PushTransform(Angles.Turn(-35f, new(38f, 38f)));
        c.FillEllipse(new(38f, 38f), new(13f, 7f), Ink.Shine);
        c.PopTransform();
        // The dark plus sits four units below the light one painted over it, so its lower edges
        // stay visible and give the cross thickness.
        Plus(c, center + new Vector2(0f, 8f), Ink.Red.Dark);
        Plus(c, center + new Vector2(0f, 4f), Paint.Linear(new(0f, 44f), new(0f, 86f), Ink.White, Ink.Silver.Mid));
        IconStyle.Finish(c);
        return c.ToSprite("Health");
    }

    private static void Plus(SpriteCanvas c, Vector2 at, Paint paint)
    {
        c.Line(at - new Vector2(0f, 17f), at + new Vector2(0f, 17f), 13f, paint);
        c.Line(at - new Vector2(17f, 0f), at + new Vector2(17f, 0f), 13f, paint);
    }
}
