using System.Numerics;

namespace Zorvane.Toolkit.Raster;

/// <summary>
/// An outline made of lines, curves and arcs, flattened to points as it is built. Each MoveTo starts a new
/// contour; a filled path treats every contour as closed, a stroked one only those ended with <see cref="Close"/>.
/// </summary>
public sealed class PathBuilder
{
    /// <summary>About this many units per flattened step: fine enough for 1:1 sprites and a little enlargement.</summary>
    private const float Step = 2f;

    private readonly List<(List<Vector2> Points, bool Closed)> _contours = [];
    private List<Vector2>? _current;

    public IReadOnlyList<(List<Vector2> Points, bool Closed)> Contours => _contours;

    public PathBuilder MoveTo(float x, float y) => MoveTo(new Vector2(x, y));

    public PathBuilder MoveTo(Vector2 point)
    {
        _current = [point];
        _contours.Add((_current, false));
        return this;
    }

    public PathBuilder LineTo(float x, float y) => LineTo(new Vector2(x, y));

    public PathBuilder LineTo(Vector2 point)
    {
        Current.Add(point);
        return this;
    }

    public PathBuilder QuadTo(float cx, float cy, float x, float y)
    {
        Vector2 a = Last, c = new(cx, cy), b = new(x, y);
        int steps = Steps(Vector2.Distance(a, c) + Vector2.Distance(c, b));
        for (int i = 1; i <= steps; i++)
        {
            float t = (float)i / steps, u = 1f - t;
            Current.Add(u * u * a + 2f * u * t * c + t * t * b);
        }
        return this;
    }

    public PathBuilder CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        Vector2 a = Last, c1 = new(c1x, c1y), c2 = new(c2x, c2y), b = new(x, y);
        int steps = Steps(Vector2.Distance(a, c1) + Vector2.Distance(c1, c2) + Vector2.Distance(c2, b));
        for (int i = 1; i <= steps; i++)
        {
            float t = (float)i / steps, u = 1f - t;
            Current.Add(u * u * u * a + 3f * u * u * t * c1 + 3f * u * t * t * c2 + t * t * t * b);
        }
        return this;
    }

    /// <summary>Goes on along a circular arc (degrees, clockwise on screen), starting a contour if there is none.</summary>
    public PathBuilder ArcTo(Vector2 center, float radius, float startDegrees, float sweepDegrees)
    {
        int steps = Steps(MathF.Abs(Angles.Rad(sweepDegrees)) * radius);
        var start = center + Angles.Dir(startDegrees) * radius;
        if (_current is null)
            MoveTo(start);
        else
            Current.Add(start);
        for (int i = 1; i <= steps; i++)
            Current.Add(center + Angles.Dir(startDegrees + sweepDegrees * i / steps) * radius);
        return this;
    }

    public PathBuilder Close()
    {
        if (_current is not null)
            _contours[^1] = (_current, true);
        _current = null;
        return this;
    }

    /// <summary>A closed contour through the given corners.</summary>
    public PathBuilder Polygon(ReadOnlySpan<Vector2> corners)
    {
        MoveTo(corners[0]);
        foreach (var corner in corners[1..])
            LineTo(corner);
        return Close();
    }

    /// <summary>A closed circular contour; with <see cref="FillRule.EvenOdd"/> inside another, a round hole.</summary>
    public PathBuilder Circle(Vector2 center, float radius)
    {
        _current = null;
        ArcTo(center, radius, 0f, 360f);
        return Close();
    }

    private List<Vector2> Current => _current ?? throw new InvalidOperationException("Start the path with MoveTo.");

    private Vector2 Last => Current[^1];

    private static int Steps(float length) => Math.Clamp((int)MathF.Ceiling(length / Step), 2, 64);
}
