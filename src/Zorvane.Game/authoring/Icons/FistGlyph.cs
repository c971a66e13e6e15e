/*
 * Builds a fist from overlapping rounded boxes, painted back to front: cuff, palm, fingers, thumb.
 * The order matters because the thumb must cover the lower ends of the fingers. Draw leaves the
 * outer outline and shadow to its caller.
 */
using System.Numerics;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>A clenched fist seen from the front, knuckles up, about 64 units wide round (64, 64) of icon space.</summary>
internal static class FistGlyph
{
    /// <summary>
    /// Left edge and top of the fingers. They step by 14 units but are 16 wide, so each overlaps
    /// the one before by 2 and its dark stroke marks the join.
    /// </summary>
    private static readonly (float X, float Top)[] Fingers = [(33f, 33f), (47f, 28f), (61f, 29f), (75f, 34f)];

    /// <summary>Paints the fist; turn or scale it with the canvas transform.</summary>
    public static void Draw(SpriteCanvas canvas, Tint glove, Tint cuff)
    {
        canvas.FillRoundedRect(new(42f, 84f), new(42f, 24f), 6f, Paint.Linear(new(42f, 0f), new(84f, 0f), cuff.Light, cuff.Dark));
        canvas.FillRoundedRect(new(36f, 44f), new(56f, 46f), 15f, Paint.Linear(new(36f, 44f), new(92f, 90f), glove.Mid, glove.Dark));
        foreach (var (x, top) in Fingers)
            Finger(canvas, x, top, glove);
        Thumb(canvas, glove);
        canvas.Line(new(49f, 92f), new(77f, 92f), 3f, cuff.Dark);
    }

    private static void Finger(SpriteCanvas canvas, float x, float top, Tint glove)
    {
        var min = new Vector2(x, top);
        var size = new Vector2(16f, 34f);
        canvas.FillRoundedRect(min, size, 8f, Paint.Linear(min, min + size, glove.Light, glove.Mid));
        canvas.StrokeRoundedRect(min, size, 8f, 2.2f, glove.Dark);
        canvas.FillEllipse(new(x + 6f, top + 7f), new(3.5f, 2.5f), Ink.White.WithAlpha(0.8f));
    }

    private static void Thumb(SpriteCanvas canvas, Tint glove)
    {
        // Spans y 58 to 75, while the fingers end between y 62 and 68.
        var min = new Vector2(28f, 58f);
        var size = new Vector2(48f, 17f);
        canvas.FillRoundedRect(min, size, 8.5f, Paint.Linear(min, min + size, glove.Light, glove.Mid));
        canvas.StrokeRoundedRect(min, size, 8.5f, 2.2f, glove.Dark);
        canvas.Line(new(36f, 62f), new(60f, 62f), 3f, Ink.White.WithAlpha(0.7f));
    }
}
