/*
 * Plays whole stretches of the game with key and pad presses alone, to show that the focus lands
 * on a useful button on each screen. A press acts on the focused button, so the tests depend on
 * where the focus stands, and they run the world after a press to let panels open or close.
 * Between them they cover winning, being revived, the roster, the pause menu with its settings,
 * and claiming a style.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Keys;

/// <summary>A player with only keys or a pad gets through every screen of a campaign's road, as with a mouse.</summary>
public sealed class KeyboardRoadTests
{
    [Fact]
    public void Keys_alone_start_a_bout_fight_it_win_decline_the_video_and_reach_the_next_level()
    {
        var world = GameWorld.AtLevel(3);
        var first = world.Game;

        // The first confirm stands for the tap on the start panel, the second takes the style that
        // has the focus.
        Assert.True(Key(world, UiKey.Confirm));
        world.Run(0.5f);
        Assert.True(Key(world, UiKey.Confirm));
        world.Run(0.5f);
        Assert.True(world.Game.isGamePlaying);

        for (int i = 0; i < 120 && !world.Game.isGameEnd; i++)
        {
            // The remainder is taken before the addition, so the presses go round four actions in
            // turn: i = 5 gives the second one. The answer is ignored, because an action may be
            // refused while the fighter is busy.
            Key(world, UiKey.Action1 + i % 4);
            world.Run(0.4f);
        }
        Assert.True(world.RunUntil(() => world.Ui.No_thanks.ActiveSelf, 20f));
        world.Run(0.2f);
        // The focus has to be on the button that declines the video, or the next confirm would
        // press something else.
        Assert.Same(world.Ui.No_thanks.GetComponent<Button>(), world.World.Input.Focus.Focused);
        Assert.True(Key(world, UiKey.Confirm));
        world.Step(2);

        // A new manager at level 4 shows that the next level was really loaded.
        Assert.NotSame(first, world.Game);
        Assert.Equal(4, world.Game.LevelNo);
        world.AssertNoErrors();
    }

    [Fact]
    public void On_the_lose_screen_the_focus_starts_on_the_revive_and_a_pad_press_buys_it()
    {
        var world = GameWorld.InBout(3);
        world.Game.aController.OnReaction(2000f, 11f, world.BodyOf(world.Game.pController), world.Game.aController.Transform);
        Assert.True(world.RunUntil(() => world.Ui.isTimerStart, 15f));

        world.World.Key(UiKey.Down, InputDevice.Pad);
        // The first pad press brings the focus to the revive button and does not move past it.
        Assert.Same(world.Ui.rewardedBtn.GetComponent<Button>(), world.World.Input.Focus.Focused);
        Assert.True(world.World.Key(UiKey.Confirm, InputDevice.Pad));
        world.Run(8f);

        Assert.True(world.Game.isGamePlaying);
        Assert.Equal(InputDevice.Pad, world.Engine.LastInputDevice);
        world.AssertNoErrors();
    }

    [Fact]
    public void Keys_and_a_pad_alone_open_the_roster_and_the_settings_and_back_then_win_a_fourth_level_and_claim_its_style()
    {
        // The high stored power, against a default of 10, lets one repeated action win the bout
        // within the 60 tries below.
        var world = GameWorld.AtLevel(4, s => s.SetInt("Power", 500));
        var roster = world.Ui.characterselectionbtn.GetComponent<Button>();
        // Moves the focus on until it reaches the roster button; if 20 presses are not enough, the
        // checks after the confirm fail.
        for (int i = 0; i < 20 && world.World.Input.Focus.Focused != roster; i++)
            Key(world, UiKey.Next);
        Assert.True(Key(world, UiKey.Confirm));
        world.Run(0.6f);
        Assert.True(world.Ui.SelectionPanel.IsInState("Open"));
        Assert.True(Key(world, UiKey.Back));
        world.Run(0.6f);
        Assert.False(world.Ui.SelectionPanel.IsInState("Open"));

        // Opens the pause menu, moves down one entry and enters the settings, with a step after
        // each press so that the next one meets the new screen.
        foreach (var key in new[] { UiKey.Pause, UiKey.Down, UiKey.Confirm })
        {
            Assert.True(world.World.Key(key, InputDevice.Pad));
            world.Step();
        }
        Assert.Equal("Back", world.World.Input.Focus.Focused?.Owner.Name);
        // Two presses are needed: the first leaves the settings, the second closes the pause menu
        // and lets the game run on.
        for (int i = 0; i < 2; i++)
        {
            Assert.True(world.World.Key(UiKey.Back, InputDevice.Pad));
            world.Step();
        }
        Assert.False(world.Engine.IsPaused);

        Assert.True(Key(world, UiKey.Confirm));
        world.Run(0.5f);
        Assert.True(Key(world, UiKey.Confirm));
        world.Run(0.5f);
        for (int i = 0; i < 60 && !world.Game.isGameEnd; i++)
        {
            Key(world, UiKey.Action1);
            world.Run(0.4f);
        }
        // Winning this level leads to a style to claim, and the focus must already be on its
        // button.
        Assert.True(world.RunUntil(() => world.Ui.claimStylePanel.ActiveSelf, 30f));
        world.Run(0.3f);
        Assert.Equal("Claim", world.World.Input.Focus.Focused?.Owner.Name);
        Assert.True(Key(world, UiKey.Confirm));
        world.Step(2);

        Assert.Equal(5, world.Game.LevelNo);
        // The claim has to be recorded on a style, not just close the panel.
        Assert.Contains(world.Game.attackingStyles, style => style.getiSelected());
        world.AssertNoErrors();
    }

    private static bool Key(GameWorld world, UiKey key) => world.World.Key(key);
}
