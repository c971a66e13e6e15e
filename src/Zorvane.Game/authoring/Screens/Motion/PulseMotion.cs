using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>A slow endless throb of an object's own scale, for prompts and headers that ask to be looked at.</summary>
internal static class PulseMotion
{
    public const float Length = 1.1f;

    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    /// <summary>One throb: up to 108 % halfway through, and back.</summary>
    public static ClipTrack Throb() => Keys.Grow("", Keys.Scale(0f, 1f), Keys.Scale(0.55f, 1.08f), Keys.Scale(Length, 1f));

    private static AnimationController Build() => Shapes.Looping("Pulse", new AnimationClip("Pulse", Length, [Throb()]));
}
