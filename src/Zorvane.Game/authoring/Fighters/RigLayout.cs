using System.Numerics;

namespace Zorvane.Authoring.Fighters;

/// <summary>
/// Where each joint of the shared skeleton sits for one physique, in metres, in the rest pose: standing
/// straight, arms hanging, every bone unrotated, soles on y = 0. Also the lengths the sculptors fit parts to.
/// </summary>
public sealed class RigLayout
{
    private const float AverageBodyHeight = 1.57f;
    private const float SkullHeight = 0.245f;

    public RigLayout(Physique body)
    {
        Body = body;
        Scale = BodyScaleFor(body);
        HeadScale = body.HeadSize * (0.75f + 0.4f * Scale);
    }

    public Physique Body { get; }

    /// <summary>How much longer than average the bones are.</summary>
    public float Scale { get; }

    /// <summary>Heads grow slower than bodies, so big fighters look bigger, not just zoomed.</summary>
    public float HeadScale { get; }

    public float HipHeight => 0.95f * Scale;
    public float HipDrop => 0.05f * Scale;
    public float HipSpread => Scale * (0.085f + 0.025f * Body.Bulk + 0.02f * (Body.LimbThickness - 1f));
    public float UpperLeg => 0.42f * Scale;
    public float LowerLeg => 0.40f * Scale;
    public float Ankle => 0.08f * Scale;
    public float SpineRise => 0.10f * Scale;
    public float ChestRise => 0.18f * Scale;
    public float NeckRise => 0.25f * Scale;
    public float HeadRise => 0.09f * Scale;
    public float ShoulderRise => 0.19f * Scale;
    public float ShoulderReach => 0.045f * Body.ShoulderWidth * Scale;
    public float ArmReach => Scale * (0.145f * Body.ShoulderWidth + 0.02f * Body.Bulk + 0.02f * (Body.LimbThickness - 1f));
    public float UpperArm => 0.29f * Scale;
    public float LowerArm => 0.26f * Scale;

    /// <summary>Half the chest's width at the armpits: the arms hang just outside it.</summary>
    public float ChestHalfWidth => ShoulderReach + ArmReach - 0.062f * Body.LimbThickness * Scale;

    /// <summary>The joint's position in its parent bone's space (the hips' in the model root's).</summary>
    public Vector3 Offset(RigBone bone) => bone switch
    {
        RigBone.Hips => new Vector3(0f, HipHeight, 0f),
        RigBone.Spine => new Vector3(0f, SpineRise, 0f),
        RigBone.Chest => new Vector3(0f, ChestRise, 0f),
        RigBone.Neck => new Vector3(0f, NeckRise, 0f),
        RigBone.Head => new Vector3(0f, HeadRise, 0f),
        RigBone.ShoulderL or RigBone.ShoulderR => new Vector3(Side(bone) * ShoulderReach, ShoulderRise, -0.01f * Scale),
        RigBone.UpperArmL or RigBone.UpperArmR => new Vector3(Side(bone) * ArmReach, -0.02f * Scale, 0f),
        RigBone.LowerArmL or RigBone.LowerArmR => new Vector3(0f, -UpperArm, 0f),
        RigBone.HandL or RigBone.HandR => new Vector3(0f, -LowerArm, 0f),
        RigBone.UpperLegL or RigBone.UpperLegR => new Vector3(Side(bone) * HipSpread, -HipDrop, 0f),
        RigBone.LowerLegL or RigBone.LowerLegR => new Vector3(0f, -UpperLeg, 0f),
        _ => new Vector3(0f, -LowerLeg, 0f),
    };

    /// <summary>+1 for the fighter's left (+X), −1 for the right, 0 down the middle.</summary>
    private static float Side(RigBone bone) => RigPaths.NameOf(bone) switch
    {
        var name when name.EndsWith(".L", StringComparison.Ordinal) => 1f,
        var name when name.EndsWith(".R", StringComparison.Ordinal) => -1f,
        _ => 0f,
    };

    /// <summary>Solves for the bone scale that puts the top of the skull at the asked height.</summary>
    private static float BodyScaleFor(Physique body) =>
        (body.Height - SkullHeight * 0.75f * body.HeadSize) / (AverageBodyHeight + SkullHeight * 0.4f * body.HeadSize);
}
