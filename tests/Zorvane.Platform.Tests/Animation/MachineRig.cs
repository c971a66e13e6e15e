/*
 * Builds the scene that the animation tests run in and hands out its parts. The constructor loads
 * a scene through TestWorld with a callback that creates the object and fills the properties, so
 * they're ready once the rig exists. The static helpers make small clips and controllers to pass
 * in, and a test then drives Engine and reads Sink or Machine.
 */
using System.Numerics;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Tests.Core;

namespace Zorvane.Platform.Tests.Animation;

/// <summary>A loaded scene with one animated object: its event sink first, then the machine, then a per-frame hook.</summary>
internal sealed class MachineRig
{
    public MachineRig(AnimationController controller, Action<SceneObject>? dress = null, bool drivesActiveModel = false)
    {
        Engine = TestWorld.Load(scene =>
        {
            Body = scene.CreateObject("Fighter");
            // Components that dress adds come before the sink and the machine on the object, and
            // are there when the machine gets its controller.
            dress?.Invoke(Body);
            Sink = Body.AddComponent<EventSink>();
            Machine = Body.AddComponent<AnimationMachine>();
            Machine.DrivesActiveModel = drivesActiveModel;
            Machine.Controller = controller;
            // EventSink.Leave calls Play through this reference, so it must be set before an event
            // can fire.
            Sink.Machine = Machine;
            Hook = Body.AddComponent<FrameHook>();
        });
    }

    public Engine Engine { get; }
    public SceneObject Body { get; private set; } = null!;
    public EventSink Sink { get; private set; } = null!;
    public AnimationMachine Machine { get; private set; } = null!;
    public FrameHook Hook { get; private set; } = null!;

    /// <summary>
    /// With no tracks the clip moves nothing; it only carries time and events.
    /// </summary>
    public static AnimationClip Clip(string name, float length, params ClipEvent[] events) => new(name, length, [], events);

    /// <summary>A clip that holds the animated object at one x position the whole time.</summary>
    public static AnimationClip HoldAt(string name, float x, float length = 1f) =>
        new(name, length, [new ClipTrack("", TrackProperty.LocalPosition, new TrackKey(0f, new Vector4(x, 0f, 0f, 0f)))]);

    public static AnimationController Controller(IEnumerable<(string, ParameterKind)> parameters, IEnumerable<StateTransition>? fromAny, params AnimationState[] states) =>
        new("Test", parameters, states, fromAny);
}
