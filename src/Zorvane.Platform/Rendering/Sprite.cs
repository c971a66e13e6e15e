namespace Zorvane.Platform.Rendering;

/// <summary>A named picture drawn in code: straight-alpha RGBA pixels, row by row from the top.</summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, byte[] pixels)
    {
        if (pixels.Length != width * height * 4)
            throw new ArgumentException($"Sprite '{name}' needs {width * height * 4} bytes, got {pixels.Length}.", nameof(pixels));
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    public override string ToString() => Name;
}
