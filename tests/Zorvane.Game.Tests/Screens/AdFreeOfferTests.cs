/*
 * Follows the offer to switch ads off for three minutes in return for two rewarded videos.
 * OfferOpen brings up the panel and WatchOne plays a single video to its end, so a test reaches
 * the stage it wants by the number of WatchOne calls. The checks then read the button, captions,
 * countdown and slider from the game's UI.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Advertising;

namespace Zorvane.Game.Tests.Screens;

public sealed class AdFreeOfferTests
{
    /// <summary>
    /// The press must succeed, and half a second passes before the panel is used.
    /// </summary>
    private static GameWorld OfferOpen()
    {
        var world = GameWorld.AtLevel(5);
        Assert.True(world.Press(nameof(GameManager.RemoveAdsPanelShow)));
        world.Run(0.5f);
        return world;
    }

    /// <summary>
    /// The press comes first, since the ad clock is moved on separately from the game: Advance
    /// covers the video's full length, then the world runs so the game can take in the result.
    /// </summary>
    private static void WatchOne(GameWorld world)
    {
        Assert.True(world.Press(nameof(GameManager.InterstitialtimerByrewarded)));
        world.Ads.Advance(HouseAdvertising.RewardedLength);
        world.Run(0.5f);
    }

    private static bool Shows(Platform.Core.SceneObject obj) => obj.ActiveInHierarchy;

    [Fact]
    public void Before_the_second_video_the_button_reads_watch_and_the_body_its_offer()
    {
        var world = OfferOpen();
        WatchOne(world);
        var ui = world.Ui;

        Assert.True(ui.rewardBtn.Interactable);
        Assert.True(Shows(ui.rewardBtn.Owner.GetChild(1)));
        Assert.False(Shows(ui.removeAdsRunning));
        Assert.False(Shows(ui.removeTimerCaption.Owner));
        Assert.Equal("WATCH TWO REWARDED VIDEO ADS TO DISABLE ADS FOR 3 MINUTES", ui.bodytxt.Text);
    }

    [Fact]
    public void While_the_window_runs_the_button_says_ads_off_and_the_countdown_has_its_caption()
    {
        var world = OfferOpen();
        WatchOne(world);
        WatchOne(world);
        world.Run(1f);
        var ui = world.Ui;

        Assert.False(ui.rewardBtn.Interactable);
        Assert.True(Shows(ui.removeAdsRunning));
        Assert.Equal("ADS OFF", ui.removeAdsRunning.GetComponent<Platform.UI.Label>()!.Text);
        Assert.True(Shows(ui.removeTimerCaption.Owner));
        Assert.Equal("NO ADS FOR", ui.removeTimerCaption.Text);
        // About 1.5 of the 180 seconds have gone since the second video, so some 02:58 is left;
        // the pattern accepts 02:50 to 02:59.
        Assert.Matches(@"^02:5\d$", ui.bodytxt.Text);
        // Two videos watched put the slider at 2.
        Assert.Equal(2f, ui.removeSlider.Value);
        world.AssertNoErrors();
    }

    [Fact]
    public void The_labels_come_back_with_the_next_scene_and_go_when_the_window_ends()
    {
        var world = OfferOpen();
        WatchOne(world);
        WatchOne(world);
        // The scene is loaded again while the window is still running, so the labels must be
        // restored from state that outlives the scene.
        world.Game.GameScene();
        world.Step(2);
        Assert.True(world.Press(nameof(GameManager.RemoveAdsPanelShow)));
        world.Run(0.5f);
        Assert.True(Shows(world.Ui.removeAdsRunning) && Shows(world.Ui.removeTimerCaption.Owner));

        // One second more than the three minutes, so the window is over whatever had already
        // elapsed.
        world.Run(181f);

        var ui = world.Ui;
        Assert.True(ui.rewardBtn.Interactable);
        Assert.True(Shows(ui.rewardBtn.Owner.GetChild(0)) && Shows(ui.rewardBtn.Owner.GetChild(1)));
        Assert.False(Shows(ui.removeAdsRunning) || Shows(ui.removeTimerCaption.Owner));
        world.AssertNoErrors();
    }
}
