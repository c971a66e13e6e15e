using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Physics;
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
        var world = Bout();
        var winner = playerWins ? (Characters)world.Game.pController : world.Game.aController;
        var loser = playerWins ? (Characters)world.Game.aController : world.Game.pController;
        winner.HealthValue = 1f;
        loser.HealthValue = 1f;
        Fire(world, loser);

        winner.OnReaction(0f, 11f, Body(world, loser), winner.Transform);
        var afterKnockOut = (winner.HealthValue, loser.HealthValue);
        world.Run(8f);

        Assert.Equal(afterKnockOut, (winner.HealthValue, loser.HealthValue));
        Assert.Equal(playerWins, world.Ui.EndPanel.IsOpen);
        Assert.Equal(!playerWins, world.Ui.LevelFailedPanel.IsOpen);
        var status = playerWins ? ProgressionStatus.Complete : ProgressionStatus.Fail;
        Assert.Equal([status], world.Analytics.Events.Where(e => e.Status != ProgressionStatus.Start).Select(e => e.Status));
        Assert.Equal(playerWins ? 4 : 3, world.Game.LevelNo);
        world.AssertNoErrors();
    }

    [Fact]
    public void After_a_revive_the_bout_can_be_lost_again_and_the_level_restarts()
    {
        var world = Bout();
        var player = world.Game.pController;
        world.Game.aController.OnReaction(2000f, 11f, Body(world, player), world.Game.aController.Transform);
        Assert.True(RunUntil(world, () => world.Ui.isTimerStart, 15f));
        Assert.True(world.Press(nameof(GameManager.LevelFailedRewarded)));
        world.Run(8f);
        Assert.True(world.Game.isGamePlaying);

        var before = world.Game;
        world.Game.aController.OnReaction(2000f, 11f, Body(world, player), world.Game.aController.Transform);
        world.Run(8f);

        Assert.NotSame(before, world.Game);
        Assert.Equal(3, world.Game.LevelNo);
        world.AssertNoErrors();
    }

    /// <summary>A level-3 bout under way with the computer's own timer out of the way.</summary>
    private static GameWorld Bout()
    {
        var world = GameWorld.AtLevel(3);
        world.Press(nameof(GameManager.GameStart));
        world.Run(0.5f);
        world.Press(nameof(StyleSelection.StyleSelecyion), -1);
        world.Game.aController.WaitForaction = 10000f;
        world.Run(0.5f);
        return world;
    }

    private static bool RunUntil(GameWorld world, Func<bool> done, float seconds)
    {
        for (int i = 0; i < seconds * 60 && !done(); i++)
            world.Step();
        return done();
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

    private static Collider Body(GameWorld world, Characters fighter) =>
        world.Engine.Scene!.FindAll<Collider>().First(c => c.Owner.Tag == (fighter.Isplayer ? "Player" : "Enemy"));
}
