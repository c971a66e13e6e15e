/*
 * Checks each way out of the lose screen: the countdown runs out and the level reloads, or a
 * rewarded video is watched and the same bout goes on. Most tests start from a helper that puts a
 * level-3 bout into its lost state, wait for a point in the countdown, press the revive button and
 * run on. Whether the scene was reloaded is read from the identity of world.Game: a new instance
 * means a retry, the same one a revive.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Faults;

/// <summary>The lose screen always ends: in a retry, or in a revive that holds once it is paid.</summary>
public sealed class ReviveTests
{
    [Fact]
    public void Offline_the_revive_button_leaves_the_countdown_running_and_the_retry_comes()
    {
        var world = LostAtLevel3();
        // The network goes down before the button is pressed, so no video can pay for the revive.
        world.Network.IsReachable = false;
        Assert.True(world.RunUntil(() => world.Ui.isTimerStart, 5f));

        var before = world.Game;
        Assert.True(world.Press(nameof(GameManager.LevelFailedRewarded)));
        // Long enough for the countdown to run out and the reload to follow, which shows that the
        // press did not stop it.
        world.Run(8.5f);

        Assert.NotSame(before, world.Game);
        Assert.Equal(3, world.Game.LevelNo);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_revive_pressed_before_the_countdown_starts_holds_and_the_bout_is_not_reloaded()
    {
        var world = LostAtLevel3();
        // The button can be pressed slightly before the countdown starts; this test presses it in
        // that gap, which the next assertion confirms.
        Assert.True(world.RunUntil(() => ReviveButton(world).Interactable, 5f));
        Assert.False(world.Ui.isTimerStart);

        var before = world.Game;
        Assert.True(world.Press(nameof(GameManager.LevelFailedRewarded)));
        // Runs the whole video and then longer than a countdown lasts, so that a countdown
        // starting late would have reloaded the bout by now.
        world.Run(HouseAdvertising.RewardedLength + 12f);

        Assert.Same(before, world.Game);
        Assert.False(world.Ui.isTimerStart);
        Assert.True(world.Game.isGamePlaying);
        // A revived fighter has full health, 100 plus the stored upgrade: an upgrade of 0 gives
        // 100, one of 20 gives 120.
        Assert.Equal(world.Game.HealthVlaue + 100, world.Game.pController.HealthValue);
        Assert.False(world.Ui.LevelFailedPanel.IsOpen);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_skipped_revive_video_lets_the_countdown_go_on_from_where_it_stood()
    {
        var world = LostAtLevel3();
        Assert.True(world.RunUntil(() => world.Ui.isTimerStart, 5f));
        world.Run(2f);
        float left = world.Ui.timeRemaining;

        Assert.True(world.Press(nameof(GameManager.LevelFailedRewarded)));
        world.Run(2f);
        Assert.True(world.Press(nameof(HouseAdOverlay.SkipAdvert)));
        world.Step(2);
        Assert.True(world.Ui.isTimerStart);
        // The two seconds behind the video must not be taken off; only the few steps around it may
        // cost up to 0.1 s. With 3 s left before the press, 2.9 to 3 s must remain.
        Assert.InRange(world.Ui.timeRemaining, left - 0.1f, left);

        var before = world.Game;
        // The rest of the countdown plus half a second is enough for the reload.
        world.Run(left + 0.5f);
        Assert.NotSame(before, world.Game);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_paid_revive_is_one_revive_the_button_takes_no_second_video_while_the_screen_closes()
    {
        var world = KnockedOutAtLevel3();
        var player = world.Game.pController;
        Assert.True(world.RunUntil(() => world.Ui.isTimerStart, 15f));
        Assert.True(world.Press(nameof(GameManager.LevelFailedRewarded)));
        // Stops just after the video has paid out, while the lose screen is still closing, so the
        // next press falls in that short window.
        world.Run(HouseAdvertising.RewardedLength + 0.1f);

        Assert.False(world.Press(nameof(GameManager.LevelFailedRewarded)));
        world.Run(3f);

        Assert.False(world.Ui.LevelFailedPanel.IsOpen);
        // A trigger still set here would be a second revive waiting to play.
        Assert.False(player.anim.IsTriggerSet("Revive"));
        Assert.True(world.Game.isGamePlaying);
        world.AssertNoErrors();
    }

    [Fact]
    public void When_the_countdown_has_run_out_the_revive_can_no_longer_be_bought()
    {
        var world = LostAtLevel3();
        Assert.True(world.RunUntil(() => world.Ui.isTimerStart, 5f));
        // Waits for the countdown to end by itself; from then on the press must be refused and no
        // advert may open.
        Assert.True(world.RunUntil(() => !world.Ui.isTimerStart, 9f));

        Assert.False(world.Press(nameof(GameManager.LevelFailedRewarded)));
        Assert.Equal(HouseAdKind.None, world.Ads.Showing);
    }

    /// <summary>A level-3 bout lost: the lose screen is paying its consolation coins.</summary>
    private static GameWorld LostAtLevel3()
    {
        var world = GameWorld.InBout(3);
        // Sets the lost state by hand and opens the screen directly, with no knock-out animation
        // or slow motion first. That is why tests using this helper wait at most 5 s for the
        // countdown, and those using a real knock-out 15 s.
        world.Game.pController.HealthValue = 0f;
        world.Game.isGameEnd = true;
        world.Game.isGamePlaying = false;
        world.Ui.GameEndUi(false);
        return world;
    }

    /// <summary>A level-3 bout in which the computer has just knocked the player out.</summary>
    private static GameWorld KnockedOutAtLevel3()
    {
        var world = GameWorld.InBout(3);
        world.Game.aController.OnReaction(2000f, 11f, world.BodyOf(world.Game.pController), world.Game.aController.Transform);
        return world;
    }

    private static Button ReviveButton(GameWorld world) => world.Ui.rewardedBtn.GetComponent<Button>()!;

}
