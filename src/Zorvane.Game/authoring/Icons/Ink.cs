/*
 * Holds the colours the icon painters share, so a change here shows in many icons at once. A Tint
 * carries a light, middle and dark shade, given in that order, which painters mostly use as
 * gradient ends. IconStyle takes Outline and Shadow for the common finish.
 */
using Zorvane.Toolkit;

namespace Zorvane.Authoring.Icons;

/// <summary>The icon palette: a few saturated families and the colours every icon shares.</summary>
internal static class Ink
{
    public static readonly Rgba Outline = Rgba.FromHex(0x1C1530);
    public static readonly Rgba Shadow = Rgba.FromHex(0x0A0614, 0.45f);
    public static readonly Rgba Shine = Rgba.FromHex(0xFFFFFF, 0.6f);
    public static readonly Rgba White = Rgba.FromHex(0xFFFFFF);

    public static readonly Tint Gold = Tint.Of(0xFFF27E, 0xFFC21F, 0xD98200);
    /// <summary>
    /// Darker than Gold.Dark, for parts that must still show against it, such as the coin's edge
    /// and the shadow under its Z.
    /// </summary>
    public static readonly Rgba GoldDeep = Rgba.FromHex(0x9C5200);
    public static readonly Tint Red = Tint.Of(0xFF7F70, 0xEB3A32, 0x9E1322);
    public static readonly Tint Blue = Tint.Of(0x86D8FF, 0x2F8CF0, 0x1846A6);
    public static readonly Tint Green = Tint.Of(0xA4F26E, 0x3CC24A, 0x17763A);
    public static readonly Tint Purple = Tint.Of(0xD2A8FF, 0x8A4CF0, 0x4A1FA0);
    public static readonly Tint Orange = Tint.Of(0xFFC476, 0xFF8A24, 0xC24E0C);
    public static readonly Tint Silver = Tint.Of(0xFFFFFF, 0xD4DCE8, 0x8793AA);
    public static readonly Tint Bone = Tint.Of(0xFFFBF0, 0xEDE4CD, 0xB5A888);
    public static readonly Tint Glove = Tint.Of(0xFFFFFF, 0xF4EEE6, 0xC9BBAA);
    public static readonly Tint Slate = Tint.Of(0x59617A, 0x323A52, 0x181C2C);
}
