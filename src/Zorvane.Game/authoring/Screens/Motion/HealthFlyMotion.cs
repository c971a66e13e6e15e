/*
 * Builds, on first use, one controller that is shared by whoever reads it. It has no parameters,
 * so nothing but playing the Fly state by name starts the motion.
 */
using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Screens.Motion;

/// <summary>The "+25" over the player's bar after a health upgrade: played by name, it rises, fades and returns to rest.</summary>
internal static class HealthFlyMotion
{
    public const string TextPath = "Text";
    public const string Rest = "Rest";
    public const string Fly = "flytxt For Health";

    private static readonly Lazy<AnimationController> Shared = new(Build);

    public static AnimationController Controller => Shared.Value;

    private static AnimationController Build()
    {
        // Offsets grow downwards, so going from 20 to -50 lifts the text 70 units. It is fully
        // visible from 0.1 to 0.55 seconds and gone at 0.8, when the clip ends.
        var clip = new AnimationClip(Fly, 0.8f,
        [
            Keys.Fade(TextPath, Keys.Value(0f, 0f), Keys.Value(0.1f, 1f), Keys.Value(0.55f, 1f), Keys.Value(0.8f, 0f)),
            Keys.Grow(TextPath, Keys.Scale(0f, 0.6f, Ease.Out), Keys.Scale(0.15f, 1.2f), Keys.Scale(0.3f, 1f)),
            Keys.Move(TextPath, Keys.Point(0f, 0f, 20f, Ease.Out), Keys.Point(0.8f, 0f, -50f)),
        ]);
        // The way back to Rest carries no condition, so the caller need not stop the flight.
        var fly = new AnimationState(Fly, clip).With(new TransitionEffect()).To(StateTransition.After(Rest, 1f, 0f));
        return new AnimationController("HealthFly", [], [new AnimationState(Rest), fly]);
    }
}
