namespace Zorvane.Platform.Animation;

/// <summary>
/// A way from one state (or from any state) to another: taken when every condition holds and, with an
/// exit time, once the state's normalised time has reached it. <see cref="Duration"/> is the blend in seconds.
/// </summary>
public sealed record StateTransition(string To, IReadOnlyList<TransitionCondition> Conditions, float Duration = 0.1f, float? ExitTime = null, bool CanTransitionToSelf = false)
{
    public static StateTransition After(string to, float exitTime, float duration = 0.1f) => new(to, [], duration, exitTime);
}
