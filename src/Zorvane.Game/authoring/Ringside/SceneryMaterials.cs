using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Ringside;

/// <summary>Scenery carries its colours in the vertices; these say how the light treats them.</summary>
internal static class SceneryMaterials
{
    public static Material Figure { get; } = new("SceneryFigure", Color.White);

    /// <summary>Polished metal that catches a little of its own light.</summary>
    public static Material Brass { get; } = new("SceneryBrass", Color.White, Emission: 0.25f);

    /// <summary>Warning lamps: lit, and glowing on top of it.</summary>
    public static Material Lamp { get; } = new("SceneryLamp", Color.White, Emission: 0.7f);

    /// <summary>Neon tubes: full colour whatever the light.</summary>
    public static Material Neon { get; } = new("SceneryNeon", Color.White, Emission: 1f, Unlit: true);
}
