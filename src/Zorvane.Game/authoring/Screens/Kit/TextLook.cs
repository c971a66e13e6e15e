using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens.Kit;

/// <summary>How a label is set: size in canvas units, colour, outline, alignment and wrapping.</summary>
internal sealed record TextLook(float Size, Color Color, Color Outline, float OutlineWidth, TextAlign Align = TextAlign.Center, bool Wrap = false)
{
    /// <summary>Big white text with a heavy ink outline, readable over any arena.</summary>
    public static TextLook Headline(float size) => new(size, Color.White, Palette.Ink, MathF.Round(size * 0.1f));

    public static TextLook Golden(float size) => new(size, Palette.GoldLight, Palette.Ink, MathF.Round(size * 0.09f));

    public static TextLook Plain(float size) => new(size, Color.White, Palette.Ink, MathF.Max(2f, MathF.Round(size * 0.07f)));

    public static TextLook Soft(float size) => new(size, Palette.SoftText, Color.Clear, 0f);

    public TextLook Left() => this with { Align = TextAlign.Left };

    public TextLook Right() => this with { Align = TextAlign.Right };

    public TextLook Wrapped() => this with { Wrap = true };

    public TextLook Tinted(Color color) => this with { Color = color };

    public void ApplyTo(Label label)
    {
        label.FontSize = Size;
        label.Color = Color;
        label.OutlineColor = Outline;
        label.OutlineWidth = OutlineWidth;
        label.Align = Align;
        label.Wrap = Wrap;
    }
}
