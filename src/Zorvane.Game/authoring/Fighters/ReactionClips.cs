/*
 * Defines the clips a fighter plays when hit, knocked out or rising, each built once and kept in a
 * static property. The five hit clips start and end on Guard, so they join up with the fighting
 * stance, and call IsReacted with 0 shortly before their last key. KnockOut ends on the same
 * Lying(1) pose that GetUp starts from, so the two play on without a jump. Events name their
 * operations as strings, which must match the receiver's exactly.
 */
using Zorvane.Platform.Animation;
using static Zorvane.Authoring.Fighters.Moves;
using static Zorvane.Authoring.Fighters.RigBone;

namespace Zorvane.Authoring.Fighters;

/// <summary>Being hit, knocked out and getting back up. Each reaction ends by letting its fighter act again.</summary>
internal static class ReactionClips
{
    /// <summary>
    /// The blow peaks at 0.08 seconds and then eases: the spine's pitch goes from -12 degrees at
    /// full strength to -7.2 at 0.6, while the sink stays nearly level.
    /// </summary>
    public static AnimationClip Struck { get; } = Clip("HitStruck", 0.5f,
    [
        (0f, Guard),
        (0.08f, Recoil(1f, 0.06f)),
        (0.25f, Recoil(0.6f, 0.07f)),
        (0.5f, Guard),
    ],
    Call(0f, "OnHitSoundFx"), Call(0.02f, "PositionChange", Tuning.Moves.StruckKnockBack), Call(0.3f, "DistanceCal"), Call(0.48f, "IsReacted", 0));

    /// <summary>
    /// Folds forward with positive pitches, where Recoil bends back with negative ones. The second
    /// key names only spine, chest and head, so by 0.4 the arms are back in their guard position.
    /// </summary>
    public static AnimationClip Crushed { get; } = Clip("HitCrushed", 0.7f,
    [
        (0f, Guard),
        (0.1f, Over(0.16f, (Spine, 30f, 0f, 0f), (Chest, 22f, 0f, 0f), (Head, 15f, 0f, 0f), (UpperArmL, -20f, 0f, -10f), (LowerArmL, -70f, 0f, 0f), (UpperArmR, -20f, 0f, 10f), (LowerArmR, -70f, 0f, 0f))),
        (0.4f, Over(0.14f, (Spine, 24f, 0f, 0f), (Chest, 16f, 0f, 0f), (Head, 8f, 0f, 0f))),
        (0.7f, Guard),
    ],
    Call(0f, "OnHitSoundFx"), Call(0.02f, "PositionChange", Tuning.Moves.CrushedKnockBack), Call(0.68f, "IsReacted", 0));

    /// <summary>
    /// The yaw keys are 90, 90 and 80 degrees apart. Keep such steps below 180, or the direction of
    /// the spin becomes ambiguous wherever rotations blend along the shortest arc.
    /// </summary>
    public static AnimationClip Spun { get; } = Clip("HitSpun", 0.9f,
    [
        (0f, Guard),
        (0.15f, Recoil(1f, 0.1f).With(Hips, new(0f, 90f, 0f))),
        (0.3f, Recoil(1f, 0.12f).With(Hips, new(0f, 180f, 0f))),
        (0.45f, Recoil(0.8f, 0.12f).With(Hips, new(0f, 270f, 0f))),
        (0.6f, Recoil(0.5f, 0.1f).With(Hips, new(0f, 350f, 0f))),
        (0.9f, Guard),
    ],
    Call(0f, "OnHitSoundFx"), Call(0.05f, "PositionChange", Tuning.Moves.SpunKnockBack), Call(0.85f, "IsReacted", 0));

    public static AnimationClip Burned { get; } = Clip("HitBurned", 0.75f,
    [
        (0f, Guard),
        (0.1f, Over(0.08f, (Spine, -18f, 0f, 0f), (Chest, -10f, 0f, 0f), (Head, -15f, 0f, 0f), (UpperArmL, -150f, 0f, -20f), (LowerArmL, -40f, 0f, 0f), (UpperArmR, -150f, 0f, 20f), (LowerArmR, -40f, 0f, 0f))),
        (0.4f, Recoil(0.7f, 0.08f)),
        (0.75f, Guard),
    ],
    Call(0f, "OnHitSoundFx"), Call(0.02f, "PositionChange", Tuning.Moves.BurnedKnockBack), Call(0.72f, "IsReacted", 0));

