using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>The damage number by a fighter's bar: it punches up, rises a little and fades. Its label is the child "Text".</summary>
internal static class DamagePopMotion
{
    public const string TextPath = "Text";

    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build()
    {
        var clip = new AnimationClip("HealthDetection", 0.8f,
        [
            Keys.Fade(TextPath, Keys.Value(0f, 1f), Keys.Value(0.45f, 1f), Keys.Value(0.8f, 0f)),
            Keys.Grow(TextPath, Keys.Scale(0f, 0.4f, Ease.Out), Keys.Scale(0.12f, 1.35f), Keys.Scale(0.26f, 1f), Keys.Scale(0.8f, 0.95f)),
            Keys.Move(TextPath, Keys.Point(0f, 0f, 0f, Ease.Out), Keys.Point(0.8f, 0f, -34f)),
        ]);
        return Shapes.OneShot("DamagePop", "Idle", "HealthDetection", clip);
    }
}
