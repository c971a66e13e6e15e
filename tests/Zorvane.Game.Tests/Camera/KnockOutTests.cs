/*
 * Follows a bout from the knock-out blow to the end screen, a revive or a change of scene.
 * KnockedOut prepares the moment all of these start from: a bout under way, the blow landed and
 * one frame stepped, with time still frozen. The tests then run the clock on and check the time
 * scale, the stamp, the button pad, the cameras, the animations and the reported result. Since
 * game time stands still during the freeze, the durations here are counted in stepped frames.
 */
using System.Numerics;
using Zorvane.Authoring;
using Zorvane.Authoring.Fighters;
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Services;

namespace Zorvane.Game.Tests.Camera;

/// <summary>The knock-out lands with a freeze, a stamp, the pad leaving and the winner's celebration; the bout ends as it always did.</summary>
public sealed class KnockOutTests
{
    /// <summary>From the knock-out to the end screen: the frozen frames, the fall to the clip's hand-over, the slow motion's real second, then 0.2 and 2.5 s.</summary>
    private const float ToEndScreen = Tuning.Pace.HitStop + 0.7f + 1f + 0.2f + 2.5f;

    [Theory]
    [InlineData(3, true)]
    [InlineData(3, false)]
    [InlineData(7, true)]
    [InlineData(7, false)]
    public void A_knock_out_freezes_stamps_clears_the_pad_and_celebrates_and_the_bout_ends_as_before(int level, bool playerWins)
    {
        var (world, show) = KnockedOut(level, playerWins);
        var game = world.Game;
        var winner = playerWins ? (Characters)game.pController : game.aController;
        var loser = playerWins ? (Characters)game.aController : game.pController;

        Assert.Equal(0f, world.Engine.Clock.TimeScale);
        Assert.True(show.IsStamped);
        Assert.True(show.Stamp.Owner.ActiveSelf);
        Assert.False(world.Ui.ActionBtnPanel.IsOpen);
        // Runs just past the freeze, so time must flow again while the stamp is still almost
        // opaque.
        world.Run(Tuning.Pace.HitStop + 0.05f);
        Assert.Equal(1f, world.Engine.Clock.TimeScale);
        Assert.True(show.Stamp.Alpha > 0.9f);
        // The fanfare belongs to levels divisible by 7: level 7 plays it once, level 3 not at all,
        // whoever wins.
        Assert.Equal(level % 7 == 0 ? 1 : 0, show.Fanfare.PlayCount);
        world.Run(0.2f);
        Assert.False(world.Ui.ActionBtnPanel.Owner.ActiveSelf);

        // Counts what has already been run since the blow: the freeze, 0.05 s and 0.2 s. Change it
        // together with the two runs above, or the range check below will be off.
        float seconds = Tuning.Pace.HitStop + 0.25f;
        bool celebrated = false;
        // Steps until the panel for this outcome opens. The 10 s limit stops the loop if it stays
        // shut, and the range check then fails. The celebration is noted along the way, because it
        // need only be seen in one frame.
        while (!(playerWins ? world.Ui.EndPanel.IsOpen : world.Ui.LevelFailedPanel.IsOpen) && seconds < 10f)
        {
            world.Step();
            seconds += GameWorld.Frame;
            celebrated |= winner.anim.IsInState(FighterMachine.VictoryState);
        }

        // The end screen is due 4.4 s after the freeze ends, give or take 0.05 s, about three
        // frames at 60 per second.
        Assert.InRange(seconds, ToEndScreen - 0.05f, ToEndScreen + 0.05f);
        Assert.True(celebrated);
        Assert.True(loser.anim.IsInState(FighterMachine.KnockOutState));
        Assert.False(show.IsStamped);
        var status = playerWins ? ProgressionStatus.Complete : ProgressionStatus.Fail;
        // Exactly one result may be reported besides the start events, so a bout that ended twice
        // would fail here.
        Assert.Equal([status], world.Analytics.Events.Where(e => e.Status != ProgressionStatus.Start).Select(e => e.Status));
        world.Run(4f);
        // Winning moves on to the next level, and losing stays on the same one.
        Assert.Equal(playerWins ? level + 1 : level, world.Game.LevelNo);
        world.AssertNoErrors();
    }

