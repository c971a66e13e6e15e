using System.IO.Hashing;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The window cut into square tiles, each with a digest of the quads that fall on it this frame (their corners,
/// texture and clip, in drawing order). A tile whose digest differs from the last frame's has changed and must be
/// painted again; a tile nothing falls on is clear. Both come out as rectangles: runs of tiles along a row, merged
/// with the same run in the row above.
/// </summary>
internal sealed class OverlayTiles
{
    /// <summary>
    /// Small, so the layer laid over the scene covers little more than the shapes do (a fifth of the window in a
    /// bout, a third with tiles of 32): every pixel of it is a texture read and a blend.
    /// </summary>
    public const int Size = 8;

    /// <summary>Changed rectangles beyond this many are merged, the closest first: each costs draw calls.</summary>
    public const int MostChanged = 8;

    private ulong[] _digests = [];
    private ulong[] _previous = [];
    private int _columns;
    private int _rows;
    private int _width;
    private int _height;
    private bool _allChanged = true;
    private readonly List<PixelRect> _changed = [];
    private readonly List<PixelRect> _covered = [];

    /// <summary>The pixels to paint again: every changed tile, within the window.</summary>
    public IReadOnlyList<PixelRect> Changed => _changed;

    /// <summary>The pixels any quad may have drawn on: every tile something falls on, within the window.</summary>
    public IReadOnlyList<PixelRect> Covered => _covered;

    /// <summary>Counts every tile as changed at the next <see cref="Measure"/>: what the quads sample has changed.</summary>
    public void ChangeAll() => _allChanged = true;

    public void Measure(ReadOnlySpan<QuadRun> runs, int width, int height)
    {
        Resize(width, height);
        (_previous, _digests) = (_digests, _previous);
        Array.Clear(_digests);
        var window = new PixelRect(0, 0, width, height);
        foreach (var run in runs)
            Digest(run, run.Clip.Intersect(window));
        Collect(_changed, changed: true);
        Collect(_covered, changed: false);
        while (_changed.Count > MostChanged)
            MergeClosestPair(_changed);
        _allChanged = false;
    }

    private void Resize(int width, int height)
    {
        if (width == _width && height == _height)
            return;
        (_width, _height) = (width, height);
        _columns = (width + Size - 1) / Size;
        _rows = (height + Size - 1) / Size;
        _digests = new ulong[_columns * _rows];
        _previous = new ulong[_columns * _rows];
        _allChanged = true;
    }

    private void Digest(QuadRun run, PixelRect clip)
    {
        if (clip.IsEmpty)
            return;
        long seed = unchecked((long)(run.Texture * 0x9E3779B97F4A7C15UL)) ^ clip.GetHashCode();
        var vertices = run.Vertices;
        for (int i = 0; i + 4 <= vertices.Length; i += 4)
        {
            var quad = vertices.Slice(i, 4);
            var box = PixelRect.Covering(QuadBounds.Of(quad)).Intersect(clip);
            if (box.IsEmpty)
                continue;
            ulong digest = XxHash3.HashToUInt64(MemoryMarshal.AsBytes(quad), seed);
            for (int row = box.Y0 / Size; row <= (box.Y1 - 1) / Size; row++)
                for (int column = box.X0 / Size; column <= (box.X1 - 1) / Size; column++)
                    Fold(ref _digests[row * _columns + column], digest);
        }
    }

    /// <summary>Order matters: the same quads in another order may not look the same.</summary>
    private static void Fold(ref ulong tile, ulong digest)
    {
        ulong folded = (BitOperations.RotateLeft(tile, 23) ^ digest) * 0xD6E8FEB86659FD93UL;
        // Zero is kept for a tile nothing falls on.
        tile = folded == 0 ? 1 : folded;
    }

    private bool IsChanged(int tile) => _allChanged || _digests[tile] != _previous[tile];

    private void Collect(List<PixelRect> into, bool changed)
    {
        into.Clear();
        for (int row = 0; row < _rows; row++)
        {
            for (int column = 0; column < _columns;)
            {
                int tile = row * _columns + column;
                if (!(changed ? IsChanged(tile) : _digests[tile] != 0))
                {
                    column++;
                    continue;
                }
                int start = column;
                while (column < _columns && (changed ? IsChanged(row * _columns + column) : _digests[row * _columns + column] != 0))
                    column++;
                Add(into, Span(start, column, row));
            }
        }
    }

    /// <summary>Grows the rectangle that ends on the row above over the same columns, or adds the span as one of its own.</summary>
    private static void Add(List<PixelRect> into, PixelRect span)
    {
        for (int i = 0; i < into.Count; i++)
        {
            var above = into[i];
            if (above.X0 == span.X0 && above.X1 == span.X1 && above.Y1 == span.Y0)
            {
                into[i] = above with { Y1 = span.Y1 };
                return;
            }
        }
        into.Add(span);
    }

    private PixelRect Span(int fromColumn, int toColumn, int row) =>
        new(fromColumn * Size, row * Size, Math.Min(toColumn * Size, _width), Math.Min((row + 1) * Size, _height));

    /// <summary>Replaces the two rectangles whose enclosing one adds the least area with that one.</summary>
    private static void MergeClosestPair(List<PixelRect> rects)
    {
        (int a, int b, long added) best = (0, 1, long.MaxValue);
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
            {
                long added = Area(Enclosing(rects[i], rects[j])) - Area(rects[i]) - Area(rects[j]);
                if (added < best.added)
                    best = (i, j, added);
            }
        rects[best.a] = Enclosing(rects[best.a], rects[best.b]);
        rects.RemoveAt(best.b);
    }

    private static PixelRect Enclosing(PixelRect a, PixelRect b) =>
        new(Math.Min(a.X0, b.X0), Math.Min(a.Y0, b.Y0), Math.Max(a.X1, b.X1), Math.Max(a.Y1, b.Y1));

    private static long Area(PixelRect r) => (long)r.Width * r.Height;
}
