using System.Numerics;

namespace Zorvane.Platform.Rendering;

/// <summary>The scene's light: one directional key light plus ambient fill.</summary>
public sealed record Lighting(Vector3 Direction, Color KeyColor, Color Ambient)
{
    public static readonly Lighting Default = new(Vector3.Normalize(new Vector3(-0.4f, -1f, -0.6f)), new Color(1f, 0.96f, 0.9f), new Color(0.35f, 0.37f, 0.42f));
}
