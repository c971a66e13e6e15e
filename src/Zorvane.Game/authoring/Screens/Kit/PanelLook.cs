/*
 * Describes a panel's paint as an immutable value and copies it onto an Image. The static presets
 * combine Palette colours with a radius and border, and UiKit.Paint calls ApplyTo when it creates
 * a panel's image. Rounded, Edged and `with` expressions return altered copies, so a builder can
 * adapt a preset for one widget without changing the others that share it.
 */
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens.Kit;

/// <summary>How a plain panel is painted: a top-to-bottom gradient, rounded corners and a border.</summary>
internal sealed record PanelLook(Color Top, Color? Bottom, float Radius, Color Border, float BorderWidth)
{
    public static readonly PanelLook Card = new(Palette.NavyTop, Palette.NavyBottom, 30f, Palette.Gold, 4f);
    public static readonly PanelLook VioletCard = new(Palette.VioletTop, Palette.VioletBottom, 28f, Palette.Gold, 4f);
    public static readonly PanelLook Socket = new(Palette.Socket, null, 18f, Palette.SocketEdge, 3f);
    /// <summary>
    /// CoinPill replaces this radius with half the height of its spot, so 23 only shows where the
    /// preset is used unaltered.
    /// </summary>
    public static readonly PanelLook Pill = new(Palette.Ink.WithAlpha(0.82f), null, 23f, Palette.Gold, 3f);
    public static readonly PanelLook GoldButton = new(Palette.GoldLight, Palette.GoldDeep, 22f, Palette.GoldEdge, 3f);
    public static readonly PanelLook GreenButton = new(Palette.GreenTop, Palette.GreenBottom, 22f, Palette.GreenEdge, 3f);
    public static readonly PanelLook TealButton = new(Palette.TealTop, Palette.TealBottom, 22f, Palette.TealEdge, 3f);
    public static readonly PanelLook RedButton = new(Palette.RedTop, Palette.RedBottom, 22f, Palette.RedEdge, 3f);
    public static readonly PanelLook NavyButton = new(Palette.NavyTop, Palette.NavyBottom, 22f, Palette.Gold, 3f);
    public static readonly PanelLook Ghost = new(Palette.Shade, null, 22f, Palette.SoftText.WithAlpha(0.6f), 2f);
    public static readonly PanelLook GoldRibbon = new(Palette.Gold, Palette.GoldDeep, 24f, Palette.Ink, 4f);
    public static readonly PanelLook RedRibbon = new(Palette.RedTop, Palette.RedBottom, 24f, Palette.Ink, 4f);
    public static readonly PanelLook VioletRibbon = new(Palette.VioletTop, Palette.VioletBottom, 24f, Palette.Gold, 4f);
    public static readonly PanelLook Backdrop = new(Palette.Dim, null, 0f, Color.Clear, 0f);
    public static readonly PanelLook Blank = new(Color.White, null, 0f, Color.Clear, 0f);
    /// <summary>
    /// Paints nothing yet still gives the widget an Image, which CloseButton needs: that image
    /// takes the tap, while the cross drawn above it lets taps through.
    /// </summary>
    public static readonly PanelLook Clear = new(Color.Clear, null, 0f, Color.Clear, 0f);
    /// <summary>
    /// Only the gold border shows, since the fill is fully transparent.
    /// </summary>
    public static readonly PanelLook Rim = new(Color.Clear, null, 0f, Palette.Gold, 5f);

    /// <summary>
    /// UiKit.Disc passes half the shorter side here, so a 40 by 60 spot gets a radius of 20.
    /// </summary>
    public PanelLook Rounded(float radius) => this with { Radius = radius };

    public PanelLook Edged(Color border) => this with { Border = border };

    /// <summary>
    /// Writes all five values, including a null Bottom, so painting an image again leaves nothing
    /// of its former look. Whether the image takes taps is not part of a look; UiKit.Paint sets
    /// that separately.
    /// </summary>
    public void ApplyTo(Image image)
    {
        image.Color = Top;
        image.BottomColor = Bottom;
        image.CornerRadius = Radius;
        image.BorderColor = Border;
        image.BorderWidth = BorderWidth;
    }
}
