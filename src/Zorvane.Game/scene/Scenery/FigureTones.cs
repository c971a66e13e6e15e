using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Scenery;

/// <summary>The few dark details every scenery figure shares, whatever the arena.</summary>
internal static class FigureTones
{
    public static readonly Color Eye = Color.FromHex(0x1A1410);
    public static readonly Color Shoe = Color.FromHex(0x2A2420);
    public static readonly Color Belt = Color.FromHex(0x231E1A);
}
