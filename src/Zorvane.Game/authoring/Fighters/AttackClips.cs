/*
 * Builds the attack clips as static properties, each from timed key poses that start and end on
 * Guard plus named calls placed at their own times. FighterMachine pairs each clip with an
 * AttackID and uses clip.Name both as the state's name and as the target of the transition out of
 * the guard, so renaming a clip renames its state and two clips must not share a name. At the
 * clip's end the machine blends back to the guard, which the closing Guard pose already matches.
 * Pose times and call times are separate numbers, so retiming a pose means moving its calls too.
 */
using Zorvane.Platform.Animation;
using static Zorvane.Authoring.Fighters.Moves;
using static Zorvane.Authoring.Fighters.RigBone;

namespace Zorvane.Authoring.Fighters;

/// <summary>
/// The attacks. Melee clips lunge in, strike, switch their volumes off and step back; casts release their
/// effect at the moment the hands open. How far each move goes is tuning (<see cref="Tuning.Moves"/>).
/// </summary>
internal static class AttackClips
{
    /// <summary>
    /// Between 0.1 s and 0.22 s the chest swings from 25 to -25 degrees and the elbow opens from
    /// -140 to -6, so the blow itself takes 0.12 s. The volumes go off at 0.4 s, after the last
    /// extended key at 0.36 s and before the step back at 0.45 s.
    /// </summary>
    public static AnimationClip Punch { get; } = Clip("Punch", 0.7f,
    [
        (0f, Guard),
        (0.1f, Over(null, (Chest, 5f, 25f, 0f), (UpperArmR, -45f, -10f, 35f), (LowerArmR, -140f, 0f, 0f))),
        (0.22f, Over(0.07f, (Hips, 0f, 15f, 0f), (Chest, 8f, -25f, 0f), (UpperArmR, -92f, 8f, 6f), (LowerArmR, -6f, 0f, 0f), (HandR, 0f, 0f, 0f))),
        (0.36f, Over(0.07f, (Hips, 0f, 12f, 0f), (Chest, 8f, -20f, 0f), (UpperArmR, -88f, 6f, 8f), (LowerArmR, -12f, 0f, 0f))),
        (0.7f, Guard),
    ],
    Call(0.05f, "PositionChange", Tuning.Moves.Lunge), Call(0.4f, "PunchColliders", 0), Call(0.45f, "PositionChange", Tuning.Moves.StepBack));

    /// <summary>
    /// The upper arm's X turn goes from 150 to -178 degrees, which is 32 degrees apart across the
    /// half turn but 328 apart as plain numbers, so edit these two keys together. The arm then
    /// comes down through -95 to -40 by 0.55 s, and only after that, at 0.6 s, do the volumes go
    /// off.
    /// </summary>
    public static AnimationClip WindMill { get; } = Clip("WindMill", 0.9f,
    [
        (0f, Guard),
        (0.15f, Over(null, (Hips, 0f, -35f, 0f), (Chest, -8f, -20f, 0f), (UpperArmR, 150f, 0f, 20f), (LowerArmR, -20f, 0f, 0f))),
        (0.3f, Over(null, (Hips, 0f, -10f, 0f), (Chest, -10f, 0f, 0f), (UpperArmR, -178f, 0f, 10f), (LowerArmR, -5f, 0f, 0f))),
        (0.42f, Over(0.1f, (Hips, 0f, 20f, 0f), (Chest, 20f, -20f, 0f), (UpperArmR, -95f, 0f, 5f), (LowerArmR, -5f, 0f, 0f))),
        (0.55f, Over(0.12f, (Hips, 0f, 25f, 0f), (Chest, 28f, -25f, 0f), (UpperArmR, -40f, 0f, 10f), (LowerArmR, -10f, 0f, 0f))),
        (0.9f, Guard),
    ],
    Call(0.1f, "PositionChange", Tuning.Moves.Lunge), Call(0.6f, "PunchColliders", 0), Call(0.62f, "PositionChange", Tuning.Moves.StepBack));

