/*
 * Checks the rules of the state machine: triggers and conditions, any-state and exit-time
 * transitions, blends, Play, and the order of enter and exit hooks. Most tests run the graph built
 * by Fighter in a MachineRig, set parameters, step frames and compare the current state, its
 * normalized time or the hook log. The expected numbers rest on a tick of a 16th of a second, and
 * a frame that takes an unblended transition also plays one tick of the new state.
 */
using Zorvane.Platform.Animation;
using Zorvane.Platform.Tests.Core;
using static Zorvane.Platform.Tests.Animation.MachineRig;

namespace Zorvane.Platform.Tests.Animation;

public sealed class AnimationMachineTests
{
    /// <summary>
    /// Filled by the HookRecorders with entries such as "enter Idle" in the order they happen.
    /// xUnit makes a new instance for each test case, so the log starts empty.
    /// </summary>
    private readonly List<string> _hooks = [];

    /// <summary>Idle, three punches chosen by an id written as a float, a hurt state reached from anywhere, and a plain state B.</summary>
    private AnimationController Fighter(bool hurtRestarts = false, float blend = 0f)
    {
        // Idle holds the body at 0 and B holds it at 10, so the X position shows how far a blend
        // between them has come.
        var idle = new AnimationState("Idle", HoldAt("idle", 0f), loop: true).With(new HookRecorder(_hooks, "Idle"));
        // The three transitions share one trigger, and the id alone decides which of them is
        // taken.
        for (int id = 1; id <= 3; id++)
            idle.To(new StateTransition($"Punch{id}", [TransitionCondition.Trigger("attack"), TransitionCondition.Near("attackId", id)], blend));
        idle.To(new StateTransition("B", [TransitionCondition.IsTrue("toB")], blend));
        // This query is lazy and is enumerated once, in the state list below; going through it
        // again would build a second set of states.
        var punches = Enumerable.Range(1, 3).Select(id =>
            new AnimationState($"Punch{id}", Clip($"punch{id}", 0.5f)).To(StateTransition.After("Idle", 1f, 0f)).With(new HookRecorder(_hooks, $"Punch{id}")));
        var b = new AnimationState("B", HoldAt("b", 10f)).With(new HookRecorder(_hooks, "B"));
        var hurt = new AnimationState("Hurt", Clip("hurt", 1f)).To(StateTransition.After("Idle", 1f, 0f)).With(new HookRecorder(_hooks, "Hurt"));
        return Controller(
            [("attack", ParameterKind.Trigger), ("attackId", ParameterKind.Float), ("hit", ParameterKind.Trigger), ("toB", ParameterKind.Bool)],
            [new StateTransition("Hurt", [TransitionCondition.Trigger("hit")], 0f, CanTransitionToSelf: hurtRestarts)],
            [idle, .. punches, b, hurt]);
    }

    /// <summary>
    /// The last two ids are floats right next to 2 and 3, so an exact comparison would miss them.
    /// The flag swaps the order of the two setters, which must not matter within one frame.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(2f, true)]
    [InlineData(3f, true)]
    [InlineData(2f, false)]
    [InlineData(2.0000002f, false)]
    [InlineData(2.9999998f, true)]
    public void A_trigger_and_an_id_set_in_the_same_frame_pick_the_state_of_that_id(float id, bool triggerFirst)
    {
        var rig = new MachineRig(Fighter());
        rig.Engine.Run(2);
        rig.Hook.Each = () =>
        {
            if (triggerFirst)
                rig.Machine.SetTrigger("attack");
            rig.Machine.SetFloat("attackId", id);
            if (!triggerFirst)
                rig.Machine.SetTrigger("attack");
            // Removes itself after the first call, so the trigger is set in a single frame.
            rig.Hook.Each = null;
        };

        rig.Engine.Frame(TestWorld.Tick);

        Assert.Equal($"Punch{MathF.Round(id)}", rig.Machine.CurrentStateName);
        Assert.False(rig.Machine.IsTriggerSet("attack"));
    }

    /// <summary>
    /// Punch1 lasts half a second, so the machine is back in Idle for most of the two seconds. The
    /// id is still 1 then, so only the used-up trigger keeps it from punching again.
    /// </summary>
    [Fact]
    public void A_consumed_trigger_does_not_fire_again_when_the_machine_comes_back()
    {
        var rig = new MachineRig(Fighter());
        rig.Machine.SetFloat("attackId", 1f);
        rig.Machine.SetTrigger("attack");

        rig.Engine.RunFor(2f);

        Assert.Equal("Idle", rig.Machine.CurrentStateName);
        Assert.Equal(1, _hooks.Count(h => h == "enter Punch1"));
    }

