/*
 * Paints a boot from back to front on the caller's canvas, in whatever transform is already set.
 * The filled body comes first because the Atop strokes only land on pixels that are already
 * covered. Laces and the sole follow in normal mode, since both may cross the body's edge.
 */
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>A fighting boot in side view, toe to the right, round (64, 64) of icon space.</summary>
internal static class BootGlyph
{
    public static void Draw(SpriteCanvas canvas, Tint leather, Tint trim)
    {
        var boot = new PathBuilder()
            .MoveTo(34f, 20f).LineTo(66f, 20f).LineTo(68f, 60f)
            .CubicTo(84f, 62f, 102f, 68f, 106f, 82f)
            .LineTo(106f, 94f).LineTo(28f, 94f).LineTo(30f, 60f)
            .Close();
        canvas.FillPath(boot, Paint.Linear(new(30f, 20f), new(100f, 96f), leather.Light, leather.Mid));
        canvas.InMode(BlendMode.Atop, c =>
        {
            c.FillRoundedRect(new(22f, 84f), new(90f, 16f), 4f, leather.Dark);
            c.FillRoundedRect(new(28f, 18f), new(44f, 12f), 3f, Paint.Linear(new(0f, 18f), new(0f, 30f), trim.Light, trim.Mid));
            c.Line(new(38f, 26f), new(40f, 70f), 5f, Ink.White.WithAlpha(0.35f));
        });
        Laces(canvas, trim);
        canvas.FillRoundedRect(new(24f, 92f), new(86f, 10f), 5f, Paint.Linear(new(0f, 92f), new(0f, 102f), trim.Mid, trim.Dark));
    }

    private static void Laces(SpriteCanvas canvas, Tint trim)
    {
        for (int i = 0; i < 3; i++)
        {
            // The three laces start at y 40, 49 and 58, and their right ends move out through x
            // 70, 74 and 78.
            float y = 40f + i * 9f;
            canvas.Line(new(56f, y), new(70f + i * 4f, y + 5f), 3.5f, trim.Light);
        }
    }
}
