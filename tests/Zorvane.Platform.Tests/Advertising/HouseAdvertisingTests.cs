/*
 * Checks when the house adverts may be closed and when they pay, by driving HouseAdvertising
 * through simulated time instead of a real clock. Each test takes a fresh instance from Ready,
 * shows an advert, moves time on with Advance, and reads the result from Showing, View or the
 * AdRewarded event.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Platform.Advertising;

namespace Zorvane.Platform.Tests.Advertising;

public sealed class HouseAdvertisingTests
{
    [Theory]
    [InlineData(1.9f, false)]
    [InlineData(2.05f, true)]
    [InlineData(30f, true)]
    public void The_interstitial_closes_only_once_two_seconds_have_passed(float shown, bool closes)
    {
        var ads = Ready();
        ads.LoadInterstitial();
        ads.ShowInterstitial();

        Advance(ads, shown);
        ads.Close();

        Assert.Equal(closes ? HouseAdKind.None : HouseAdKind.Interstitial, ads.Showing);
    }

    /// <summary>
    /// The rows sit either side of five seconds: 4.9 leaves the video up unpaid, 5.05 closes it
    /// with one reward, and 12 still pays once. The last row skips at 3, and ten more seconds bring
    /// no late reward.
    /// </summary>
    [Theory]
    [InlineData(4.9f, false, 0, HouseAdKind.RewardedVideo)]
    [InlineData(5.05f, false, 1, HouseAdKind.None)]
    [InlineData(12f, false, 1, HouseAdKind.None)]
    [InlineData(3f, true, 0, HouseAdKind.None)]
    public void The_video_pays_once_and_only_when_watched_to_the_end(float watched, bool skipped, int paid, HouseAdKind left)
    {
        var ads = Ready();
        int rewards = 0;
        ads.AdRewarded += _ => rewards++;
        ads.ShowRewardedVideo();

        Advance(ads, watched);
        if (skipped)
        {
            ads.Skip();
            Advance(ads, 10f);
        }

        Assert.Equal(paid, rewards);
        Assert.Equal(left, ads.Showing);
    }

    [Fact]
    public void Each_showing_counts_its_own_time_from_zero()
    {
        var ads = Ready();
        ads.ShowRewardedVideo();
        Advance(ads, 3f);
        ads.Skip();

        ads.LoadInterstitial();
        ads.ShowInterstitial();
        Advance(ads, 0.5f);

        // Time carried over from the skipped video would read about 3.5 here and would allow
        // closing.
        Assert.InRange(ads.View.ShownFor, 0.49f, 0.51f);
        Assert.False(ads.View.CanClose);
    }

    private static HouseAdvertising Ready()
    {
        var ads = new HouseAdvertising(NullLogger.Instance);
        ads.Initialize("", [AdUnit.Interstitial, AdUnit.RewardedVideo]);
        return ads;
    }

    /// <summary>Steps the adverts as the world does, a 60th of a second of real time at a time.</summary>
    private static void Advance(HouseAdvertising ads, float seconds)
    {
        const float Frame = 1f / 60f;
        // Stopping half a frame early keeps rounding in t from adding a step: 0.5 seconds gives
        // exactly 30.
        for (float t = 0f; t < seconds - Frame / 2f; t += Frame)
            ads.Advance(Frame);
    }
}
