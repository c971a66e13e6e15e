using System.Numerics;

namespace Zorvane.Toolkit.Raster;

/// <summary>A polygon's non-horizontal edges, each stored top to bottom with the way it winds.</summary>
internal sealed class EdgeList
{
    private EdgeList(int capacity)
    {
        Top = new float[capacity];
        Bottom = new float[capacity];
        X = new float[capacity];
        Slope = new float[capacity];
        Winding = new int[capacity];
    }

    public int Count { get; private set; }
    public float[] Top { get; }
    public float[] Bottom { get; }

    /// <summary>Where the edge is at its top.</summary>
    public float[] X { get; }

    /// <summary>How far the edge moves in X per unit of Y.</summary>
    public float[] Slope { get; }

    public int[] Winding { get; }
    public PixelBox Bounds { get; private set; } = PixelBox.Empty;

    public static EdgeList From(IReadOnlyList<Vector2[]> contours)
    {
        var edges = new EdgeList(contours.Sum(c => c.Length));
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var points in contours)
        {
            for (int i = 0; i < points.Length; i++)
            {
                min = Vector2.Min(min, points[i]);
                max = Vector2.Max(max, points[i]);
                edges.Add(points[i], points[(i + 1) % points.Length]);
            }
        }
        if (edges.Count > 0)
            edges.Bounds = PixelBox.Around(min.X, min.Y, max.X, max.Y);
        return edges;
    }

    /// <summary>The edges grouped by the first pixel row of <paramref name="box"/> they reach.</summary>
    public List<int>[] ByFirstRow(PixelBox box)
    {
        var rows = new List<int>[box.Y1 - box.Y0];
        for (int r = 0; r < rows.Length; r++)
            rows[r] = [];
        for (int e = 0; e < Count; e++)
        {
            int first = Math.Max((int)MathF.Floor(Top[e]), box.Y0);
            if (first < box.Y1 && Bottom[e] > box.Y0)
                rows[first - box.Y0].Add(e);
        }
        return rows;
    }

    private void Add(Vector2 a, Vector2 b)
    {
        if (a.Y == b.Y)
            return;
        var (top, bottom, winding) = a.Y < b.Y ? (a, b, 1) : (b, a, -1);
        Top[Count] = top.Y;
        Bottom[Count] = bottom.Y;
        X[Count] = top.X;
        Slope[Count] = (bottom.X - top.X) / (bottom.Y - top.Y);
        Winding[Count] = winding;
        Count++;
    }
}
