using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Fighters;

/// <summary>The two materials a fighter is drawn with. Colour lives in the vertices, so each suits every model.</summary>
public static class FighterMaterials
{
    /// <summary>Shows the model's own colours.</summary>
    public static Material Normal { get; } = new("Fighter", Color.White);

    /// <summary>The shadow twin: the opponent who has the player's own model, dark violet and faintly aglow.</summary>
    public static Material Mirror { get; } = new("FighterMirror", new Color(0.42f, 0.3f, 0.62f), Emission: 0.18f);
}
