using System.Numerics;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>Little cartoon marks laid round the main shapes: glints and speed lines.</summary>
internal static class Marks
{
    /// <summary>A four-pointed glint.</summary>
    public static void Sparkle(SpriteCanvas c, Vector2 at, float size) =>
        c.FillPolygon(Shapes.Star(at, size, size * 0.28f, 4), Ink.White);

    /// <summary>Parallel streaks behind something moving along <paramref name="direction"/>, longest in the middle.</summary>
    public static void SpeedLines(SpriteCanvas c, Vector2 tail, Vector2 direction, int count, float spacing, float length, float width, Paint paint)
    {
        var along = Vector2.Normalize(direction);
        var across = new Vector2(-along.Y, along.X);
        for (int i = 0; i < count; i++)
        {
            float k = i - (count - 1) / 2f;
            float reach = length * (1f - 0.35f * MathF.Abs(k) / MathF.Max(1f, count / 2f));
            var start = tail + across * (k * spacing) - along * (reach - length);
            c.Line(start, start + along * reach, width, paint);
        }
    }

    public static Vector2[] Shifted(ReadOnlySpan<Vector2> points, Vector2 by)
    {
        var moved = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
            moved[i] = points[i] + by;
        return moved;
    }
}