    /// <summary>
    /// The thigh is nearly up by 0.12 s (-75 degrees) and the strike comes from the knee, which
    /// opens from 95 to 4 degrees by 0.25 s while the spine leans back to -14 as a counterweight.
    /// The knee is folded again at 0.4 s, just before the volumes go off.
    /// </summary>
    public static AnimationClip Kick { get; } = Clip("Kick", 0.75f,
    [
        (0f, Guard),
        (0.12f, Over(0.02f, (Spine, -6f, 0f, 0f), (UpperLegL, -75f, 0f, 4f), (LowerLegL, 95f, 0f, 0f), (FootL, -10f, 0f, 0f))),
        (0.25f, Over(0.02f, (Spine, -14f, 0f, 0f), (Chest, -6f, 0f, 0f), (UpperLegL, -88f, 0f, 2f), (LowerLegL, 4f, 0f, 0f), (FootL, 30f, 0f, 0f))),
        (0.4f, Over(0.02f, (Spine, -10f, 0f, 0f), (UpperLegL, -70f, 0f, 4f), (LowerLegL, 80f, 0f, 0f))),
        (0.75f, Guard),
    ],
    Call(0.06f, "PositionChange", Tuning.Moves.Lunge), Call(0.42f, "KickColliders", 0), Call(0.46f, "PositionChange", Tuning.Moves.StepBack));

    /// <summary>
    /// Uses the right leg, where Kick uses the left. The thigh passes the horizontal to -125
    /// degrees while spine and chest lean back 32 degrees between them, and the later peak at 0.32
    /// s pushes the switch-off to 0.52 s and the step back to 0.56 s.
    /// </summary>
    public static AnimationClip HighKick { get; } = Clip("HighKick", 0.9f,
    [
        (0f, Guard),
        (0.15f, Over(0.02f, (Hips, 0f, 30f, 0f), (UpperLegR, -70f, 0f, -10f), (LowerLegR, 110f, 0f, 0f))),
        (0.32f, Over(0.02f, (Hips, 0f, 40f, 0f), (Spine, -22f, 0f, 0f), (Chest, -10f, 0f, 0f), (UpperLegR, -125f, 0f, -8f), (LowerLegR, 6f, 0f, 0f), (FootR, 30f, 0f, 0f))),
        (0.48f, Over(0.02f, (Hips, 0f, 30f, 0f), (Spine, -15f, 0f, 0f), (UpperLegR, -95f, 0f, -8f), (LowerLegR, 70f, 0f, 0f))),
        (0.9f, Guard),
    ],
    Call(0.08f, "PositionChange", Tuning.Moves.Lunge), Call(0.52f, "KickColliders", 0), Call(0.56f, "PositionChange", Tuning.Moves.StepBack));

    /// <summary>
    /// The two middle poses differ by 3 degrees at most, so the block looks held from 0.12 s to 1 s
    /// without freezing. Shield and effect open at 0.05 s and close at 1.05 s, one second in all. A
    /// reaction can interrupt the clip before the closing calls, so lowering the shield also rests
    /// on the guard's hooks.
    /// </summary>
    public static AnimationClip Defend { get; } = Clip("Defend", 1.2f,
    [
        (0f, Guard),
        (0.12f, Over(0.08f, (Chest, 6f, 0f, 0f), (Head, 10f, 0f, 0f), (UpperArmL, -95f, 0f, -35f), (LowerArmL, -95f, 0f, 0f), (UpperArmR, -100f, 0f, 35f), (LowerArmR, -90f, 0f, 0f))),
        (1f, Over(0.08f, (Chest, 6f, 0f, 0f), (Head, 10f, 0f, 0f), (UpperArmL, -92f, 0f, -35f), (LowerArmL, -98f, 0f, 0f), (UpperArmR, -98f, 0f, 35f), (LowerArmR, -92f, 0f, 0f))),
        (1.2f, Guard),
    ],
    Call(0f, "KickColliders", 0), Call(0.05f, "ShieldOpen", 1), Call(0.05f, "DefendEfect", 1),
    Call(1.05f, "ShieldOpen", 0), Call(1.05f, "DefendEfect", 0));

