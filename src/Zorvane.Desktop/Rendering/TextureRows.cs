using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Sends whole rows of one mip level of a texture to the GPU: the library can update only a texture's first level,
/// and sending the atlas again whole, with all its levels, holds a frame up for tens of milliseconds.
/// </summary>
internal static unsafe partial class TextureRows
{
    private const string LibGl = "libGL.so.1";
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;

    /// <param name="pixels">The level's first row to send, RGBA; <paramref name="rows"/> rows of <paramref name="width"/> follow it.</param>
    public static void Send(uint texture, int level, int firstRow, int width, int rows, byte* pixels)
    {
        glBindTexture(Texture2D, texture);
        glTexSubImage2D(Texture2D, level, 0, firstRow, width, rows, Rgba, UnsignedByte, pixels);
        glBindTexture(Texture2D, 0);
    }

    [LibraryImport(LibGl)]
    private static partial void glBindTexture(uint target, uint texture);

    [LibraryImport(LibGl)]
    private static partial void glTexSubImage2D(uint target, int level, int x, int y, int width, int height, uint format, uint type, void* pixels);
}
