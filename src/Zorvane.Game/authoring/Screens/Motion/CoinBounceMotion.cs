using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>The HUD coin counter's bounce when coins arrive; it scales the counter itself about its middle.</summary>
internal static class CoinBounceMotion
{
    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build()
    {
        var clip = new AnimationClip("ScaleUp", 0.45f,
        [
            Keys.Grow("", Keys.Scale(0f, 1f, Ease.Out), Keys.Scale(0.1f, 1.3f), Keys.Scale(0.24f, 0.92f), Keys.Scale(0.34f, 1.05f), Keys.Scale(0.45f, 1f)),
        ]);
        return Shapes.OneShot("CoinBounce", "Idle", "ScaleUp", clip);
    }
}
