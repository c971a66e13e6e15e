using System.Numerics;

namespace Zorvane.Toolkit.Raster;

/// <summary>Outlines that several pictures share.</summary>
public static class Shapes
{
    /// <summary>The corners of a star, its first point at <paramref name="rotationDegrees"/> (-90 points up).</summary>
    public static Vector2[] Star(Vector2 center, float outer, float inner, int points, float rotationDegrees = -90f)
    {
        var corners = new Vector2[points * 2];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = center + Angles.Dir(rotationDegrees + 180f * i / points) * (i % 2 == 0 ? outer : inner);
        return corners;
    }

    /// <summary>A heart about 100 units wide and 90 tall, drawn round <paramref name="center"/>.</summary>
    public static PathBuilder Heart(Vector2 center, float scale)
    {
        Vector2 P(float x, float y) => center + new Vector2(x, y) * scale;
        var path = new PathBuilder().MoveTo(P(0f, 44f));
        Cubic(path, P(-34f, 22f), P(-52f, 2f), P(-50f, -18f));
        Cubic(path, P(-48f, -36f), P(-32f, -46f), P(-18f, -44f));
        Cubic(path, P(-9f, -43f), P(-3f, -37f), P(0f, -30f));
        Cubic(path, P(3f, -37f), P(9f, -43f), P(18f, -44f));
        Cubic(path, P(32f, -46f), P(48f, -36f), P(50f, -18f));
        Cubic(path, P(52f, 2f), P(34f, 22f), P(0f, 44f));
        return path.Close();
    }

    /// <summary>A heater shield: a gently dipped top edge, straight sides, curving to a point at the bottom.</summary>
    public static PathBuilder Shield(Vector2 center, float width, float height)
    {
        float w = width / 2f, top = center.Y - height / 2f, bottom = center.Y + height / 2f, x = center.X;
        float shoulder = top + height * 0.42f;
        return new PathBuilder()
            .MoveTo(x - w, top)
            .QuadTo(x - w * 0.45f, top + height * 0.07f, x, top - height * 0.01f)
            .QuadTo(x + w * 0.45f, top + height * 0.07f, x + w, top)
            .LineTo(x + w, shoulder)
            .CubicTo(x + w, bottom - height * 0.22f, x + w * 0.55f, bottom - height * 0.08f, x, bottom)
            .CubicTo(x - w * 0.55f, bottom - height * 0.08f, x - w, bottom - height * 0.22f, x - w, shoulder)
            .Close();
    }

    /// <summary>A zig-zag lightning bolt from the top right down to the bottom left, inside a 100-unit box at <paramref name="origin"/>.</summary>
    public static Vector2[] Bolt(Vector2 origin, float scale)
    {
        ReadOnlySpan<Vector2> unit =
        [
            new(62f, 0f), new(22f, 52f), new(46f, 52f), new(30f, 100f), new(80f, 40f), new(55f, 40f), new(74f, 0f),
        ];
        var corners = new Vector2[unit.Length];
        for (int i = 0; i < unit.Length; i++)
            corners[i] = origin + unit[i] * scale;
        return corners;
    }

    /// <summary>
    /// A tapered swoosh along a circle: a point at the tail, <paramref name="width"/> thick at the head, for motion
    /// marks that follow a turn.
    /// </summary>
    public static PathBuilder Swoosh(Vector2 center, float radius, float startDegrees, float sweepDegrees, float width)
    {
        const int steps = 24;
        var path = new PathBuilder();
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            var p = center + Angles.Dir(startDegrees + sweepDegrees * t) * (radius + width * t / 2f);
            if (i == 0)
                path.MoveTo(p);
            else
                path.LineTo(p);
        }
        path.ArcTo(center + Angles.Dir(startDegrees + sweepDegrees) * radius, width / 2f, startDegrees + sweepDegrees, 180f * MathF.Sign(sweepDegrees));
        for (int i = steps; i >= 0; i--)
        {
            float t = (float)i / steps;
            path.LineTo(center + Angles.Dir(startDegrees + sweepDegrees * t) * (radius - width * t / 2f));
        }
        return path.Close();
    }

    private static void Cubic(PathBuilder path, Vector2 c1, Vector2 c2, Vector2 end) =>
        path.CubicTo(c1.X, c1.Y, c2.X, c2.Y, end.X, end.Y);
}
