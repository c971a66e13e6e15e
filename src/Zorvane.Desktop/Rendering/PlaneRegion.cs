namespace Zorvane.Desktop.Rendering;

/// <summary>
/// A convex region of the picture as half-planes, put in order: its left bounds first, its right bounds from
/// <see cref="Rights"/> to <see cref="End"/>; its level bounds are already in the rows it spans.
/// </summary>
internal readonly record struct PlaneRegion(int Rights, int End, int FirstRow, int LastRow)
{
    /// <summary>Sorts the planes in place into left and right bounds, and narrows the rows by the level ones.</summary>
    public static PlaneRegion Of(Span<HalfPlane> planes, int firstRow, int lastRow)
    {
        int write = 0;
        int end = planes.Length;
        for (int i = 0; i < end; i++)
            if (planes[i].Kind == HalfPlane.Bound.Left)
                (planes[write], planes[i]) = (planes[i], planes[write++]);
        int rights = write;
        for (int i = rights; i < end; i++)
        {
            var plane = planes[i];
            if (plane.Kind == HalfPlane.Bound.Right)
                planes[write++] = plane;
            else if (plane.Kind == HalfPlane.Bound.Top)
                firstRow = Math.Max(firstRow, (int)Math.Clamp(Math.Ceiling(plane.A - 0.5), int.MinValue, int.MaxValue));
            else if (plane.Kind == HalfPlane.Bound.Bottom)
                lastRow = Math.Min(lastRow, (int)Math.Clamp(Math.Floor(plane.A - 0.5), int.MinValue, int.MaxValue));
        }
        return new PlaneRegion(rights, write, firstRow, lastRow);
    }
}
