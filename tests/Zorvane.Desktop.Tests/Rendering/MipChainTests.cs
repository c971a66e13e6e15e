using Zorvane.Desktop.Rendering;

namespace Zorvane.Desktop.Tests.Rendering;

/// <summary>
/// When a picture is added to the atlas only the rows it touched are made again in the smaller levels (and only those
/// are sent to the GPU); every level must come out as a full rebuild would make it.
/// </summary>
public sealed class MipChainTests
{
    private const int Size = 64;

    [Theory]
    // A picture's first row and height, in the first level: aligned, odd on both edges, one row, down to the last row.
    [InlineData(8, 16)]
    [InlineData(13, 7)]
    [InlineData(31, 1)]
    [InlineData(57, 7)]
    public void Rebuilding_the_rows_a_picture_touched_matches_a_full_rebuild(int top, int height)
    {
        var levels = new byte[MipChain.TotalBytes(Size)];
        Paint(levels, 2, 5, 0x40);
        MipChain.Build(levels, Size);

        Paint(levels, top, height, 0xC0);
        MipChain.BuildRows(levels, Size, top, top + height);

        var expected = new byte[levels.Length];
        Paint(expected, 2, 5, 0x40);
        Paint(expected, top, height, 0xC0);
        MipChain.Build(expected, Size);
        Assert.Equal(expected, levels);
    }

    [Fact]
    public void Each_level_starts_where_the_one_before_it_ends()
    {
        Assert.Equal(0, MipChain.Offset(Size, 0));
        Assert.Equal(Size * Size * 4, MipChain.Offset(Size, 1));
        Assert.Equal(MipChain.TotalBytes(Size) - 4, MipChain.Offset(Size, MipChain.LevelCount(Size) - 1));
    }

    /// <summary>A band of half-covered, coloured pixels across part of the first level.</summary>
    private static void Paint(byte[] levels, int top, int height, byte shade)
    {
        for (int y = top; y < top + height; y++)
            for (int x = 3; x < 40; x++)
            {
                int i = (y * Size + x) * 4;
                (levels[i], levels[i + 1], levels[i + 2], levels[i + 3]) = (shade, (byte)(x * 5), (byte)(y * 3), (byte)(100 + x));
            }
    }
}
