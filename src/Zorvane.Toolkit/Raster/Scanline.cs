using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Raster;

/// <summary>
/// Polygon coverage by scanlines: four sub-rows per pixel row, each span's horizontal coverage exact, so an
/// edge gets sixteen or more steps of alpha. Edges join the active list at the row they start on and leave it
/// after the row they end on, so a row only looks at the edges that cross it.
/// </summary>
internal static class Scanline
{
    private const int SubRows = 4;

    /// <summary>Adds the polygon's coverage to <paramref name="mask"/> (keeping the larger value) and returns the pixels touched.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PixelBox Fill(IReadOnlyList<Vector2[]> contours, FillRule rule, float[] mask, int width, int height)
    {
        var edges = EdgeList.From(contours);
        var box = edges.Bounds.Clip(width, height);
        if (box.IsEmpty)
            return PixelBox.Empty;
        var startsAt = edges.ByFirstRow(box);
        var active = new List<int>();
        var row = new float[box.Width + 1];
        var crossings = new Crossings(edges.Count);
        for (int y = box.Y0; y < box.Y1; y++)
        {
            active.AddRange(startsAt[y - box.Y0]);
            Retire(active, edges, y);
            Array.Clear(row);
            for (int s = 0; s < SubRows; s++)
            {
                crossings.Gather(edges, active, y + (s + 0.5f) / SubRows);
                crossings.Spans(rule, row, box.X0, box.Width, 1f / SubRows);
            }
            for (int x = box.X0; x < box.X1; x++)
            {
                ref float m = ref mask[y * width + x];
                m = MathF.Max(m, MathF.Min(row[x - box.X0], 1f));
            }
        }
        return box;
    }

    /// <summary>Drops the edges that end above row <paramref name="y"/>.</summary>
    private static void Retire(List<int> active, EdgeList edges, int y)
    {
        int kept = 0;
        for (int i = 0; i < active.Count; i++)
        {
            if (edges.Bottom[active[i]] > y)
                active[kept++] = active[i];
        }
        active.RemoveRange(kept, active.Count - kept);
    }
}
