using Zorvane.Toolkit;

namespace Zorvane.Authoring.Arenas;

/// <summary>The skin and hair tones every crowd figure, seated or standing, is drawn from.</summary>
internal static class PeopleTones
{
    public static readonly Rgba[] Skins =
    [
        Rgba.FromHex(0xF1C9A5), Rgba.FromHex(0xE0AC83), Rgba.FromHex(0xC68A5E),
        Rgba.FromHex(0x9C6642), Rgba.FromHex(0x6E4428), Rgba.FromHex(0x4A2D1A),
    ];

    public static readonly Rgba[] Hairs =
    [
        Rgba.FromHex(0x1B1714), Rgba.FromHex(0x3B2A1E), Rgba.FromHex(0x6A4526),
        Rgba.FromHex(0xC9A25A), Rgba.FromHex(0x9A3A1E), Rgba.FromHex(0xB8B8B8),
    ];
}
