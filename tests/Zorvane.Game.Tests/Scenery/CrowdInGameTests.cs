/*
 * Runs the real game scene and checks which spectators react when the game announces a win or a
 * loss. Crowd splits the audience by whether each component is active and enabled, and returns
 * their animation machines. Announcing sets triggers at once, and the next step turns them into
 * states, so the tests look before or after that step depending on what they need. The reload test
 * also keeps the old scene's machines, to show that nothing reaches them any more.
 */
using Zorvane.Authoring.Ringside;
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Animation;

namespace Zorvane.Game.Tests.Scenery;

/// <summary>The front spectators in the real game scene, at the end of a bout and across a reload.</summary>
public sealed class CrowdInGameTests
{
    public static TheoryData<bool> Outcomes => [true, false];

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void At_the_end_of_a_bout_every_live_spectator_cheers_a_win_or_boos_a_loss_and_the_hidden_arenas_stay_still(bool won)
    {
        var world = GameWorld.Start();
        var (live, hidden) = Crowd(world);
        // A win allows either of the cheers, since each spectator draws one, while a loss allows
        // only the boo.
        string[] expected = won ? SpectatorMachine.Cheers : [SpectatorMachine.Boo];

        Announce(world, won);

        Assert.InRange(live.Count, 6, 10);
        Assert.All(live, machine => Assert.Contains(expected, name => machine.IsTriggerSet(name)));
        world.Step();
        Assert.All(live, machine => Assert.Contains(machine.CurrentStateName, expected));
        // The hidden machines are held against the same triggers, so an arena that is switched off
        // must not have been told of the result.
        Assert.All(hidden, machine => Assert.DoesNotContain(expected, name => machine.IsTriggerSet(name)));
        world.AssertNoErrors();
    }

    [Fact]
    public void Each_spectator_draws_its_own_idle_and_its_own_cheer()
    {
        var world = GameWorld.Start();
        var (live, _) = Crowd(world);

        // The list is filled now; a lazy query would read the states after the win and return
        // cheers instead of idles.
        var idles = live.Select(m => m.CurrentStateName).ToList();
        world.Game.AudienceReaction_win();
        world.Step();

        Assert.All(idles, idle => Assert.Contains(idle, SpectatorMachine.Idles));
        // Two different idles in the whole crowd are enough. The check catches spectators that all
        // share one draw, without asking for an even spread.
        Assert.True(idles.Distinct().Count() > 1, $"Every spectator loops {idles[0]}.");
        Assert.True(live.Select(m => m.CurrentStateName).Distinct().Count() > 1, "Every spectator cheers the same way.");
    }

    [Fact]
    public void After_a_reload_the_end_of_the_bout_reaches_only_the_new_scenes_spectators()
    {
        var world = GameWorld.Start();
        var (before, _) = Crowd(world);
        // Copied before the reload, so that the old machines can later be shown to have stayed in
        // these very states.
        var statesBefore = before.Select(m => m.CurrentStateName).ToList();

        world.Game.GameScene();
        // The new crowd is collected only after this step, once the reload has taken place.
        world.Step();
        var (after, _) = Crowd(world);
        world.Game.AudienceReaction_win();
        world.Game.AudienceReaction_failed();

        Assert.NotEmpty(after);
        // No machine may appear in both crowds; otherwise the checks on old and new spectators
        // would contradict each other.
        Assert.DoesNotContain(after, before.Contains);
        Assert.All(before, machine => Assert.DoesNotContain(SpectatorMachine.Cheers.Append(SpectatorMachine.Boo), machine.IsTriggerSet));
        Assert.Equal(statesBefore, before.Select(m => m.CurrentStateName));
        Assert.All(after, machine => Assert.True(machine.IsTriggerSet(SpectatorMachine.Boo)));
        world.AssertNoErrors();
    }

    private static void Announce(GameWorld world, bool won)
    {
        if (won)
            world.Game.AudienceReaction_win();
        else
            world.Game.AudienceReaction_failed();
    }

    /// <summary>The machines of the spectators in the arena on show, and of those in the arenas that are switched off.</summary>
    private static (List<AnimationMachine> Live, List<AnimationMachine> Hidden) Crowd(GameWorld world)
    {
        // FindAll also returns spectators that are switched off, and the hidden half of the result
        // depends on that.
        var all = world.Engine.Scene!.FindAll<Audience>().ToList();
        return ([.. all.Where(a => a.IsActiveAndEnabled).Select(SceneryCast.Machine)],
            [.. all.Where(a => !a.IsActiveAndEnabled).Select(SceneryCast.Machine)]);
    }
}
