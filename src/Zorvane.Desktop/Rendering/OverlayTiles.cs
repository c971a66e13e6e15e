using System.IO.Hashing;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The window cut into square tiles, each with a digest of the quads that fall on it this frame (their corners,
/// texture and clip, in drawing order), and a digest of what the layer's texture holds there. Where the two agree
/// the layer is laid over the scene; where they differ the tile is drawn straight onto the scene this frame. Tiles
/// that have stopped changing are painted into the layer now and then, all at once: each visit to the texture costs
/// the software driver a few milliseconds over all its threads, so a tile that changes every frame (a countdown's
/// sweep, the focus ring) is never painted into it. Every answer is a list of rectangles: runs of tiles along a row,
/// merged with the same run in the row above.
/// </summary>
internal sealed class OverlayTiles
{
    /// <summary>
    /// Small, so the layer laid over the scene covers little more than the shapes do (a fifth of the window in a
    /// bout, a third with tiles of 32): every pixel of it is a texture read and a blend.
    /// </summary>
    public const int Size = 8;

    /// <summary>Rectangles of one kind beyond this many are merged, the closest first: each costs draw calls.</summary>
    public const int MostRects = 8;

    /// <summary>Frames between visits to the layer, unless a tenth of the window or more waits to go into it.</summary>
    public const int RefreshEvery = 15;

    // What the layer holds where it is not known: a new texture, or pictures the atlas has changed.
    private const ulong Unknown = ulong.MaxValue;

    private ulong[] _digests = [];
    private ulong[] _previous = [];
    private ulong[] _held = [];
    private bool[] _direct = [];
    private int _columns;
    private int _rows;
    private int _width;
    private int _height;
    private int _sinceRefresh;
    private readonly List<PixelRect> _refresh = [];
    private readonly List<PixelRect> _drawn = [];
    private readonly List<PixelRect> _laid = [];

    private enum Kind { Settled, Stale, Held }

    /// <summary>The pixels to paint into the layer this frame, clearing them first.</summary>
    public IReadOnlyList<PixelRect> Refresh => _refresh;

    /// <summary>The pixels to draw straight onto the scene this frame: the layer is out of date there.</summary>
    public IReadOnlyList<PixelRect> Drawn => _drawn;

    /// <summary>The pixels to lay the layer over: up to date and covered by something.</summary>
    public IReadOnlyList<PixelRect> Laid => _laid;

    /// <summary>Forgets what the layer holds (it is new, or the quads' pictures changed), and paints it again once settled.</summary>
    public void ForgetLayer()
    {
        Array.Fill(_held, Unknown);
        _sinceRefresh = RefreshEvery;
    }

    /// <param name="canHold">False when there is no layer to paint: every covered tile is drawn, every frame.</param>
    public void Measure(ReadOnlySpan<QuadRun> runs, int width, int height, bool canHold = true)
    {
        Resize(width, height);
        (_previous, _digests) = (_digests, _previous);
        Array.Clear(_digests);
        var window = new PixelRect(0, 0, width, height);
        foreach (var run in runs)
            Digest(run, run.Clip.Intersect(window));
        if (canHold)
        {
            ForgetClearTiles();
            PlanRefresh();
        }
        else
        {
            ForgetLayer();
            _refresh.Clear();
        }
        Collect(_drawn, Kind.Stale);
        Array.Clear(_direct);
        foreach (var r in _drawn)
            MarkDirect(r);
        Collect(_laid, Kind.Held);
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
        _held = new ulong[_columns * _rows];
        _direct = new bool[_columns * _rows];
        ForgetLayer();
    }

    /// <summary>
    /// A tile nothing covers is never laid, so what the layer holds there does not matter: when something covers it
    /// again it differs from this, and is painted (the tile cleared first) before it is laid.
    /// </summary>
    private void ForgetClearTiles()
    {
        for (int tile = 0; tile < _digests.Length; tile++)
            if (_digests[tile] == 0)
                _held[tile] = 0;
    }

    /// <summary>Lists the settled tiles for the layer when a visit is due, and counts them as held from now on.</summary>
    private void PlanRefresh()
    {
        _refresh.Clear();
        int settled = 0;
        for (int tile = 0; tile < _digests.Length; tile++)
            if (Is(tile, Kind.Settled))
                settled++;
        _sinceRefresh++;
        bool many = settled * 10L * Size * Size >= (long)_width * _height;
        if (settled == 0 || (_sinceRefresh < RefreshEvery && !many))
            return;
        Collect(_refresh, Kind.Settled);
        foreach (var r in _refresh)
            Hold(r);
        _sinceRefresh = 0;
    }

    private void Digest(QuadRun run, PixelRect clip)
    {
        if (clip.IsEmpty)
            return;
        long seed = unchecked((long)(run.Texture * 0x9E3779B97F4A7C15UL)) ^ clip.GetHashCode();
        var vertices = run.Vertices;
        var boxes = run.Boxes;
        for (int q = 0; q < boxes.Length; q++)
        {
            var box = boxes[q].Intersect(clip);
            if (box.IsEmpty)
                continue;
            var corners = vertices.Slice(4 * q, 4);
            var (top, bottom, left, right) = TilesUnder(box);
            if ((right - left > 1 || bottom - top > 1) && UprightQuad.TryFrom(corners, seed, out var upright))
            {
                for (int row = top; row < bottom; row++)
                    for (int column = left; column < right; column++)
                        Fold(ref _digests[row * _columns + column], upright.DigestWithin(Span(column, column + 1, row)));
                continue;
            }
            ulong digest = XxHash3.HashToUInt64(MemoryMarshal.AsBytes(corners), seed);
            for (int row = top; row < bottom; row++)
                for (int column = left; column < right; column++)
                    Fold(ref _digests[row * _columns + column], digest);
        }
    }

    /// <summary>Order matters: the same quads in another order may not look the same.</summary>
    private static void Fold(ref ulong tile, ulong digest)
    {
        ulong folded = (BitOperations.RotateLeft(tile, 23) ^ digest) * 0xD6E8FEB86659FD93UL;
        // Zero is kept for a tile nothing falls on, and Unknown for a layer not known.
        tile = folded is 0 or Unknown ? 1 : folded;
    }

    private bool Is(int tile, Kind kind) => kind switch
    {
        Kind.Settled => _digests[tile] != _held[tile] && _digests[tile] == _previous[tile],
        Kind.Stale => _digests[tile] != _held[tile],
        _ => _digests[tile] != 0 && !_direct[tile],
    };

    private void Collect(List<PixelRect> into, Kind kind)
    {
        into.Clear();
        for (int row = 0; row < _rows; row++)
            for (int column = 0; column < _columns;)
            {
                if (!Is(row * _columns + column, kind))
                {
                    column++;
                    continue;
                }
                int start = column;
                while (column < _columns && Is(row * _columns + column, kind))
                    column++;
                Add(into, Span(start, column, row));
            }
        // Laid rectangles go in one draw call however many there are, and must not overlap: they are not merged.
        if (kind != Kind.Held)
            while (into.Count > MostRects)
                MergeClosestPair(into);
    }

    /// <summary>The layer holds, within the rectangle, what the quads draw this frame: it is being painted so.</summary>
    private void Hold(PixelRect r)
    {
        var (top, bottom, left, right) = TilesUnder(r);
        for (int row = top; row < bottom; row++)
            _digests.AsSpan(row * _columns + left, right - left).CopyTo(_held.AsSpan(row * _columns + left));
    }

    private void MarkDirect(PixelRect r)
    {
        var (top, bottom, left, right) = TilesUnder(r);
        for (int row = top; row < bottom; row++)
            _direct.AsSpan(row * _columns + left, right - left).Fill(true);
    }

    /// <summary>The rows and columns (each from, up to but not including) of the tiles a non-empty rectangle of pixels touches.</summary>
    private static (int Top, int Bottom, int Left, int Right) TilesUnder(PixelRect r) =>
        (r.Y0 / Size, (r.Y1 - 1) / Size + 1, r.X0 / Size, (r.X1 - 1) / Size + 1);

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

    /// <summary>
    /// Replaces the two rectangles whose enclosing one adds the least area with that one, and takes in any other it
    /// then overlaps: a pixel in two rectangles drawn straight onto the scene would be blended twice.
    /// </summary>
    private static void MergeClosestPair(List<PixelRect> rects)
    {
        (int a, int b, long added) best = (0, 1, long.MaxValue);
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
            {
                long added = rects[i].Union(rects[j]).Area - rects[i].Area - rects[j].Area;
                if (added < best.added)
                    best = (i, j, added);
            }
        var merged = rects[best.a].Union(rects[best.b]);
        rects.RemoveAt(best.b);
        rects.RemoveAt(best.a);
        for (int i = rects.Count - 1; i >= 0; i--)
            if (!rects[i].Intersect(merged).IsEmpty)
            {
                merged = merged.Union(rects[i]);
                rects.RemoveAt(i);
                i = rects.Count;
            }
        rects.Add(merged);
    }
}
