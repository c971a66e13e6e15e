using System.Numerics;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Which tiles of the picture the frame's opaque geometry is sure to cover, worked out on the CPU from the large faces
/// of the static meshes drawn, so that the sky is drawn only over the rest. A software renderer pays for every pixel
/// of a full-window sky even where each fails the depth test, and in a bout almost none of it shows.
/// A tile counts as covered only when the centres of all its pixels lie inside one front-facing face short of the far
/// plane (its part in front of the near plane, where it reaches behind), by a margin far wider than the driver's
/// rounding of corners. So the sky is only ever left out where it could not have shown.
/// </summary>
internal sealed class SkyCoverage
{
    /// <summary>The sky is drawn over whole tiles of this many pixels a side.</summary>
    public const int Tile = 16;

    // A triangle cut at the near plane has at most four; a pair is never cut.
    private const int MaxCorners = 4;
    private const double Margin = 1.0 / 16.0;

    // Less than this many pixels of area and the driver may draw none of the face, or decide its facing either way.
    private const double SmallestArea = 0.5;

    private readonly float _nearCut;
    private readonly float _farCut;
    private ulong[] _done = [];
    private PixelRect[] _uncovered = new PixelRect[64];
    private int _uncoveredCount;
    private int[] _open = [];
    private int[] _opening = [];
    private int _openCount;
    private int _openingCount;
    private int _width;
    private int _height;
    private int _columns;
    private int _bands;
    private int _doneWords;
    private int _doneCount;
    private Matrix4x4 _toView;
    private double _focalX;
    private double _focalY;

    /// <param name="near">The near clip plane's distance.</param>
    /// <param name="far">The far clip plane's distance.</param>
    public SkyCoverage(double near, double far)
    {
        // Cut a little further in than the planes themselves, and well short of the far one, where depth runs out.
        _nearCut = (float)(near * 1.5);
        _farCut = (float)(far * 0.5);
    }

    public bool Full => _doneCount == _columns * _bands;

    /// <summary>The pixels the sky must be drawn over: rectangles of whole tiles, y growing downwards.</summary>
    public ReadOnlySpan<PixelRect> Uncovered => _uncovered.AsSpan(0, _uncoveredCount);

    /// <summary>Starts a frame seen from the camera, in a picture of the given size; nothing is covered yet.</summary>
    public void Begin(in CameraView view, int width, int height)
    {
        width = Math.Max(width, 0);
        height = Math.Max(height, 0);
        if (width != _width || height != _height)
            Resize(width, height);
        Array.Clear(_done);
        _doneCount = 0;
        _uncoveredCount = 0;
        _toView = Matrix4x4.CreateLookAt(view.Position, view.Position + view.Forward, view.Up);
        _focalX = width / (2.0 * view.TanHalfFov * view.Aspect);
        _focalY = height / (2.0 * view.TanHalfFov);
    }

    /// <summary>Counts the faces of a mesh drawn this frame with the given transform (its own space to the world's).</summary>
    public void Add(ReadOnlySpan<OccluderFace> faces, in Matrix4x4 world)
    {
        var toView = world * _toView;
        for (int i = 0; i < faces.Length && !Full; i++)
            Cover(faces[i], toView);
    }

    /// <summary>Works out <see cref="Uncovered"/> from all that was added since <see cref="Begin"/>.</summary>
    public void Finish()
    {
        _uncoveredCount = 0;
        _openCount = 0;
        for (int band = 0; band < _bands; band++)
        {
            int y0 = band * Tile, y1 = Math.Min(y0 + Tile, _height);
            _openingCount = 0;
            int runFrom = -1;
            for (int column = 0; column < _columns; column++)
            {
                bool covered = IsDone(band, column);
                if (!covered && runFrom < 0)
                    runFrom = column * Tile;
                if (covered && runFrom >= 0)
                {
                    AddRun(new PixelRect(runFrom, y0, column * Tile, y1));
                    runFrom = -1;
                }
            }
            if (runFrom >= 0)
                AddRun(new PixelRect(runFrom, y0, _width, y1));
            (_open, _opening) = (_opening, _open);
            _openCount = _openingCount;
        }
    }

