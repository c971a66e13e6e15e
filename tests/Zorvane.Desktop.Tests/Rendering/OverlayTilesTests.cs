using System.Numerics;
using Zorvane.Desktop.Rendering;
using Zorvane.Platform.UI;
using RlColor = Raylib_cs.Color;

namespace Zorvane.Desktop.Tests.Rendering;

/// <summary>
/// The overlay's layer is painted again only where the tiles say it changed, and laid over the scene only where
/// they say something is: a change they miss stays on screen, stale, and a covered tile they miss is never shown.
/// </summary>
public sealed class OverlayTilesTests
{
    private const int Width = 320;
    private const int Height = 180;
    private const uint White = 1;
    private const uint Atlas = 2;
    private const int T = OverlayTiles.Size;

    private static readonly Shape Panel = new(White, new ScreenRect(8f, 8f, 64f, 16f), Opaque);
    private static readonly Shape Caption = new(Atlas, new ScreenRect(20f, 10f, 10f, 10f), Opaque);
    private static readonly Shape Badge = new(White, new ScreenRect(200f, 100f, 20f, 20f), Opaque);
    private static readonly RlColor Opaque = new(255, 255, 255, 255);

    [Fact]
    public void The_same_shapes_again_change_nothing_and_cover_exactly_their_tiles()
    {
        var tiles = new OverlayTiles();
        Measure(tiles, Panel, Caption, Badge);
        // The first frame paints the whole layer, clearing what the texture held before.
        Assert.Equal(AllTiles(Width, Height), Union(tiles.Changed));

        Measure(tiles, Panel, Caption, Badge);

        Assert.Empty(tiles.Changed);
        Assert.Equal(Tiles(Panel, Badge), Union(tiles.Covered));
    }

    /// <summary>What changed is repainted; every other tile keeps the layer it has, so no tile away from the change may be listed.</summary>
    [Theory]
    [InlineData("a caption's colour")]
    [InlineData("a badge gone")]
    [InlineData("a badge moved by a pixel")]
    [InlineData("a caption now under its panel")]
    [InlineData("a caption clipped away")]
    public void A_change_repaints_the_tiles_it_touches_and_no_others(string change)
    {
        var moved = Badge with { Rect = Badge.Rect with { X = 201f } };
        (Shape[] after, Shape[] reached) = change switch
        {
            "a caption's colour" => (new[] { Panel, Caption with { Color = new RlColor(255, 0, 0, 255) }, Badge }, new[] { Caption }),
            "a badge gone" => (new[] { Panel, Caption }, new[] { Badge }),
            "a badge moved by a pixel" => (new[] { Panel, Caption, moved }, new[] { Badge, moved }),
            // Only where the two overlap does the order show.
            "a caption now under its panel" => (new[] { Caption, Panel, Badge }, new[] { Caption }),
            _ => (new[] { Panel, Caption with { Clip = new PixelRect(0, 0, 24, 180) }, Badge }, new[] { Caption }),
        };
        var tiles = new OverlayTiles();
        Measure(tiles, Panel, Caption, Badge);
        Measure(tiles, after);

        var touched = Tiles(reached);
        var changed = Union(tiles.Changed);
        Assert.True(touched.IsSubsetOf(changed), change);
        Assert.True(changed.IsSubsetOf(touched), change);
        Assert.Equal(Tiles(after), Union(tiles.Covered));
    }

    [Fact]
    public void Shapes_outside_the_window_or_their_clip_cover_nothing()
    {
        var tiles = new OverlayTiles();
        Measure(tiles, Panel with { Rect = new ScreenRect(-40f, -40f, 20f, 20f) }, Badge with { Clip = new PixelRect(0, 0, 100, 100) });

        Assert.Empty(tiles.Covered);
    }

    [Fact]
    public void After_a_resize_or_a_new_atlas_every_tile_is_painted_again()
    {
        var tiles = new OverlayTiles();
        Measure(tiles, Panel, Badge);
        tiles.ChangeAll();
        Measure(tiles, Panel, Badge);
        Assert.Equal(AllTiles(Width, Height), Union(tiles.Changed));

        tiles.Measure(Runs(Panel, Badge).Held, 200, 100);
        Assert.Equal(AllTiles(200, 100), Union(tiles.Changed));
    }

    [Fact]
    public void Many_scattered_changes_merge_into_few_rectangles_that_still_hold_every_one()
    {
        var dots = Enumerable.Range(0, 30).Select(i => Badge with { Rect = new ScreenRect(i * 37 % Width, i * 23 % Height, 3f, 3f) }).ToArray();
        var tiles = new OverlayTiles();
        Measure(tiles);
        Measure(tiles, dots);

        Assert.InRange(tiles.Changed.Count, 1, OverlayTiles.MostChanged);
        Assert.True(Tiles(dots).IsSubsetOf(Union(tiles.Changed)));
    }

    private sealed record Shape(uint Texture, ScreenRect Rect, RlColor Color)
    {
        public PixelRect Clip { get; init; } = PixelRect.Everywhere;
    }

    private static void Measure(OverlayTiles tiles, params Shape[] shapes) => tiles.Measure(Runs(shapes).Held, Width, Height);

    private static QuadRuns Runs(params Shape[] shapes)
    {
        var runs = new QuadRuns();
        runs.BeginFrame();
        foreach (var s in shapes)
        {
            runs.ClipTo(s.Clip);
            runs.Begin(s.Texture, s.Rect);
            var r = s.Rect;
            foreach (var corner in new[] { new Vector2(r.X, r.Y), new Vector2(r.X, r.Bottom), new Vector2(r.Right, r.Bottom), new Vector2(r.Right, r.Y) })
                runs.Vertex(corner, Vector2.Zero, s.Color);
        }
        return runs;
    }

    /// <summary>The tiles (column, row) the shapes' pixels fall on, within the window and their clips.</summary>
    private static HashSet<(int, int)> Tiles(params Shape[] shapes)
    {
        var set = new HashSet<(int, int)>();
        foreach (var s in shapes)
            Add(set, PixelRect.Covering(s.Rect).Intersect(s.Clip).Intersect(new PixelRect(0, 0, Width, Height)));
        return set;
    }

    private static HashSet<(int, int)> AllTiles(int width, int height)
    {
        var set = new HashSet<(int, int)>();
        Add(set, new PixelRect(0, 0, width, height));
        return set;
    }

    private static HashSet<(int, int)> Union(IEnumerable<PixelRect> rects)
    {
        var set = new HashSet<(int, int)>();
        foreach (var r in rects)
            Add(set, r);
        return set;
    }

    private static void Add(HashSet<(int, int)> set, PixelRect r)
    {
        if (r.IsEmpty)
            return;
        for (int row = r.Y0 / T; row <= (r.Y1 - 1) / T; row++)
            for (int column = r.X0 / T; column <= (r.X1 - 1) / T; column++)
                set.Add((column, row));
    }
}
