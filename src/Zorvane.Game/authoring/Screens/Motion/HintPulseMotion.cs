using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>
/// The tutorial hint's throb: the swell and shrink of <see cref="PulseMotion"/>, and around the swell its
/// <see cref="PulseEffect"/> shows the lit ring.
/// </summary>
internal static class HintPulseMotion
{
    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build() => Shapes.Looping("HintPulse", new AnimationClip("HintPulse", PulseMotion.Length,
        [PulseMotion.Throb()],
        [
            ClipEvent.Call(0.3f, nameof(PulseEffect.PulseEffectEvent), 1),
            ClipEvent.Call(0.8f, nameof(PulseEffect.PulseEffectEvent), 0),
        ]));
}
