using System.IO.Hashing;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// A quad standing upright in the window whose colour and texture coordinates change evenly across it, as a panel's
/// bands and a picture do. What it draws on a tile follows from its edges within the tile and from how its values
/// change, so a health bar that shrinks changes only the tiles its moving end crosses, where the quad's corners
/// change them all. The values are compared as the quad's corners give them; the driver, working them out per
/// triangle from the corners, may round the last bit another way, a difference no one can see.
/// </summary>
internal readonly struct UprightQuad
{
    // Texture coordinates and the four colour channels.
    private const int Values = 6;

    private readonly float _left;
    private readonly float _top;
    private readonly float _right;
    private readonly float _bottom;
    private readonly ulong _plane;

    private UprightQuad(float left, float top, float right, float bottom, ulong plane)
    {
        (_left, _top, _right, _bottom, _plane) = (left, top, right, bottom, plane);
    }

    /// <summary>False for a quad turned or skewed, or whose values do not change evenly (four corners of their own).</summary>
    public static bool TryFrom(ReadOnlySpan<UiVertex> corners, long seed, out UprightQuad quad)
    {
        quad = default;
        var min = Vector2.Min(Vector2.Min(corners[0].Position, corners[1].Position), Vector2.Min(corners[2].Position, corners[3].Position));
        var max = Vector2.Max(Vector2.Max(corners[0].Position, corners[1].Position), Vector2.Max(corners[2].Position, corners[3].Position));
        if (!(min.X < max.X && min.Y < max.Y))
            return false;
        Span<Vector2> at = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        Span<int> which = stackalloc int[4];
        for (int k = 0; k < 4; k++)
        {
            which[k] = Find(corners, at[k]);
            if (which[k] < 0)
                return false;
        }
        Span<float> a = stackalloc float[Values], b = stackalloc float[Values], c = stackalloc float[Values], d = stackalloc float[Values];
        Read(corners[which[0]], a);
        Read(corners[which[1]], b);
        Read(corners[which[2]], c);
        Read(corners[which[3]], d);
        // Each value as it would be at the window's corner and its change a pixel across and down: the same for a bar
        // whichever end moves, where its colour runs only down it.
        Span<float> plane = stackalloc float[3 * Values];
        for (int v = 0; v < Values; v++)
        {
            if (a[v] + c[v] != b[v] + d[v])
                return false;
            float across = Change(a[v], b[v], max.X - min.X), down = Change(a[v], d[v], max.Y - min.Y);
            plane[v] = a[v] - across * min.X - down * min.Y;
            plane[Values + v] = across;
            plane[2 * Values + v] = down;
        }
        quad = new UprightQuad(min.X, min.Y, max.X, max.Y, XxHash3.HashToUInt64(MemoryMarshal.AsBytes(plane), seed));
        return true;
    }

    /// <summary>What the quad draws within the pixels given: the same for the same edges there and the same change across it.</summary>
    public ulong DigestWithin(PixelRect tile)
    {
        Span<float> edges = [MathF.Max(_left, tile.X0), MathF.Max(_top, tile.Y0), MathF.Min(_right, tile.X1), MathF.Min(_bottom, tile.Y1)];
        return XxHash3.HashToUInt64(MemoryMarshal.AsBytes(edges), unchecked((long)_plane));
    }

    private static int Find(ReadOnlySpan<UiVertex> corners, Vector2 position)
    {
        for (int i = 0; i < corners.Length; i++)
            if (corners[i].Position == position)
                return i;
        return -1;
    }

    private static void Read(UiVertex corner, Span<float> values)
    {
        (values[0], values[1]) = (corner.Uv.X, corner.Uv.Y);
        (values[2], values[3], values[4], values[5]) = (corner.Color.R, corner.Color.G, corner.Color.B, corner.Color.A);
    }

    // Exactly nothing where a value does not change, however long the side.
    private static float Change(float from, float to, float length) => from == to ? 0f : (to - from) / length;
}
