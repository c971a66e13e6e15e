using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Ui;

/// <summary>
/// The tutorial hint's throb: it swells and shrinks like <see cref="PulseMotion"/>, and around the swell its
/// <see cref="PulseEffect"/> shows the lit ring.
/// </summary>
internal static class HintPulseMotion
{
    private const float Length = 1.1f;

    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build() => Shapes.Looping("HintPulse", new AnimationClip("HintPulse", Length,
        [Keys.Grow("", Keys.Scale(0f, 1f), Keys.Scale(0.55f, 1.08f), Keys.Scale(Length, 1f))],
        [
            ClipEvent.Call(0.3f, nameof(PulseEffect.PulseEffectEvent), 1),
            ClipEvent.Call(0.8f, nameof(PulseEffect.PulseEffectEvent), 0),
        ]));
}
