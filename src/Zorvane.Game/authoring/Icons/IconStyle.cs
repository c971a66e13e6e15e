using System.Numerics;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>The finish every icon shares: a dark outline round the whole silhouette and a soft shadow below it.</summary>
internal static class IconStyle
{
    public const int Size = 128;
    public const float OutlineWidth = 4.5f;

    public static SpriteCanvas NewCanvas() => new(Size, Size);

    /// <summary>Moves a picture drawn round the icon centre to <paramref name="at"/>, turned clockwise and scaled.</summary>
    public static Matrix3x2 Place(Vector2 at, float degrees, float scale) =>
        Matrix3x2.CreateTranslation(-Size / 2f, -Size / 2f) * Matrix3x2.CreateScale(scale)
        * Matrix3x2.CreateRotation(Angles.Rad(degrees)) * Matrix3x2.CreateTranslation(at);

    /// <summary>Outlines the finished glyph and drops its shadow.</summary>
    public static void Finish(SpriteCanvas glyph, float outline = OutlineWidth)
    {
        glyph.Outline(outline, Ink.Outline);
        Shadow(glyph);
    }

    /// <summary>Drops the shadow of a glyph whose parts were outlined one by one.</summary>
    public static void Shadow(SpriteCanvas glyph) => glyph.DropShadow(new Vector2(0f, 4f), 4.5f, Ink.Shadow);

    /// <summary>Finishes a part on its own layer and lays it on <paramref name="canvas"/>.</summary>
    public static void Stamp(SpriteCanvas canvas, SpriteCanvas part, float outline = OutlineWidth)
    {
        part.Outline(outline, Ink.Outline);
        canvas.Draw(part);
    }
}
