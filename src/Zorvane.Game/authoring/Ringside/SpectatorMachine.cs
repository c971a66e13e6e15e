using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// The machine every spectator shares: three idles to loop, and from anywhere a trigger for each of two cheers and
/// for the boo. A cheer claps a few times and a boo plays once, then each hands back to the idle the spectator
/// was looping before.
/// </summary>
internal static class SpectatorMachine
{
    public static readonly string[] Idles = ["Prisoner1", "Prisoner2", "Prisoner3"];
    public static readonly string[] Cheers = ["Clap1", "Clap2"];
    public const string Boo = "Defeat";

    /// <summary>How many times a cheer's clip runs before the spectator settles down again.</summary>
    private const float CheerRepeats = 3f;

    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build()
    {
        AnimationClip[] idles = [SpectatorClips.Sway(), SpectatorClips.Bob(), SpectatorClips.FistPump()];
        var states = new List<AnimationState>();
        for (int i = 0; i < Idles.Length; i++)
            states.Add(new AnimationState(Idles[i], idles[i], loop: true).With(new IdleMemory(i + 1)));
        states.Add(BackToIdle(new AnimationState(Cheers[0], SpectatorClips.ClapOverhead(), loop: true), CheerRepeats));
        states.Add(BackToIdle(new AnimationState(Cheers[1], SpectatorClips.JumpArmsUp(), loop: true), CheerRepeats));
        states.Add(BackToIdle(new AnimationState(Boo, SpectatorClips.Boo()), 1f));
        StateTransition[] anyState = [.. Cheers.Append(Boo).Select(name => new StateTransition(name, [TransitionCondition.Trigger(name)], 0.15f))];
        return new AnimationController("Spectator",
            [(Cheers[0], ParameterKind.Trigger), (Cheers[1], ParameterKind.Trigger), (Boo, ParameterKind.Trigger), (IdleMemory.Parameter, ParameterKind.Float)],
            states, anyState);
    }

    private static AnimationState BackToIdle(AnimationState state, float exitTime)
    {
        for (int i = 0; i < Idles.Length; i++)
            state.To(new StateTransition(Idles[i], [TransitionCondition.Near(IdleMemory.Parameter, i + 1)], 0.4f, exitTime));
        return state;
    }
}
