using Zorvane.Toolkit;

namespace Zorvane.Authoring.Ringside;

/// <summary>The few dark details every scenery figure shares, whatever the arena.</summary>
internal static class FigureTones
{
    public static readonly Rgba Eye = Rgba.FromHex(0x1A1410);
    public static readonly Rgba Shoe = Rgba.FromHex(0x2A2420);
    public static readonly Rgba Belt = Rgba.FromHex(0x231E1A);
}
