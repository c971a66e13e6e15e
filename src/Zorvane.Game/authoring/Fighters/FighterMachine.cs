using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Fighters;

/// <summary>
/// The one state machine both fighters share: "Attack" with "AttackID" starts an attack from the guard,
/// "Reaction" with "ReactionID" interrupts anything with a reaction or the knock-out, and "Revive" gets a
/// knocked-out fighter back up. Every attack and reaction returns to the guard, whose hooks free both fighters
/// and lower the returning fighter's own shield; a knock-out lowers both shields, as the bout is over.
/// </summary>
public static class FighterMachine
{
    public const string IdleState = "Idle";
    public const string KnockOutState = "KnockOut";

    /// <summary>The winner's celebration, played by name once the bout is over; nothing leads out of it but a revive's cut to the guard.</summary>
    public const string VictoryState = "Victory";

    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build()
    {
        var idle = new AnimationState(IdleState, FighterClips.Idle, loop: true).With(new AnimationEvent1()).With(new OwnGuardReset());
        var states = new List<AnimationState> { idle };
        foreach (var (id, clip) in Attacks())
        {
            states.Add(ReturnsToGuard(new AnimationState(clip.Name, clip).With(new AnimationEvent())));
            idle.To(new StateTransition(clip.Name, [TransitionCondition.Trigger("Attack"), TransitionCondition.Near("AttackID", id)], 0.08f));
        }
        var anyState = new List<StateTransition>();
        foreach (var (id, clip) in Reactions())
        {
            states.Add(ReturnsToGuard(new AnimationState(clip.Name, clip)));
            anyState.Add(new StateTransition(clip.Name, [TransitionCondition.Trigger("Reaction"), TransitionCondition.Near("ReactionID", id)], 0.05f, CanTransitionToSelf: true));
        }
        states.Add(new AnimationState(KnockOutState, ReactionClips.KnockOut).With(new animationevent4())
            .To(new StateTransition("GetUp", [TransitionCondition.Trigger("Revive")], 0.15f)));
        anyState.Add(new StateTransition(KnockOutState, [TransitionCondition.Trigger("Reaction"), TransitionCondition.Near("ReactionID", 20f)], 0.05f));
        states.Add(ReturnsToGuard(new AnimationState("GetUp", ReactionClips.GetUp)));
        states.Add(new AnimationState(VictoryState, VictoryClip.Clip));
        return new AnimationController("Fighter",
            [("Attack", ParameterKind.Trigger), ("AttackID", ParameterKind.Float), ("Reaction", ParameterKind.Trigger), ("ReactionID", ParameterKind.Float), ("Revive", ParameterKind.Trigger)],
            states, anyState);
    }

    private static AnimationState ReturnsToGuard(AnimationState state) => state.To(StateTransition.After(IdleState, 1f, 0.12f));

    private static IEnumerable<(float Id, AnimationClip Clip)> Attacks() =>
    [
        (11f, AttackClips.WindMill), (12f, AttackClips.Punch), (15f, AttackClips.Kick), (16f, AttackClips.HighKick),
        (21f, AttackClips.Defend), (22f, AttackClips.FireBall), (23f, AttackClips.MoveBack), (24f, AttackClips.Light),
        (25f, AttackClips.Spikes), (26f, AttackClips.Combo), (27f, AttackClips.Knife),
    ];

    private static IEnumerable<(float Id, AnimationClip Clip)> Reactions() =>
    [
        (11f, ReactionClips.Struck), (12f, ReactionClips.Crushed), (13f, ReactionClips.Spun), (15f, ReactionClips.Burned), (16f, ReactionClips.Jolted),
    ];
}
