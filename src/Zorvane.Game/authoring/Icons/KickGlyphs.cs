/*
 * Composes the kick pictures from a placed boot and motion marks. Both public methods paint on the
 * caller's canvas and leave finishing to it. Motion marks go down before the boot, so the boot
 * covers them where they meet.
 */
using System.Numerics;
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>Foot attacks for the action buttons: the kick and the high kick.</summary>
internal static class KickGlyphs
{
    private static readonly Tint Leather = Tint.Of(0xFFFFFF, 0xEDE6DF, 0xB3A597);
    private static readonly Tint Trim = Tint.Of(0xFF8A7A, 0xD92D2D, 0x8A1020);

    public static void Kick(SpriteCanvas c)
    {
        Marks.SpeedLines(c, new(16f, 70f), Vector2.UnitX, 3, 13f, 22f, 5f, Ink.White);
        Boot(c, new(70f, 64f), -8f, 0.78f);
        Marks.Sparkle(c, new(108f, 50f), 10f);
    }

    public static void HighKick(SpriteCanvas c)
    {
        c.FillPath(Shapes.Swoosh(new(72f, 74f), 40f, 120f, 125f, 14f), Ink.White);
        Boot(c, new(74f, 50f), -38f, 0.62f);
        Marks.Sparkle(c, new(98f, 28f), 8f);
    }

    private static void Boot(SpriteCanvas c, Vector2 at, float degrees, float scale)
    {
        // Negative degrees lift the toe. Popping afterwards keeps the sparkle in plain icon
        // coordinates.
        c.PushTransform(IconStyle.Place(at, degrees, scale));
        BootGlyph.Draw(c, Leather, Trim);
        c.PopTransform();
    }
}
