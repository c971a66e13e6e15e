namespace Zorvane.Platform.Rendering;

/// <summary>Surface look of a mesh: a tint over its vertex colours, and how much it glows.</summary>
public sealed record Material(string Name, Color Tint, float Emission = 0f, bool Unlit = false);
