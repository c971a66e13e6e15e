using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Models;

/// <summary>Colour shifts for painting parts a little darker or lighter than their base colour.</summary>
public static class Tones
{
    /// <summary>Scales the colour channels; below 1 darkens, above 1 lightens (each channel is clamped when it is written to a vertex).</summary>
    public static Color Shade(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);
}
