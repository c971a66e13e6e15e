using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Arenas;

/// <summary>The skin and hair tones every crowd figure, seated or standing, is drawn from.</summary>
internal static class PeopleTones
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
}
