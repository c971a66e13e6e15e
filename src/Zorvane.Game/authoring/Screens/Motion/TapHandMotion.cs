using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>The hand by "TAP TO START" pressing again and again; the hand is the child "Hand".</summary>
internal static class TapHandMotion
{
    public const string HandPath = "Hand";

    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build() => Shapes.Looping("TapHand", new AnimationClip("Tap", 1.1f,
    [
        Keys.Move(HandPath, Keys.Point(0f, 0f, 0f), Keys.Point(0.4f, -12f, -14f), Keys.Point(0.55f, 0f, 0f), Keys.Point(1.1f, 0f, 0f)),
        Keys.Grow(HandPath, Keys.Scale(0f, 1f), Keys.Scale(0.4f, 1.08f), Keys.Scale(0.55f, 0.88f), Keys.Scale(0.75f, 1f), Keys.Scale(1.1f, 1f)),
    ]));
}
