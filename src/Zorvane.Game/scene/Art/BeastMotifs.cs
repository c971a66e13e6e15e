/*
 * Draws three emblem motifs onto a SpriteCanvas from fixed coordinates, taking all colours from
 * the MotifInk passed in. Each public method stands alone and paints back to front, so a later
 * fill covers an earlier one and the order of calls matters. Dragon gets its details from Spine
 * and Head, Tiger its tapered bands from Stripe, and nothing is kept between calls.
 */
using System.Numerics;

namespace Zorvane.Authoring.Art;

/// <summary>Emblem motifs of creatures: a coiled dragon, tiger stripes and a skull.</summary>
internal static class BeastMotifs
{
    /// <summary>A dragon coiled in a spiral, thickening from the tail to a horned head.</summary>
    public static void Dragon(SpriteCanvas c, MotifInk ink)
    {
        var center = new Vector2(48f, 54f);
        const int steps = 60;
        const float turns = 1.7f;
        var outer = new List<Vector2>();
        var inner = new List<Vector2>();
        for (int i = 0; i <= steps; i++)
        {
            // From tail (t = 0) to head (t = 1) the centre line grows from radius 6 to 36 and the
            // half-width from 1.5 to 9. Neighbouring coils stay apart: the gap narrows from about
            // 10 units to about 4.
            float t = (float)i / steps;
            float angle = 90f + 360f * turns * t;
            float radius = 6f + 30f * t;
            float half = 1.5f + 7.5f * t;
            outer.Add(center + Angles.Dir(angle) * (radius + half));
            inner.Add(center + Angles.Dir(angle) * (radius - half));
        }
        // Reversed so the outline runs out along the outer edge and back along the inner one;
        // otherwise its closing lines would cut across the body.
        inner.Reverse();
        var body = new PathBuilder().Polygon([.. outer, .. inner]);
        c.FillPath(body, Paint.Radial(center, 44f, ink.Fill.Light, ink.Fill.Mid));
        // Gives five spines, i = 20 to 52, rooted on the body's outer edge: at i = 20 that is 16 +
        // 4 = 20 from the centre.
        for (int i = 20; i < steps; i += 8)
            c.FillPolygon(Spine(center, 90f + 360f * turns * i / steps, 6f + 30f * i / steps + (1.5f + 7.5f * i / steps)), ink.Fill.Dark);
        Head(c, center + Angles.Dir(90f + 360f * turns) * 36f, ink);
    }

    public static void Tiger(SpriteCanvas c, MotifInk ink)
    {
        for (int i = 0; i < 4; i++)
        {
            float y = 10f + i * 22f;
            // The two middle stripes reach x = 27, the first and last x = 21; the right-hand roots
            // and tips mirror them about x = 50.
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

    /// <summary>
    /// A triangle with a base 8 wide across the radius; its tip stands 7 further out and 4 degrees
    /// on, so it leans towards the head.
    /// </summary>
    private static Vector2[] Spine(Vector2 center, float angle, float radius)
    {
        var foot = center + Angles.Dir(angle) * radius;
        return [foot + Angles.Dir(angle - 90f) * 4f, center + Angles.Dir(angle + 4f) * (radius + 7f), foot + Angles.Dir(angle + 90f) * 4f];
    }

    private static void Head(SpriteCanvas c, Vector2 at, MotifInk ink)
    {
        // The horns go first so that the head, filled next, hides their roots.
        c.Polyline([at + new Vector2(-2f, -8f), at + new Vector2(-12f, -22f)], 4.5f, ink.Fill.Dark);
        c.Polyline([at + new Vector2(4f, -8f), at + new Vector2(2f, -24f)], 4.5f, ink.Fill.Dark);
        c.FillRoundedRect(at + new Vector2(-11f, -11f), new(30f, 20f), 9f, ink.Fill.Light);
        c.FillPolygon([at + new Vector2(12f, 2f), at + new Vector2(26f, 8f), at + new Vector2(10f, 10f)], ink.Fill.Mid);
        c.FillCircle(at + new Vector2(2f, -3f), 3.2f, ink.Deep);
    }

    /// <summary>A stripe growing from <paramref name="root"/> and tapering to a point at <paramref name="tip"/>.</summary>
    private static PathBuilder Stripe(Vector2 root, Vector2 tip, float width)
    {
        var along = Vector2.Normalize(tip - root);
        // Perpendicular to the stripe, so the root is twice the width across; root and tip must
        // differ or the direction is not a number.
        var across = new Vector2(-along.Y, along.X) * width;
        // Shifting the middle by 0.8 puts the two control points at 0.2 and 1.4 of the width, both
        // on one side, which makes the stripe curve.
        var bend = (root + tip) / 2f + across * 0.8f;
        return new PathBuilder()
            .MoveTo(root - across)
            .QuadTo(bend.X - across.X * 0.6f, bend.Y - across.Y * 0.6f, tip.X, tip.Y)
            .QuadTo(bend.X + across.X * 0.6f, bend.Y + across.Y * 0.6f, root.X + across.X, root.Y + across.Y)
            .Close();
    }
}
