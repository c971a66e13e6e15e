namespace Zorvane.Platform.Rendering;

/// <summary>
/// Surface look of a mesh: a tint over its vertex colours, and how much it glows. An additive surface adds its
/// light to what lies behind it (sparks, flames, glows), scaled by its alpha, so it brightens and never darkens.
/// </summary>
public sealed record Material(string Name, Color Tint, float Emission = 0f, bool Unlit = false, bool Additive = false);
