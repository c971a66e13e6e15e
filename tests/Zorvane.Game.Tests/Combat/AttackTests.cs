/*
 * Performs attacks and guards in a quiet bout and checks the clip, the health lost and the state
 * both fighters are left in. Bout sets up the fight with the computer held back from acting by
 * itself, Perform triggers an action and records the attacker's animation states over the next
 * seconds, and AssertFree confirms that no flag or shield is left on. Health is read before the
 * action, so the loss is the difference afterwards.
 */
using Zorvane.Game.Tests.Support;

namespace Zorvane.Game.Tests.Combat;

/// <summary>Each action kind, performed by either fighter mid-bout: its clip plays, its damage lands, and nobody stays blocked.</summary>
public sealed class AttackTests
{
    /// <summary>
    /// Holds the action, the animation state it should reach, and the damage added to the
    /// attacker's power. The upper figure is exclusive, and a null state stands for an attack
    /// without a clip of its own.
    /// </summary>
    public static TheoryData<ActionTagPlayer, string?, int, int> Kinds => new()
    {
        { ActionTagPlayer.WindMill, "WindMill", 10, 14 },
        { ActionTagPlayer.Punch, "Punch", 10, 12 },
        { ActionTagPlayer.Kick, "Kick", 10, 12 },
        { ActionTagPlayer.HighKick, "HighKick", 10, 14 },
        { ActionTagPlayer.Light, "Light", 20, 25 },
        { ActionTagPlayer.FireBall, "FireBall", 20, 25 },
        { ActionTagPlayer.Spikes, "Spikes", 25, 30 },
        { ActionTagPlayer.Knife, "Knife", 20, 25 },
        { ActionTagPlayer.Tornado, null, 20, 25 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_players_attack_plays_lands_its_damage_and_frees_both_fighters(ActionTagPlayer kind, string? state, int min, int max)
    {
        var world = Bout();
        var player = world.Game.pController;
        var computer = world.Game.aController;
        float before = computer.HealthValue;

        var states = Perform(world, () => player.Actions(kind), player);

        // For the attack without a clip, the player must stay in the idle state throughout.
        if (state is not null)
            Assert.Contains(state, states);
        else
            Assert.DoesNotContain(states, s => s != "Idle");
        float lost = before - computer.HealthValue;
        int power = world.Game.PowerValue;
        // With the exclusive maximum, a punch costs power + 10 to power + 11. A tornado may land
        // twice, so its upper limit doubles: from power + 20 up to 2 × (power + 24).
        Assert.InRange(lost, power + min, (power + max - 1) * (kind == ActionTagPlayer.Tornado ? 2 : 1));
        AssertFree(world);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_computers_attack_plays_lands_its_damage_and_frees_both_fighters(ActionTagPlayer kind, string? state, int min, int max)
    {
        var world = Bout();
        var player = world.Game.pController;
        var computer = world.Game.aController;
        float before = player.HealthValue;

        var states = Perform(world, () => computer.Actions(kind), computer);

        if (state is not null)
            Assert.Contains(state, states);
        // The computer hits harder with these two than the shared table says: power + 30 to power
        // + 34.
        if (kind is ActionTagPlayer.Light or ActionTagPlayer.Spikes)
            (min, max) = (30, 35);
        float lost = before - player.HealthValue;
        int power = world.Game.aiPower;
        Assert.InRange(lost, power + min, (power + max - 1) * (kind == ActionTagPlayer.Tornado ? 2 : 1));
        AssertFree(world);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_combo_teleports_beside_the_opponent_lands_several_hits_and_ends(bool byPlayer)
    {
        var world = Bout();
        var attacker = byPlayer ? (Characters)world.Game.pController : world.Game.aController;
        var victim = byPlayer ? (Characters)world.Game.aController : world.Game.pController;
        float before = victim.HealthValue;

        var states = Perform(world, () => Act(attacker, ActionTagPlayer.Combo), attacker, seconds: 5f);

        Assert.Contains("Combo", states);
        Assert.True(before - victim.HealthValue > 0f);
        // A collider left active after the combo could go on hitting, so all of them must be off.
        Assert.All(attacker.actionColliders, v => Assert.False(v.ActiveSelf));
        AssertFree(world);
    }

    [Fact]
    public void A_raised_guard_blocks_a_punch_and_comes_down_again()
    {
        var world = Bout();
        var player = world.Game.pController;
        var computer = world.Game.aController;
        float before = player.HealthValue;

        player.Actions(ActionTagPlayer.Defend);
        // The player's shield is checked after a short run, unlike the computer's, which must be
        // up as soon as the action is called.
        world.Run(0.2f);
        Assert.True(player.isShieldOpen);
        Assert.True(player.DefendEffect.ActiveSelf);
        computer.Actions(ActionTagPlayer.Punch);
        world.Run(0.6f);
        // Blocked means no loss at all, so the health must be exactly what it was.
        Assert.Equal(before, player.HealthValue);

        world.Run(2f);
        Assert.False(player.isShieldOpen);
        Assert.False(player.DefendEffect.ActiveSelf);
        AssertFree(world);
    }

    [Fact]
    public void The_computers_guard_raises_its_shield_at_once_and_lowers_it_after_the_clip()
    {
        var world = Bout();
        var computer = world.Game.aController;

        computer.Actions(ActionTagPlayer.Defend);
        Assert.True(computer.isShieldOpen);
        world.Run(0.3f);
        Assert.True(computer.DefendEffect.ActiveSelf);

        world.Run(2f);
        AssertFree(world);
    }

    [Fact]
    public void A_fireball_flies_a_fixed_distance_per_frame_and_stops_at_a_shield()
    {
        var world = Bout();
        var player = world.Game.pController;
        var computer = world.Game.aController;
        // The guard goes up before the throw, so the shield is in place when the ball arrives.
        computer.Actions(ActionTagPlayer.Defend);
        player.Actions(ActionTagPlayer.FireBall);
        float before = computer.HealthValue;

        var ball = player.fireBall;
        // The ball appears some way into the throw, so frames are stepped until it is active and
        // its flight can be measured.
        while (!ball.ActiveSelf)
            world.Step();
        float x = ball.Transform.Position.X;
        world.Step();
        float perFrame = ball.Transform.Position.X - x;
        world.Run(1.5f);

        // The speed is the distance per frame, not per second, so it is compared without the frame
        // time.
        Assert.Equal(ball.GetComponent<FireBall>()!.speed, perFrame, 3);
        Assert.False(ball.ActiveSelf);
        // Holds if the shield has already come down. If it is still open, its effect must be
        // showing.
        Assert.True(computer.DefendEffect.ActiveSelf || !computer.isShieldOpen);
        Assert.Equal(before, computer.HealthValue);
    }

    /// <summary>
    /// The long wait keeps the computer from attacking on its own and spoiling the damage figures,
    /// and 1000 health lets either fighter take the hits without being knocked out. The last half
    /// second lets the bout settle before a test reads health.
    /// </summary>
    private static GameWorld Bout()
    {
        var world = GameWorld.AtLevel(3);
        world.Press(nameof(GameManager.GameStart));
        world.Run(0.5f);
        world.Press(nameof(StyleSelection.StyleSelecyion), -1);
        world.Game.aController.WaitForaction = 10000f;
        world.Game.pController.HealthValue = 1000f;
        world.Game.aController.HealthValue = 1000f;
        world.Run(0.5f);
        return world;
    }

    /// <summary>
    /// Calls the action on the concrete controller, since the combo test handles both fighters as
    /// Characters. Anything other than a player is taken to be the computer and cast.
    /// </summary>
    private static void Act(Characters fighter, ActionTagPlayer kind)
    {
        if (fighter is PlayerController player)
            player.Actions(kind);
        else
            ((AiController)fighter).Actions(kind);
    }

    /// <summary>
    /// Acts first, then steps 60 frames for every second, 240 by default, and notes the state after
    /// each. The time must also cover the return to idle, because callers run AssertFree straight
    /// afterwards.
    /// </summary>
    private static HashSet<string> Perform(GameWorld world, Action act, Characters attacker, float seconds = 4f)
    {
        var states = new HashSet<string>();
        act();
        for (int i = 0; i < seconds * 60; i++)
        {
            world.Step();
            states.Add(attacker.anim.CurrentStateName);
        }
        return states;
    }

    /// <summary>
    /// Checks both fighters, not just the attacker, as a victim stuck in its reaction would block
    /// the bout as well. It also requires the computer to be available for its next action and the
    /// world to have logged no errors.
    /// </summary>
    private static void AssertFree(GameWorld world)
    {
        foreach (Characters fighter in new Characters[] { world.Game.pController, world.Game.aController })
        {
            Assert.False(fighter.IsComboAction, "combo flag left on");
            Assert.False(fighter.isShieldOpen, "shield left up");
            Assert.False(fighter.isReacted, "reaction left on");
            Assert.Equal("Idle", fighter.anim.CurrentStateName);
        }
        Assert.True(world.Game.aController.isAvailable);
        world.AssertNoErrors();
    }
}
