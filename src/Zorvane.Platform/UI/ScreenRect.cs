using System.Numerics;

namespace Zorvane.Platform.UI;

/// <summary>A rectangle in canvas units, y growing downwards.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    public float Right => X + Width;
    public float Bottom => Y + Height;

    public bool Contains(Vector2 p) => p.X >= X && p.Y >= Y && p.X <= Right && p.Y <= Bottom;

    /// <summary>Whether the two share any area; rectangles that only touch do not.</summary>
    public bool Overlaps(ScreenRect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>The smallest rectangle holding both.</summary>
    public ScreenRect Union(ScreenRect other)
    {
        float x = MathF.Min(X, other.X);
        float y = MathF.Min(Y, other.Y);
        return new ScreenRect(x, y, MathF.Max(Right, other.Right) - x, MathF.Max(Bottom, other.Bottom) - y);
    }

    public ScreenRect Intersect(ScreenRect other)
    {
        float x = MathF.Max(X, other.X);
        float y = MathF.Max(Y, other.Y);
        float r = MathF.Min(Right, other.Right);
        float b = MathF.Min(Bottom, other.Bottom);
        return new ScreenRect(x, y, MathF.Max(0f, r - x), MathF.Max(0f, b - y));
    }
}
