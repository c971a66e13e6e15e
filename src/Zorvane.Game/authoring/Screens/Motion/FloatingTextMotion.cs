using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>The number over a fighter's head: it pops, drifts upwards and fades. Its label is the child "Text".</summary>
internal static class FloatingTextMotion
{
    public const string TextPath = "Text";

    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build()
    {
        var clip = new AnimationClip("FloatinTxt", 1f,
        [
            Keys.Fade(TextPath, Keys.Value(0f, 1f), Keys.Value(0.6f, 1f), Keys.Value(1f, 0f)),
            Keys.Grow(TextPath, Keys.Scale(0f, 0.3f, Ease.Out), Keys.Scale(0.15f, 1.25f), Keys.Scale(0.3f, 1f)),
            Keys.Move(TextPath, Keys.Point(0f, 0f, 0f, Ease.Out), Keys.Point(1f, 0f, -80f)),
        ]);
        return Shapes.OneShot("FloatingText", "Idle", "FloatinTxt", clip);
    }
}
