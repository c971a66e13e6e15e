using System.Numerics;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>The round glossy button face that several icons sit on.</summary>
internal static class Badge
{
    public static readonly Vector2 Center = new(64f, 64f);
    public const float Radius = 56f;
    public const float FaceRadius = 49f;

    /// <summary>A bevelled rim round a domed face, lit from the upper left.</summary>
    public static void Draw(SpriteCanvas canvas, Tint tint)
    {
        canvas.FillCircle(Center, Radius, Paint.Linear(new(0f, 8f), new(0f, 120f), tint.Light, tint.Dark));
        canvas.FillCircle(Center, FaceRadius, Paint.Radial(new(52f, 44f), 70f, tint.Mid, tint.Dark));
        canvas.StrokeCircle(Center, FaceRadius, 2.5f, tint.Dark.WithAlpha(0.7f));
        canvas.StrokeArc(Center, Radius - 3f, 200f, 60f, 3f, Ink.Shine);
        canvas.InMode(BlendMode.Atop, c => c.FillEllipse(new(64f, 36f), new(36f, 19f), Ink.White.WithAlpha(0.2f)));
    }

    /// <summary>Rubs out whatever of <paramref name="layer"/> reaches past the face, so a picture sits inside the rim.</summary>
    public static void ClipToFace(SpriteCanvas layer) => ClipTo(layer, FaceRadius);

    /// <summary>Rubs out whatever of <paramref name="layer"/> reaches past the rim: glows and shadows stay on the badge.</summary>
    public static void ClipToRim(SpriteCanvas layer) => ClipTo(layer, Radius);

    private static void ClipTo(SpriteCanvas layer, float radius) =>
        layer.InMode(BlendMode.Erase, c => c.FillRing(Center, radius, 200f, Ink.White));
}
