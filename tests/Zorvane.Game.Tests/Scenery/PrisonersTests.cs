/*
 * Puts prisoners on a small stage and checks the acts they play, the way they turn to the player,
 * and their sound switch. Random behaviour is pinned by searching for seeds whose first draws have
 * the wanted values, then watching the animation machine. Facing is tested by placing tagged
 * bodies with Arrive, stepping the stage and measuring the prisoner's axes in AssertFaces.
 */
using System.Numerics;
using Zorvane.Authoring.Ringside;
using Zorvane.Platform.Audio;
using Zorvane.Platform.Core;

namespace Zorvane.Game.Tests.Scenery;

/// <summary>A prisoner on a small stage: the acts its draws pick, and how it keeps facing the player.</summary>
public sealed class PrisonersTests
{
    private static readonly Vector3 Cell = new(4f, 0.3f, -5f);

    /// <summary>
    /// Each value the act draw can take, with the state it must lead to; null stands for no act at
    /// all.
    /// </summary>
    public static TheoryData<int, string?> Draws => new()
    {
        { 0, null },
        { 1, "RattleBars" },
        { 2, "Stretch" },
        { 3, "ShakeFist" },
        { 4, "Stomp" },
    };

    public static TheoryData<string, string> Acts => new()
    {
        { "first", "RattleBars" },
        { "second", "Stretch" },
        { "third", "ShakeFist" },
        { "fourth", "Stomp" },
    };

    /// <summary>
    /// The last two positions differ in height from the cell at Y = 0.3, so a prisoner that simply
    /// looked at the player would tilt and fail the upright check.
    /// </summary>
    public static TheoryData<Vector3> Players => [new Vector3(-1.6f, 0f, 0f), new Vector3(1.6f, 0f, 0f), new Vector3(-3f, 2.5f, 1f), new Vector3(7f, -1f, -5f)];

    [Theory]
    [MemberData(nameof(Draws))]
    public void Every_draw_plays_its_own_act_and_a_draw_of_zero_never_plays_one(int draw, string? act)
    {
        // The timer's delay and period both come out at one second, so an act is drawn every second.
        int everySecond = SceneryStage.SeedWhere(r => r.Range(0, 5) == 1 && r.Range(0, 5) == 1);
        Prisoners prisoner = null!;
        using var stage = new SceneryStage(scene =>
        {
            prisoner = SceneryCast.Prisoner(scene, Cell);
            // The stage's own seed fixes the timer, while the dice reseed each frame so that every
            // act drawn later comes out as the wanted number.
            scene.CreateObject("Dice").AddComponent<LoadedDice>().Seed = SceneryStage.SeedWhere(r => r.Range(0, 5) == draw);
        }, everySecond);
        var machine = SceneryCast.Machine(prisoner);
        var seen = new HashSet<string>();

        // 480 frames are eight seconds at 60 frames a second, enough for several draws one second
        // apart.
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            stage.Step();
            seen.Add(machine.CurrentStateName);
        }

