using Zorvane.Toolkit;

namespace Zorvane.Authoring.Icons;

/// <summary>One colour family as flat shading needs it: the lit side, the body and the shaded side.</summary>
internal readonly record struct Tint(Rgba Light, Rgba Mid, Rgba Dark)
{
    /// <summary>A family made round one colour: lighter towards white, darker towards black.</summary>
    public static Tint Around(Rgba mid) =>
        new(Rgba.Lerp(mid, new Rgba(1f, 1f, 1f, mid.A), 0.4f), mid, Rgba.Lerp(mid, new Rgba(0f, 0f, 0f, mid.A), 0.45f));

    public static Tint Of(uint light, uint mid, uint dark) => new(Rgba.FromHex(light), Rgba.FromHex(mid), Rgba.FromHex(dark));
}
