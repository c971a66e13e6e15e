using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>An arrow nudging down onto what it points at; the arrow is the child "Arrow".</summary>
internal static class NudgeMotion
{
    public const string ArrowPath = "Arrow";
    public const float Reach = 8f;

    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build() => Shapes.Looping("Nudge", new AnimationClip("Nudge", 0.8f,
    [
        Keys.Move(ArrowPath, Keys.Point(0f, 0f, 0f), Keys.Point(0.4f, 0f, Reach), Keys.Point(0.8f, 0f, 0f)),
    ]));
}
