/*
 * Exercises AdsController against the world's simulated adverts and network, from the interstitial
 * timer to the rewarded videos that open an advert-free window. Settings seeded through AtLevel
 * put an advert in the due state without waiting for the timer. The instance is fetched through
 * AdsController.Instance after the world exists, and again after a scene reload.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Advertising;

namespace Zorvane.Game.Tests.EndScreens;

public sealed class AdvertTests
{
    [Fact]
    public void From_level_five_an_interstitial_falls_due_after_forty_seconds_and_shows_at_the_next_end_screen()
    {
        var world = GameWorld.AtLevel(5);
        var ads = AdsController.Instance!;
        Assert.True(ads.isTimerStart);

        world.Run(40.5f);
        Assert.True(ads.ShowInterstitial);
        ads.ShowInterstitialAd();

        Assert.Equal(HouseAdKind.Interstitial, world.Ads.Showing);
        Assert.False(ads.ShowInterstitial);
        // Showing the advert clears the due flag and puts the timer back to its full 40 s,
        // compared to one decimal.
        Assert.Equal(40f, ads.RemainingTimer, 1);
    }

    [Fact]
    public void Offline_a_rewarded_video_pays_nothing_and_a_due_interstitial_is_still_consumed()
    {
        var world = GameWorld.AtLevel(5, s => s.SetInt("ShowInterstitial", 1));
        world.Network.IsReachable = false;
        var ads = AdsController.Instance!;

        ads.ShowRewardedAd(RewardedType.EARNCOINS);
        ads.ShowInterstitialAd();

        Assert.Equal(HouseAdKind.None, world.Ads.Showing);
        Assert.False(ads.ShowInterstitial);
    }

    [Fact]
    public void Two_watched_videos_buy_the_advert_free_window_which_resumes_after_a_reload()
    {
        var world = GameWorld.AtLevel(6);
        var ads = AdsController.Instance!;

        for (int i = 0; i < 2; i++)
        {
            ads.ShowRewardedAd(RewardedType.INCREASETIMEOF_INTERSTITIAL);
            // Advancing by the full length counts as watching to the end; the half second after it
            // lets the game take up the reward.
            world.Ads.Advance(HouseAdvertising.RewardedLength);
            world.Run(0.5f);
        }
        Assert.True(ads.isLongTimeRunning);
        world.Run(10f);
        float left = ads.longTimer;
        world.Game.GameScene();
        world.Step(2);

        // Two steps follow the reload, so up to 0.1 s may have run off; a window started afresh
        // would exceed the upper bound.
        Assert.InRange(AdsController.Instance!.longTimer, left - 0.1f, left);
        Assert.Equal(2, AdsController.Instance.Rewarded_removeadsCount);
        Assert.Matches(@"^0[12]:\d\d$", world.Ui.bodytxt.Text);
    }
}
