using Zorvane.Platform.Rendering;

namespace Zorvane.Platform.UI;

/// <summary>A line (or wrapped lines) of text with an optional outline.</summary>
public sealed class Label : Graphic
{
    public Label() => RaycastTarget = false;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28f;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; }
    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }
}
