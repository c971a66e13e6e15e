using System.Numerics;
using Zorvane.Desktop.Rendering;
using Zorvane.Platform.UI;
using RlColor = Raylib_cs.Color;

namespace Zorvane.Desktop.Tests.Rendering;

/// <summary>
/// The overlay's layer is laid over the scene only where the tiles say it holds what this frame draws, and the
/// rest is drawn straight onto the scene. A tile laid while out of date shows a stale HUD; a pixel both laid and
/// drawn, or drawn twice, is blended twice; a covered pixel in neither is missing.
/// </summary>
public sealed class OverlayTilesTests
{
    private const int Width = 320;
    private const int Height = 180;
    private const uint White = 1;
    private const uint Atlas = 2;
    private const int T = OverlayTiles.Size;

    private static readonly RlColor Opaque = new(255, 255, 255, 255);
    private static readonly Shape Panel = new(White, new ScreenRect(8f, 8f, 64f, 16f), Opaque);
    private static readonly Shape Caption = new(Atlas, new ScreenRect(20f, 10f, 10f, 10f), Opaque) { Uv = new Vector2(1f, 1f) };
    private static readonly Shape Badge = new(White, new ScreenRect(200f, 100f, 20f, 20f), Opaque);

    /// <summary>
    /// A long run of frames with shapes changing now and then and a third of them every frame (more rectangles to draw
    /// than are drawn, so they are merged), against a model of the texture: a tile holds what was drawn on it the last
    /// time it was inside a refreshed rectangle.
    /// </summary>
    [Fact]
    public void Over_many_frames_every_covered_pixel_is_laid_from_an_up_to_date_layer_or_drawn_once()
    {
        var random = new Random(7);
        var shapes = Enumerable.Range(0, 30).Select(i => new Shape(i % 2 == 0 ? White : Atlas,
            new ScreenRect(random.Next(-20, Width), random.Next(-20, Height), random.Next(4, 40), random.Next(4, 30)), Opaque)).ToArray();
        var tiles = new OverlayTiles();
        var layer = new Dictionary<(int, int), string>();
        int refreshes = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            for (int i = 0; i < shapes.Length; i++)
                if (i % 3 == 0 || random.NextDouble() < 0.03)
                    shapes[i] = shapes[i] with { Color = new RlColor(random.Next(256), 0, 0, 255) };
            Measure(tiles, shapes);

            var now = Contents(shapes);
            foreach (var tile in Union(tiles.Refresh))
                layer[tile] = now.GetValueOrDefault(tile, "");
            var laid = Union(tiles.Laid);
            var drawn = Union(tiles.Drawn);
            Assert.All(laid, tile => Assert.Equal(now[tile], layer.GetValueOrDefault(tile)));
            Assert.Empty(laid.Intersect(drawn));
            Assert.True(now.Keys.ToHashSet().IsSubsetOf(laid.Union(drawn)), $"frame {frame}: a covered tile is neither laid nor drawn");
            Assert.True(Disjoint(tiles.Drawn), $"frame {frame}: rectangles drawn straight onto the scene overlap");
            Assert.InRange(tiles.Drawn.Count, 0, OverlayTiles.MostRects);
            refreshes += tiles.Refresh.Count > 0 ? 1 : 0;
        }
        // The texture is visited now and then, not every frame though a shape changes every frame.
        Assert.InRange(refreshes, 2, 300 / OverlayTiles.RefreshEvery + 1);
    }

    [Fact]
    public void A_still_overlay_goes_into_the_layer_once_settled_and_is_then_only_laid()
    {
        var tiles = new OverlayTiles();
        Measure(tiles, Panel, Caption, Badge);
        Assert.Empty(tiles.Laid);
        Assert.True(Tiles(Panel, Badge).IsSubsetOf(Union(tiles.Drawn)));

        Measure(tiles, Panel, Caption, Badge);
        Assert.Equal(Tiles(Panel, Badge), Union(tiles.Laid));
        Assert.Empty(tiles.Drawn);

        Measure(tiles, Panel, Caption, Badge);
        Assert.Empty(tiles.Refresh);
        Assert.Empty(tiles.Drawn);
    }

    [Theory]
    [InlineData("a caption's colour")]
    [InlineData("a badge gone")]
    [InlineData("a caption moved by a pixel")]
    [InlineData("a caption now under its panel")]
    [InlineData("a caption clipped away")]
    public void A_change_is_drawn_where_it_touches_until_it_settles_into_the_layer(string change)
    {
        var moved = Caption with { Rect = Caption.Rect with { X = 21f } };
        (Shape[] after, Shape[] reached) = change switch
        {
            "a caption's colour" => (new[] { Panel, Caption with { Color = new RlColor(255, 0, 0, 255) }, Badge }, new[] { Caption }),
            "a badge gone" => (new[] { Panel, Caption }, new[] { Badge }),
            "a caption moved by a pixel" => (new[] { Panel, moved, Badge }, new[] { Caption, moved }),
            // Only where the two overlap does the order show.
            "a caption now under its panel" => (new[] { Caption, Panel, Badge }, new[] { Caption }),
            _ => (new[] { Panel, Caption with { Clip = new PixelRect(0, 0, 24, 180) }, Badge }, new[] { Caption }),
        };
        var tiles = Settled(Panel, Caption, Badge);

        Measure(tiles, after);
        // Tiles left clear are not drawn: there is nothing to draw, and the layer is not laid where nothing is.
        Assert.Equal(Tiles(reached).Intersect(Tiles(after)).ToHashSet(), Union(tiles.Drawn));
        Assert.Empty(Union(tiles.Laid).Intersect(Tiles(reached)));

        for (int frame = 0; frame < OverlayTiles.RefreshEvery; frame++)
            Measure(tiles, after);
        Assert.Empty(tiles.Drawn);
        Assert.Equal(Tiles(after), Union(tiles.Laid));
    }

    /// <summary>
    /// A bar's fill keeps its colours where it stays, so only the tiles its moving end crosses change; a picture
    /// stretched to the new width shows every texel somewhere else, and a shape turned a little has no edges to go by.
    /// </summary>
    [Theory]
    [InlineData("a plain bar", new[] { 20 })]
    [InlineData("a plain bar shrinking from its left end", new[] { 7 })]
    [InlineData("a bar whose colour runs along it", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20 })]
    [InlineData("a stretched picture", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20 })]
    [InlineData("a turned bar", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20 })]
    public void A_shape_that_shrinks_is_drawn_only_where_its_pixels_change(string kind, int[] columnsDrawn)
    {
        var bar = new Shape(White, new ScreenRect(12f, 20f, 200f, 14f), Opaque);
        bar = kind switch
        {
            "a bar whose colour runs along it" => bar with { Right = new RlColor(0, 0, 255, 255) },
            "a stretched picture" => bar with { Texture = Atlas, Uv = new Vector2(1f, 1f) },
            "a turned bar" => bar with { Lean = 0.5f },
            _ => bar,
        };
        var shrunk = kind.EndsWith("left end", StringComparison.Ordinal)
            ? bar with { Rect = bar.Rect with { X = 62f, Width = 150f } }
            : bar with { Rect = bar.Rect with { Width = 150f } };
        var tiles = Settled(bar);

        Measure(tiles, shrunk);

        // The bar now ends at x 162, in column 20, or starts at 62, in column 7; the columns past it are clear.
        var expected = columnsDrawn.SelectMany(column => new[] { (column, 2), (column, 3), (column, 4) }).ToHashSet();
        Assert.Equal(expected, Union(tiles.Drawn));
        Assert.Equal(Tiles(shrunk).Except(expected).ToHashSet(), Union(tiles.Laid));
    }

    [Fact]
    public void Shapes_outside_the_window_or_their_clip_cover_nothing()
    {
        var tiles = Settled(Panel with { Rect = new ScreenRect(-40f, -40f, 20f, 20f) }, Badge with { Clip = new PixelRect(0, 0, 100, 100) });

        Assert.Empty(tiles.Laid);
        Assert.Empty(tiles.Drawn);
    }

    [Fact]
    public void A_layer_forgotten_or_resized_is_laid_only_once_painted_again()
    {
        var tiles = Settled(Panel, Badge);
        tiles.ForgetLayer();
        Measure(tiles, Panel, Badge);
        Assert.Equal(Tiles(Panel, Badge), Union(tiles.Refresh));
        Assert.Equal(Tiles(Panel, Badge), Union(tiles.Laid));

        tiles = Settled(Panel, Badge);
        tiles.Measure(Runs(Panel, Badge).Held, 200, 100);
        Assert.Empty(tiles.Laid);
        Assert.True(Tiles(Panel).IsSubsetOf(Union(tiles.Drawn)));
    }

    [Fact]
    public void Without_a_layer_to_paint_every_covered_tile_is_drawn_every_frame()
    {
        var tiles = new OverlayTiles();
        for (int frame = 0; frame < OverlayTiles.RefreshEvery + 2; frame++)
        {
            tiles.Measure(Runs(Panel, Caption, Badge).Held, Width, Height, canHold: false);

            Assert.Empty(tiles.Refresh);
            Assert.Empty(tiles.Laid);
            Assert.True(Tiles(Panel, Badge).IsSubsetOf(Union(tiles.Drawn)));
        }
    }

    private sealed record Shape(uint Texture, ScreenRect Rect, RlColor Color)
    {
        public PixelRect Clip { get; init; } = PixelRect.Everywhere;

        /// <summary>The colour at the right-hand corners, if it is not the same as at the left.</summary>
        public RlColor? Right { get; init; }

        /// <summary>The texture coordinates at the bottom right corner; the top left reads (0, 0).</summary>
        public Vector2 Uv { get; init; }

        /// <summary>How far the bottom corners sit to the right of the top ones, in pixels.</summary>
        public float Lean { get; init; }
    }

    private static OverlayTiles Settled(params Shape[] shapes)
    {
        var tiles = new OverlayTiles();
        Measure(tiles, shapes);
        Measure(tiles, shapes);
        return tiles;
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
            var right = s.Right ?? s.Color;
            runs.Vertex(new Vector2(r.X, r.Y), Vector2.Zero, s.Color);
            runs.Vertex(new Vector2(r.X + s.Lean, r.Bottom), new Vector2(0f, s.Uv.Y), s.Color);
            runs.Vertex(new Vector2(r.Right + s.Lean, r.Bottom), s.Uv, right);
            runs.Vertex(new Vector2(r.Right, r.Y), new Vector2(s.Uv.X, 0f), right);
        }
        return runs;
    }

    /// <summary>What each covered tile shows: the shapes on it, in drawing order.</summary>
    private static Dictionary<(int, int), string> Contents(Shape[] shapes)
    {
        var contents = new Dictionary<(int, int), string>();
        foreach (var s in shapes)
            foreach (var tile in Tiles(s))
                contents[tile] = contents.GetValueOrDefault(tile, "") + s + ";";
        return contents;
    }

    /// <summary>The tiles (column, row) the shapes' pixels fall on, within the window and their clips.</summary>
    private static HashSet<(int, int)> Tiles(params Shape[] shapes)
    {
        var set = new HashSet<(int, int)>();
        foreach (var s in shapes)
            Add(set, PixelRect.Covering(s.Rect).Intersect(s.Clip).Intersect(new PixelRect(0, 0, Width, Height)));
        return set;
    }

    private static HashSet<(int, int)> Union(IEnumerable<PixelRect> rects)
    {
        var set = new HashSet<(int, int)>();
        foreach (var r in rects)
            Add(set, r);
        return set;
    }

    private static bool Disjoint(IReadOnlyList<PixelRect> rects)
    {
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
                if (!rects[i].Intersect(rects[j]).IsEmpty)
                    return false;
        return true;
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
