/*
 * Records a complete bout, plays the recording in a new world and compares how the two end.
 * PlayAndRecord starts a game from stored preferences, presses its way through the menus and the
 * fight, and returns the outcome together with the single recording. ReplayWorld then builds a
 * world around a ReplayPlayer and plays it on a headless host. Outcome reads the running game, so
 * it has to be taken before the world is closed.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Authoring;
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Replays;
using Zorvane.Platform.Storage;

namespace Zorvane.Game.Tests.Replays;

/// <summary>A recorded bout played again headless ends exactly as it did: result, health, payout and every stored value.</summary>
public sealed class ReplayTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(24)]
    public void A_bout_recorded_at_its_own_frame_rate_replays_to_the_same_end(int framesPerSecond)
    {
        var (recorded, replay) = PlayAndRecord(framesPerSecond);

        // The same player is handed to both Create and Play, and afterwards holds the counts of
        // divergences and frames that the assertions read.
        var player = new ReplayPlayer(replay);
        var world = ReplayWorld.Create(GameSetup.Definition, replay, player);
        bool same = ReplayWorld.Play(world, replay, player, new HeadlessHost());
        var replayed = Outcome.Of(world);
        world.Close();

        // A bout that reached neither end panel, or a recording without presses, could match its
        // replay while proving little, so both are ruled out first.
        Assert.True(recorded.Won || recorded.Lost);
        Assert.NotEmpty(replay.Presses);
        Assert.Equal(0, player.Divergences);
        // Two independent verdicts are required: this comparison of outcomes made here, and the
        // one that Play returned.
        Assert.Equal(recorded, replayed);
        Assert.True(same);
        Assert.Equal(replay.Steps.Count, player.FramesPlayed);
    }

    [Fact]
    public void A_replay_from_another_seed_comes_out_otherwise_and_says_so()
    {
        var (_, replay) = PlayAndRecord(60);
        // Only the bout seed changes; presses and steps stay as recorded, so the mismatch has to
        // come from the different draws.
        var tampered = replay with { BoutSeed = replay.BoutSeed + 1 };

        var player = new ReplayPlayer(tampered);
        var world = ReplayWorld.Create(GameSetup.Definition, tampered, player);
        bool same = ReplayWorld.Play(world, tampered, player, new HeadlessHost());
        world.Close();

        Assert.False(same);
    }

    /// <summary>A level-3 bout fought with presses every half second until its end screen has paid, recorded.</summary>
    private static (Outcome, BoutReplay) PlayAndRecord(int framesPerSecond)
    {
        GameWorld.CloseLast();
        var replays = new List<BoutReplay>();
        var store = new MemoryPreferenceStore();
        // The level must be in the store before the world is created over it.
        store.SetInt("GameLevel", 3);
        var world = new World(GameSetup.Definition, new WorldOptions
        {
            Store = store,
            Seed = 11,
            FrameTime = 1f / framesPerSecond,
            Ads = new HouseAdvertising(NullLogger.Instance, closesItself: true),
            AdvertsCloseThemselves = true,
            RecordBouts = replays.Add,
        });
        world.Step();
        world.Press(nameof(GameManager.GameStart));
        world.Run(0.5f);
        world.Press(nameof(StyleSelection.StyleSelecyion), -1);
        // Each turn lasts half a second, so the fight gets at most 120 seconds. The buttons go
        // round from ActionBtn1 to ActionBtn4.
        for (int i = 0; i < 240 && !GameManager.Instance!.isGameEnd; i++)
        {
            world.Press("ActionBtn" + (i % 4 + 1));
            world.Run(0.5f);
        }
        // The end panel and the payout follow the end of the fight, so the outcome is read only
        // after these eight seconds.
        world.Run(8f);
        var outcome = Outcome.Of(world);
        world.Close();
        // Fails unless exactly one bout was recorded, and otherwise hands that one back.
        return (outcome, Assert.Single(replays));
    }

    /// <summary>
    /// Record equality compares each value exactly, with no tolerance for health, and the frame
    /// count makes a run of different length unequal too.
    /// </summary>
    private sealed record Outcome(float PlayerHealth, float ComputerHealth, int Cash, int Level, bool Won, bool Lost, long Frames)
    {
        public static Outcome Of(World world)
        {
            var game = GameManager.Instance!;
            return new Outcome(game.pController.HealthValue, game.aController.HealthValue, game.Cash, game.LevelNo,
                game.uiManager.EndPanel.IsOpen, game.uiManager.LevelFailedPanel.IsOpen, world.Engine.Clock.FrameCount);
        }
    }
}
