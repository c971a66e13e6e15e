using System.Numerics;

namespace Zorvane.Platform.UI;

/// <summary>A rectangle in canvas units, y growing downwards.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    public float Right => X + Width;
    public float Bottom => Y + Height;

    public bool Contains(Vector2 p) => p.X >= X && p.Y >= Y && p.X <= Right && p.Y <= Bottom;

    public ScreenRect Intersect(ScreenRect other)
    {
        float x = MathF.Max(X, other.X);
        float y = MathF.Max(Y, other.Y);
        float r = MathF.Min(Right, other.Right);
        float b = MathF.Min(Bottom, other.Bottom);
        return new ScreenRect(x, y, MathF.Max(0f, r - x), MathF.Max(0f, b - y));
    }
}
