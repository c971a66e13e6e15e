/*
 * Drives whole bouts through GameWorld and compares what the game holds before, during and after a
 * pause. Bout supplies a fight in progress, Snapshot captures a few values that change as the game
 * runs, and Fight plays a scripted bout to its end for comparing two runs. Pauses come from the
 * key or straight from the engine flag, and are left through the menu or the back key.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Pause;

/// <summary>The pause freezes the bout whole and gives it back exactly as it stood.</summary>
public sealed class PauseTests
{
    [Fact]
    public void A_bout_paused_midway_ends_exactly_as_the_same_bout_unpaused()
    {
        // Both runs use the same script, and the results are compared exactly, floats included, so
        // a single frame leaking through the pause could show up as different health.
        var straight = Fight(pauseAtFrame: null);
        var paused = Fight(pauseAtFrame: 400);

        Assert.Equal(straight, paused);
        Assert.True(straight.Won || straight.Lost);
    }

    [Fact]
    public void While_paused_nothing_moves_presses_reach_only_the_menu_and_escape_resumes()
    {
        var world = Bout();
        var before = Snapshot(world);

        Assert.True(world.World.Key(UiKey.Pause));
        world.Run(5f);

        Assert.True(world.Engine.IsPaused);
        // Time, position and animation progress must be identical after five seconds of running,
        // which covers the clock as well as the fighters.
        Assert.Equal(before, Snapshot(world));
        Assert.False(world.Press("ActionBtn1"));
        Assert.True(world.World.Key(UiKey.Back));
        world.Step();
        Assert.False(world.Engine.IsPaused);
        Assert.NotEqual(before, Snapshot(world));
    }

    [Fact]
    public void A_window_that_lost_its_focus_pauses_and_the_menu_opens_over_a_frozen_advert()
    {
        var world = Bout();
        AdsController.Instance!.ShowRewardedAd(RewardedType.EARNCOINS);
        world.Run(1f);
        float shown = world.Ads.ShownFor;

        // The flag is set directly, with no key press, so the successful press on Resume below
        // proves that the menu opens for a pause it did not start.
        world.Engine.IsPaused = true;
        world.Run(3f);

        Assert.Equal(shown, world.Ads.ShownFor);
        Assert.True(world.Press(nameof(PauseMenu.Resume)));
        world.Run(1f);
        Assert.True(world.Ads.ShownFor > shown);
        world.AssertNoErrors();
    }

    [Fact]
    public void Quitting_asks_first_mid_bout_and_then_asks_the_host_to_close()
    {
        var world = Bout();
        world.World.Key(UiKey.Pause);
        world.Step();

        Assert.True(world.Press(nameof(PauseMenu.Quit)));
        world.Step();
        // The first press only brings up the question. The quit request must still be unset a step
        // later and appear only once the confirmation is pressed.
        Assert.False(world.Engine.QuitRequested);
        Assert.True(world.Press(nameof(PauseMenu.QuitConfirmed)));
        Assert.True(world.Engine.QuitRequested);
    }

    /// <summary>A level-3 bout under way with the computer fighting on its timer.</summary>
    private static GameWorld Bout()
    {
        var world = GameWorld.InBout(3);
        world.Game.aController.WaitForaction = Authoring.Tuning.Pace.ComputerWaitForAction;
        return world;
    }

    /// <summary>A level-3 bout with a press every 30 frames, paused for five seconds at the given frame if any.</summary>
    private static (float Player, float Computer, int Cash, bool Won, bool Lost) Fight(int? pauseAtFrame)
    {
        var world = Bout();
        // Stops when the game ends or after 5,400 frames, so a bout that never finishes cannot
        // hang the test.
        for (int frame = 0; frame < 60 * 90 && !world.Game.isGameEnd; frame++)
        {
            // The whole pause passes inside one turn of the loop, so the frame counter stands
            // still and later presses keep their place in the bout. A null argument equals no
            // frame, so that run never pauses.
            if (frame == pauseAtFrame)
            {
                world.World.Key(UiKey.Pause);
                world.Run(5f);
                world.Press(nameof(PauseMenu.Resume));
            }
            // Frame 0 presses ActionBtn1, frame 30 ActionBtn2, frame 90 ActionBtn4 and frame 120
            // ActionBtn1 again.
            if (frame % 30 == 0)
                world.Press("ActionBtn" + (frame / 30 % 4 + 1));
            world.Step();
        }
        // Win and loss are read from the open panels, so the world runs on after the fight to let
        // one of them appear.
        world.Run(8f);
        var game = world.Game;
        return (game.pController.HealthValue, game.aController.HealthValue, game.Cash, game.uiManager.EndPanel.IsOpen, game.uiManager.LevelFailedPanel.IsOpen);
    }

    private static (double, float, float) Snapshot(GameWorld world) =>
        (world.Engine.Clock.Time, world.Game.aController.Transform.Position.X, world.Game.pController.anim.NormalizedTime);
}
