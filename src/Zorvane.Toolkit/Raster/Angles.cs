using System.Numerics;

namespace Zorvane.Toolkit.Raster;

/// <summary>Degrees as the art uses them: zero along +X, growing clockwise on screen (Y points down).</summary>
public static class Angles
{
    public static float Rad(float degrees) => degrees * (MathF.PI / 180f);

    public static Vector2 Dir(float degrees) => new(MathF.Cos(Rad(degrees)), MathF.Sin(Rad(degrees)));

    public static float Of(Vector2 v) => MathF.Atan2(v.Y, v.X) * (180f / MathF.PI);

    /// <summary>A turn by <paramref name="degrees"/> about <paramref name="pivot"/>, for <see cref="SpriteCanvas.PushTransform"/>.</summary>
    public static Matrix3x2 Turn(float degrees, Vector2 pivot) => Matrix3x2.CreateRotation(Rad(degrees), pivot);
}