    /// <summary>
    /// The release at 0.36 s follows the 0.35 s key, where both elbows have opened from -100 to -8
    /// degrees and the hands are bent back by 70. Move that key and the call together, or the ball
    /// leaves from folded arms.
    /// </summary>
    public static AnimationClip FireBall { get; } = Clip("FireBall", 0.95f,
    [
        (0f, Guard),
        (0.2f, Over(0.06f, (Hips, 0f, -30f, 0f), (Chest, -5f, -20f, 0f), (UpperArmL, 25f, 0f, 25f), (LowerArmL, -100f, 0f, 0f), (UpperArmR, 20f, 0f, -25f), (LowerArmR, -100f, 0f, 0f))),
        (0.35f, Over(0.08f, (Hips, 0f, 10f, 0f), (Chest, 12f, 0f, 0f), (UpperArmL, -88f, 0f, -8f), (LowerArmL, -8f, 0f, 0f), (HandL, 70f, 0f, 0f), (UpperArmR, -88f, 0f, 8f), (LowerArmR, -8f, 0f, 0f), (HandR, 70f, 0f, 0f))),
        (0.6f, Over(0.08f, (Chest, 10f, 0f, 0f), (UpperArmL, -85f, 0f, -8f), (LowerArmL, -10f, 0f, 0f), (UpperArmR, -85f, 0f, 8f), (LowerArmR, -10f, 0f, 0f))),
        (0.95f, Guard),
    ],
    Call(0.36f, "FireBall"));

    /// <summary>
    /// The body leans back while the head turns 12 degrees the other way, which keeps the face
    /// towards the opponent. HopBack and HopReturn form a pair: the return at 0.55 s comes after
    /// the last leaning key at 0.45 s, as the body straightens.
    /// </summary>
    public static AnimationClip MoveBack { get; } = Clip("MoveBack", 0.8f,
    [
        (0f, Guard),
        (0.15f, Over(0.1f, (Spine, -28f, 0f, 0f), (Chest, -18f, 0f, 0f), (Head, 12f, 0f, 0f))),
        (0.45f, Over(0.1f, (Spine, -24f, 0f, 0f), (Chest, -14f, 0f, 0f), (Head, 10f, 0f, 0f))),
        (0.8f, Guard),
    ],
    Call(0.02f, "PositionChange", Tuning.Moves.HopBack), Call(0.55f, "PositionChange", Tuning.Moves.HopReturn));

    /// <summary>
    /// The arm drops from overhead (-175 degrees) to pointing forward (-100), and the effect is
    /// called at 0.42 s, exactly on that key. The pose is then nearly held until 0.7 s.
    /// </summary>
    public static AnimationClip Light { get; } = Clip("Light", 1f,
    [
        (0f, Guard),
        (0.25f, Over(0.02f, (Spine, -10f, 0f, 0f), (Head, -25f, 0f, 0f), (UpperArmR, -175f, 0f, 10f), (LowerArmR, -5f, 0f, 0f), (HandR, 0f, 0f, 0f))),
        (0.42f, Over(0.08f, (Spine, 10f, 0f, 0f), (Head, 0f, 0f, 0f), (UpperArmR, -100f, 0f, 5f), (LowerArmR, -5f, 0f, 0f), (HandR, -20f, 0f, 0f))),
        (0.7f, Over(0.08f, (Spine, 8f, 0f, 0f), (UpperArmR, -95f, 0f, 5f), (LowerArmR, -10f, 0f, 0f))),
        (1f, Guard),
    ],
    Call(0.42f, "LightEffects"));

