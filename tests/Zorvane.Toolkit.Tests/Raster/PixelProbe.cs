namespace Zorvane.Toolkit.Tests.Raster;

/// <summary>Measurements taken off a canvas's finished RGBA bytes.</summary>
internal static class PixelProbe
{
    public static Rgba At(byte[] pixels, int width, int x, int y)
    {
        int i = (y * width + x) * 4;
        return new Rgba(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f, pixels[i + 3] / 255f);
    }

    /// <summary>How many pixels are neither clear nor opaque: the smoothed edges.</summary>
    public static int Partial(byte[] pixels)
    {
        int count = 0;
        for (int i = 3; i < pixels.Length; i += 4)
            count += pixels[i] is > 8 and < 247 ? 1 : 0;
        return count;
    }
}
