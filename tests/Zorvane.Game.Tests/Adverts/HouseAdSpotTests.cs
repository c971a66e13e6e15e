/*
 * Checks the order, timing and payment of the animated spots shown in full-screen house adverts.
 * Each test starts a game world at level 3, opens an advert through Show, advances time with Run
 * and reads the AdSpotPlayer of that advert's kind. Dismiss ends a showing so that the next can
 * begin. The turn, meaning which spot comes next, is kept in the world's store, which one test
 * fills beforehand.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Adverts;

/// <summary>The full-screen house adverts play animated spots of the game's own, one after another, on the advert's own clock.</summary>
public sealed class HouseAdSpotTests
{
    [Theory]
    [InlineData(HouseAdKind.Interstitial)]
    [InlineData(HouseAdKind.RewardedVideo)]
    public void Each_showing_plays_the_next_spot_and_shows_its_words(HouseAdKind kind)
    {
        var world = GameWorld.AtLevel(3);
        var player = PlayerFor(world, kind);
        var seen = new List<AdSpot>();

        // One showing more than there are spots: the extra one must come round to the first again.
        for (int i = 0; i < player.Spots.Count + 1; i++)
        {
            Show(world, kind);
            world.Run(0.5f);
            seen.Add(player.Current!);
            Assert.Equal(player.Current!.Headline, player.Headline.Text);
            Assert.Equal(player.Current.TagLine, player.TagLine.Text);
            Dismiss(world);
        }

        // A new world has no turn set by the test, so the list is expected from its very first
        // spot.
        Assert.Equal(player.Spots, seen.Take(player.Spots.Count));
        Assert.Same(seen[0], seen[^1]);
        world.AssertNoErrors();
    }

    [Fact]
    public void The_turn_carries_over_to_the_next_level()
    {
        var world = GameWorld.AtLevel(3);
        Show(world, HouseAdKind.Interstitial);
        world.Run(0.5f);
        var first = PlayerFor(world, HouseAdKind.Interstitial).Current;
        Dismiss(world);

        world.Game.GameScene();
        world.Step(2);
        Show(world, HouseAdKind.Interstitial);
        world.Run(0.5f);

        // The player is looked up again because the search covers the engine's current scene. The
        // check needs at least two spots, since with one the turn would return to it.
        Assert.NotSame(first, PlayerFor(world, HouseAdKind.Interstitial).Current);
        world.AssertNoErrors();
    }

    /// <summary>
    /// Values below, above and at the very bottom of the range; the last has no positive
    /// counterpart in an int, so merely negating it would not bring it into range.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(99)]
    [InlineData(int.MinValue)]
    public void A_stored_turn_out_of_range_plays_the_first_spot(int stored)
    {
        var world = GameWorld.AtLevel(3, s => s.SetInt(AdSpotPlayer.TurnKey, stored));
        var player = PlayerFor(world, HouseAdKind.RewardedVideo);

        Show(world, HouseAdKind.RewardedVideo);
        world.Run(0.5f);

        Assert.Same(player.Spots[0], player.Current);
        // Playing spot 0 must leave 1 as the next turn; the −1 fallback tells a missing entry from
        // a stored one.
        Assert.Equal(1, world.Store.GetInt(AdSpotPlayer.TurnKey, -1));
        world.AssertNoErrors();
    }

    [Theory]
    [InlineData(HouseAdKind.Interstitial)]
    [InlineData(HouseAdKind.RewardedVideo)]
    public void The_spot_moves_on_real_time_while_the_game_stands_still(HouseAdKind kind)
    {
        var world = GameWorld.AtLevel(3);
        var player = PlayerFor(world, kind);
        // Read before the advert opens and compared exactly at the end, so 2.5 seconds of running
        // may not add even one tick to the game's clock.
        double gameTime = world.Engine.Clock.Time;

        Show(world, kind);
        world.Run(0.1f);
        var early = Look(player);
        world.Run(2.4f);
        var late = Look(player);

        Assert.True(early.PortraitX < late.PortraitX - 100f, $"the fighter should slide in: {early.PortraitX} then {late.PortraitX}");
        Assert.Equal((0f, 0f), (early.IconAlpha, early.TagAlpha));
        Assert.Equal((1f, 1f), (late.IconAlpha, late.TagAlpha));
        Assert.InRange(late.IconScale, 0.95f, 1.2f);
        Assert.Equal(gameTime, world.Engine.Clock.Time);
        world.AssertNoErrors();
    }

    /// <summary>
    /// Each limit is bracketed by 0.1 s: closing is refused at 1.9 and accepted at 2.1, and the
    /// reward is absent at 4.9 and given once by 5.1.
    /// </summary>
    [Fact]
    public void The_interstitial_still_closes_after_two_seconds_and_the_video_still_pays_only_at_the_end()
    {
        var world = GameWorld.AtLevel(3);
        int paid = 0;
        world.Ads.AdRewarded += _ => paid++;

        Show(world, HouseAdKind.Interstitial);
        world.Run(1.9f);
        Assert.False(world.Press(nameof(HouseAdOverlay.CloseAdvert)));
        world.Run(0.2f);
        Assert.True(world.Press(nameof(HouseAdOverlay.CloseAdvert)));
        world.Step();

        Show(world, HouseAdKind.RewardedVideo);
        world.Run(4.9f);
        Assert.Equal(0, paid);
        world.Run(0.2f);
        Assert.Equal(1, paid);
        Assert.Equal(HouseAdKind.None, world.Ads.Showing);
        world.AssertNoErrors();
    }

    /// <summary>
    /// Single throws unless exactly one player of the kind exists, and tests call this before Show,
    /// so the player must be in the scene while no advert is up.
    /// </summary>
    private static AdSpotPlayer PlayerFor(GameWorld world, HouseAdKind kind) =>
        world.Engine.Scene!.FindAll<AdSpotPlayer>().Single(p => p.Kind == kind);

    private static void Show(GameWorld world, HouseAdKind kind)
    {
        if (kind == HouseAdKind.Interstitial)
        {
            // An interstitial has to be loaded before it can be shown; the video is asked for
            // directly.
            world.Ads.LoadInterstitial();
            world.Ads.ShowInterstitial();
        }
        else
        {
            world.Ads.ShowRewardedVideo();
        }
        Assert.Equal(kind, world.Ads.Showing);
    }

    private static void Dismiss(GameWorld world)
    {
        // Both Close and Skip are called, so one helper serves either kind. After a half-second
        // look, a video is left at about 2.5 s, short of the five at which it pays.
        world.Run(HouseAdvertising.InterstitialCloseDelay);
        world.Ads.Close();
        world.Ads.Skip();
        world.Step(2);
        Assert.Equal(HouseAdKind.None, world.Ads.Showing);
    }

    private static (float PortraitX, float IconAlpha, float IconScale, float TagAlpha) Look(AdSpotPlayer player)
    {
        var icon = player.Icons[0].Owner.GetComponent<UiRect>()!;
        return (player.PortraitFrame.AnchoredPosition.X, icon.Alpha, icon.Transform.LocalScale.X,
            player.TagLine.Owner.GetComponent<UiRect>()!.Alpha);
    }
}