    /// <summary>
    /// Has no PositionChange event, unlike the other hits, so the clip itself asks for no
    /// knock-back.
    /// </summary>
    public static AnimationClip Jolted { get; } = Clip("HitJolted", 0.36f,
    [
        (0f, Guard),
        (0.06f, Recoil(0.7f, 0.06f)),
        (0.2f, Recoil(0.4f, 0.06f)),
        (0.36f, Guard),
    ],
    Call(0f, "OnHitSoundFx"), Call(0.34f, "IsReacted", 0));

    /// <summary>A stagger, then flat on the back. The landing hands the bout over to its end.</summary>
    public static AnimationClip KnockOut { get; } = Clip("KnockOut", 1.3f,
    [
        (0f, Guard),
        (0.2f, Recoil(1.2f, 0.12f)),
        (0.45f, Over(0.55f, (Hips, -55f, 0f, 0f), (Spine, -10f, 0f, 0f), (Head, 20f, 0f, 0f), (UpperArmL, -150f, 0f, -40f), (UpperArmR, -150f, 0f, 40f), (UpperLegL, -50f, 0f, 8f), (LowerLegL, 40f, 0f, 0f), (UpperLegR, -40f, 0f, -8f), (LowerLegR, 30f, 0f, 0f))),
        (0.62f, Lying(1f)),
        (0.75f, Lying(0.85f)),
        (1.3f, Lying(1f)),
    ],
    Call(0f, "OnHitSoundFx"), Call(0.05f, "PositionChange", Tuning.Moves.KnockOutKnockBack), Call(0.62f, "GroundParticles"), Call(0.62f, "OnHitGroundSfx"),
    Call(0.7f, "EndEffect"));

    /// <summary>
    /// The sink shrinks from 0.83 through 0.5 and 0.25 to the guard's own, raising the body while
    /// the folded legs straighten. It carries no events, so no IsReacted call marks its end.
    /// </summary>
    public static AnimationClip GetUp { get; } = Clip("GetUp", 1.1f,
    [
        (0f, Lying(1f)),
        (0.35f, Over(0.5f, (Hips, -40f, 0f, 0f), (Spine, 35f, 0f, 0f), (Chest, 15f, 0f, 0f), (UpperLegL, -110f, 0f, 10f), (LowerLegL, 120f, 0f, 0f), (UpperLegR, -100f, 0f, -10f), (LowerLegR, 110f, 0f, 0f), (UpperArmL, -10f, 0f, 20f), (UpperArmR, -10f, 0f, -20f))),
        (0.7f, Over(0.25f, (Spine, 25f, 0f, 0f), (UpperLegL, -60f, 0f, 6f), (LowerLegL, 90f, 0f, 0f), (UpperLegR, -50f, 0f, -6f), (LowerLegR, 80f, 0f, 0f))),
        (1.1f, Guard),
    ]);

    /// <summary>Flat on the back, arms thrown out; <paramref name="settle"/> below 1 is the bounce off the floor.</summary>
    private static BonePose Lying(float settle) => Over(0.83f * settle + 0.08f * (1f - settle),
        (Hips, -88f * settle, 0f, 0f), (Spine, -4f, 0f, 0f), (Chest, -2f, 0f, 0f), (Neck, 10f, 0f, 0f), (Head, 15f, 20f, 0f),
        (UpperArmL, -150f, 0f, -70f), (LowerArmL, -20f, 0f, 0f), (UpperArmR, -160f, 0f, 60f), (LowerArmR, -30f, 0f, 0f),
        (UpperLegL, -80f, 0f, 12f), (LowerLegL, 10f, 0f, 0f), (FootL, 20f, 0f, 0f), (UpperLegR, -92f, 0f, -10f), (LowerLegR, 25f, 0f, 0f), (FootR, 10f, 0f, 0f));
}