    /// <summary>
    /// All three calls share 0.45 s with the deepest key, where the spine is bent 40 degrees and
    /// the arms have swung down 125 degrees in 0.2 s. They must stay on that key for effect,
    /// particles and sound to meet the blow on the ground.
    /// </summary>
    public static AnimationClip Spikes { get; } = Clip("Spikes", 1.05f,
    [
        (0f, Guard),
        (0.25f, Over(0.02f, (Spine, -12f, 0f, 0f), (UpperArmL, -170f, 0f, -10f), (LowerArmL, -20f, 0f, 0f), (UpperArmR, -170f, 0f, 10f), (LowerArmR, -20f, 0f, 0f))),
        (0.45f, Over(0.38f, (Spine, 40f, 0f, 0f), (Chest, 15f, 0f, 0f), (UpperArmL, -45f, 0f, -10f), (LowerArmL, -10f, 0f, 0f), (UpperArmR, -45f, 0f, 10f), (LowerArmR, -10f, 0f, 0f))),
        (0.7f, Over(0.34f, (Spine, 35f, 0f, 0f), (Chest, 12f, 0f, 0f), (UpperArmL, -40f, 0f, -12f), (UpperArmR, -40f, 0f, 12f))),
        (1.05f, Guard),
    ],
    Call(0.45f, "SpikesEffects"), Call(0.45f, "GroundParticles"), Call(0.45f, "OnHitGroundSfx"));

    /// <summary>
    /// InHandKnife is called twice with no argument, so the call itself does not tell the first, in
    /// the wind-up, from the second at the throw. The second shares 0.38 s with SpawnKnife, the key
    /// where the elbow has opened to -5 degrees, so the change in the hand and the thrown knife
    /// fall together.
    /// </summary>
    public static AnimationClip Knife { get; } = Clip("Knife", 0.9f,
    [
        (0f, Guard),
        (0.2f, Over(0.05f, (Hips, 0f, -30f, 0f), (Chest, -8f, -25f, 0f), (UpperArmR, 35f, 0f, 40f), (LowerArmR, -95f, 0f, 0f), (HandR, 20f, 0f, 0f))),
        (0.38f, Over(0.08f, (Hips, 0f, 20f, 0f), (Chest, 14f, -10f, 0f), (UpperArmR, -105f, 0f, 8f), (LowerArmR, -5f, 0f, 0f), (HandR, -30f, 0f, 0f))),
        (0.6f, Over(0.07f, (Chest, 10f, 0f, 0f), (UpperArmR, -80f, 0f, 10f), (LowerArmR, -20f, 0f, 0f))),
        (0.9f, Guard),
    ],
    Call(0.08f, "InHandKnife"), Call(0.38f, "SpawnKnife"), Call(0.38f, "InHandKnife"));

    /// <summary>The flurry after the teleport: two punches and a kick, then the finisher.</summary>
    public static AnimationClip Combo { get; } = Clip("Combo", 1.15f,
    [
        (0f, Guard),
        (0.15f, Over(0.07f, (Chest, 8f, 25f, 0f), (UpperArmL, -92f, -8f, -6f), (LowerArmL, -6f, 0f, 0f))),
        (0.3f, Over(0.07f, (Chest, 8f, -25f, 0f), (UpperArmR, -92f, 8f, 6f), (LowerArmR, -6f, 0f, 0f))),
        (0.5f, Over(0.02f, (Spine, -14f, 0f, 0f), (UpperLegL, -88f, 0f, 2f), (LowerLegL, 4f, 0f, 0f))),
        (0.72f, Over(0.1f, (Hips, 0f, 25f, 0f), (Chest, 20f, -20f, 0f), (UpperArmR, -150f, 0f, 10f), (LowerArmR, -10f, 0f, 0f))),
        (0.85f, Over(0.14f, (Hips, 0f, 25f, 0f), (Chest, 30f, -25f, 0f), (UpperArmR, -60f, 0f, 10f), (LowerArmR, -10f, 0f, 0f))),
        (1.15f, Guard),
    ],
    Call(0f, "SetIsCombo", 0), Call(0.02f, "PositionChange", Tuning.Moves.ComboDash), Call(0.05f, "PunchColliders", 1), Call(0.4f, "KickColliders", 1),
    Call(0.68f, "SetIsCombo", 1), Call(1f, "SetIsCombo", 0), Call(1.1f, "IsComboInAction", 0));
}
