using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Scenery;

/// <summary>Skin, hair and the few dark details every scenery figure shares, whatever the arena.</summary>
internal static class FigureTones
{
    public static readonly Color[] Skins =
    [
        Color.FromHex(0xF1C9A5), Color.FromHex(0xE0AC83), Color.FromHex(0xC68A5E),
        Color.FromHex(0x9C6642), Color.FromHex(0x6E4428), Color.FromHex(0x4A2D1A),
    ];

    public static readonly Color[] Hairs =
    [
        Color.FromHex(0x1B1714), Color.FromHex(0x3B2A1E), Color.FromHex(0x6A4526),
        Color.FromHex(0xC9A25A), Color.FromHex(0x9A3A1E), Color.FromHex(0xB8B8B8),
    ];

    public static readonly Color Eye = Color.FromHex(0x1A1410);
    public static readonly Color Shoe = Color.FromHex(0x2A2420);
    public static readonly Color Belt = Color.FromHex(0x231E1A);
}
