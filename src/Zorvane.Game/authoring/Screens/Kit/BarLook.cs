/*
 * Describes slider paint as immutable presets, which ApplyTo copies onto a slider, so several bars
 * can share one look.
 */
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens.Kit;

/// <summary>How a bar is painted: its fill gradient, its track and which end it fills from.</summary>
internal sealed record BarLook(Color Fill, Color? FillBottom, Color Track, float Radius, bool FromRight = false)
{
    /// <summary>
    /// The track is clear because the health bar lies over its trail bar, which paints the track
    /// for both.
    /// </summary>
    public static readonly BarLook Player = new(Palette.TealTop, Palette.TealBottom, Color.Clear, 10f);
    public static readonly BarLook Rival = new(Palette.RedTop, Palette.RedBottom, Color.Clear, 10f, FromRight: true);
    public static readonly BarLook PlayerTrail = new(Palette.Trail, null, Palette.Track, 10f);
    /// <summary>
    /// Copies PlayerTrail, so it must stay below it: static fields initialise in textual order.
    /// </summary>
    public static readonly BarLook RivalTrail = PlayerTrail with { FromRight = true };
    public static readonly BarLook Progress = new(Palette.GoldLight, Palette.GoldDeep, Palette.Track, 17f);
    /// <summary>
    /// A radius of 17 rounds the ends fully on the 34 high revive bar.
    /// </summary>
    public static readonly BarLook Countdown = new(Palette.RedTop, Palette.GoldDeep, Palette.Track, 17f);
    public static readonly BarLook Reward = new(Palette.GreenTop, Palette.GreenBottom, Palette.Track, 15f);

    /// <summary>
    /// Sets all five values, even a null bottom colour, so nothing of an earlier look remains.
    /// </summary>
    public void ApplyTo(Slider slider)
    {
        slider.FillColor = Fill;
        slider.FillBottomColor = FillBottom;
        slider.BackgroundColor = Track;
        slider.CornerRadius = Radius;
        slider.FillsFromRight = FromRight;
    }
}
