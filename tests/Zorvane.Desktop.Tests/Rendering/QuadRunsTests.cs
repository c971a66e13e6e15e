using System.Numerics;
using Zorvane.Desktop.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Tests.Rendering;

/// <summary>
/// Overlay shapes are held in runs of one texture, and a shape may join an earlier run of its texture only when
/// nothing held after that run overlaps it: otherwise it would be drawn under something meant to lie beneath it.
/// </summary>
public sealed class QuadRunsTests
{
    private const uint White = 1;
    private const uint Atlas = 2;

    [Fact]
    public void A_shape_joins_the_earlier_run_of_its_texture_unless_something_held_since_overlaps_it()
    {
        var runs = new QuadRuns();
        Shape(runs, White, new ScreenRect(0f, 0f, 100f, 40f));    // panel A
        Shape(runs, Atlas, new ScreenRect(10f, 10f, 20f, 20f));   // its caption
        Shape(runs, White, new ScreenRect(200f, 0f, 100f, 40f));  // panel B, clear of the caption: joins A's run
        Shape(runs, Atlas, new ScreenRect(210f, 10f, 20f, 20f));  // its caption joins the first caption's
        Shape(runs, White, new ScreenRect(15f, 15f, 10f, 10f));   // a badge over A's caption: must come after it

        Assert.Equal([(White, 2), (Atlas, 2), (White, 1)], Runs(runs));
    }

    [Fact]
    public void Shapes_that_only_touch_do_not_keep_each_other_in_order()
    {
        var runs = new QuadRuns();
        Shape(runs, White, new ScreenRect(0f, 0f, 50f, 50f));
        Shape(runs, Atlas, new ScreenRect(50f, 0f, 50f, 50f));
        Shape(runs, White, new ScreenRect(100f, 0f, 50f, 50f));

        Assert.Equal([(White, 2), (Atlas, 1)], Runs(runs));
    }

    [Fact]
    public void A_shape_never_joins_a_run_from_under_another_clip()
    {
        var runs = new QuadRuns();
        Shape(runs, White, new ScreenRect(0f, 0f, 50f, 50f));
        runs.ClipTo(new PixelRect(100, 0, 200, 100));
        Shape(runs, White, new ScreenRect(120f, 0f, 50f, 50f));    // clear of the first, but clipped: a run of its own
        runs.ClipTo(PixelRect.Everywhere);
        Shape(runs, White, new ScreenRect(300f, 0f, 50f, 50f));    // the clip lifted: not back into the first run either

        Assert.Equal([(White, 1), (White, 1), (White, 1)], Runs(runs));
        Assert.Equal(new PixelRect(100, 0, 200, 100), runs.Held[1].Clip);
    }

    private static void Shape(QuadRuns runs, uint texture, ScreenRect r)
    {
        runs.Begin(texture, r);
        foreach (var corner in new[] { new Vector2(r.X, r.Y), new Vector2(r.X, r.Bottom), new Vector2(r.Right, r.Bottom), new Vector2(r.Right, r.Y) })
            runs.Vertex(corner, Vector2.Zero, default);
    }

    private static List<(uint Texture, int Quads)> Runs(QuadRuns runs)
    {
        var held = new List<(uint Texture, int Quads)>();
        foreach (var run in runs.Held)
            held.Add((run.Texture, run.VertexCount / 4));
        return held;
    }
}