    /// <summary>
    /// No punch matches until the id is set, so the trigger has to stay set through three frames
    /// and then fire on the fourth.
    /// </summary>
    [Fact]
    public void A_trigger_that_no_transition_takes_waits_for_one_that_can()
    {
        var rig = new MachineRig(Fighter());
        rig.Machine.SetTrigger("attack");
        rig.Engine.Run(3);
        Assert.Equal("Idle", rig.Machine.CurrentStateName);

        rig.Machine.SetFloat("attackId", 3f);
        rig.Engine.Frame(TestWorld.Tick);

        Assert.Equal("Punch3", rig.Machine.CurrentStateName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_transition_from_any_state_restarts_its_own_target_only_when_allowed_to(bool canTransitionToSelf)
    {
        var rig = new MachineRig(Fighter(hurtRestarts: canTransitionToSelf));
        rig.Machine.SetTrigger("hit");
        rig.Engine.Run(8);
        Assert.Equal("Hurt", rig.Machine.CurrentStateName);

        rig.Machine.SetTrigger("hit");
        rig.Engine.Frame(TestWorld.Tick);

        Assert.Equal("Hurt", rig.Machine.CurrentStateName);
        // Counts ticks of the one-second clip. Eight frames have played before the second hit; the
        // ninth either carries on to 9/16 or restarts the state and reads 1/16.
        Assert.Equal(canTransitionToSelf ? 1 : 9, (int)MathF.Round(rig.Machine.NormalizedTime * 16f));
        Assert.Equal(canTransitionToSelf ? 2 : 1, _hooks.Count(h => h == "enter Hurt"));
    }

    /// <summary>
    /// B has no transitions of its own, so only the any-state one can lead out of it.
    /// </summary>
    [Fact]
    public void A_transition_from_any_state_leaves_whatever_state_is_current()
    {
        var rig = new MachineRig(Fighter());
        rig.Machine.SetBool("toB", true);
        rig.Engine.Run(2);
        Assert.Equal("B", rig.Machine.CurrentStateName);

        rig.Machine.SetTrigger("hit");
        rig.Engine.Frame(TestWorld.Tick);

        Assert.Equal("Hurt", rig.Machine.CurrentStateName);
        Assert.Equal(["enter Idle", "exit Idle", "enter B", "exit B", "enter Hurt"], _hooks);
    }

    [Fact]
    public void An_exit_time_transition_waits_until_the_state_has_played_that_far()
    {
        var rig = new MachineRig(Fighter());
        rig.Machine.SetTrigger("hit");
        rig.Engine.Frame(TestWorld.Tick);

        // With the entering frame this makes 15 ticks, or 15/16 of the clip; the next two frames
        // carry it past 1 and back to Idle.
        rig.Engine.Run(14);
        Assert.Equal("Hurt", rig.Machine.CurrentStateName);
        Assert.True(rig.Machine.NormalizedTime < 1f);

        rig.Engine.Run(2);
        Assert.Equal("Idle", rig.Machine.CurrentStateName);
    }

    [Fact]
    public void Playing_a_state_by_name_makes_it_current_at_once_from_its_start()
    {
        var rig = new MachineRig(Fighter());
        rig.Engine.Run(5);

        // No frame runs between this call and the checks, so the state, the clip and both hooks
        // must have changed inside Play itself.
        rig.Machine.Play("Hurt");

        Assert.Equal("Hurt", rig.Machine.CurrentStateName);
        Assert.True(rig.Machine.IsInState("Hurt"));
        Assert.Equal(0f, rig.Machine.NormalizedTime);
        Assert.Equal("hurt", rig.Machine.CurrentClip!.Name);
        Assert.Equal(["enter Idle", "exit Idle", "enter Hurt"], _hooks);

        // An unknown name leaves the current state alone and does not throw.
        rig.Machine.Play("NoSuchState");
        Assert.Equal("Hurt", rig.Machine.CurrentStateName);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(false, 2f)]
    public void Normalized_time_is_not_clamped_and_keeps_rising_past_one(bool loop, float speed)
    {
        var rig = new MachineRig(Controller([], null, new AnimationState("Pose", Clip("pose", 1f), loop, speed)));

        rig.Engine.RunFor(2.5f);

        // Time counts whole rounds as well: 2.5 seconds at speed 2 gives 5, with or without
        // looping.
        Assert.Equal(2.5f * speed, rig.Machine.NormalizedTime, 4);
    }

    [Fact]
    public void A_blend_carries_a_property_halfway_at_half_its_length_and_ends_on_the_new_state()
    {
        var rig = new MachineRig(Fighter(blend: 0.5f));
        rig.Engine.Run(2);
        rig.Machine.SetBool("toB", true);

        // Four ticks are 0.25 seconds, half of the blend, so X is midway between 0 and 10. B is
        // already the current state, but Idle's exit hook waits until the blend is over.
        rig.Engine.Run(4);
        Assert.Equal(5f, rig.Body.Transform.LocalPosition.X, 3);
        Assert.Equal("B", rig.Machine.CurrentStateName);
        Assert.Equal(["enter Idle", "enter B"], _hooks);

        rig.Engine.Run(4);
        Assert.Equal(10f, rig.Body.Transform.LocalPosition.X, 3);
        Assert.Equal(["enter Idle", "enter B", "exit Idle"], _hooks);
    }

    [Fact]
    public void Without_a_blend_the_old_state_is_left_before_the_new_one_is_entered_in_the_same_frame()
    {
        var rig = new MachineRig(Fighter(blend: 0f));
        rig.Engine.Run(2);
        rig.Machine.SetBool("toB", true);

        rig.Engine.Frame(TestWorld.Tick);

        Assert.Equal(10f, rig.Body.Transform.LocalPosition.X, 3);
        Assert.Equal(["enter Idle", "exit Idle", "enter B"], _hooks);
    }

    /// <summary>
    /// Building the rig runs no hook, so code that relies on the entry state's enter hook has to
    /// wait for the first frame.
    /// </summary>
    [Fact]
    public void The_entry_states_enter_hook_runs_with_the_first_update()
    {
        var rig = new MachineRig(Fighter());
        Assert.Empty(_hooks);

        rig.Engine.Frame(TestWorld.Tick);

        Assert.Equal(["enter Idle"], _hooks);
        Assert.Equal("Idle", rig.Machine.CurrentStateName);
    }

    /// <summary>
    /// Idle leaves no trace in the log, neither enter nor exit, because Play came before it was
    /// entered.
    /// </summary>
    [Fact]
    public void Playing_a_state_before_the_first_update_skips_the_entry_state_entirely()
    {
        var rig = new MachineRig(Fighter());

        rig.Machine.Play("B");
        rig.Engine.Run(2);

        Assert.Equal(["enter B"], _hooks);
        Assert.Equal("B", rig.Machine.CurrentStateName);
    }

    [Fact]
    public void Playing_a_state_in_the_middle_of_a_blend_ends_the_blend_and_leaves_both_states()
    {
        var rig = new MachineRig(Fighter(blend: 0.5f));
        rig.Engine.Run(2);
        rig.Machine.SetBool("toB", true);
        // Two ticks are a quarter of the blend, so Idle and B are both still active when Play is
        // called.
        rig.Engine.Run(2);

        rig.Machine.Play("Hurt");
        rig.Engine.RunFor(1f);

        // Both states are left, the older one first, before Hurt is entered. Only five entries are
        // compared because Hurt lasts one second and its own return to Idle may add more.
        Assert.Equal(["enter Idle", "enter B", "exit Idle", "exit B", "enter Hurt"], _hooks.Take(5));
        Assert.Equal(0f, rig.Body.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_switched_off_machine_stands_still_and_goes_on_where_it_was()
    {
        var rig = new MachineRig(Controller([], null, new AnimationState("Pose", Clip("pose", 1f, ClipEvent.Call(0.5f, "Hit")))));
        rig.Engine.RunFor(0.25f);

        rig.Machine.IsEnabled = false;
        // Long enough to pass the event at 0.5 if time still ran. After switching on again, half a
        // second leads from 0.25 to 0.75 and the event fires once.
        rig.Engine.RunFor(1f);
        Assert.Equal(0.25f, rig.Machine.NormalizedTime, 4);
        Assert.Empty(rig.Sink.Calls);

        rig.Machine.IsEnabled = true;
        rig.Engine.RunFor(0.5f);
        Assert.Single(rig.Sink.Calls);
    }

    [Fact]
    public void A_machine_given_its_controller_after_it_was_created_runs_it()
    {
        var rig = new MachineRig(Fighter());
        var late = rig.Body.Scene.CreateObject("Late");
        var machine = late.AddComponent<AnimationMachine>();

        // Set after AddComponent, so the machine has to pick up the controller later and still
        // count its time from the first frame.
        machine.Controller = Controller([], null, new AnimationState("Pose", Clip("pose", 1f)));
        rig.Engine.RunFor(0.5f);

        Assert.Equal("Pose", machine.CurrentStateName);
        Assert.Equal(0.5f, machine.NormalizedTime, 4);
    }
}
