namespace Zorvane.Authoring.Fighters;

/// <summary>
/// The bones of the fighters' shared skeleton. The value is the bone's index in a skinned mesh and in
/// <see cref="RigPaths.All"/>; parents always come before their children.
/// </summary>
public enum RigBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    ShoulderL,
    UpperArmL,
    LowerArmL,
    HandL,
    ShoulderR,
    UpperArmR,
    LowerArmR,
    HandR,
    UpperLegL,
    LowerLegL,
    FootL,
    UpperLegR,
    LowerLegR,
    FootR,
}
