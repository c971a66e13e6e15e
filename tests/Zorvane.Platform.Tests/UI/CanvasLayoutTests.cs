/*
 * Checks how a Canvas turns anchors, pivots, offsets and parent scale into rectangles, a draw
 * order and opacity. The tests describe their widgets in the callback given to UiRig, which loads
 * the scene, runs that callback and then steps the engine one frame, so layout has already run
 * when the constructor returns. Expected rectangles are in canvas units, which are window pixels
 * divided by ScaleFactor. Changes made after construction need another frame before they are
 * asserted.
 */
using System.Numerics;
using Zorvane.Platform.Tests.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Tests.UI;

public sealed class CanvasLayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, and the canvas size is the window
    /// divided by it. For 2560×1080 that is min(2, 1.5) = 1.5, giving 1706.667×720, so the canvas
    /// grows wider than the reference instead of cropping it.
    /// </summary>
    [Theory]
    [InlineData(1280f, 720f, 1f, 1280f, 720f)]
    [InlineData(1920f, 1080f, 1.5f, 1280f, 720f)]
    [InlineData(1280f, 1024f, 1f, 1280f, 1024f)]
    [InlineData(2560f, 1080f, 1.5f, 1706.667f, 720f)]
    [InlineData(640f, 360f, 0.5f, 1280f, 720f)]
    public void The_reference_resolution_scales_to_fit_the_window_and_the_canvas_takes_the_windows_shape(float width, float height, float scale, float canvasWidth, float canvasHeight)
    {
        var rig = new UiRig(_ => { }, width, height);

        Assert.Equal(scale, rig.Canvas.ScaleFactor, 4);
        Assert.Equal(canvasWidth, rig.Canvas.Size.X, 2);
        Assert.Equal(canvasHeight, rig.Canvas.Size.Y, 2);
    }

    /// <summary>
    /// The expected corner is the one with the smallest x and y: anchor × canvas size + offset −
    /// pivot × widget size. For 1280×1024 with anchor (0.5, 1) and offset (0, -30), that is 640 −
    /// 50 = 590 and 1024 − 30 − 50 = 944.
    /// </summary>
    [Theory]
    [InlineData(1280f, 1024f, 0f, 0f, 10f, 20f, 10f, 20f)]
    [InlineData(1280f, 1024f, 1f, 0f, -10f, 20f, 1170f, 20f)]
    [InlineData(1280f, 1024f, 0.5f, 1f, 0f, -30f, 590f, 944f)]
    [InlineData(1280f, 1024f, 0.5f, 0.5f, 0f, 0f, 590f, 487f)]
    [InlineData(1920f, 1080f, 0.5f, 1f, 0f, -30f, 590f, 640f)]
    [InlineData(1920f, 1080f, 1f, 1f, -10f, -10f, 1170f, 660f)]
    public void A_widget_sits_at_its_anchor_by_its_pivot_and_anchored_position(float width, float height, float anchorX, float anchorY, float x, float y, float left, float top)
    {
        UiRect widget = null!;
        var anchor = new Vector2(anchorX, anchorY);
        // One vector serves as both anchors and as the pivot, so there is no span to stretch over
        // and the size stays 100×50.
        var rig = new UiRig(r => widget = r.Widget("W", null, anchor, anchor, anchor, new(x, y), new(100f, 50f)), width, height);

        Assert.Equal(new ScreenRect(left, top, 100f, 50f), widget.Rect);
        // In these rows the width ratio is the smaller or equal one, so width / 1280 is the scale:
        // at 1920 the widget covers 150 window pixels.
        Assert.Equal(width / 1280f * 100f, widget.Rect.Width * rig.Canvas.ScaleFactor, 3);
    }

    /// <summary>
    /// Size is added to the span between the anchors, so a negative size makes an inset. In the
    /// first row 1280 − 40 = 1240 wide and 720 − 20 = 700 high, and the centre pivot splits the
    /// inset into 20 and 10 per side. Where the two anchors agree on an axis the span is zero and
    /// the size stands alone, as with the 80 high bar at 1024 − 80 = 944.
    /// </summary>
    [Theory]
    [InlineData(720f, 0f, 0f, 1f, 1f, 0.5f, -40f, -20f, 20f, 10f, 1240f, 700f)]
    [InlineData(1024f, 0f, 0f, 1f, 1f, 0.5f, -40f, -20f, 20f, 10f, 1240f, 1004f)]
    [InlineData(1024f, 0f, 1f, 1f, 1f, 1f, 0f, 80f, 0f, 944f, 1280f, 80f)]
    [InlineData(720f, 0.25f, 0f, 0.75f, 0f, 0f, 0f, 60f, 320f, 0f, 640f, 60f)]
    public void Stretched_anchors_span_the_parent_and_the_size_adds_to_that_span(float height, float minX, float minY, float maxX, float maxY, float pivotY, float sizeX, float sizeY, float left, float top, float w, float h)
    {
        UiRect bar = null!;
        new UiRig(r => bar = r.Widget("Bar", null, new(minX, minY), new(maxX, maxY), new(0.5f, pivotY), Vector2.Zero, new(sizeX, sizeY)), 1280f, height);

        Assert.Equal(new ScreenRect(left, top, w, h), bar.Rect);
    }

    [Fact]
    public void A_scaled_parent_shrinks_its_children_their_offsets_and_their_stretch()
    {
        UiRect parent = null!;
        UiRect corner = null!;
        UiRect filler = null!;
        new UiRig(r =>
        {
            parent = r.Box("Parent", null, 0f, 0f, 400f, 200f);
            // Scaling works about the pivot, here the centre (640, 360), so 400×200 becomes
            // 200×100 starting at (540, 310).
            parent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
            corner = r.Widget("Corner", parent.Owner, Vector2.Zero, Vector2.Zero, Vector2.Zero, new(20f, 10f), new(100f, 50f));
            filler = r.Widget("Filler", parent.Owner, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero);
        });

        Assert.Equal(new ScreenRect(540f, 310f, 200f, 100f), parent.Rect);
        // The child's offset is halved along with its size: 540 + 20 × 0.5 = 550 and 310 + 10 ×
        // 0.5 = 315.
        Assert.Equal(new ScreenRect(550f, 315f, 50f, 25f), corner.Rect);
        Assert.Equal(parent.Rect, filler.Rect);
        Assert.Equal(0.5f, corner.WorldScale);
    }

    [Fact]
    public void Widgets_draw_parents_before_children_and_later_siblings_on_top_leaving_out_hidden_ones()
    {
        var rig = new UiRig(r =>
        {
            var back = r.Box("Back", null, 0f, 0f, 300f, 300f);
            r.Box("BackChild", back.Owner, 0f, 0f, 100f, 100f);
            var off = r.Box("Off", null, 0f, 0f, 50f, 50f);
            r.Box("OffChild", off.Owner, 0f, 0f, 10f, 10f);
            off.Owner.SetActive(false);
            var faded = r.Box("Faded", null, 0f, 0f, 50f, 50f);
            faded.Alpha = 0f;
            r.Box("FadedChild", faded.Owner, 0f, 0f, 10f, 10f);
            r.Box("Front", null, 0f, 0f, 200f, 200f);
        });

        // Order is depth first: BackChild comes straight after its parent and before the later
        // sibling Front. An inactive or fully transparent parent takes its child out with it.
        Assert.Equal(["Back", "BackChild", "Front"], rig.Canvas.DrawOrder.Select(w => w.Owner.Name));
    }

    [Fact]
    public void Opacity_multiplies_down_the_tree()
    {
        UiRect child = null!;
        new UiRig(r =>
        {
            var parent = r.Box("Parent", null, 0f, 0f, 300f, 300f);
            parent.Alpha = 0.5f;
            child = r.Box("Child", parent.Owner, 0f, 0f, 100f, 100f);
            child.Alpha = 0.5f;
        });

        Assert.Equal(0.25f, child.WorldAlpha, 5);
    }

    [Fact]
    public void A_copied_canvas_keeps_its_own_draw_order()
    {
        var rig = new UiRig(r => r.Box("Logo", null, 0f, 0f, 100f, 100f));
        // The copy brings its own Logo; Extra is then added to the copy alone, so a draw order
        // shared between the two canvases would show up in the first assert.
        var copy = rig.Scene.Instantiate(rig.Canvas.Owner, Vector3.Zero, Quaternion.Identity);
        rig.Scene.CreateObject("Extra", copy).AddComponent<UiRect>();

        rig.Engine.Frame(TestWorld.Tick);

        Assert.Equal(["Logo"], rig.Canvas.DrawOrder.Select(w => w.Owner.Name));
        Assert.Equal(["Logo", "Extra"], copy.GetComponent<Canvas>()!.DrawOrder.Select(w => w.Owner.Name));
    }

    [Fact]
    public void Laying_out_a_steady_canvas_allocates_nothing_per_frame()
    {
        var rig = new UiRig(r =>
        {
            var panel = r.Box("Panel", null, 0f, 0f, 600f, 400f);
            panel.Masks = true;
            for (int i = 0; i < 8; i++)
                r.Button($"B{i}", panel.Owner, i * 20f, 0f, 80f, 40f, []).Owner.AddComponent<Label>().Text = "Go";
            r.Widget("Bar", null, Vector2.Zero, new(1f, 0f), new(0.5f, 0f), Vector2.Zero, new(0f, 60f));
        });
        // Runs the engine before measuring, so what is allocated while the canvas settles does not
        // count against the steady state.
        rig.Engine.Run(50);

        long allocated = rig.Engine.AllocatedWhileRunning(300);

        Assert.Equal(0, allocated);
    }
}
