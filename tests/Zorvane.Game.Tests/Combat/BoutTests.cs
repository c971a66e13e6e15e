/*
 * Drives bouts through a GameWorld by pressing buttons and advancing time, then judges them by the
 * progression events in the world's analytics, which Won and Lost search, or by the state of the
 * two fighters. Levels 1 and 2 are played straight after GameStart, whereas the higher levels here
 * also choose a style before the bout is watched. Each loop has a cap, so a bout that never ends
 * cannot hang the run.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Services;

namespace Zorvane.Game.Tests.Combat;

/// <summary>Whole bouts played headless, pressing the buttons as a player would.</summary>
public sealed class BoutTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(24)]
    public void Punching_every_one_point_two_seconds_wins_the_first_level_and_the_computer_never_attacks(int framesPerSecond)
    {
        var world = GameWorld.AtLevel(1);
        // The step is 1/60 s or 1/24 s (about 0.042 s), so the same presses have to win with fine
        // and with coarse steps.
        world.FrameTime = 1f / framesPerSecond;
        world.Press(nameof(GameManager.GameStart));
        var computerAttacks = new HashSet<ActionTagPlayer>();

        // At most 30 presses, 30 × 1.2 = 36 s of play; the loop leaves as soon as the win is
        // logged.
        for (int i = 0; i < 30 && !Won(world); i++)
        {
            world.Run(1.2f);
            world.Press("ActionBtn1");
            computerAttacks.Add(world.Game.aController._actionTag);
        }
        world.Run(5f);

        Assert.True(Won(world));
        // The set must hold None alone: a single other tag sampled after a press would add a
        // second element and fail here.
        Assert.Equal([ActionTagPlayer.None], computerAttacks);
        world.AssertNoErrors();
    }

    [Fact]
    public void On_the_second_level_button_two_comes_first_then_both_buttons_win()
    {
        var world = GameWorld.AtLevel(2);
        world.Press(nameof(GameManager.GameStart));
        world.Run(0.5f);
        Assert.False(world.Ui._actionBtns[0].actionBtn.Owner.ActiveSelf);

        for (int i = 0; i < 40 && !Won(world); i++)
        {
            // Even passes press button two, so it comes first while button one is still hidden.
            world.Press(i % 2 == 0 ? "ActionBtn2" : "ActionBtn1");
            world.Run(0.7f);
        }
        world.Run(5f);

        Assert.True(Won(world));
        Assert.Equal(ActionTagPlayer.None, world.Game.aController._actionTag);
        world.AssertNoErrors();
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void A_player_who_does_nothing_is_knocked_out_within_a_minute(int level)
    {
        var world = GameWorld.AtLevel(level);
        world.Press(nameof(GameManager.GameStart));
        world.Run(0.5f);
        // Asserted so that a style choice that did not register fails here and not as a missing
        // defeat a minute later.
        Assert.True(world.Press(nameof(StyleSelection.StyleSelecyion), -1));
        if (level == 7)
            Assert.Equal(1.5f, world.Game.aController.characterObj!.Transform.LocalScale.X);

        for (int second = 0; second < 60 && !Lost(world); second++)
            world.Run(1f);

        Assert.True(Lost(world));
        world.AssertNoErrors();
    }

    [Fact]
    public void Across_a_bout_the_fighters_stay_in_the_ring_face_each_other_and_never_cross()
    {
        var world = GameWorld.AtLevel(6);
        world.Press(nameof(GameManager.GameStart));
        world.Run(0.5f);
        world.Press(nameof(StyleSelection.StyleSelecyion), -1);
        var player = world.Game.pController.Transform;
        var computer = world.Game.aController.Transform;

        for (int frame = 0; frame < 60 * 40 && !world.Game.isGameEnd; frame++)
        {
            // One press per 50 frames, cycling through four buttons: frame 0 gives ActionBtn1,
            // frame 150 ActionBtn4, frame 200 ActionBtn1 again.
            if (frame % 50 == 0)
                world.Press("ActionBtn" + (frame / 50 % 4 + 1));
            world.Step();
            Assert.InRange(player.Position.X, -7f, 7f);
            Assert.InRange(computer.Position.X, -7f, 7f);
            // The difference is signed, so fighters who had swapped sides would give a negative
            // gap and fail, however far apart they stood.
            Assert.True(computer.Position.X - player.Position.X > 0.5f, $"fighters crossed at frame {frame}");
            Assert.True(player.Forward.X > 0.99f && computer.Forward.X < -0.99f);
        }
        world.AssertNoErrors();
    }

    private static bool Won(GameWorld world) => world.Analytics.Events.Any(e => e.Status == ProgressionStatus.Complete);

    private static bool Lost(GameWorld world) => world.Analytics.Events.Any(e => e.Status == ProgressionStatus.Fail);
}