    /// <summary>Whether the pixel (x from the left, y from the top) lies in a tile found covered.</summary>
    public bool IsCovered(int x, int y) => IsDone(y / Tile, x / Tile);

    private void Resize(int width, int height)
    {
        _width = width;
        _height = height;
        _columns = (width + Tile - 1) / Tile;
        _bands = (height + Tile - 1) / Tile;
        _doneWords = (_columns + 63) / 64;
        _done = new ulong[_doneWords * _bands];
        _open = new int[_columns + 1];
        _opening = new int[_open.Length];
    }

    private void Cover(in OccluderFace face, in Matrix4x4 toView)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        int count = face.IsPair ? 4 : 3;
        for (int i = 0; i < count; i++)
        {
            corners[i] = Vector3.Transform(face.Corner(i), toView);
            if (!(-corners[i].Z <= _farCut))
                return;
        }
        if (!face.IsPair)
            Cover(corners[..3]);
        else if (!CoverPair(corners))
        {
            Cover(corners[..3]);
            Cover([corners[0], corners[2], corners[3]]);
        }
    }

    /// <summary>
    /// Covers a pair's four-cornered shape as one when the driver draws it as one: both triangles wholly in front of
    /// the near cut, facing the camera, and the shape convex on screen. False when it must go triangle by triangle.
    /// </summary>
    private bool CoverPair(ReadOnlySpan<Vector3> corners)
    {
        Span<Vector2d> screen = stackalloc Vector2d[4];
        for (int i = 0; i < 4; i++)
        {
            if (!(-corners[i].Z >= _nearCut))
                return false;
            screen[i] = Project(corners[i]);
        }
        // The driver draws what turns anticlockwise as it sees it, with y up: clockwise here, with y down.
        for (int i = 0; i < 4; i++)
            if (!(Turn(screen[i], screen[(i + 1) % 4], screen[(i + 2) % 4]) < -2.0 * SmallestArea))
                return false;
        Fill(screen);
        return true;
    }

    /// <summary>Covers a triangle, cut at the near plane where it reaches behind it.</summary>
    private void Cover(ReadOnlySpan<Vector3> triangle)
    {
        Span<Vector3> cut = stackalloc Vector3[MaxCorners];
        int count = CutAtNear(triangle, cut);
        if (count < 3)
            return;
        Span<Vector2d> screen = stackalloc Vector2d[MaxCorners];
        for (int i = 0; i < count; i++)
            screen[i] = Project(cut[i]);
        if (!(SignedArea(screen[..count]) < -SmallestArea))
            return;
        Fill(screen[..count]);
    }

    /// <summary>The polygon's part in front of the near cut, in view space.</summary>
    private int CutAtNear(ReadOnlySpan<Vector3> polygon, Span<Vector3> cut)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Length];
            bool pIn = -p.Z >= _nearCut;
            bool qIn = -q.Z >= _nearCut;
            if (pIn)
                cut[count++] = p;
            if (pIn != qIn)
                cut[count++] = Vector3.Lerp(p, q, (-_nearCut - p.Z) / (q.Z - p.Z));
        }
        return count;
    }

    private Vector2d Project(Vector3 v)
    {
        double depth = -v.Z;
        return new Vector2d(_width / 2.0 + _focalX * v.X / depth, _height / 2.0 - _focalY * v.Y / depth);
    }

    /// <summary>
    /// Marks the tiles all of whose pixel centres lie inside the convex polygon by the margin, band by band: the
    /// polygon's left edge is highest at a band's top or bottom row and its right edge lowest there, so a tile inside
    /// at both rows is inside at every row between.
    /// </summary>
    private void Fill(ReadOnlySpan<Vector2d> polygon)
    {
        double top = double.MaxValue, bottom = double.MinValue;
        foreach (var p in polygon)
        {
            // A corner lost to overflow or a broken transform says nothing sure: the comparisons above already fail
            // on one that is not a number, and one at infinity is refused here.
            if (!double.IsFinite(p.X) || !double.IsFinite(p.Y))
                return;
            top = Math.Min(top, p.Y);
            bottom = Math.Max(bottom, p.Y);
        }
        Span<HalfPlane> planes = stackalloc HalfPlane[polygon.Length];
        var inside = Centroid(polygon);
        for (int i = 0; i < polygon.Length; i++)
            planes[i] = HalfPlane.Through(polygon[i], polygon[(i + 1) % polygon.Length], inside, Margin);
        var region = PlaneRegion.Of(planes, (int)Math.Max(0.0, Math.Ceiling(top - 0.5)), (int)Math.Min(_height - 1.0, Math.Floor(bottom - 0.5)));
        for (int band = Math.Max(0, region.FirstRow / Tile); band <= region.LastRow / Tile && band < _bands; band++)
        {
            int firstRow = band * Tile, lastRow = Math.Min(firstRow + Tile, _height) - 1;
            if (firstRow < region.FirstRow || lastRow > region.LastRow)
                continue;
            var (from, to) = Inside(planes, region, firstRow + 0.5, lastRow + 0.5);
            MarkColumns(band, from, to);
        }
    }

    /// <summary>The span of x inside the region at both heights.</summary>
    private static (double From, double To) Inside(ReadOnlySpan<HalfPlane> planes, PlaneRegion region, double y0, double y1)
    {
        double from = double.MinValue, to = double.MaxValue;
        for (int i = 0; i < region.Rights; i++)
            from = Math.Max(from, Math.Max(planes[i].At(y0), planes[i].At(y1)));
        for (int i = region.Rights; i < region.End; i++)
            to = Math.Min(to, Math.Min(planes[i].At(y0), planes[i].At(y1)));
        return (from, to);
    }

    /// <summary>Marks the band's tiles whose first and last pixel centres lie within from..to.</summary>
    private void MarkColumns(int band, double from, double to)
    {
        if (!(from <= to))
            return;
        int first = (int)Math.Max(0.0, Math.Ceiling((from - 0.5) / Tile));
        for (int column = first; column < _columns; column++)
        {
            int lastPixel = Math.Min(column * Tile + Tile, _width) - 1;
            if (lastPixel + 0.5 > to)
                break;
            ref ulong word = ref _done[band * _doneWords + (column >> 6)];
            ulong bit = 1UL << (column & 63);
            if ((word & bit) != 0)
                continue;
            word |= bit;
            _doneCount++;
        }
    }

    private bool IsDone(int band, int column) => (_done[band * _doneWords + (column >> 6)] & (1UL << (column & 63))) != 0;

    /// <summary>
    /// Adds a run of uncovered tiles, or lengthens the one just above it when they span the same columns: the runs
    /// reaching down to the band above are the open ones.
    /// </summary>
    private void AddRun(PixelRect run)
    {
        int index = -1;
        for (int i = 0; i < _openCount && index < 0; i++)
            if (_uncovered[_open[i]].X0 == run.X0 && _uncovered[_open[i]].X1 == run.X1)
                index = _open[i];
        if (index >= 0)
            _uncovered[index] = _uncovered[index] with { Y1 = run.Y1 };
        else
        {
            if (_uncoveredCount == _uncovered.Length)
                Array.Resize(ref _uncovered, _uncovered.Length * 2);
            index = _uncoveredCount++;
            _uncovered[index] = run;
        }
        _opening[_openingCount++] = index;
    }

    /// <summary>Twice the signed area of the triangle p, q, r (negative: clockwise with y down, as the driver's front faces turn).</summary>
    private static double Turn(Vector2d p, Vector2d q, Vector2d r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);

    private static double SignedArea(ReadOnlySpan<Vector2d> polygon)
    {
        double twice = 0.0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Length];
            twice += p.X * q.Y - q.X * p.Y;
        }
        return twice / 2.0;
    }

    private static Vector2d Centroid(ReadOnlySpan<Vector2d> polygon)
    {
        double x = 0.0, y = 0.0;
        foreach (var p in polygon)
        {
            x += p.X;
            y += p.Y;
        }
        return new Vector2d(x / polygon.Length, y / polygon.Length);
    }
}
