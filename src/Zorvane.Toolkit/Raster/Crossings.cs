using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Raster;

/// <summary>Where one sub-row crosses the active edges, in order, and the spans inside the polygon between them.</summary>
internal sealed class Crossings
{
    private readonly float[] _x;
    private readonly int[] _winding;
    private int _count;

    public Crossings(int capacity)
    {
        _x = new float[capacity];
        _winding = new int[capacity];
    }

    /// <summary>Collects the crossings at height <paramref name="y"/>, sorted left to right (few, so by insertion).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Gather(EdgeList edges, List<int> active, float y)
    {
        _count = 0;
        foreach (int e in active)
        {
            if (y < edges.Top[e] || y >= edges.Bottom[e])
                continue;
            float x = edges.X[e] + (y - edges.Top[e]) * edges.Slope[e];
            int i = _count++;
            for (; i > 0 && _x[i - 1] > x; i--)
            {
                _x[i] = _x[i - 1];
                _winding[i] = _winding[i - 1];
            }
            _x[i] = x;
            _winding[i] = edges.Winding[e];
        }
    }

    /// <summary>Adds <paramref name="weight"/> times each pixel's share of the inside spans to <paramref name="row"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Spans(FillRule rule, float[] row, int left, int width, float weight)
    {
        int turns = 0;
        for (int k = 0; k + 1 < _count; k++)
        {
            turns += _winding[k];
            bool inside = rule == FillRule.EvenOdd ? k % 2 == 0 : turns != 0;
            if (inside)
                AddSpan(row, _x[k] - left, _x[k + 1] - left, width, weight);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddSpan(float[] row, float from, float to, int width, float weight)
    {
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
        row[first] += (first + 1 - from) * weight;
        for (int x = first + 1; x < last; x++)
            row[x] += weight;
        row[last] += (to - last) * weight;
    }
}
