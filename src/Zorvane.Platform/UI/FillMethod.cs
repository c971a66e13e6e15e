namespace Zorvane.Platform.UI;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    /// <summary>Clockwise from twelve o'clock, as cooldown overlays drain.</summary>
    Radial,
}
