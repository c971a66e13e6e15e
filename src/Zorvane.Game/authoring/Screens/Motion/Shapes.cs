using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>The two machine shapes most UI motions share: a one-shot a trigger fires, and an endless loop.</summary>
internal static class Shapes
{
    /// <summary>
    /// A clipless rest state (everything as authored) and a shot named after its trigger. The trigger starts the
    /// shot from any state, restarting it when it is already playing, so rapid calls each show; it ends back at rest.
    /// </summary>
    public static AnimationController OneShot(string name, string rest, string trigger, AnimationClip clip)
    {
        var shot = new AnimationState(trigger, clip).To(StateTransition.After(rest, 1f, 0f));
        var restart = new StateTransition(trigger, [TransitionCondition.Trigger(trigger)], Duration: 0f, CanTransitionToSelf: true);
        return new AnimationController(name, [(trigger, ParameterKind.Trigger)], [new AnimationState(rest), shot], [restart]);
    }

    public static AnimationController Looping(string name, AnimationClip clip) =>
        new(name, [], [new AnimationState(clip.Name, clip, loop: true)]);
}
