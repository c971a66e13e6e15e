
namespace Zorvane.Toolkit;

/// <summary>Colour shifts for painting parts a little darker or lighter than their base colour.</summary>
public static class Tones
{
    /// <summary>Scales the colour channels; below 1 darkens, above 1 lightens (each channel is clamped when it is written to a vertex).</summary>
    public static Rgba Shade(Rgba color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Rgba Mix(Rgba a, Rgba b, float t) => Rgba.Lerp(a, b, t);
}
