namespace Zorvane.Toolkit.Raster;

/// <summary>A half-open rectangle of whole pixels; empty when it has no width or no height.</summary>
internal readonly record struct PixelBox(int X0, int Y0, int X1, int Y1)
{
    public static readonly PixelBox Empty = new(0, 0, 0, 0);

    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    public int Width => X1 - X0;

    public PixelBox Union(PixelBox other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new PixelBox(Math.Min(X0, other.X0), Math.Min(Y0, other.Y0), Math.Max(X1, other.X1), Math.Max(Y1, other.Y1));

    public PixelBox Grow(int by) => new(X0 - by, Y0 - by, X1 + by, Y1 + by);

    public PixelBox Clip(int width, int height) =>
        new(Math.Max(X0, 0), Math.Max(Y0, 0), Math.Min(X1, width), Math.Min(Y1, height));

    /// <summary>The pixels any part of the real-valued box touches.</summary>
    public static PixelBox Around(float minX, float minY, float maxX, float maxY) =>
        new((int)MathF.Floor(minX), (int)MathF.Floor(minY), (int)MathF.Ceiling(maxX), (int)MathF.Ceiling(maxY));
}
