/*
 * Paints the award icons, each from a new canvas to a finished, named sprite. Shapes are layered
 * from back to front, so a later one hides the joins of those before it. Steps in Atop mode colour
 * only what is already painted, which lets shading overshoot a shape without spilling, but also
 * ties them to their place in the order. Facets and Gem draw on the canvas they are given. No
 * sprite is kept here, so a second call paints it again.
 */
using System.Numerics;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>Rewards and verdicts: stars, the trophy, the boss's crown and the skull.</summary>
internal static class AwardArt
{
    public static Sprite Star()
    {
        var c = IconStyle.NewCanvas();
        var center = new Vector2(64f, 68f);
        var corners = Shapes.Star(center, 56f, 25f, 5);
        var fill = Paint.Radial(new(54f, 50f), 70f, Ink.Gold.Light, Ink.Gold.Mid);
        c.FillPolygon(corners, fill);
        // Stroking the outline in the same paint as the fill grows the star by 4 units all round
        // without a visible seam.
        c.StrokePath(new PathBuilder().Polygon(corners), 8f, fill);
        c.InMode(BlendMode.Atop, k => Facets(k, center, corners));
        c.FillEllipse(new(50f, 46f), new(6f, 4f), Ink.White.WithAlpha(0.8f));
        IconStyle.Finish(c);
        return c.ToSprite("Star");
    }

    public static Sprite Trophy()
    {
        var c = IconStyle.NewCanvas();
        var gold = Paint.Linear(new(30f, 0f), new(98f, 0f), Ink.Gold.Light, Ink.Gold.Dark);
        // The handles come before the bowl so that it overlaps their upper ends.
        c.StrokeArc(new(34f, 42f), 15f, 90f, 180f, 8f, gold);
        c.StrokeArc(new(94f, 42f), 15f, -90f, 180f, 8f, gold);
        c.FillRect(new(57f, 74f), new(14f, 20f), Ink.Gold.Dark);
        c.FillRoundedRect(new(42f, 90f), new(44f, 10f), 4f, gold);
        c.FillRoundedRect(new(34f, 98f), new(60f, 16f), 5f, Paint.Linear(new(0f, 98f), new(0f, 114f), Ink.Gold.Mid, Ink.GoldDeep));
        var bowl = new PathBuilder().MoveTo(30f, 20f).LineTo(98f, 20f).CubicTo(98f, 60f, 86f, 80f, 64f, 80f).CubicTo(42f, 80f, 30f, 60f, 30f, 20f).Close();
        c.FillPath(bowl, gold);
        c.InMode(BlendMode.Atop, k =>
        {
            k.FillRoundedRect(new(40f, 26f), new(8f, 36f), 4f, Ink.White.WithAlpha(0.55f));
            // The ellipse spans y 15 to 25, but nothing is painted above 20 yet, so Atop keeps
            // just its lower half and the mouth ends flush with the bowl's top edge.
            k.FillEllipse(new(64f, 20f), new(34f, 5f), Ink.GoldDeep);
        });
        c.FillPolygon(Shapes.Star(new(66f, 46f), 13f, 5.5f, 5), Ink.Gold.Light);
        c.FillRoundedRect(new(46f, 103f), new(36f, 6f), 3f, Ink.Gold.Light.WithAlpha(0.7f));
        IconStyle.Finish(c);
        return c.ToSprite("Trophy");
    }

