/*
 * Checks that the knock-out settles a bout: health, end screen, reported result and level all
 * follow from it, even with a fireball still in the air. Both tests strike by calling OnReaction
 * on the attacker with the body of the fighter who is hit, then run the world long enough for the
 * end of the bout to play out. The second test also goes through a revive and a second defeat.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Services;

namespace Zorvane.Game.Tests.Faults;

/// <summary>A bout ends once, with the result its knock-out decided, whatever lands after it.</summary>
public sealed class KnockOutTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fireball_in_flight_at_the_knock_out_changes_no_health_and_the_knock_out_decides(bool playerWins)
    {
        var world = GameWorld.InBout(3);
        var winner = playerWins ? (Characters)world.Game.pController : world.Game.aController;
        var loser = playerWins ? (Characters)world.Game.aController : world.Game.pController;
        // At 1 health each, a stray fireball that still counted would show in the health compared
        // below.
        winner.HealthValue = 1f;
        loser.HealthValue = 1f;
        Fire(world, loser);

        // The first argument is 0 and the loser must still fall, because so little health is left.
        winner.OnReaction(0f, 11f, world.BodyOf(loser), winner.Transform);
        var afterKnockOut = (winner.HealthValue, loser.HealthValue);
        world.Run(8f);

        Assert.Equal(afterKnockOut, (winner.HealthValue, loser.HealthValue));
        Assert.Equal(playerWins, world.Ui.EndPanel.IsOpen);
        Assert.Equal(!playerWins, world.Ui.LevelFailedPanel.IsOpen);
        var status = playerWins ? ProgressionStatus.Complete : ProgressionStatus.Fail;
        // Start events are filtered out, so the list must hold exactly one result; a second or
        // contrary report would fail here.
        Assert.Equal([status], world.Analytics.Events.Where(e => e.Status != ProgressionStatus.Start).Select(e => e.Status));
        // A win moves level 3 on to 4, a defeat leaves it at 3.
        Assert.Equal(playerWins ? 4 : 3, world.Game.LevelNo);
        world.AssertNoErrors();
    }

    [Fact]
    public void After_a_revive_the_bout_can_be_lost_again_and_the_level_restarts()
    {
        var world = GameWorld.InBout(3);
        var player = world.Game.pController;
        world.Game.aController.OnReaction(2000f, 11f, world.BodyOf(player), world.Game.aController.Transform);
        Assert.True(world.RunUntil(() => world.Ui.isTimerStart, 15f));
        Assert.True(world.Press(nameof(GameManager.LevelFailedRewarded)));
        // Leaves time for the rewarded video to play to its end and for the fighter to get up.
        world.Run(8f);
        Assert.True(world.Game.isGamePlaying);

        var before = world.Game;
        world.Game.aController.OnReaction(2000f, 11f, world.BodyOf(player), world.Game.aController.Transform);
        world.Run(8f);

        // A reloaded scene has a new manager, so a different instance behind world.Game proves the
        // restart.
        Assert.NotSame(before, world.Game);
        Assert.Equal(3, world.Game.LevelNo);
        world.AssertNoErrors();
    }



    /// <summary>The fighter who is about to fall throws a fireball and it is on its way.</summary>
    private static void Fire(GameWorld world, Characters thrower)
    {
        if (thrower is PlayerController player)
            player.Actions(ActionTagPlayer.FireBall);
        else
            ((AiController)thrower).Actions(ActionTagPlayer.FireBall);
        for (int i = 0; i < 120 && !thrower.fireBall.ActiveSelf; i++)
            world.Step();
        Assert.True(thrower.fireBall.ActiveSelf);
    }

}