        string[] expected = act is null ? [PrisonerMachine.IdleState] : [PrisonerMachine.IdleState, act];
        // The seen states are a set, so repeats do not matter, but a stray act, or the expected
        // one never playing, changes the contents.
        Assert.Equal(expected.Order(), seen.Order());
        Assert.Empty(stage.Engine.Errors);
    }

    [Theory]
    [MemberData(nameof(Acts))]
    public void Every_act_plays_once_and_hands_back_to_the_idle(string trigger, string act)
    {
        Prisoners prisoner = null!;
        using var stage = new SceneryStage(scene => prisoner = SceneryCast.Prisoner(scene, Cell));
        // Switching the component off stops its own draws from interfering; the machine still runs
        // and answers the trigger set by hand.
        prisoner.IsEnabled = false;
        var machine = SceneryCast.Machine(prisoner);

        machine.SetTrigger(trigger);
        stage.Step();
        Assert.Equal(act, machine.CurrentStateName);
        stage.Run(3f);

        Assert.Equal(PrisonerMachine.IdleState, machine.CurrentStateName);
        Assert.Empty(stage.Engine.Errors);
    }

    [Theory]
    [MemberData(nameof(Players))]
    public void A_prisoner_built_before_the_player_faces_it_upright_from_the_players_first_frame(Vector3 player)
    {
        Prisoners prisoner = null!;
        using var stage = new SceneryStage(scene => prisoner = SceneryCast.Prisoner(scene, Cell));
        // The prisoner first spends three frames without a player, so it must notice one that
        // arrives later, and then within a single step.
        stage.Step(3);

        Arrive(stage.Scene, "Player", player);
        stage.Step();

        AssertFaces(prisoner, player);
    }

    [Fact]
    public void A_prisoner_lets_go_of_a_destroyed_player_for_the_next_one_and_follows_it_about()
    {
        Prisoners prisoner = null!;
        SceneObject first = null!;
        using var stage = new SceneryStage(scene =>
        {
            first = Arrive(scene, "Player", new Vector3(-1.6f, 0f, 0f));
            prisoner = SceneryCast.Prisoner(scene, Cell);
        });
        stage.Step();
        // The prisoner holds on to the object it found, which is what makes the destruction below
        // a case worth testing.
        Assert.Same(first, prisoner.player);

        stage.Scene.Destroy(first);
        var second = Arrive(stage.Scene, "Player", new Vector3(2f, 0f, 1f));
        stage.Step(2);
        AssertFaces(prisoner, second.Transform.Position);

        // Moving the same body checks that the direction is worked out anew and not kept from when
        // the player was found.
        second.Transform.Position = new Vector3(-5f, 0f, 2f);
        stage.Step();
        AssertFaces(prisoner, second.Transform.Position);
    }

    [Fact]
    public void Its_sound_is_switched_by_OffMusic_and_a_prisoner_without_one_is_left_alone()
    {
        Prisoners loud = null!;
        Prisoners quiet = null!;
        using var stage = new SceneryStage(scene =>
        {
            loud = SceneryCast.Prisoner(scene, Cell);
            loud.Owner.AddComponent<AudioSource>();
            quiet = SceneryCast.Prisoner(scene, -Cell);
        });
        var sound = loud.GetComponent<AudioSource>()!;

        // The argument is the enabled state itself, whatever the method's name suggests: false
        // silences the source and true brings it back.
        loud.OffMusic(false);
        Assert.False(sound.IsEnabled);
        loud.OffMusic(true);
        Assert.True(sound.IsEnabled);
        // Without an audio source the call must pass quietly, and it must not add one.
        quiet.OffMusic(false);
        Assert.Null(quiet.GetComponent<AudioSource>());
    }

    /// <summary>
    /// The body's name is always "Body", so the tag is the only thing that marks it as the player.
    /// </summary>
    private static SceneObject Arrive(Zorvane.Platform.Core.Scene scene, string tag, Vector3 at)
    {
        var body = scene.CreateObject("Body");
        body.Tag = tag;
        body.Transform.Position = at;
        return body;
    }

    private static void AssertFaces(Prisoners prisoner, Vector3 player)
    {
        var own = prisoner.Transform.Position;
        // The height difference is dropped before normalizing. From the cell at (4, 0.3, -5), a
        // player at (7, -1, -5) gives (3, 0, 0) and so the direction (1, 0, 0). A player straight
        // above or below would leave no direction to normalize.
        var level = Vector3.Normalize(new Vector3(player.X - own.X, 0f, player.Z - own.Z));
        // For unit vectors, a dot product above 0.9999 allows an error of about 0.8 degrees.
        Assert.True(Vector3.Dot(prisoner.Transform.Forward, level) > 0.9999f, $"Faces {prisoner.Transform.Forward}, not {level}.");
        Assert.True(Vector3.Dot(prisoner.Transform.Up, Vector3.UnitY) > 0.9999f, $"Leans: up is {prisoner.Transform.Up}.");
    }
}
