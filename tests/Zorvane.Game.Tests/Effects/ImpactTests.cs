/*
 * Lands real attacks in a level 3 bout and measures the impact objects they switch on. Bout
 * prepares fighters with enough health to outlast the hits, Land attacks and returns the impact
 * that became active, and Strength turns its renderer's state into one number that can be compared
 * over time. The tests then advance the world and compare position, strength and activity with
 * what was read at the landing.
 */
using System.Numerics;
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Game.Tests.Effects;

/// <summary>An impact marks the spot it struck, fades, switches itself off, and plays again at the next landing.</summary>
public sealed class ImpactTests
{
    [Theory]
    [InlineData(ActionTagPlayer.Punch)]
    [InlineData(ActionTagPlayer.Kick)]
    public void An_impact_stays_where_it_struck_while_the_attacker_steps_back_then_fades_out_and_plays_again(ActionTagPlayer kind)
    {
        var world = Bout();
        var player = world.Game.pController;

        // The second pass proves the replay. Land takes the first active impact, so the one from
        // the first pass has to be off by then, or the old impact could be measured again.
        for (int landing = 0; landing < 2; landing++)
        {
            var impact = Land(world, player, kind);
            var struck = impact.Transform.Position;
            // Position and strength are read before time moves on; the checks 0.3 s later compare
            // against these values.
            float strongest = Strength(impact);
            world.Run(0.3f);

            Assert.True(Vector3.Distance(struck, impact.Transform.Position) < 0.01f, $"the impact moved from {struck} to {impact.Transform.Position}");
            Assert.True(Strength(impact) < strongest, "the impact has not begun to fade");
            Assert.True(world.RunUntil(() => !impact.ActiveSelf, 1f), "the impact never switched itself off");
            world.Run(1.5f);
        }
        world.AssertNoErrors();
    }

    [Fact]
    public void A_kick_raises_a_dust_ring_on_the_floor_below_where_it_landed()
    {
        var world = Bout();

        var impact = Land(world, world.Game.pController, ActionTagPlayer.Kick);
        var dust = impact.FindChild("KickDust")!;
        world.Run(0.1f);

        Assert.True(impact.Transform.Position.Y > 0.3f);
        // Compared after rounding to one decimal, so the ring may lie a few hundredths off the
        // floor, while its X must match the impact to three decimals.
        Assert.Equal(0f, dust.Transform.Position.Y, 1);
        Assert.Equal(impact.Transform.Position.X, dust.Transform.Position.X, 3);
        Assert.True(dust.GetComponent<MeshRenderer>()!.IsActiveAndEnabled);
        world.AssertNoErrors();
    }

    private static GameWorld Bout()
    {
        var world = GameWorld.InBout(3);
        // Raised on both sides so that a landed hit does not end the bout before the effect has
        // been watched.
        world.Game.pController.HealthValue = 1000f;
        world.Game.aController.HealthValue = 1000f;
        return world;
    }

    /// <summary>Makes the attack and waits for its impact to show; the impact's object.</summary>
    private static SceneObject Land(GameWorld world, PlayerController attacker, ActionTagPlayer kind)
    {
        // The list must belong to the attack made: waiting on the kick impacts after a punch would
        // run into the 1.5 s limit.
        var impacts = kind == ActionTagPlayer.Punch ? attacker.punchParticles : attacker.kickParticles;
        attacker.Actions(kind);
        Assert.True(world.RunUntil(() => impacts.Any(p => p.ActiveSelf), 1.5f), "the attack never landed");
        return impacts.First(p => p.ActiveSelf);
    }

    private static float Strength(SceneObject effect)
    {
        var renderer = effect.GetComponent<MeshRenderer>()!;
        // A disabled renderer counts as 0 whatever its tint, so an impact that has already stopped
        // drawing still compares as weaker than at its start.
        return renderer.IsEnabled ? renderer.Material!.Tint.A : 0f;
    }
}
