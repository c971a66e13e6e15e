using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Effects;

/// <summary>
/// How effects are drawn, each as a ladder of materials from invisible to full strength, so an effect fades in and
/// out by picking a step each frame without making anything. Their colours come from the meshes.
/// </summary>
public static class EffectLooks
{
    private const int Steps = 16;

    /// <summary>Light added over the scene: sparks, flashes, flames, the guard's dome, the lightning.</summary>
    public static IReadOnlyList<Material> Glow { get; } = Ladder("EffectGlow", 1f, emission: 0.3f, unlit: true, additive: true);

    /// <summary>See-through matter the arena light falls on: dust, the tornado's wind, blood.</summary>
    public static IReadOnlyList<Material> Haze { get; } = Ladder("EffectHaze", 0.95f, emission: 0.35f, unlit: false, additive: false);

    private static Material[] Ladder(string name, float strongest, float emission, bool unlit, bool additive)
    {
        var steps = new Material[Steps + 1];
        for (int i = 0; i <= Steps; i++)
            steps[i] = new Material(name + i, new Color(1f, 1f, 1f, strongest * i / Steps), emission, unlit, additive);
        return steps;
    }
}
