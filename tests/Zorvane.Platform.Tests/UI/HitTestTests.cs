/*
 * Checks which button, if any, a tap on the canvas presses, and whether ReachablePoint can name a
 * spot where a given button can be tapped. Buttons made through UiRig add their name to the shared
 * press list, so a test sees both what TapAt returned and who reacted. Taps are resolved directly
 * by TapAt without running a frame, but widgets added or moved after the rig is built need a frame
 * first.
 */
using Zorvane.Platform.Tests.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Tests.UI;

public sealed class HitTestTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _presses = [];

    /// <summary>
    /// A null second value means that no button may react. An image blocks by default, a label does
    /// not, and a tap on a child image goes up to the button that owns it.
    /// </summary>
    [Theory]
    [InlineData("alone", "Play")]
    [InlineData("panel in front", null)]
    [InlineData("panel behind", "Play")]
    [InlineData("overlay that lets taps through", "Play")]
    [InlineData("label in front", "Play")]
    [InlineData("not interactable", null)]
    [InlineData("component switched off", null)]
    [InlineData("inactive button in front", "Play")]
    [InlineData("tap on the buttons child image", "Play")]
    [InlineData("child image that lets taps through", "Play")]
    public void A_tap_goes_to_the_topmost_widget_that_takes_taps(string scenario, string? pressed)
    {
        var rig = new UiRig(r => Build(r, scenario));

        bool taken = rig.Canvas.TapAt(rig.At(0.5f, 0.5f));

        // TapAt answers true only if a button was pressed: a plain panel that stops the tap still
        // gives false.
        Assert.Equal(pressed is not null, taken);
        Assert.Equal(pressed is null ? [] : [pressed], _presses);
    }

    /// <summary>
    /// The window spans x 540 to 740 and the button 640 to 840. A tap at 0.5 lands at 640, on the
    /// button's left edge, which counts as inside; 0.62 lands at 793.6, on the button but past the
    /// mask.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.62f, false)]
    public void A_mask_cuts_off_the_part_of_a_button_outside_it(float across, bool pressed)
    {
        var rig = new UiRig(r =>
        {
            var window = r.Box("Window", null, 0f, 0f, 200f, 200f);
            window.Masks = true;
            r.Button("Play", window.Owner, 100f, 0f, 200f, 100f, _presses);
        });

        rig.Canvas.TapAt(rig.At(across, 0.5f));

        Assert.Equal(pressed, _presses.Count == 1);
    }

    [Fact]
    public void ReachablePoint_finds_an_uncovered_part_of_a_half_hidden_button()
    {
        Button play = null!;
        UiRect cover = null!;
        var rig = new UiRig(r =>
        {
            play = r.Button("Play", null, 0f, 0f, 200f, 100f, _presses);
            // The cover spans x 520 to 680 over a button spanning 540 to 740 and is taller than
            // it. The button's centre at 640 is therefore blocked, and only the strip from 680 to
            // 740 can be tapped.
            cover = r.Box("Cover", null, -40f, 0f, 160f, 200f);
            cover.Owner.AddComponent<Image>();
        });

        var point = rig.Canvas.ReachablePoint(play);

        Assert.NotNull(point);
        Assert.True(point.Value.X > cover.Rect.Right);
        // Tapping the returned point proves that it obeys the same rules as a real tap.
        Assert.True(rig.Canvas.TapAt(point.Value));
        Assert.Equal(["Play"], _presses);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("inactive")]
    [InlineData("masked away")]
    public void ReachablePoint_finds_nothing_for_a_button_a_tap_cannot_reach(string scenario)
    {
        Button play = null!;
        var rig = new UiRig(r =>
        {
            var window = r.Box("Window", null, 0f, 0f, 400f, 400f);
            window.Masks = scenario == "masked away";
            // With an offset of 400 the button spans x 940 to 1140, wholly outside the window's
            // 440 to 840, so the mask leaves nothing of it.
            play = r.Button("Play", window.Owner, scenario == "masked away" ? 400f : 0f, 0f, 200f, 100f, _presses);
            if (scenario == "covered")
                r.Box("Cover", null, 0f, 0f, 300f, 300f).Owner.AddComponent<Image>();
            if (scenario == "inactive")
                play.Owner.SetActive(false);
        });

        Assert.Null(rig.Canvas.ReachablePoint(play));
    }

    [Fact]
    public void A_widget_moved_under_another_button_presses_that_button()
    {
        Button oldHome = null!;
        Button newHome = null!;
        var rig = new UiRig(r =>
        {
            oldHome = r.Button("Old", null, -300f, 0f, 200f, 200f, _presses);
            newHome = r.Button("New", null, 300f, 0f, 200f, 200f, _presses);
        });
        var badge = rig.Box("Badge", oldHome.Owner, 0f, 0f, 80f, 80f);
        badge.Owner.AddComponent<Image>();
        // Lays the badge out under its first button, so the move that follows has to replace an
        // owner the canvas has already seen.
        rig.Engine.Frame(TestWorld.Tick);

        // Keeping the local offset rather than the world place puts the badge in the middle of the
        // new button, where the tap is aimed.
        badge.Owner.SetParent(newHome.Owner, keepWorldPlacement: false);
        rig.Engine.Frame(TestWorld.Tick);
        rig.Canvas.TapAt(badge.Rect.Center);

        Assert.Equal(["New"], _presses);
    }

    [Fact]
    public void An_image_added_to_a_widget_after_it_was_first_laid_out_takes_taps()
    {
        UiRect panel = null!;
        var rig = new UiRig(r =>
        {
            r.Button("Play", null, 0f, 0f, 200f, 200f, _presses);
            // Without an image the panel does not stop taps, though it lies in front of the
            // button.
            panel = r.Box("Panel", null, 0f, 0f, 300f, 300f);
        });
        rig.Engine.Frame(TestWorld.Tick);

        panel.Owner.AddComponent<Image>();
        rig.Engine.Frame(TestWorld.Tick);

        // The image added late now covers the button, so the tap is stopped and nothing is
        // pressed.
        Assert.False(rig.Canvas.TapAt(rig.At(0.5f, 0.5f)));
        Assert.Empty(_presses);
    }

    /// <summary>
    /// Later siblings lie in front, so creation order sets the stacking: "panel behind" must be
    /// built before the button, the other covers after it. The widgets are centred, so one tap in
    /// the middle of the canvas meets them all.
    /// </summary>
    private void Build(UiRig r, string scenario)
    {
        if (scenario == "panel behind")
            r.Box("Panel", null, 0f, 0f, 400f, 400f).Owner.AddComponent<Image>();
        var play = r.Button("Play", null, 0f, 0f, 200f, 100f, _presses);
        switch (scenario)
        {
            case "panel in front":
                r.Box("Panel", null, 0f, 0f, 400f, 400f).Owner.AddComponent<Image>();
                break;
            case "overlay that lets taps through":
                r.Box("Overlay", null, 0f, 0f, 400f, 400f).Owner.AddComponent<Image>().RaycastTarget = false;
                break;
            case "label in front":
                r.Box("Caption", null, 0f, 0f, 400f, 400f).Owner.AddComponent<Label>().Text = "Tap to play";
                break;
            case "not interactable":
                play.Interactable = false;
                break;
            case "component switched off":
                play.IsEnabled = false;
                break;
            case "inactive button in front":
                // Shares the press list, so a wrong hit would show up as "Hidden".
                r.Button("Hidden", null, 0f, 0f, 400f, 400f, _presses).Owner.SetActive(false);
                break;
            case "tap on the buttons child image":
                r.Box("Icon", play.Owner, 0f, 0f, 50f, 50f).Owner.AddComponent<Image>();
                break;
            case "child image that lets taps through":
                r.Box("Glow", play.Owner, 0f, 0f, 300f, 300f).Owner.AddComponent<Image>().RaycastTarget = false;
                break;
        }
    }
}
