/*
 * Checks when clip events reach the methods of an EventSink, and how often. The tests build a
 * MachineRig around one or two states, run the engine by frames or by seconds, then read the calls
 * the sink wrote down with their frame numbers. The expected frames rest on a tick of 1/16 s, so
 * 0.5 s of clip time at normal speed is reached in frame 8. Two tests look at binding instead: a
 * bad event is reported as an engine error, and a copied object gets a binding of its own.
 */
using Zorvane.Platform.Animation;
using Zorvane.Platform.Tests.Core;
using static Zorvane.Platform.Tests.Animation.MachineRig;

namespace Zorvane.Platform.Tests.Animation;

public sealed class ClipEventTests
{
    /// <summary>
    /// The clip lasts 1 s and nothing leads out of the state, so seconds of clip time and passes of
    /// the loop are the same number.
    /// </summary>
    private static MachineRig Single(bool loop, float stateSpeed = 1f, params ClipEvent[] events) =>
        new(Controller([], null, new AnimationState("Swing", Clip("swing", 1f, events), loop, stateSpeed)));

    [Fact]
    public void An_event_of_a_clip_that_plays_once_fires_once_in_the_frame_that_crosses_it()
    {
        var rig = Single(loop: false, 1f, ClipEvent.Call(0.5f, "Hit"));

        rig.Engine.RunFor(3f);

        var call = Assert.Single(rig.Sink.Calls);
        Assert.Equal(8, call.Frame);
    }

    [Fact]
    public void An_event_of_a_looping_clip_fires_once_per_pass()
    {
        var rig = Single(loop: true, 1f, ClipEvent.Call(0.5f, "Hit"));

        rig.Engine.RunFor(2.75f);

        // The crossings lie at 0.5, 1.5 and 2.5 s, which is 8, 24 and 40 ticks; the run ends at
        // 2.75 s, before a fourth.
        Assert.Equal([8, 24, 40], rig.Sink.Calls.Select(c => c.Frame));
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 1, 0)]
    [InlineData(32f, 1f, 1f, 1, 2)]
    [InlineData(1f, 8f, 2f, 1, 1)]
    [InlineData(1f, 1f, 40f, 2, 5)]
    [InlineData(40f, 1f, 1f, 3, 8)]
    public void Every_crossing_fires_even_when_one_frame_covers_several_passes(float machineSpeed, float stateSpeed, float timeScale, int frames, int expected)
    {
        var rig = Single(loop: true, stateSpeed, ClipEvent.Call(0.5f, "Hit"));
        rig.Machine.Speed = machineSpeed;
        rig.Engine.Clock.TimeScale = timeScale;

        rig.Engine.Run(frames);

        // The three speeds multiply: 3 frames at machine speed 40 cover 3 × 40 / 16 = 7.5 s. That
        // ends exactly on the eighth crossing, which counts, so floor(7.5 - 0.5) + 1 = 8. The
        // second assertion checks the table's own numbers against this formula.
        float covered = frames * TestWorld.Tick * machineSpeed * stateSpeed * timeScale;
        Assert.Equal(expected, rig.Sink.Calls.Count);
        Assert.Equal(covered < 0.5f ? 0 : (int)MathF.Floor(covered - 0.5f) + 1, expected);
    }

    [Fact]
    public void An_event_at_the_very_start_fires_on_entry_and_again_at_each_wrap()
    {
        var rig = Single(loop: true, 1f, ClipEvent.Call(0f, "Mark"));

        rig.Engine.RunFor(2.5f);

        // Entry is seen in frame 1, the first to run; the wraps at 1 s and 2 s fall in frames 16
        // and 32.
        Assert.Equal([1, 16, 32], rig.Sink.Calls.Select(c => c.Frame));
    }

    [Fact]
    public void Events_at_the_same_time_all_fire_in_their_order()
    {
        // Mark and Hit share a time, so only their place in the list orders them. Push sits on the
        // very end of a clip that doesn't loop and must still fire.
        var rig = Single(loop: false, 1f, ClipEvent.Call(0.25f, "Mark"), ClipEvent.Call(0.25f, "Hit"), ClipEvent.Call(1f, "Push", 2f));

        rig.Engine.RunFor(2f);

        Assert.Equal(["Mark", "Hit", "Push"], rig.Sink.Calls.Select(c => c.Operation));
    }

    [Theory]
    [InlineData("Hit", EventArgument.None, 0f)]
    [InlineData("Strike", EventArgument.Int, 3f)]
    [InlineData("Push", EventArgument.Float, 2.5f)]
    public void An_event_passes_its_int_float_or_no_argument(string operation, EventArgument argument, float value)
    {
        // The event carries both an int and a float, and the argument kind picks one. For 2.5 the
        // int is 2, so Push passes only if the float is used.
        var rig = Single(loop: false, 1f, new ClipEvent(0.25f, operation, argument, (int)value, value));

        rig.Engine.RunFor(1f);

        var call = Assert.Single(rig.Sink.Calls);
        Assert.Equal((operation, value), (call.Operation, call.Argument));
    }

    /// <summary>
    /// The name and the argument kind must both fit a method: Strike exists but takes an int, and
    /// Hit exists but takes nothing.
    /// </summary>
    [Theory]
    [InlineData("NoSuchOperation", EventArgument.None)]
    [InlineData("Strike", EventArgument.None)]
    [InlineData("Hit", EventArgument.Float)]
    public void An_event_that_names_no_operation_of_the_object_fails_loudly_when_the_machine_is_created(string operation, EventArgument argument)
    {
        var rig = Single(loop: false, 1f, new ClipEvent(0.25f, operation, argument));

        var error = Assert.Single(rig.Engine.Errors);
        Assert.Contains(operation, error, StringComparison.Ordinal);
        Assert.False(rig.Machine.IsBound);
    }

    [Fact]
    public void An_event_that_changes_state_stops_the_rest_of_the_old_states_events_that_frame()
    {
        var rig = new MachineRig(Controller([], null,
            new AnimationState("Swing", Clip("swing", 1f, ClipEvent.Call(0.2f, "Leave"), ClipEvent.Call(0.3f, "Hit")), loop: true),
            new AnimationState("Other", Clip("other", 1f, ClipEvent.Call(0f, "Mark")))));
        // One frame now covers 40 / 16 = 2.5 s, so it would cross Hit at 0.3 s, and both events
        // again in later passes, if Leave didn't switch the state at 0.2 s.
        rig.Machine.Speed = 40f;

        rig.Engine.Run(1);

        Assert.Equal(["Leave"], rig.Sink.Calls.Select(c => c.Operation));
        Assert.Equal("Other", rig.Machine.CurrentStateName);

        // The new state's event at time 0 waits for the frame after the switch. Normal speed keeps
        // that frame to 1/16 s of the clip.
        rig.Machine.Speed = 1f;
        rig.Engine.Run(1);
        Assert.Equal(["Leave", "Mark"], rig.Sink.Calls.Select(c => c.Operation));
        Assert.Equal(0, rig.Sink.Count("Hit"));
    }

    [Fact]
    public void A_copied_object_calls_the_operations_of_its_own_components()
    {
        var rig = Single(loop: false, 1f, ClipEvent.Call(0.5f, "Hit"));

        var copy = rig.Engine.Scene!.Instantiate(rig.Body, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        rig.Engine.RunFor(1f);

        // One call in each sink shows that the copy's event didn't land in the original's sink,
        // which would then hold two.
        Assert.Single(rig.Sink.Calls);
        Assert.Single(copy.GetComponent<EventSink>()!.Calls);
        Assert.True(copy.GetComponent<AnimationMachine>()!.IsBound);
    }
}