    [Theory]
    [InlineData(3, true, 1280, 720)]
    [InlineData(3, false, 1024, 768)]
    [InlineData(7, true, 1024, 768)]
    [InlineData(7, false, 1280, 720)]
    public void The_closing_shot_keeps_both_fighters_whole_and_clear_of_the_hud_through_the_fall(int level, bool playerWins, int width, int height)
    {
        var screen = new Vector2(width, height);
        var (world, _) = KnockedOut(level, playerWins, screen);
        var picture = new Picture(world, screen);
        var camera = world.Game.cameraController;

        for (int frame = 0; frame < 150; frame++)
        {
            world.Step();
            // The first 60 frames pass unmeasured. From then on every fifth is checked, 60 to 145,
            // which makes 18 measurements across the fall.
            if (frame < 60 || frame % 5 != 0)
                continue;
            Assert.Same(playerWins ? camera.finalCam_player : camera.finalCam_Enemy, camera.cameraBrain.LiveCamera);
            foreach (var fighter in new Characters[] { world.Game.pController, world.Game.aController })
            {
                Assert.True(picture.TryProject(fighter, out var body));
                Assert.True(body.Left >= 0f && body.Top >= 0f && body.Right <= 1f && body.Bottom <= 1f, $"{fighter.Owner.Name} cut at frame {frame}: {body}");
                foreach (var (name, rect) in picture.Hud())
                    Assert.False(body.Left < rect.Right && rect.Left < body.Right && body.Top < rect.Bottom && rect.Top < body.Bottom,
                        $"{fighter.Owner.Name} {body} under {name} {rect} at frame {frame}");
            }
        }
    }

    [Fact]
    public void A_revive_brings_the_pad_back_and_the_winner_back_on_guard()
    {
        var (world, show) = KnockedOut(3, playerWins: false);
        // The revive is offered once the timer on the failed screen has started, so the press has
        // to wait for it.
        Assert.True(world.RunUntil(() => world.Ui.isTimerStart, 15f));
        Assert.True(world.Game.aController.anim.IsInState(FighterMachine.VictoryState));

        Assert.True(world.Press(nameof(GameManager.LevelFailedRewarded)));
        world.Run(8f);

        Assert.True(world.Game.isGamePlaying);
        Assert.True(world.Ui.ActionBtnPanel.IsOpen);
        Assert.False(show.IsStamped);
        Assert.False(world.Game.aController.anim.IsInState(FighterMachine.VictoryState));
        Assert.Same(world.Game.cameraController.gamePlayCam, world.Game.cameraController.cameraBrain.LiveCamera);
    }

    [Fact]
    public void A_scene_left_during_the_freeze_does_not_leave_the_next_one_frozen()
    {
        var (world, _) = KnockedOut(3, playerWins: true);

        // The scene is left with the time scale still at 0. The new scene must run at full speed,
        // although nothing waited for the freeze to finish.
        world.Game.GameScene();
        world.Step(2);

        Assert.Equal(1f, world.Engine.Clock.TimeScale);
        world.Run(1f);
        Assert.True(world.Game.Owner.IsAlive);
        world.AssertNoErrors();
    }

    /// <summary>A bout under way, then the blow that knocks the loser out, and the frame that sees it.</summary>
    private static (GameWorld, KnockOutShow) KnockedOut(int level, bool playerWins, Vector2? screen = null)
    {
        var world = GameWorld.InBout(level);
        // This Picture can be dropped at once, as the size is kept by the canvases. Without a
        // screen they keep the size they have.
        if (screen is { } size)
            new Picture(world, size).SizeCanvases();
        var game = world.Game;
        var winner = playerWins ? (Characters)game.pController : game.aController;
        var loser = playerWins ? (Characters)game.aController : game.pController;
        // With 1 health left, the 2000 passed below is far more than enough to end the bout in one
        // blow.
        loser.HealthValue = 1f;
        winner.OnReaction(2000f, 11f, world.BodyOf(loser), winner.Transform);
        world.Step();
        // Single also checks that the scene holds exactly one show, and throws otherwise.
        return (world, world.Engine.Scene!.FindAll<KnockOutShow>().Single());
    }
}
