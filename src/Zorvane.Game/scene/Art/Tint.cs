using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Art;

/// <summary>One colour family as flat shading needs it: the lit side, the body and the shaded side.</summary>
internal readonly record struct Tint(Color Light, Color Mid, Color Dark)
{
    /// <summary>A family made round one colour: lighter towards white, darker towards black.</summary>
    public static Tint Around(Color mid) =>
        new(Color.Lerp(mid, new Color(1f, 1f, 1f, mid.A), 0.4f), mid, Color.Lerp(mid, new Color(0f, 0f, 0f, mid.A), 0.45f));

    public static Tint Of(uint light, uint mid, uint dark) => new(Color.FromHex(light), Color.FromHex(mid), Color.FromHex(dark));
}
