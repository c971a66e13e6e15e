using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// The machine every prisoner shares: a heavy idle, and four acts the triggers "first" to "fourth" start from it.
/// Each act plays once and hands back to the idle; a trigger set during an act waits for the idle.
/// </summary>
internal static class PrisonerMachine
{
    public const string IdleState = "Idle";

    /// <summary>Each act's trigger and the state it starts.</summary>
    public static readonly (string Trigger, string State)[] Acts =
    [
        ("first", "RattleBars"), ("second", "Stretch"), ("third", "ShakeFist"), ("fourth", "Stomp"),
    ];

    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build()
    {
        AnimationClip[] clips = [PrisonerClips.RattleBars(), PrisonerClips.Stretch(), PrisonerClips.ShakeFist(), PrisonerClips.Stomp()];
        var idle = new AnimationState(IdleState, PrisonerClips.Idle(), loop: true);
        var states = new List<AnimationState> { idle };
        for (int i = 0; i < Acts.Length; i++)
        {
            idle.To(new StateTransition(Acts[i].State, [TransitionCondition.Trigger(Acts[i].Trigger)], 0.2f));
            states.Add(new AnimationState(Acts[i].State, clips[i]).To(StateTransition.After(IdleState, 1f, 0.3f)));
        }
        return new AnimationController("Prisoner", [.. Acts.Select(a => (a.Trigger, ParameterKind.Trigger))], states);
    }
}
