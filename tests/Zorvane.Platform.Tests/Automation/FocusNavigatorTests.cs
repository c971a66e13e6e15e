/*
 * Checks where the keyboard focus starts, how it moves and when it hides. The first tests send
 * keys straight to a CanvasStack over a shared grid of buttons; the later ones send them through
 * the stage's World, whose Input keeps a focus of its own, so that frames can pass between keys.
 * Buttons are told apart by the operation name of their first binding. FocusPriority decides where
 * the focus starts, with the Confirm shortcut ahead among equals.
 */
using Zorvane.Platform.Automation;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Tests.Automation;

/// <summary>Keys and pads reach every control: the focus starts on the likeliest one, moves by direction, and presses.</summary>
public sealed class FocusNavigatorTests
{
    // A grid of choices:     Up
    //                  Left  Mid  Right
    //                        Down          and a covered one under the pop-up panel.
    private readonly ControlsStage _stage;
    /// <summary>
    /// This stack is separate from World.Input: a key sent to one doesn't move the focus of the
    /// other.
    /// </summary>
    private readonly CanvasStack _stack = new();

    public FocusNavigatorTests()
    {
        _stage = new ControlsStage(s =>
        {
            s.Button(s.Hud, "Up", null, 0f, -150f);
            s.Button(s.Hud, "Left", null, -250f, 0f);
            // The raised priority makes Mid the starting point, though Up and Left were added
            // before it.
            s.Button(s.Hud, "Mid", null, 0f, 0f).FocusPriority = 5;
            s.Button(s.Hud, "Right", null, 250f, 10f);
            s.Button(s.Hud, "Down", null, 0f, 150f);
            s.Button(s.Hud, "Covered", null, 450f, 250f);
            s.Panel(s.Popup, 450f, 250f, 200f, 120f);
        });
        _stack.Refresh(_stage.Scene);
    }

    private string? Focused => _stack.Focus.Focused?.Bindings[0].Operation;

    [Theory]
    [InlineData(UiKey.Up, "Up")]
    [InlineData(UiKey.Down, "Down")]
    [InlineData(UiKey.Left, "Left")]
    [InlineData(UiKey.Right, "Right")]
    public void The_first_key_lands_on_the_likeliest_control_and_a_direction_moves_to_the_nearest_one_that_way(UiKey key, string lands)
    {
        // The first key only brings the focus out, on Mid. It doesn't move as well, or Down would
        // already be focused here.
        Assert.True(_stack.PressKey(UiKey.Down));
        Assert.Equal("Mid", Focused);

        Assert.True(_stack.PressKey(key));

        Assert.Equal(lands, Focused);
        Assert.Empty(_stage.Presses);
        Assert.Same(_stack.Focus.Focused, _stage.Hud.Focused);
    }

    [Fact]
    public void Confirm_presses_the_focused_control_and_next_steps_in_reading_order_skipping_covered_ones()
    {
        // The first Next lands on Mid, so the five steps in the loop start from there. They wrap
        // from Down to Up and are back on Mid after five, which leaves no step for Covered.
        _stack.PressKey(UiKey.Next);
        var order = new List<string?>();
        for (int i = 0; i < 5; i++)
        {
            _stack.PressKey(UiKey.Next);
            order.Add(Focused);
        }

        Assert.Equal(["Right", "Down", "Up", "Left", "Mid"], order);
        Assert.True(_stack.PressKey(UiKey.Confirm));
        Assert.Equal(["Mid"], _stage.Presses);
    }

    [Fact]
    public void When_the_focused_control_leaves_the_screen_the_focus_starts_again_and_a_tap_hides_the_ring()
    {
        _stack.PressKey(UiKey.Down);
        _stack.PressKey(UiKey.Left);
        _stack.Focus.Focused!.Owner.SetActive(false);
        _stage.World.Frame(Core.TestWorld.Tick);
        // The stack is brought up to date after the button has gone; the next key then starts on
        // the likeliest control again.
        _stack.Refresh(_stage.Scene);

        _stack.PressKey(UiKey.Right);
        Assert.Equal("Mid", Focused);

        // No button lies at (10, 10), so a tap hides the ring even when it presses nothing.
        _stack.TapScreen(new System.Numerics.Vector2(10f, 10f));
        Assert.False(_stack.Focus.IsVisible);
        Assert.Null(_stage.Hud.Focused);
    }

