using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>Swells a label while a bool is on, as the player's health number does while an upgrade counts it up.</summary>
internal static class GrowMotion
{
    public const string Parameter = "OPen";

    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build()
    {
        var clip = new AnimationClip("Grow", 0.18f, [Keys.Grow("", Keys.Scale(0f, 1f, Ease.Out), Keys.Scale(0.18f, 1.4f))]);
        var idle = new AnimationState("Idle").To(new StateTransition("Grow", [TransitionCondition.IsTrue(Parameter)], 0.05f));
        var grown = new AnimationState("Grow", clip).To(new StateTransition("Idle", [TransitionCondition.IsFalse(Parameter)], 0.2f));
        return new AnimationController("Grow", [(Parameter, ParameterKind.Bool)], [idle, grown]);
    }
}
