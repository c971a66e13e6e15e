using System.Numerics;
using Zorvane.Platform.Rendering;

namespace Zorvane.Game.Tests.Art;

/// <summary>Measurements taken off finished sprites.</summary>
internal static class SpriteProbe
{
    public static Color At(Sprite sprite, int x, int y)
    {
        int i = (y * sprite.Width + x) * 4;
        var p = sprite.Pixels;
        return new Color(p[i] / 255f, p[i + 1] / 255f, p[i + 2] / 255f, p[i + 3] / 255f);
    }

    /// <summary>The share of pixels at least half opaque.</summary>
    public static float Coverage(Sprite sprite) => Count(sprite, a => a >= 128) / (float)(sprite.Width * sprite.Height);

    /// <summary>How many pixels are neither clear nor opaque: the smoothed edges.</summary>
    public static int Partial(Sprite sprite) => Count(sprite, a => a is > 8 and < 247);

    /// <summary>Mean difference per channel over all pixels, colours weighted by their alpha, 0 to 1.</summary>
    public static float Difference(Sprite a, Sprite b)
    {
        double sum = 0;
        for (int i = 0; i < a.Pixels.Length; i += 4)
        {
            float aa = a.Pixels[i + 3] / 255f, ba = b.Pixels[i + 3] / 255f;
            for (int c = 0; c < 3; c++)
                sum += MathF.Abs(a.Pixels[i + c] / 255f * aa - b.Pixels[i + c] / 255f * ba);
            sum += MathF.Abs(aa - ba);
        }
        return (float)(sum / a.Pixels.Length);
    }

    /// <summary>The mean position of the pixels that pass <paramref name="select"/>, and how many did.</summary>
    public static (Vector2 Center, int Count) Centroid(Sprite sprite, Func<Color, bool> select)
    {
        var sum = Vector2.Zero;
        int count = 0;
        for (int y = 0; y < sprite.Height; y++)
        {
            for (int x = 0; x < sprite.Width; x++)
            {
                if (!select(At(sprite, x, y)))
                    continue;
                sum += new Vector2(x + 0.5f, y + 0.5f);
                count++;
            }
        }
        return (count == 0 ? new Vector2(float.NaN) : sum / count, count);
    }

    /// <summary>The mean straight colour of the opaque pixels in a ring about the sprite's centre.</summary>
    public static Vector3 MeanInRing(Sprite sprite, float inner, float outer)
    {
        var center = new Vector2(sprite.Width / 2f, sprite.Height / 2f);
        var sum = Vector3.Zero;
        int count = 0;
        for (int y = 0; y < sprite.Height; y++)
        {
            for (int x = 0; x < sprite.Width; x++)
            {
                float r = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), center);
                var c = At(sprite, x, y);
                if (r < inner || r > outer || c.A < 0.99f)
                    continue;
                sum += new Vector3(c.R, c.G, c.B);
                count++;
            }
        }
        return sum / Math.Max(count, 1);
    }

    public static float Luminance(Color c) => 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;

    private static int Count(Sprite sprite, Func<byte, bool> alpha)
    {
        int count = 0;
        for (int i = 3; i < sprite.Pixels.Length; i += 4)
            count += alpha(sprite.Pixels[i]) ? 1 : 0;
        return count;
    }
}
