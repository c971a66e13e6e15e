/*
 * Checks that a machine told to drive the active model animates the skinned model that is switched
 * on, and that a running machine allocates nothing. Rig builds a body with three children that
 * each own an "Arm", so one clip path fits them all and the arm positions reveal which child was
 * driven.
 */
using System.Numerics;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.Tests.Core;
using static Zorvane.Platform.Tests.Animation.MachineRig;

namespace Zorvane.Platform.Tests.Animation;

public sealed class ActiveModelTests
{
    private static readonly Vector3 Raised = new(0f, 1f, 0f);

    private SceneObject _props = null!;
    private SceneObject _modelA = null!;
    private SceneObject _modelB = null!;

    /// <summary>
    /// A single key at time 0 holds the arm at Raised for the whole clip, so one frame is enough to
    /// see which model is driven.
    /// </summary>
    private static AnimationController RaiseArm(params ClipEvent[] events) => Controller([], null,
        new AnimationState("Raise", new AnimationClip("raise", 1f,
            [new ClipTrack("Arm", TrackProperty.LocalPosition, new TrackKey(0f, new Vector4(Raised, 0f)))], events), loop: true));

    /// <summary>
    /// Props comes first and has no skinned renderer, so picking simply the first active child
    /// would fail the test. ModelB starts switched off. The fields are filled by this callback, so
    /// they are usable once the rig is built.
    /// </summary>
    private MachineRig Rig(AnimationController controller) => new(controller, body =>
    {
        _props = Model(body, "Props", skinned: false);
        _modelA = Model(body, "ModelA", skinned: true);
        _modelB = Model(body, "ModelB", skinned: true);
        _modelB.SetActive(false);
    }, drivesActiveModel: true);

    private static SceneObject Model(SceneObject body, string name, bool skinned)
    {
        var model = body.Scene.CreateObject(name, body);
        body.Scene.CreateObject("Arm", model);
        if (skinned)
            model.AddComponent<SkinnedMeshRenderer>();
        return model;
    }

    private static Vector3 Arm(SceneObject model) => model.FindChild("Arm")!.Transform.LocalPosition;

    [Fact]
    public void Clips_drive_the_active_skinned_model_and_follow_a_change_of_model()
    {
        var rig = Rig(RaiseArm());
        rig.Engine.Frame(TestWorld.Tick);

        Assert.Equal(Raised, Arm(_modelA));
        Assert.Equal(Vector3.Zero, Arm(_modelB));
        Assert.Equal(Vector3.Zero, Arm(_props));

        _modelA.SetActive(false);
        _modelB.SetActive(true);
        // Moves the old model's arm to a place the clip never writes; a machine still driving
        // ModelA would pull it back to Raised.
        _modelA.FindChild("Arm")!.Transform.LocalPosition = new Vector3(5f, 5f, 5f);
        rig.Engine.Frame(TestWorld.Tick);

        Assert.Equal(Raised, Arm(_modelB));
        Assert.Equal(new Vector3(5f, 5f, 5f), Arm(_modelA));
    }

    [Fact]
    public void Running_a_machine_with_events_blends_and_transitions_allocates_nothing_per_frame()
    {
        // The "never" parameter is not set anywhere in the test, so the any-state transition is
        // there to be checked but not taken.
        var controller = Controller(
            [("go", ParameterKind.Trigger), ("id", ParameterKind.Float), ("never", ParameterKind.Bool)],
            [new StateTransition("Raise", [TransitionCondition.IsTrue("never"), TransitionCondition.Near("id", 9f)], 0.1f)],
            new AnimationState("Raise", new AnimationClip("raise", 0.5f,
                    [new ClipTrack("Arm", TrackProperty.LocalPosition, new TrackKey(0f, Vector4.Zero), new TrackKey(0.5f, new Vector4(Raised, 0f))),
                     new ClipTrack("Arm", TrackProperty.LocalRotation, new TrackKey(0f, Vector4.Zero), new TrackKey(0.5f, new Vector4(0f, 90f, 0f, 0f)))],
                    [ClipEvent.Call(0.1f, "Hit"), ClipEvent.Call(0.2f, "Strike", 2), ClipEvent.Call(0.3f, "Push", 1.5f)]), loop: true)
                .To(new StateTransition("Lower", [TransitionCondition.Trigger("go"), TransitionCondition.Near("id", 1f)], 0.2f)),
            new AnimationState("Lower", Clip("lower", 0.5f, ClipEvent.Call(0.25f, "Mark")))
                .To(StateTransition.After("Raise", 1f, 0.2f)));
        var rig = Rig(controller);
        int frame = 0;
        rig.Hook.Each = () =>
        {
            // Fires on every 20th frame. The id stays at 1 afterwards, so it is the trigger that
            // starts each round.
            if (++frame % 20 != 0)
                return;
            rig.Machine.SetTrigger("go");
            rig.Machine.SetFloat("id", 1f);
        };
        // Runs before the measurement so that first-use allocations fall outside it.
        rig.Engine.Run(200);
        Assert.Empty(rig.Engine.Errors);

        long allocated = rig.Engine.AllocatedWhileRunning(400);

        Assert.Equal(0, allocated);
        // Guards against a zero from an idle machine: the first 200 frames raise "go" only 10
        // times, so 15 marks need the measured frames to go round as well.
        Assert.True(rig.Sink.Count("Mark") >= 15, "The machine should have gone round Raise and Lower many times.");
    }
}
