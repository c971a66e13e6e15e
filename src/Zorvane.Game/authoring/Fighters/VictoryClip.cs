using Zorvane.Platform.Animation;
using static Zorvane.Authoring.Fighters.Moves;
using static Zorvane.Authoring.Fighters.RigBone;

namespace Zorvane.Authoring.Fighters;

/// <summary>The winner's celebration: from the guard both fists go up, pump twice at the crowd and stay raised.</summary>
internal static class VictoryClip
{
    public static AnimationClip Clip { get; } = Moves.Clip("Victory", 1.6f,
    [
        (0f, Guard),
        (0.3f, Raised(0f)),
        (0.55f, Raised(1f)),
        (0.8f, Raised(0f)),
        (1.05f, Raised(1f)),
        (1.3f, Raised(0f)),
        (1.6f, Raised(0f)),
    ]);

    /// <summary>Both fists over the head, the chin up; <paramref name="pump"/> 1 is the fists pulled down to the ears.</summary>
    private static BonePose Raised(float pump) => Over(0.02f,
        (Spine, -6f, 0f, 0f), (Chest, -8f, 0f, 0f), (Head, -14f + 6f * pump, 0f, 0f),
        (UpperArmL, -165f + 35f * pump, 0f, -18f), (LowerArmL, -25f - 65f * pump, 0f, 0f),
        (UpperArmR, -165f + 35f * pump, 0f, 18f), (LowerArmR, -25f - 65f * pump, 0f, 0f));
}
