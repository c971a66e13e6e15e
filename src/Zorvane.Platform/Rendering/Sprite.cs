namespace Zorvane.Platform.Rendering;

/// <summary>
/// A named picture drawn in code: straight-alpha RGBA pixels, row by row from the top. It may be painted only when its
/// pixels are first asked for, so a scene can hold pictures it shows later without waiting for them to be drawn.
/// </summary>
public sealed class Sprite
{
    private readonly Lazy<byte[]> _pixels;

    public Sprite(string name, int width, int height, byte[] pixels)
    {
        Name = name;
        Width = width;
        Height = height;
        _pixels = new Lazy<byte[]>(Checked(pixels));
    }

    /// <summary>A sprite painted by <paramref name="paint"/> the first time its pixels are asked for, once, whichever thread asks.</summary>
    public Sprite(string name, int width, int height, Func<byte[]> paint)
    {
        Name = name;
        Width = width;
        Height = height;
        _pixels = new Lazy<byte[]>(() => Checked(paint()), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixels, painted now if they were not yet.</summary>
    public byte[] Pixels => _pixels.Value;

    /// <summary>Whether the pixels are there, so asking for them costs nothing.</summary>
    public bool IsPainted => _pixels.IsValueCreated;

    public override string ToString() => Name;

    private byte[] Checked(byte[] pixels) =>
        pixels.Length == Width * Height * 4
            ? pixels
            : throw new ArgumentException($"Sprite '{Name}' needs {Width * Height * 4} bytes, got {pixels.Length}.", nameof(pixels));
}
