/*
 * Turns closed polygon contours into per-pixel coverage in a caller's mask. Fill has Edges build a
 * list of non-horizontal edges and their bounds, then walks the clipped rows; for each sub-row
 * AddSubRow finds where edges cross, and AddSpan adds the covered stretches to a row buffer. The
 * buffer and the crossing list are reused within one call, and no state outlives it.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorvane.Authoring.Art;

/// <summary>
/// Polygon coverage by scanlines: four sub-rows per pixel row, each span's horizontal coverage exact, so an
/// edge gets sixteen or more steps of alpha.
/// </summary>
internal static class Scanline
{
    private const int SubRows = 4;

    /// <summary>Adds the polygon's coverage to <paramref name="mask"/> (keeping the larger value) and returns the pixels touched.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PixelBox Fill(IReadOnlyList<Vector2[]> contours, FillRule rule, float[] mask, int width, int height)
    {
        var edges = Edges(contours, out var bounds);
        var box = bounds.Clip(width, height);
        if (box.IsEmpty || edges.Count == 0)
            return PixelBox.Empty;
        // One cell more than the box is wide: a span ending exactly on the right border makes
        // AddSpan write a zero to that index.
        var row = new float[box.Width + 1];
        var crossings = new List<(float X, int Winding)>();
        for (int y = box.Y0; y < box.Y1; y++)
        {
            Array.Clear(row);
            for (int s = 0; s < SubRows; s++)
                AddSubRow(edges, y + (s + 0.5f) / SubRows, rule, box, row, crossings);
            for (int x = box.X0; x < box.X1; x++)
            {
                ref float m = ref mask[y * width + x];
                // With the maximum, two fills that each half cover a pixel leave 0.5 rather than
                // 1.
                m = MathF.Max(m, MathF.Min(row[x - box.X0], 1f));
            }
        }
        return box;
    }

    private static List<(Vector2 Top, Vector2 Bottom, int Winding)> Edges(IReadOnlyList<Vector2[]> contours, out PixelBox bounds)
    {
        var edges = new List<(Vector2, Vector2, int)>();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var points in contours)
        {
            for (int i = 0; i < points.Length; i++)
            {
                // The modulo joins the last point to the first, so contours need not repeat their
                // start.
                Vector2 a = points[i], b = points[(i + 1) % points.Length];
                min = Vector2.Min(min, a);
                max = Vector2.Max(max, a);
                // Horizontal edges never cross a sample row and would divide by zero later. The
                // rest are stored with the smaller Y first, and the sign remembers the original
                // direction.
                if (a.Y != b.Y)
                    edges.Add(a.Y < b.Y ? (a, b, 1) : (b, a, -1));
            }
        }
        bounds = edges.Count == 0 ? PixelBox.Empty : PixelBox.Around(min.X, min.Y, max.X, max.Y);
        return edges;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddSubRow(List<(Vector2 Top, Vector2 Bottom, int Winding)> edges, float y, FillRule rule, PixelBox box,
        float[] row, List<(float X, int Winding)> crossings)
    {
        crossings.Clear();
        foreach (var (top, bottom, winding) in edges)
        {
            // Including the top but not the bottom counts a vertex shared by two stacked edges
            // once, which keeps the crossings paired.
            if (y < top.Y || y >= bottom.Y)
                continue;
            float t = (y - top.Y) / (bottom.Y - top.Y);
            crossings.Add((top.X + (bottom.X - top.X) * t, winding));
        }
        crossings.Sort((a, b) => a.X.CompareTo(b.X));
        int turns = 0;
        for (int k = 0; k + 1 < crossings.Count; k++)
        {
            turns += crossings[k].Winding;
            // For two nested contours running the same way, even-odd leaves a hole while the other
            // rule fills it, as the winding sum there is 2.
            bool inside = rule == FillRule.EvenOdd ? k % 2 == 0 : turns != 0;
            if (inside)
                AddSpan(row, crossings[k].X - box.X0, crossings[k + 1].X - box.X0, box.Width);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddSpan(float[] row, float from, float to, int width)
    {
        const float weight = 1f / SubRows;
        from = Math.Clamp(from, 0f, width);
        to = Math.Clamp(to, 0f, width);
        if (to <= from)
            return;
        int first = (int)from, last = (int)to;
        if (first == last)
        {
            row[first] += (to - from) * weight;
            return;
        }
        // A span from 1.25 to 3.5 covers 0.75, 1 and 0.5 of cells 1, 2 and 3, adding 0.1875, 0.25
        // and 0.125.
        row[first] += (first + 1 - from) * weight;
        for (int x = first + 1; x < last; x++)
            row[x] += weight;
        row[last] += (to - last) * weight;
    }
}
