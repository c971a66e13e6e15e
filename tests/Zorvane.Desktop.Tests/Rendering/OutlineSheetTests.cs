using Zorvane.Desktop.Rendering;

namespace Zorvane.Desktop.Tests.Rendering;

/// <summary>
/// A label's outline is drawn from one mask per glyph: the glyph grown evenly all round, its own and nobody else's.
/// The fixture is two square glyphs, closer in the face's atlas than the mask reaches.
/// </summary>
public sealed class OutlineSheetTests
{
    private const int R = OutlineSheet.Radius;
    private const int AtlasWidth = 64;
    private const int AtlasHeight = 24;
    private static readonly GlyphBox Square = new(2, 2, 12, 12);
    private static readonly GlyphBox Neighbour = new(18, 2, 12, 12);

    private readonly OutlineSheet _sheet = OutlineSheet.Build(Atlas(), AtlasWidth, [Square, Neighbour], 256);

    [Theory]
    // Offsets from the square's middle, in the face's pixels, and whether the mask covers that point.
    [InlineData(0, 0, true)]
    [InlineData(6 + R - 3, 0, true)]
    [InlineData(-(6 + R - 3), 0, true)]
    [InlineData(0, -(6 + R - 3), true)]
    [InlineData(6 + 5, 6 + 5, true)]
    // Round at the corners: past a corner by nearly the radius along both axes is out of reach.
    [InlineData(6 + R - 2, 6 + R - 2, false)]
    [InlineData(-(6 + R - 1), -(6 + R - 1), false)]
    public void The_mask_grows_the_glyph_evenly_by_the_radius_with_round_corners(int dx, int dy, bool covered)
    {
        byte cover = CoverAt(0, 6 + dx, 6 + dy);
        Assert.True(covered ? cover > 200 : cover < 30, $"cover {cover} at ({dx}, {dy})");
    }

    [Fact]
    public void A_neighbour_closer_than_the_reach_never_shows_in_the_mask()
    {
        // The neighbour starts 4 pixels right of the square: its side of the mask is the mirror of the other side.
        for (int y = 0; y < 12 + 2 * R; y += 2)
            for (int x = 0; x < 6 + R; x += 2)
                Assert.Equal(CoverAt(0, 6 - x - 1, y - R), CoverAt(0, 6 + x, y - R));
    }

    [Fact]
    public void Each_mask_covers_its_glyph_and_the_radius_round_it_at_half_size_without_overlapping()
    {
        var first = _sheet.Box(0);
        var second = _sheet.Box(1);
        Assert.Equal((12 + 2 * R) / 2f, first.Width);
        Assert.Equal((12 + 2 * R) / 2f, first.Height);
        Assert.True(second.X >= first.X + first.Width || second.Y >= first.Y + first.Height);
        Assert.True(second.X + second.Width <= _sheet.Width && second.Y + second.Height <= _sheet.Height);
    }

    [Fact]
    public void Glyphs_wrap_onto_new_rows_when_a_row_is_full()
    {
        var glyphs = Enumerable.Repeat(Square, 10).ToArray();
        var narrow = OutlineSheet.Build(Atlas(), AtlasWidth, glyphs, 64);
        var boxes = Enumerable.Range(0, glyphs.Length).Select(narrow.Box).ToArray();
        Assert.All(boxes, b => Assert.True(b.X + b.Width <= 64));
        Assert.True(boxes.Select(b => b.Y).Distinct().Count() > 1);
        Assert.Equal(boxes.Max(b => b.Y + MathF.Ceiling(b.Height)), narrow.Height);
    }

    /// <summary>The mask's cover at a point given in the face's pixels relative to the glyph's top left.</summary>
    private byte CoverAt(int glyph, int x, int y)
    {
        var box = _sheet.Box(glyph);
        int sx = (int)box.X + (x + R) / 2, sy = (int)box.Y + (y + R) / 2;
        return _sheet.Pixels[(sy * _sheet.Width + sx) * 4 + 3];
    }

    private static byte[] Atlas()
    {
        var pixels = new byte[AtlasWidth * AtlasHeight * 4];
        foreach (var glyph in new[] { Square, Neighbour })
            for (int y = 0; y < glyph.Height; y++)
                for (int x = 0; x < glyph.Width; x++)
                    pixels[(((int)glyph.Y + y) * AtlasWidth + (int)glyph.X + x) * 4 + 3] = 255;
        return pixels;
    }
}
