using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Arenas;

/// <summary>Arena surfaces carry their colours in the vertices, so two materials cover everything.</summary>
internal static class ArenaMaterials
{
    /// <summary>Stone, steel, cloth and crowds: lit by the scene's key light and ambient.</summary>
    public static Material Lit { get; } = new("ArenaLit", Color.White);

    /// <summary>Lamps, flames, neon and windows: drawn at full colour whatever the light.</summary>
    public static Material Glow { get; } = new("ArenaGlow", Color.White, Emission: 1f, Unlit: true);
}
