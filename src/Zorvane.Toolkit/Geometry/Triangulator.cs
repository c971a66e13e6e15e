/*
 * Cuts a simple polygon into triangles by repeatedly slicing off a convex corner that holds no
 * other remaining point. Triangulate owns a shrinking list of uncut indices, which FindEar and
 * AnyInside search, so the results index the caller's outline. The winding check comes first
 * because the later Cross tests read a positive value as a left turn.
 */
using System.Numerics;

namespace Zorvane.Toolkit.Geometry;

/// <summary>Ear clipping for the small hand-written outlines of banners, fins and blades.</summary>
internal static class Triangulator
{
    /// <summary>Index triples, counter-clockwise, for a simple counter-clockwise polygon.</summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> outline)
    {
        if (outline.Length < 3)
            throw new ArgumentException("An outline needs at least three points.", nameof(outline));
        if (SignedArea(outline) <= 0f)
            throw new ArgumentException("An outline must run counter-clockwise.", nameof(outline));
        var open = Enumerable.Range(0, outline.Length).ToList();
        // A pentagon clips two ears and keeps the last three points: 3 * (5 - 2) = 9 indices.
        var triangles = new List<int>(3 * (outline.Length - 2));
        while (open.Count > 3)
        {
            int ear = FindEar(outline, open);
            int count = open.Count;
            // Adding count keeps the previous neighbour's position non-negative when ear is 0.
            triangles.AddRange([open[(ear + count - 1) % count], open[ear], open[(ear + 1) % count]]);
            open.RemoveAt(ear);
        }
        triangles.AddRange(open);
        return [.. triangles];
    }

    private static int FindEar(ReadOnlySpan<Vector2> outline, List<int> open)
    {
        int count = open.Count;
        for (int i = 0; i < count; i++)
        {
            var a = outline[open[(i + count - 1) % count]];
            var b = outline[open[i]];
            var c = outline[open[(i + 1) % count]];
            if (Cross(a, b, c) > 1e-9f && !AnyInside(outline, open, a, b, c))
                return i;
        }
        throw new ArgumentException("The outline crosses itself.", nameof(outline));
    }

    private static bool AnyInside(ReadOnlySpan<Vector2> outline, List<int> open, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (int index in open)
        {
            var p = outline[index];
            // Matches by position, so a repeated point at a corner cannot block the ear.
            if (p == a || p == b || p == c)
                continue;
            // Zero counts as inside: a point on the triangle's edge blocks the ear.
            if (Cross(a, b, p) >= 0f && Cross(b, c, p) >= 0f && Cross(c, a, p) >= 0f)
                return true;
        }
        return false;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// Shoelace sum, closed by the modulo; positive means counter-clockwise with Y up.
    /// </summary>
    private static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float sum = 0f;
        for (int i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum / 2f;
    }
}
