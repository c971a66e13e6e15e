/*
 * Checks which canvas and button a tap, a hover or a shortcut key reaches when canvases overlap.
 * The tests set up a ControlsStage, refresh a CanvasStack from its scene and then query or press
 * through the stack; the stage records the presses in order. Offsets count from the centre of a
 * 1280×720 canvas with y growing downwards, so an offset of (200, 200) is the point (840, 560).
 * Refresh has to come after the controls are built, because the stack learns of the canvases
 * there.
 */
using System.Numerics;
using Zorvane.Platform.Automation;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Tests.Automation;

public sealed class CanvasStackTests
{
    [Fact]
    public void The_stack_runs_from_the_highest_sort_order_down_and_the_later_canvas_first_among_equals()
    {
        var stage = new ControlsStage(_ => { });
        var overlay = stage.Scene.CreateObject("Overlay").AddComponent<Canvas>();
        overlay.SortOrder = 1;
        var stack = new CanvasStack();

        stack.Refresh(stage.Scene);

        // Overlay and Popup both have sort order 1; Overlay was created later, so it comes first.
        Assert.Equal([overlay, stage.Popup, stage.Hud], stack.TopDown);
    }

    [Theory]
    [InlineData(640f, 560f, false)]
    [InlineData(640f + 200f, 560f, true)]
    public void A_tap_and_the_hover_look_stop_at_a_panel_of_a_higher_canvas_and_pass_where_it_has_nothing(float x, float y, bool reachesHud)
    {
        Button right = null!;
        var stage = new ControlsStage(s =>
        {
            s.Button(s.Hud, "Left", null, 0f, 200f);
            right = s.Button(s.Hud, "Right", null, 200f, 200f);
            // The panel spans x 565 to 715 and y 510 to 610, so it covers Left. The tap at (640,
            // 560) stops there, while (840, 560) is the middle of Right and clear of the panel.
            s.Panel(s.Popup, 0f, 200f, 150f, 100f);
        });
        var stack = new CanvasStack();
        stack.Refresh(stage.Scene);

        var hovered = stack.ButtonAt(new Vector2(x, y));
        bool pressed = stack.TapScreen(new Vector2(x, y));

        Assert.Equal(reachesHud, pressed);
        Assert.Equal(reachesHud ? ["Right"] : [], stage.Presses);
        Assert.Same(reachesHud ? right : null, hovered);
    }

    [Fact]
    public void Window_pixels_are_turned_into_canvas_units_of_each_canvas()
    {
        var stage = new ControlsStage(s => s.Button(s.Hud, "Go", null, 300f, -100f), window: new Vector2(2560f, 1440f));
        var stack = new CanvasStack();
        stack.Refresh(stage.Scene);

        // The button's centre is (940, 260) in canvas units. The window is twice the reference
        // size, so the tap is given at pixel (1880, 520).
        Assert.True(stack.TapScreen(new Vector2(940f, 260f) * 2f));
        Assert.Equal(["Go"], stage.Presses);
    }

    [Fact]
    public void An_action_key_presses_every_reachable_button_with_it_and_confirm_only_the_topmost()
    {
        var stage = new ControlsStage(s =>
        {
            s.Button(s.Hud, "PunchLeft", null, -300f, 0f, UiKey.Action1);
            s.Button(s.Hud, "PunchRight", null, 300f, 0f, UiKey.Action1);
            s.Button(s.Hud, "Hidden", null, 0f, 200f, UiKey.Action1);
            // This covers Hidden, which therefore doesn't count among the Action1 presses. Start
            // isn't covered by anything; it loses Confirm only because Claim is on the higher
            // canvas.
            s.Panel(s.Popup, 0f, 200f, 300f, 150f);
            s.Button(s.Hud, "Start", null, 0f, -200f, UiKey.Confirm);
            s.Button(s.Popup, "Claim", null, 0f, -100f, UiKey.Confirm);
        });
        var stack = new CanvasStack();
        stack.Refresh(stage.Scene);

        int actions = stack.PressShortcut(UiKey.Action1);
        int confirms = stack.PressShortcut(UiKey.Confirm);

        Assert.Equal((2, 1), (actions, confirms));
        // Within one canvas the button added later is pressed first.
        Assert.Equal(["PunchRight", "PunchLeft", "Claim"], stage.Presses);
        Assert.Equal(0, stack.PressShortcut(UiKey.Back));
    }

    [Fact]
    public void Pressing_a_button_directly_goes_through_the_same_cover_checks()
    {
        Button covered = null!, open = null!;
        var stage = new ControlsStage(s =>
        {
            covered = s.Button(s.Hud, "Covered", null, 0f, 0f);
            open = s.Button(s.Hud, "Open", null, 300f, 0f);
            // The panel reaches 100 units to each side of the centre, and Open begins at 240, so
            // only Covered lies under it.
            s.Panel(s.Popup, 0f, 0f, 200f, 100f);
        });
        var stack = new CanvasStack();
        stack.Refresh(stage.Scene);

        Assert.False(stack.Press(covered));
        Assert.True(stack.Press(open));
        Assert.Equal(["Open"], stage.Presses);
    }

    [Fact]
    public void While_the_game_is_paused_the_hover_look_passes_over_canvases_that_take_no_input_then()
    {
        Button hud = null!, menu = null!;
        var stage = new ControlsStage(s =>
        {
            hud = s.Button(s.Hud, "Punch", null, 0f, 0f);
            menu = s.Button(s.Popup, "Resume", null, 300f, 0f);
        });
        stage.Popup.TakesInputWhileSuspended = true;
        var drawn = new CanvasStack();
        stage.Engine.IsPaused = true;
        // The stack is refreshed only once, while paused, and still finds the HUD button after the
        // pause ends. The pause is therefore looked at when ButtonAt is asked, and a stack
        // refreshed with forInput false keeps the canvases that are passed over.
        drawn.Refresh(stage.Scene, forInput: false);

        Assert.Null(drawn.ButtonAt(new Vector2(640f, 360f)));
        Assert.Same(menu, drawn.ButtonAt(new Vector2(940f, 360f)));
        stage.Engine.IsPaused = false;
        Assert.Same(hud, drawn.ButtonAt(new Vector2(640f, 360f)));
    }
}
