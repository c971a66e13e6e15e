using System.Numerics;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Arenas;

/// <summary>
/// The light for each arena, matched to its sky. The key light always comes from above and from the
/// camera's side, so fighters' faces and fronts are lit whatever the sky shows behind them.
/// </summary>
public static class ArenaLighting
{
    private static readonly Lighting[] PerArena =
    [
        new(Vector3.Normalize(new Vector3(0.45f, -0.75f, -0.5f)), Color.FromHex(0xFFC89A), Color.FromHex(0x4A4060)),
        new(Vector3.Normalize(new Vector3(-0.3f, -1f, -0.35f)), Color.FromHex(0xFFF6E4), Color.FromHex(0x6A7488)),
        new(Vector3.Normalize(new Vector3(-0.5f, -0.8f, -0.45f)), Color.FromHex(0xA8B8FF), Color.FromHex(0x3A3060)),
    ];

    /// <summary>Any index, wrapping round like <see cref="ArenaBuilder"/>.</summary>
    public static Lighting For(int arena) => PerArena[ArenaBuilder.Wrap(arena) % PerArena.Length];
}