    [Fact]
    public void While_keys_are_in_use_a_screen_that_opens_gets_its_focus_without_a_key()
    {
        _stage.World.Key(UiKey.Down);
        Assert.Equal("Mid", _stage.World.Input.Focus.Focused?.Bindings[0].Operation);

        // No key follows this, only one frame. The test fixes that some other control gets the
        // focus, not which one.
        _stage.World.Input.Focus.Focused!.Owner.SetActive(false);
        _stage.World.Frame(Core.TestWorld.Tick);

        Assert.NotNull(_stage.World.Input.Focus.Focused);
        Assert.NotEqual("Mid", _stage.World.Input.Focus.Focused!.Bindings[0].Operation);
    }

    [Fact]
    public void Among_controls_of_one_priority_the_focus_starts_on_the_screens_confirm_control()
    {
        var stage = new ControlsStage(s =>
        {
            s.Button(s.Hud, "Corner", null, -500f, -300f);
            // Start and Corner have the same priority, and Corner was added first and lies further
            // up, so only the Confirm shortcut can put Start ahead.
            s.Button(s.Hud, "Start", null, 0f, 200f, UiKey.Confirm);
            s.Button(s.Hud, "Never", null, -500f, -200f).FocusPriority = -10;
        });
        stage.World.Input.Refresh(stage.Scene);

        stage.World.Key(UiKey.Down);

        Assert.Equal("Start", stage.World.Input.Focus.Focused?.Bindings[0].Operation);
    }

    [Fact]
    public void A_likelier_control_that_comes_on_screen_takes_the_focus_once_and_the_player_may_move_away_from_it()
    {
        Button choice = null!;
        var stage = new ControlsStage(s =>
        {
            s.Button(s.Hud, "Fight", null, -300f, 0f);
            choice = s.Button(s.Hud, "Continue", null, 300f, 0f, UiKey.Confirm);
        });
        // Continue is hidden before the first key, so the focus has to start on Fight.
        choice.Owner.SetActive(false);
        stage.World.Key(UiKey.Down);
        Assert.Equal("Fight", stage.World.Input.Focus.Focused?.Bindings[0].Operation);

        choice.Owner.SetActive(true);
        stage.World.Step(10);
        Assert.Equal("Continue", stage.World.Input.Focus.Focused?.Bindings[0].Operation);

        stage.World.Key(UiKey.Left);
        // Continue is still on screen and still the likelier one, yet the focus stays on Fight:
        // it's taken over when the control appears, not again on later frames.
        stage.World.Step(30);
        Assert.Equal("Fight", stage.World.Input.Focus.Focused?.Bindings[0].Operation);
    }

    [Fact]
    public void With_only_corner_buttons_left_the_ring_hides_until_a_key_moves_it_onto_one()
    {
        Button fight = null!;
        var stage = new ControlsStage(s =>
        {
            fight = s.Button(s.Hud, "Fight", null, 0f, 200f);
            // At priority -10 this button isn't given the focus by itself, even as the last one
            // left, but a key can still move onto it.
            s.Button(s.Hud, "Corner", null, 500f, -300f).FocusPriority = -10;
        });
        stage.World.Key(UiKey.Down);
        Assert.Equal("Fight", stage.World.Input.Focus.Focused?.Bindings[0].Operation);

        fight.Owner.SetActive(false);
        stage.World.Step(10);
        Assert.Null(stage.World.Input.Focus.Focused);
        Assert.Null(stage.Hud.Focused);

        stage.World.Key(UiKey.Right);
        Assert.Equal("Corner", stage.World.Input.Focus.Focused?.Bindings[0].Operation);
    }
}
