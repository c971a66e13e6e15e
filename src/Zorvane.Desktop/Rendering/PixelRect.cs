using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Rendering;

/// <summary>Whole window pixels from (X0, Y0) up to, not including, (X1, Y1); y grows downwards.</summary>
internal readonly record struct PixelRect(int X0, int Y0, int X1, int Y1)
{
    /// <summary>Stands for no clip: larger than any window.</summary>
    public static readonly PixelRect Everywhere = new(0, 0, int.MaxValue, int.MaxValue);

    public int Width => X1 - X0;
    public int Height => Y1 - Y0;
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;
    public long Area => (long)Width * Height;

    /// <summary>The pixels whose centres a shape over the rectangle can cover.</summary>
    public static PixelRect Covering(ScreenRect r) =>
        new(Whole(MathF.Floor(r.X)), Whole(MathF.Floor(r.Y)), Whole(MathF.Ceiling(r.Right)), Whole(MathF.Ceiling(r.Bottom)));

    public PixelRect Intersect(PixelRect other) =>
        new(Math.Max(X0, other.X0), Math.Max(Y0, other.Y0), Math.Min(X1, other.X1), Math.Min(Y1, other.Y1));

    /// <summary>The smallest rectangle holding both.</summary>
    public PixelRect Union(PixelRect other) =>
        new(Math.Min(X0, other.X0), Math.Min(Y0, other.Y0), Math.Max(X1, other.X1), Math.Max(Y1, other.Y1));

    // Far past any window, and clear of the overflow a cast of a huge or missing number would give.
    private static int Whole(float v) => float.IsNaN(v) ? 0 : (int)Math.Clamp(v, -1e6f, 1e6f);
}
