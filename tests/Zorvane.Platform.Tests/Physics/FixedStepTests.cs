/*
 * Checks how frame time becomes physics steps: scaled time is saved up, each full 0.02 of it runs
 * one step, and a single frame runs at most eight. The tests pass their own frame times to the
 * engine and read the step count back from a body's X position. The last test covers order
 * instead: a component must start before it hears a trigger entry.
 */
using System.Numerics;
using Zorvane.Platform.Physics;
using Zorvane.Platform.Tests.Core;

namespace Zorvane.Platform.Tests.Physics;

/// <summary>A body with a velocity of 1 unit a second counts the physics steps: each moves it by one fixed step, 0.02.</summary>
public sealed class FixedStepTests
{
    private readonly PhysicsStage _stage = new();

    /// <summary>
    /// Two frames of 0.05 give five steps only if the 0.01 left over from the first is carried into
    /// the second. One frame of 0.1 at scale 4 owes 20 steps but runs 8.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f, 1, 1)]
    [InlineData(0.05f, 1f, 2, 5)]
    [InlineData(0.01f, 1f, 3, 1)]
    [InlineData(0.02f, 0.5f, 4, 2)]
    [InlineData(0.1f, 0f, 5, 0)]
    [InlineData(0.1f, 4f, 1, 8)]
    public void Each_whole_fixed_step_of_scaled_time_runs_one_physics_step(float frameTime, float timeScale, int frames, int steps)
    {
        var body = CountingBody();
        _stage.Engine.Clock.TimeScale = timeScale;

        for (int i = 0; i < frames; i++)
            _stage.Engine.Frame(frameTime);

        Assert.Equal(steps * PhysicsStage.Step, body.Transform.Position.X, 1e-4f);
    }

    [Fact]
    public void A_frame_owing_too_many_steps_drops_the_rest_instead_of_catching_up()
    {
        var body = CountingBody();
        _stage.Engine.Clock.TimeScale = 4f;
        _stage.Engine.Frame(0.1f);
        _stage.Engine.Clock.TimeScale = 1f;

        // The frame before owed 20 steps, ran 8 and dropped 12, so this one adds a single step and
        // the total is 9.
        _stage.Engine.Frame(0.02f);

        Assert.Equal(9 * PhysicsStage.Step, body.Transform.Position.X, 1e-4f);
    }

    [Theory]
    [InlineData(true, true, 0f)]
    [InlineData(false, false, 0f)]
    [InlineData(false, true, 0.1f)]
    public void Only_a_live_body_that_is_not_kinematic_moves_by_its_velocity(bool kinematic, bool enabled, float moved)
    {
        var body = CountingBody();
        body.IsKinematic = kinematic;
        body.IsEnabled = enabled;

        _stage.Frames(5);

        Assert.Equal(moved, body.Transform.Position.X, 1e-4f);
    }

    [Fact]
    public void A_volume_switched_on_during_a_frame_is_started_before_it_hears_its_first_entry()
    {
        _stage.Box("body", Vector3.Zero, Vector3.One);
        var effect = _stage.Object("effect", Vector3.Zero);
        // Off during the first frame, although it overlaps the body: an entry heard then would put
        // a false in the list.
        effect.SetActive(false);
        var log = effect.AddComponent<StartAwareLog>();
        effect.AddComponent<SphereCollider>().IsTrigger = true;
        _stage.Frame();

        effect.SetActive(true);
        _stage.Frame();

        Assert.Equal([true], log.EnteredAfterStart);
    }

    private RigidBody CountingBody()
    {
        var body = _stage.Object("body", Vector3.Zero).AddComponent<RigidBody>();
        body.Velocity = Vector3.UnitX;
        return body;
    }
}
