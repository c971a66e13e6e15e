using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Advertising;

namespace Zorvane.Game.Tests.StoredValues;

/// <summary>The stored advert countdowns and video count on values only an edited preferences file can hold.</summary>
public sealed class TamperedAdvertTests
{
    [Theory]
    // Longer than the interval, or not a count at all: a fresh interval of 40 seconds.
    [InlineData("RemainingTime", double.PositiveInfinity, 40f)]
    [InlineData("RemainingTime", 1e30, 40f)]
    [InlineData("RemainingTime", 40.5, 40f)]
    // Inside the interval, or spent, as the game itself leaves it when it stops a frame past zero.
    [InlineData("RemainingTime", 12, 12f)]
    [InlineData("RemainingTime", -3, 0f)]
    [InlineData("RemainingTime", double.NegativeInfinity, 0f)]
    // The advert-free window: longer than three minutes it is over at once.
    [InlineData("LongTimer", double.PositiveInfinity, 0f)]
    [InlineData("LongTimer", 1e9, 0f)]
    [InlineData("LongTimer", 30, 30f)]
    public void An_interstitial_falls_due_no_later_than_its_countdown_allows(string key, double seconds, float dueAfter)
    {
        var world = GameWorld.AtLevel(5, s =>
        {
            s.SetFloat(key, (float)seconds);
            if (key == "LongTimer")
                s.SetInt("isLongTimeRunning", 1);
        });
        var ads = AdsController.Instance!;

        if (dueAfter > 1f)
        {
            world.Run(dueAfter - 1f);
            Assert.False(ads.ShowInterstitial);
        }
        world.Run(1.5f);

        Assert.True(ads.ShowInterstitial);
        Assert.False(ads.isLongTimeRunning);
        world.AssertNoErrors();
    }

    [Theory]
    [InlineData(7, 2)]
    [InlineData(-3, 2)]
    [InlineData(int.MaxValue, 2)]
    [InlineData(1, 1)]
    public void The_advert_free_window_starts_once_two_videos_in_all_are_counted(int stored, int videos)
    {
        var world = GameWorld.AtLevel(6, s => s.SetInt("RemoveAdsCount", stored));
        var ads = AdsController.Instance!;

        for (int i = 0; i < videos; i++)
        {
            Assert.False(ads.isLongTimeRunning);
            ads.ShowRewardedAd(RewardedType.INCREASETIMEOF_INTERSTITIAL);
            world.Ads.Advance(HouseAdvertising.RewardedLength);
            world.Run(0.5f);
        }

        Assert.True(ads.isLongTimeRunning);
        Assert.Equal(2f, world.Ui.removeSlider.Value);
        world.AssertNoErrors();
    }
}