    public static Sprite BossCrown()
    {
        var c = IconStyle.NewCanvas();
        ReadOnlySpan<Vector2> crown =
        [
            new(24f, 100f), new(14f, 34f), new(34f, 62f), new(42f, 26f), new(54f, 58f), new(64f, 12f),
            new(74f, 58f), new(86f, 26f), new(94f, 62f), new(114f, 34f), new(104f, 100f),
        ];
        c.FillPolygon(crown, Paint.Linear(new(0f, 12f), new(0f, 100f), Ink.Gold.Light, Ink.Gold.Dark));
        c.InMode(BlendMode.Atop, k =>
        {
            // These three triangles darken the right side of the middle points. They run down to y
            // 84, and the band painted next starts at 80 and covers their lower ends.
            k.FillPolygon([new(64f, 12f), new(74f, 58f), new(64f, 84f)], Ink.Gold.Dark.WithAlpha(0.6f));
            k.FillPolygon([new(42f, 26f), new(54f, 58f), new(44f, 84f)], Ink.Gold.Dark.WithAlpha(0.6f));
            k.FillPolygon([new(86f, 26f), new(94f, 62f), new(86f, 84f)], Ink.Gold.Dark.WithAlpha(0.6f));
        });
        c.FillRoundedRect(new(18f, 80f), new(92f, 26f), 7f, Paint.Linear(new(0f, 80f), new(0f, 106f), Ink.Gold.Mid, Ink.GoldDeep));
        c.FillRoundedRect(new(24f, 84f), new(80f, 5f), 2.5f, Ink.Gold.Light.WithAlpha(0.8f));
        Gem(c, new(40f, 94f), 7f, Ink.Purple);
        Gem(c, new(64f, 94f), 9f, Ink.Red);
        Gem(c, new(88f, 94f), 7f, Ink.Purple);
        IconStyle.Finish(c);
        return c.ToSprite("BossCrown");
    }

    public static Sprite Skull()
    {
        var c = IconStyle.NewCanvas();
        // Head and jaw share this one paint, so the two overlapping shapes read as a single bone.
        var bone = Paint.Radial(new(52f, 40f), 80f, Ink.Bone.Light, Ink.Bone.Dark);
        c.FillCircle(new(64f, 54f), 42f, bone);
        c.FillRoundedRect(new(40f, 72f), new(48f, 38f), 12f, bone);
        // The shadow reaches x 116 while the head ends at 106; Atop trims it to the bone. It has
        // to come before the eyes and teeth, or it would tint them too.
        c.InMode(BlendMode.Atop, k => k.FillEllipse(new(96f, 72f), new(20f, 40f), Ink.Bone.Dark.WithAlpha(0.5f)));
        foreach (var x in new[] { 46f, 82f })
        {
            c.FillEllipse(new(x, 62f), new(13f, 12f), Ink.Outline);
            // Both glints shift the same way instead of mirroring, so the eyes look in one
            // direction.
            c.FillCircle(new(x + 1f, 64f), 4f, Ink.Red.Light);
        }
        c.FillPolygon([new(64f, 74f), new(71f, 86f), new(57f, 86f)], Ink.Outline);
        foreach (var x in new[] { 54f, 64f, 74f })
            c.Line(new(x, 94f), new(x, 106f), 3.5f, Ink.Outline);
        c.Line(new(48f, 96f), new(80f, 96f), 3f, Ink.Outline);
        c.Polyline([new(78f, 16f), new(72f, 26f), new(80f, 32f), new(74f, 40f)], 2.5f, Ink.Bone.Dark);
        c.FillEllipse(new(46f, 30f), new(10f, 6f), Ink.White.WithAlpha(0.8f));
        IconStyle.Finish(c);
        return c.ToSprite("Skull");
    }

    /// <summary>Shades one half of each point so the star looks bevelled.</summary>
    private static void Facets(SpriteCanvas c, Vector2 center, Vector2[] corners)
    {
        // Tips and inner corners alternate, so a step of two takes one tip with the inner corner
        // after it: ten corners give five facets.
        for (int i = 0; i < corners.Length; i += 2)
        {
            var tip = corners[i];
            var inner = corners[(i + 1) % corners.Length];
            // The outer points are pushed past the outline, the tip from radius 56 to 67.2 and the
            // inner corner from 25 to 32.5, to cover the stroked margin as well. Only the Atop
            // mode set by the caller cuts them back to the star.
            var far = (tip - center) * 1.2f + center;
            c.FillPolygon([center, far, (inner - center) * 1.3f + center], Ink.Gold.Dark.WithAlpha(0.55f));
        }
    }

    private static void Gem(SpriteCanvas c, Vector2 at, float radius, Tint tint)
    {
        c.FillCircle(at, radius + 2f, Ink.GoldDeep);
        // The light's centre is shifted 0.4 of the radius on both axes, so the far edge is about
        // 1.57 radii away and a reach of 1.6 just spans the gem.
        c.FillCircle(at, radius, Paint.Radial(at - new Vector2(radius * 0.4f), radius * 1.6f, tint.Light, tint.Dark));
        c.FillCircle(at - new Vector2(radius * 0.35f), radius * 0.3f, Ink.White);
    }
}
