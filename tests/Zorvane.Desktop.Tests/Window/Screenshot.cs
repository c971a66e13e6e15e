/*
 * Loads an image through Raylib into a managed array and answers questions about its pixels. Load
 * copies the colours and frees the native memory, so a Screenshot needs no disposing.
 */
using Raylib_cs;

namespace Zorvane.Desktop.Tests.Window;

/// <summary>A PNG's pixels, read with the same library that wrote it.</summary>
internal sealed unsafe class Screenshot
{
    private readonly Color[] _pixels;

    private Screenshot(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Rows lie one after another from the top: in a picture 1280 wide, (3, 2) is item 2563. Keep x
    /// below Width, or the index lands in a later row.
    /// </summary>
    public Color this[int x, int y] => _pixels[y * Width + x];

    public static Screenshot Load(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            Color* colors = Raylib.LoadImageColors(image);
            // Copied before UnloadImageColors frees the buffer that the span points into.
            var pixels = new ReadOnlySpan<Color>(colors, image.Width * image.Height).ToArray();
            Raylib.UnloadImageColors(colors);
            return new Screenshot(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Alpha is left out, so pixels differing only in transparency count as one colour.
    /// </summary>
    public int DistinctColors() => _pixels.Select(p => (p.R, p.G, p.B)).Distinct().Count();

    /// <summary>Pixels in the region (x, y, width, height) that pass the test.</summary>
    public int Count(int x, int y, int width, int height, Func<Color, bool> test)
    {
        int n = 0;
        for (int row = y; row < y + height; row++)
            for (int col = x; col < x + width; col++)
                if (test(this[col, row]))
                    n++;
        return n;
    }
}
