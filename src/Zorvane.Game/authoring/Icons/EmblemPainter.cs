/*
 * Routes a motif to the method that draws it, passing the canvas and ink through unchanged. It
 * holds no state and adds no outline or shadow. The motif classes do the drawing.
 */
using Zorvane.Toolkit.Raster;

namespace Zorvane.Authoring.Icons;

/// <summary>Paints one emblem motif into a 100-unit box centred on (50, 50).</summary>
internal static class EmblemPainter
{
    public static void Paint(SpriteCanvas c, EmblemMotif motif, MotifInk ink)
    {
        switch (motif)
        {
            case EmblemMotif.Dragon: BeastMotifs.Dragon(c, ink); break;
            case EmblemMotif.Tiger: BeastMotifs.Tiger(c, ink); break;
            case EmblemMotif.Skull: BeastMotifs.Skull(c, ink); break;
            case EmblemMotif.Lotus: NatureMotifs.Lotus(c, ink); break;
            case EmblemMotif.Flame: NatureMotifs.Flame(c, ink); break;
            case EmblemMotif.Wave: NatureMotifs.Wave(c, ink); break;
            case EmblemMotif.Mountain: NatureMotifs.Mountain(c, ink); break;
            case EmblemMotif.Moon: NatureMotifs.Moon(c, ink); break;
            case EmblemMotif.Star: SignMotifs.Star(c, ink); break;
            case EmblemMotif.Blades: SignMotifs.Blades(c, ink); break;
            // Fist has no case of its own, so a motif added to the enum without one is painted as
            // a fist.
            default: SignMotifs.Fist(c, ink); break;
        }
    }
}
