using Color = Zorvane.Platform.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Zorvane.Desktop.Rendering;

/// <summary>Engine colours (straight-alpha floats) to the window library's bytes.</summary>
internal static class Colors
{
    public static RlColor ToBytes(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>The colour with its red, green and blue scaled by <paramref name="shade"/> and its alpha by <paramref name="alpha"/>.</summary>
    public static RlColor ToBytes(Color c, float shade, float alpha) =>
        new(Byte(c.R * shade), Byte(c.G * shade), Byte(c.B * shade), Byte(c.A * alpha));

    public static RlColor Lerp(RlColor a, RlColor b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t),
        (byte)(a.G + (b.G - a.G) * t),
        (byte)(a.B + (b.B - a.B) * t),
        (byte)(a.A + (b.A - a.A) * t));

    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
