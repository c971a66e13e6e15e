/*
 * Raises a guard in a level 3 bout and follows it through two events: the opponent's attack
 * running its course, and a knock-out. The clip name, the isShieldOpen flag and the DefendEffect
 * object are checked together, since the guard's rule ties all three. Sides and Act let one test
 * body run with either fighter as the guard.
 */
using Zorvane.Game.Tests.Support;

namespace Zorvane.Game.Tests.Effects;

/// <summary>A raised guard belongs to its own Defend clip: the other fighter's moves never lower it, the end of its clip and the knock-out do.</summary>
public sealed class GuardTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_guard_stays_up_while_the_other_fighter_finishes_an_attack_and_drops_at_the_end_of_its_own_clip(bool playerGuards)
    {
        var world = GameWorld.InBout(3);
        var (guard, attacker) = Sides(world, playerGuards);

        Act(guard, ActionTagPlayer.Defend);
        world.Run(0.1f);
        Act(attacker, ActionTagPlayer.Punch);
        Assert.True(world.RunUntil(() => attacker.anim.CurrentStateName == "Punch", 0.5f));
        Assert.True(world.RunUntil(() => attacker.anim.CurrentStateName == "Idle", 1.5f));
        // One more step gives whatever the attack's end sets off a frame in which to reach the
        // guard before it is checked.
        world.Step();

        // This comes before the shield checks because they mean something only while the guard's
        // own clip runs; a Defend clip that had already ended would rightly have lowered it.
        Assert.Equal("Defend", guard.anim.CurrentStateName);
        Assert.True(guard.isShieldOpen);
        Assert.True(guard.DefendEffect.ActiveSelf);

        Assert.True(world.RunUntil(() => guard.anim.CurrentStateName == "Idle", 1.5f));
        Assert.False(guard.isShieldOpen);
        Assert.False(guard.DefendEffect.ActiveSelf);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_raised_guard_drops_at_the_knock_out_while_its_clip_still_runs()
    {
        var world = GameWorld.InBout(3);
        var player = world.Game.pController;
        var computer = world.Game.aController;
        player.Actions(ActionTagPlayer.Defend);
        world.Run(0.2f);
        Assert.True(player.DefendEffect.ActiveSelf);

        // A hit of the player's that was already on its way (a tornado, a knife) knocks the computer out.
        player.OnReaction(2000f, 11f, world.BodyOf(computer), player.Transform);
        Assert.True(world.RunUntil(() => computer.anim.CurrentStateName == "KnockOut", 0.5f));
        world.Step();

        // The player must still be in Defend here, otherwise the lowered shield could be put down
        // to the end of the clip and not to the knock-out.
        Assert.Equal("Defend", player.anim.CurrentStateName);
        Assert.False(player.isShieldOpen);
        Assert.False(player.DefendEffect.ActiveSelf);
        world.AssertNoErrors();
    }

    private static (Characters Guard, Characters Attacker) Sides(GameWorld world, bool playerGuards) =>
        playerGuards ? (world.Game.pController, world.Game.aController) : (world.Game.aController, world.Game.pController);

    private static void Act(Characters fighter, ActionTagPlayer kind)
    {
        // Actions is called through the concrete type; a fighter that is neither a
        // PlayerController nor an AiController fails at the cast.
        if (fighter is PlayerController player)
            player.Actions(kind);
        else
            ((AiController)fighter).Actions(kind);
    }
}
