using System.Numerics;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Arenas;

/// <summary>
/// The skies behind the arenas. Sun directions point from the arena towards the sun (or moon), which sits
/// low behind the stands, in front of the camera.
/// </summary>
public static class Skies
{
    public static SkyMaterial Dusk { get; } = new("Dusk",
        Zenith: Color.FromHex(0x2A2456), Horizon: Color.FromHex(0xF08A4B), Ground: Color.FromHex(0x2A1E22),
        SunDirection: Vector3.Normalize(new Vector3(0.35f, 0.1f, -1f)), SunColor: Color.FromHex(0xFFC070), Haze: 0.55f);

    public static SkyMaterial Noon { get; } = new("Noon",
        Zenith: Color.FromHex(0x2F6FD6), Horizon: Color.FromHex(0xBFE0FA), Ground: Color.FromHex(0x8A7A5E),
        SunDirection: Vector3.Normalize(new Vector3(-0.3f, 0.85f, -0.4f)), SunColor: Color.FromHex(0xFFFBEA), Haze: 0.25f);

    public static SkyMaterial StormyNight { get; } = new("StormyNight",
        Zenith: Color.FromHex(0x07080F), Horizon: Color.FromHex(0x2B2746), Ground: Color.FromHex(0x08080C),
        SunDirection: Vector3.Normalize(new Vector3(-0.45f, 0.42f, -1f)), SunColor: Color.FromHex(0xDDE6FF), Haze: 0.65f);

    public static IReadOnlyList<SkyMaterial> All { get; } = [Dusk, Noon, StormyNight];

    /// <summary>The sky that goes with an arena (any index, wrapping round like <see cref="ArenaBuilder"/>).</summary>
    public static SkyMaterial For(int arena) => All[ArenaBuilder.Wrap(arena) % All.Count];
}
