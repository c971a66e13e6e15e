/*
 * Holds the fixed colours that the panel looks, text looks and screen builders draw from, so
 * changing a value here recolours whatever reads it. Colours are written as 0xRRGGBB, with an
 * optional second argument for opacity. Names ending in Top and Bottom pair up as the two ends of
 * a panel's gradient in PanelLook, and the matching Edge colour is the border of the button look
 * built from that pair.
 */
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Screens.Kit;

/// <summary>The arcade colours every screen draws from: navy and violet panels, gold trim, teal for the player, red for the rival.</summary>
internal static class Palette
{
    /// <summary>
    /// Doubles as the outline of headline, golden and plain text, the border of the gold and red
    /// ribbons and, at 0.82 opacity, the fill of pills.
    /// </summary>
    public static readonly Color Ink = Color.FromHex(0x0B0D26);
    public static readonly Color Shade = Color.FromHex(0x05061A, 0.55f);
    /// <summary>
    /// Same colour as Shade but more opaque, 0.68 against 0.55, because it lies over the whole
    /// screen behind a modal while Shade only fills the ghost look.
    /// </summary>
    public static readonly Color Dim = Color.FromHex(0x05061A, 0.68f);
    public static readonly Color NavyTop = Color.FromHex(0x2D3E96);
    public static readonly Color NavyBottom = Color.FromHex(0x131950);
    public static readonly Color VioletTop = Color.FromHex(0x6B40C6);
    public static readonly Color VioletBottom = Color.FromHex(0x2D1470);
    public static readonly Color Socket = Color.FromHex(0x0D1136);
    public static readonly Color SocketEdge = Color.FromHex(0x4A58BE);
    public static readonly Color Gold = Color.FromHex(0xFFC93C);
    public static readonly Color GoldLight = Color.FromHex(0xFFE68A);
    public static readonly Color GoldDeep = Color.FromHex(0xE0880C);
    public static readonly Color GoldEdge = Color.FromHex(0x7A4300);
    public static readonly Color GreenTop = Color.FromHex(0x7FF06C);
    public static readonly Color GreenBottom = Color.FromHex(0x1C9C3C);
    public static readonly Color GreenEdge = Color.FromHex(0x0A5020);
    public static readonly Color TealTop = Color.FromHex(0x5CF5D2);
    public static readonly Color TealBottom = Color.FromHex(0x0EA388);
    public static readonly Color TealEdge = Color.FromHex(0x05564A);
    public static readonly Color RedTop = Color.FromHex(0xFF6B5E);
    public static readonly Color RedBottom = Color.FromHex(0xBE132B);
    public static readonly Color RedEdge = Color.FromHex(0x5C0614);
    public static readonly Color Trail = Color.FromHex(0xFFF3C4);
    public static readonly Color Track = Color.FromHex(0x1A0B22);
    public static readonly Color SoftText = Color.FromHex(0xC9D6FF);
    public static readonly Color Faint = Color.FromHex(0xFFFFFF, 0.3f);
}
