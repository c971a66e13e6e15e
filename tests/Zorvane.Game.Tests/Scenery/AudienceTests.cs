/*
 * Checks that spectators react to the end of a bout only while they are switched on and still
 * exist. Each test builds its spectators in the SceneryStage callback, announces a win or loss
 * through the stage, and reads the reaction from their animation machines. A reaction shows first
 * as a set trigger and, after a step, as a state of the same name, which is why Reacted looks for
 * both.
 */
using Zorvane.Authoring.Ringside;
using Zorvane.Platform.Animation;

namespace Zorvane.Game.Tests.Scenery;

/// <summary>One spectator at a time on a small stage, hearing the end of the bout or not.</summary>
public sealed class AudienceTests
{
    /// <summary>
    /// The component's own flag and its object's active state are separate switches, and either one
    /// must silence the spectator.
    /// </summary>
    public static TheoryData<string> WaysOff => ["component", "object"];

    [Theory]
    [MemberData(nameof(WaysOff))]
    public void A_spectator_switched_off_ignores_the_end_of_the_bout_and_once_back_hears_it_just_once(string way)
    {
        Audience spectator = null!;
        using var stage = new SceneryStage(scene => spectator = SceneryCast.Spectator(scene));
        var machine = SceneryCast.Machine(spectator);
        stage.Step();
        string idle = machine.CurrentStateName;

        Switch(spectator, way, on: false);
        stage.Win();
        stage.Lose();
        stage.Step();

        // The state alone could miss a cheer still waiting to be played, so the triggers are
        // checked as well.
        Assert.Equal(idle, machine.CurrentStateName);
        Assert.All(SpectatorMachine.Cheers.Append(SpectatorMachine.Boo), trigger => Assert.False(machine.IsTriggerSet(trigger)));

        // Going off and on a second time exposes a subscription that is added at each return but
        // not removed.
        Switch(spectator, way, on: true);
        Switch(spectator, way, on: false);
        Switch(spectator, way, on: true);
        // A second subscription would draw again and set the other cheer as well.
        stage.Engine.Random.Reseed(SceneryStage.SeedWhere(r => r.Range(1, 3) == 1 && r.Range(1, 3) == 2));
        stage.Win();

        // Read without a step in between, while the trigger is still set and not yet turned into a
        // state.
        Assert.True(machine.IsTriggerSet("Clap1"));
        Assert.False(machine.IsTriggerSet("Clap2"));
        Assert.Empty(stage.Engine.Errors);
    }

    [Fact]
    public void Once_every_spectator_is_gone_the_end_of_the_bout_reaches_no_one()
    {
        var crowd = new List<Audience>();
        using var stage = new SceneryStage(scene => crowd.AddRange(Enumerable.Range(0, 3).Select(i => SceneryCast.Spectator(scene, $"Spectator{i}"))));
        stage.Step();
        foreach (var spectator in crowd)
            stage.Scene.Destroy(spectator.Owner);
        stage.Step();

        stage.Win();
        stage.Lose();
        stage.Step();

        // The list still holds the destroyed components, so their machines can be asked whether
        // anything reached them.
        Assert.All(crowd, spectator => Assert.False(Reacted(SceneryCast.Machine(spectator))));
        Assert.Empty(stage.Engine.Errors);
    }

    private static bool Reacted(AnimationMachine machine) =>
        SpectatorMachine.Cheers.Append(SpectatorMachine.Boo).Any(name => machine.IsTriggerSet(name) || machine.IsInState(name));

    private static void Switch(Audience spectator, string way, bool on)
    {
        if (way == "component")
            spectator.IsEnabled = on;
        else
            spectator.Owner.SetActive(on);
    }
}
