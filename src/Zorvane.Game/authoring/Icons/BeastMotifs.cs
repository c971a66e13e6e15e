/*
 * Draws creature motifs in the caller's ink on the caller's canvas, leaving the finishing and the
 * sprite to that caller. Shapes go from back to front, so eyes and teeth land on top of the bone.
 * Dragon samples Coil for its spiral body and then calls Head in a turned and shifted space, while
 * Tiger builds its marks from Stripe.
 */
using System.Numerics;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>Emblem motifs of creatures: a coiled dragon, tiger stripes and a skull.</summary>
internal static class BeastMotifs
{
    /// <summary>A dragon coiled in a spiral, thickening from the tail to a horned head that rears up to the right.</summary>
    public static void Dragon(SpriteCanvas c, MotifInk ink)
    {
        var center = new Vector2(54f, 58f);
        const int steps = 64;
        // The coil runs from 385 to 945 degrees, about 1.56 turns. One turn moves it out by 19.3
        // units, while the last turn and the one inside it take up 13.2 of that with their half
        // thicknesses, so a gap of about 6 stays open.
        const float end = 225f + 720f, sweep = 560f;
        var outer = new List<Vector2>();
        var inner = new List<Vector2>();
        for (int i = 0; i <= steps; i++)
        {
            var (at, half, angle) = Coil(center, end - sweep + sweep * i / steps, (float)i / steps);
            outer.Add(at + Angles.Dir(angle) * half);
            inner.Add(at - Angles.Dir(angle) * half);
        }
        // Reversed so the outline runs out along one edge and back along the other; otherwise it
        // would cross itself.
        inner.Reverse();
        // Spikes sit at steps 22 to 57, clear of the thin tail and the head. Each foot lies 1 unit
        // inside the body, which is painted afterwards and hides it, and the tip leans back toward
        // the tail.
        for (int i = 22; i < steps - 4; i += 7)
        {
            var (at, half, angle) = Coil(center, end - sweep + sweep * i / steps, (float)i / steps);
            var foot = at + Angles.Dir(angle) * (half - 1f);
            c.FillPolygon([foot + Angles.Dir(angle - 90f) * 5f, foot + Angles.Dir(angle - 25f) * 9f, foot + Angles.Dir(angle + 90f) * 5f], ink.Fill.Dark);
        }
        c.FillPath(new PathBuilder().Polygon([.. outer, .. inner]), Paint.Radial(center, 44f, ink.Fill.Light, ink.Fill.Mid));
        var (head, _, _) = Coil(center, end, 1f);
        // Rotation comes before the move, so the head turns about its neck at the origin. The
        // extra 90 degrees turn the outward direction into the coil's heading.
        c.PushTransform(Matrix3x2.CreateRotation(Angles.Rad(end + 90f)) * Matrix3x2.CreateTranslation(head));
        Head(c, ink);
        c.PopTransform();
    }

    public static void Tiger(SpriteCanvas c, MotifInk ink)
    {
        for (int i = 0; i < 4; i++)
        {
            float y = 10f + i * 22f;
            // The middle stripes reach furthest: 21, 27, 27 and 21 units. The right side's end
            // points are 100 minus the left's x.
            float reach = 30f - MathF.Abs(i - 1.5f) * 6f;
            c.FillPath(Stripe(new(-2f, y), new(reach, y + 8f), 7f), ink.Fill.Mid);
            c.FillPath(Stripe(new(102f, y), new(100f - reach, y + 8f), 7f), ink.Fill.Mid);
        }
        c.FillPath(Stripe(new(50f, -4f), new(50f, 22f), 6f), ink.Fill.Mid);
        foreach (var x in new[] { 36f, 64f })
        {
            c.FillEllipse(new(x, 52f), new(10f, 6f), ink.Fill.Light);
            c.FillCircle(new(x, 52f), 3.5f, ink.Deep);
        }
    }

    public static void Skull(SpriteCanvas c, MotifInk ink)
    {
        var bone = Paint.Radial(new(40f, 30f), 60f, ink.Fill.Light, ink.Fill.Mid);
        c.FillCircle(new(50f, 42f), 30f, bone);
        c.FillRoundedRect(new(32f, 54f), new(36f, 30f), 9f, bone);
        foreach (var x in new[] { 39f, 61f })
            c.FillEllipse(new(x, 47f), new(9f, 8.5f), ink.Deep);
        c.FillPolygon([new(50f, 56f), new(55f, 65f), new(45f, 65f)], ink.Deep);
        foreach (var x in new[] { 43f, 50f, 57f })
            c.Line(new(x, 72f), new(x, 82f), 2.5f, ink.Deep);
    }

    /// <summary>A point of the coil at <paramref name="angle"/>, its half thickness there and the outward direction's angle.</summary>
    private static (Vector2 At, float Half, float Outward) Coil(Vector2 center, float angle, float t) =>
        (center + Angles.Dir(angle) * (5f + 30f * t), 1.5f + 7.5f * t, angle);

    /// <summary>A dragon's head looking along +X from the end of its neck at the origin.</summary>
    private static void Head(SpriteCanvas c, MotifInk ink)
    {
        // Horns and lower jaw come first so the skull covers their roots. At 19 units high it also
        // caps the neck, which is 18 thick there.
        c.Polyline([new(-2f, -7f), new(-12f, -17f), new(-20f, -18f)], 4f, ink.Fill.Dark);
        c.Polyline([new(4f, -8f), new(-2f, -20f), new(-8f, -25f)], 4f, ink.Fill.Dark);
        c.FillPolygon([new(6f, 4f), new(26f, 10f), new(8f, 12f)], ink.Fill.Mid);
        c.FillRoundedRect(new(-8f, -10f), new(22f, 19f), 8f, ink.Fill.Light);
        c.FillPolygon([new(8f, -8f), new(28f, -3f), new(28f, 4f), new(8f, 6f)], ink.Fill.Light);
        c.Line(new(10f, 5f), new(26f, 5f), 1.5f, ink.Deep);
        c.FillCircle(new(3f, -3f), 3f, ink.Deep);
        c.FillCircle(new(24f, -1f), 1.2f, ink.Deep);
    }

    /// <summary>A stripe growing from <paramref name="root"/> and tapering to a point at <paramref name="tip"/>.</summary>
    private static PathBuilder Stripe(Vector2 root, Vector2 tip, float width)
    {
        // The points must differ, as a zero length can't be normalised. The sideways direction
        // turns with the stripe, so drawing from the other end bows it to the other side.
        var along = Vector2.Normalize(tip - root);
        var across = new Vector2(-along.Y, along.X) * width;
        // The two curves have their control points at 0.2 and 1.4 widths on the bowed side, and
        // meet at the tip.
        var bend = (root + tip) / 2f + across * 0.8f;
        return new PathBuilder()
            .MoveTo(root - across)
            .QuadTo(bend.X - across.X * 0.6f, bend.Y - across.Y * 0.6f, tip.X, tip.Y)
            .QuadTo(bend.X + across.X * 0.6f, bend.Y + across.Y * 0.6f, root.X + across.X, root.Y + across.Y)
            .Close();
    }
}
