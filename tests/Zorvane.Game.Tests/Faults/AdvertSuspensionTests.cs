/*
 * Checks that a full-screen advert holds the game still and lets it go on afterwards. One test
 * compares a snapshot of game time, fireball, computer fighter, animation and advert timer from
 * before a rewarded video with one taken behind it. The other opens the win screen and shows that
 * its choices come only after the interstitial is closed.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Advertising;

namespace Zorvane.Game.Tests.Faults;

/// <summary>A full-screen advert suspends the game as a phone suspends an app: it resumes exactly where it stood.</summary>
public sealed class AdvertSuspensionTests
{
    [Fact]
    public void Behind_a_rewarded_video_game_time_fighters_projectiles_and_presses_stand_still()
    {
        var world = GameWorld.AtLevel(3);
        world.Press(nameof(GameManager.GameStart));
        world.Run(0.5f);
        world.Press(nameof(StyleSelection.StyleSelecyion), -1);
        world.Run(0.5f);
        var player = world.Game.pController;
        player.Actions(ActionTagPlayer.FireBall);
        // Steps until the fireball is active, giving up after 120 steps, so that the snapshot has
        // a moving projectile to compare.
        for (int i = 0; i < 120 && !player.fireBall.ActiveSelf; i++)
            world.Step();
        var frozen = Snapshot(world);

        AdsController.Instance!.ShowRewardedAd(RewardedType.EARNCOINS);
        world.Run(2f);

        Assert.Equal(frozen, Snapshot(world));
        Assert.False(world.Press("ActionBtn2"));
        // The advert keeps its own time: the two seconds run above count here although the game
        // clock stood still.
        Assert.InRange(world.Ads.ShownFor, 1.9f, 2.1f);
        Assert.True(world.Press(nameof(HouseAdOverlay.SkipAdvert)));
        world.Step(2);
        // The tuples differ as soon as one of the five values has moved.
        Assert.NotEqual(frozen, Snapshot(world));
        world.AssertNoErrors();
    }

    [Fact]
    public void The_win_screens_choices_wait_until_the_interstitial_is_closed()
    {
        var world = GameWorld.AtLevel(5, s => s.SetInt("ShowInterstitial", 1));
        world.Ui.GameEndUi(true);
        for (int i = 0; i < 600 && world.Ads.Showing == HouseAdKind.None; i++)
            world.Step();
        Assert.Equal(HouseAdKind.Interstitial, world.Ads.Showing);

        // The screen gets far more time behind the advert than the 0.6 s that is enough once it is
        // closed.
        world.Run(5f);
        Assert.False(world.Ui.No_thanks.ActiveSelf);
        Assert.False(world.Press(nameof(GameManager.GameScene)));

        Assert.True(world.Press(nameof(HouseAdOverlay.CloseAdvert)));
        world.Run(0.6f);
        Assert.True(world.Ui.No_thanks.ActiveSelf);
        Assert.True(world.Press(nameof(GameManager.GameScene)));
        world.AssertNoErrors();
    }

    private static (double, float, float, float, float) Snapshot(GameWorld world) =>
        (world.Engine.Clock.Time, world.Game.pController.fireBall.Transform.Position.X, world.Game.aController.Transform.Position.X,
         world.Game.pController.anim.NormalizedTime, AdsController.Instance!.RemainingTimer);
}
