using Zorvane.Platform.Animation;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>
/// A warm glint passing over the cards of the slot-machine strip. It tints the cards only: the game scrolls the
/// strip by its anchored position, which this machine must never write.
/// </summary>
internal static class ShimmerMotion
{
    public const string ContentName = "scrollObj";

    public static readonly string[] CardNames = ["Card0", "Card1", "Card2", "Card3", "Card4", "Card5", "Card6", "Card7", "Card8"];

    private static readonly Color Warm = new(1f, 0.93f, 0.74f);
    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build()
    {
        var tracks = CardNames.Select(card => Keys.Colour(ContentName + "/" + card,
            Keys.Tint(0f, Color.White), Keys.Tint(0.8f, Warm), Keys.Tint(1.6f, Color.White)));
        return Shapes.Looping("Shimmer", new AnimationClip("Shimmer", 1.6f, tracks));
    }
}
