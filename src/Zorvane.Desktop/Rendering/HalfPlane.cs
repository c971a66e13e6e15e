namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The points at least a margin inside a line in the picture, held as what it leaves of each row: x from A + B·y on
/// (a left bound), x up to A + B·y (a right bound), or, for a level line, y from A on or up to A.
/// </summary>
internal readonly record struct HalfPlane(HalfPlane.Bound Kind, double A, double B)
{
    public enum Bound { None, Left, Right, Top, Bottom }

    /// <summary>Everything: what a line through one point, which has no side, leaves.</summary>
    private static readonly HalfPlane All = new(Bound.None, 0.0, 0.0);

    /// <summary>The side of the line through p and q that holds <paramref name="inside"/>, less the margin.</summary>
    public static HalfPlane Through(Vector2d p, Vector2d q, Vector2d inside, double margin)
    {
        double nx = p.Y - q.Y, ny = q.X - p.X;
        double length = Math.Sqrt(nx * nx + ny * ny);
        if (length < 1e-9)
            return All;
        nx /= length;
        ny /= length;
        if (nx * (inside.X - p.X) + ny * (inside.Y - p.Y) < 0.0)
        {
            nx = -nx;
            ny = -ny;
        }
        // Inside: nx·x + ny·y ≥ d. A line within a billionth of level is taken as level: it moves by less than a
        // hundred-thousandth of a pixel across any picture, far inside the driver's own rounding.
        double d = nx * p.X + ny * p.Y + margin;
        if (Math.Abs(nx) < 1e-9)
            return new HalfPlane(ny > 0.0 ? Bound.Top : Bound.Bottom, d / ny, 0.0);
        return new HalfPlane(nx > 0.0 ? Bound.Left : Bound.Right, d / nx, -ny / nx);
    }

    /// <summary>Where a left or right bound lies on the row at height y.</summary>
    public double At(double y) => A + B * y;
}
