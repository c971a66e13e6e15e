/*
 * Checks the on-screen side of adverts: which panel HouseAdOverlay shows, what its countdown reads
 * and when its buttons respond. Adverts are started through the game or AdsController, and time
 * then passes before the overlay is read. Press returns whether the press took effect, which is
 * how a button that is not yet available is detected.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Advertising;

namespace Zorvane.Game.Tests.EndScreens;

public sealed class HouseAdOverlayTests
{
    [Fact]
    public void A_rewarded_video_counts_down_on_screen_and_skipping_it_pays_nothing()
    {
        var world = GameWorld.AtLevel(3);
        var overlay = world.Engine.Scene!.FindAll<HouseAdOverlay>().Single();
        int cash = world.Game.Cash;

        world.Game.UpgradesByRewarded();
        world.Run(2f);
        Assert.True(overlay.Rewarded.ActiveSelf);
        // Either digit is accepted, since the reading after 2 s depends on which side of a whole
        // second the frame falls.
        Assert.Contains(overlay.Countdown.Text, new[] { "3", "4" });

        Assert.True(world.Press(nameof(HouseAdOverlay.SkipAdvert)));
        // Five seconds leave room for a late payment to show up before the purse is compared.
        world.Run(5f);

        Assert.False(overlay.Rewarded.ActiveSelf);
        Assert.Equal(cash, world.Game.Cash);
    }

    [Fact]
    public void An_interstitial_can_be_closed_only_after_its_delay()
    {
        var world = GameWorld.AtLevel(5, s => s.SetInt("ShowInterstitial", 1));
        var overlay = world.Engine.Scene!.FindAll<HouseAdOverlay>().Single();

        AdsController.Instance!.ShowInterstitialAd();
        world.Step();
        Assert.True(overlay.Interstitial.ActiveSelf);
        // The refused press must leave the advert up; the same press succeeds once the delay and a
        // 0.1 s margin have passed.
        Assert.False(world.Press(nameof(HouseAdOverlay.CloseAdvert)));

        world.Run(HouseAdvertising.InterstitialCloseDelay + 0.1f);
        Assert.True(world.Press(nameof(HouseAdOverlay.CloseAdvert)));
        world.Step();

        Assert.False(overlay.Interstitial.ActiveSelf);
        Assert.Equal(HouseAdKind.None, world.Ads.Showing);
    }
}
