/*
 * Builds each screen at several window sizes and measures what its canvas would draw.
 * ScreensAtWindows supplies the cases and Show puts the screen on a new stage, after which the
 * three theories check window bounds, text fit and text overlap. TextInk does the text measuring,
 * while the private helpers decide which rects count as visible, masked or covered. Faults are
 * gathered into a list before the assertion, so one failure names every offender by its path.
 */
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Ui;

/// <summary>
/// Every screen, with the longest texts the game writes, at the window shapes the game runs in: nothing drawn off
/// screen, every text inside its box, and no two legible texts on top of each other.
/// </summary>
public sealed class LayoutTests
{
    public static TheoryData<string, float, float> ScreensAtWindows()
    {
        // Pairs every screen with all four windows. Two are 16:9, one is about 2.37:1 and one is
        // 4:3, so a layout that suits 16:9 is also tried wider and narrower.
        var data = new TheoryData<string, float, float>();
        foreach (var screen in UiScreens.All)
            foreach (var (w, h) in new[] { (1280f, 720f), (1920f, 1080f), (2560f, 1080f), (1024f, 768f) })
                data.Add(screen, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScreensAtWindows))]
    public void A_screen_draws_inside_the_window(string screen, float width, float height)
    {
        var stage = Show(screen, width, height);
        var size = stage.Canvas.Size;

        // Backdrops may reach past the window and are skipped, as are rects that masks cut down to
        // nothing. Half a unit of slack absorbs rounding: on a canvas 1280 wide, a right edge at
        // 1280.4 passes and one at 1280.6 fails.
        var outside = stage.Canvas.DrawOrder
            .Where(r => !IsBackdrop(stage, r))
            .Select(r => (r, seen: MaskedRect(r)))
            .Where(x => x.seen.Width > 0f && x.seen.Height > 0f)
            .Where(x => x.seen.X < -0.5f || x.seen.Y < -0.5f || x.seen.Right > size.X + 0.5f || x.seen.Bottom > size.Y + 0.5f)
            .Select(x => $"{PathOf(x.r)} at {x.seen}")
            .ToList();

        Assert.True(outside.Count == 0, string.Join("\n", outside));
        Assert.Empty(stage.Engine.Errors);
    }

    [Theory]
    [MemberData(nameof(ScreensAtWindows))]
    public void Every_text_on_a_screen_fits_its_box(string screen, float width, float height)
    {
        var stage = Show(screen, width, height);

        var misfits = new List<string>();
        foreach (var label in VisibleLabels(stage, stage.Canvas.DrawOrder))
        {
            var box = TextInk.Box(label);
            float size = TextInk.SizeOf(label);
            var lines = TextInk.Lines(label, box.Width);
            // Lines returns at least one line, so Max has something to read. Unwrapped text stays
            // on one line and fails by width; wrapped text fails by height, or by width when a
            // single word is too long.
            float widest = lines.Max(l => TextInk.Width(l, size));
            // Two lines at size 20 come to 2 × 20 × 1.15 = 46 units, which with one unit of slack
            // needs a box at least 45 high.
            float tall = lines.Count * size * TextInk.LineHeight;
            if (widest > box.Width + 1f || tall > box.Height + 1f)
                misfits.Add($"{PathOf(label)} '{label.Text}': {widest:0}×{tall:0} in {box.Width:0}×{box.Height:0}");
        }

        Assert.True(misfits.Count == 0, string.Join("\n", misfits));
    }

    [Theory]
    [MemberData(nameof(ScreensAtWindows))]
    public void No_two_legible_texts_on_a_screen_overlap(string screen, float width, float height)
    {
        var stage = Show(screen, width, height);
        var order = stage.Canvas.DrawOrder;
        // Finds the index just after the last backdrop, so text drawn beneath it is not compared.
        // Backdrops at 3 and 7 give 8; with none, DefaultIfEmpty yields 0 and the whole order is
        // read.
        int front = order.Select((r, i) => (r, i)).Where(x => IsBackdrop(stage, x.r)).Select(x => x.i + 1).DefaultIfEmpty(0).Max();
        var labels = VisibleLabels(stage, order.Skip(front)).ToList();

        var clashes = new List<string>();
        for (int a = 0; a < labels.Count; a++)
            for (int b = a + 1; b < labels.Count; b++)
            {
                var overlap = TextInk.Of(labels[a]).Intersect(TextInk.Of(labels[b]));
                if (overlap.Width * overlap.Height > 1f)
                    clashes.Add($"{PathOf(labels[a])} '{labels[a].Text}' and {PathOf(labels[b])} '{labels[b].Text}'");
            }

        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }

    private static UiStage Show(string screen, float width, float height)
    {
        var stage = new UiStage(width, height);
        UiScreens.Show(stage, screen);
        return stage;
    }

    private static IEnumerable<Label> VisibleLabels(UiStage stage, IEnumerable<UiRect> rects) =>
        rects.Where(r => r.Label is { Text.Length: > 0 } && r.WorldAlpha > 0.05f && r.Rect.Intersect(r.Clip).Width > 0f).Select(r => r.Label!);

    /// <summary>What of a rect the masks above it leave; unlike its clip, the window's edge cuts nothing off.</summary>
    private static ScreenRect MaskedRect(UiRect rect)
    {
        var seen = rect.Rect;
        // The walk starts at the parent, so a rect that is itself a mask is not cut by its own
        // mask.
        for (var o = rect.Owner.Parent; o is not null; o = o.Parent)
            if (o.GetComponent<UiRect>() is { Masks: true } mask)
                seen = seen.Intersect(mask.Rect);
        return seen;
    }

    /// <summary>A dimming layer over the whole window: what is drawn before it is no longer meant to be read.</summary>
    private static bool IsBackdrop(UiStage stage, UiRect rect)
    {
        var size = stage.Canvas.Size;
        return rect.Image is { Color.A: >= 0.5f, Sprite: null } && rect.Rect.X <= 0f && rect.Rect.Y <= 0f && rect.Rect.Right >= size.X && rect.Rect.Bottom >= size.Y;
    }

    private static string PathOf(Platform.Core.Component widget) => PathOf(widget.Owner.GetComponent<UiRect>()!);

    private static string PathOf(UiRect rect)
    {
        // Names are pushed from the widget up to the root, and a stack enumerates last in, first
        // out, so the path reads from the root down.
        var names = new Stack<string>();
        for (var o = rect.Owner; o is not null; o = o.Parent)
            names.Push(o.Name);
        return string.Join("/", names);
    }
}
