namespace Zorvane.Authoring.Fighters;

/// <summary>
/// Where each bone sits below a fighter's model root, as animation clips address it. Every fighter has the
/// same names and nesting, so one clip moves them all. ".L" is the fighter's own left, which is +X.
/// </summary>
public static class RigPaths
{
    public const string Hips = "Hips";
    public const string Spine = Hips + "/Spine";
    public const string Chest = Spine + "/Chest";
    public const string Neck = Chest + "/Neck";
    public const string Head = Neck + "/Head";
    public const string ShoulderL = Chest + "/Shoulder.L";
    public const string UpperArmL = ShoulderL + "/UpperArm.L";
    public const string LowerArmL = UpperArmL + "/LowerArm.L";
    public const string HandL = LowerArmL + "/Hand.L";
    public const string ShoulderR = Chest + "/Shoulder.R";
    public const string UpperArmR = ShoulderR + "/UpperArm.R";
    public const string LowerArmR = UpperArmR + "/LowerArm.R";
    public const string HandR = LowerArmR + "/Hand.R";
    public const string UpperLegL = Hips + "/UpperLeg.L";
    public const string LowerLegL = UpperLegL + "/LowerLeg.L";
    public const string FootL = LowerLegL + "/Foot.L";
    public const string UpperLegR = Hips + "/UpperLeg.R";
    public const string LowerLegR = UpperLegR + "/LowerLeg.R";
    public const string FootR = LowerLegR + "/Foot.R";

    /// <summary>Every bone's path, in <see cref="RigBone"/> order.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Hips, Spine, Chest, Neck, Head,
        ShoulderL, UpperArmL, LowerArmL, HandL,
        ShoulderR, UpperArmR, LowerArmR, HandR,
        UpperLegL, LowerLegL, FootL,
        UpperLegR, LowerLegR, FootR,
    ];

    public static string Of(RigBone bone) => All[(int)bone];

    /// <summary>The bone's own object name, the last step of its path.</summary>
    public static string NameOf(RigBone bone)
    {
        string path = Of(bone);
        return path[(path.LastIndexOf('/') + 1)..];
    }

    /// <summary>The bone it hangs from; the hips hang from the model root and have none.</summary>
    public static RigBone? ParentOf(RigBone bone)
    {
        string path = Of(bone);
        int cut = path.LastIndexOf('/');
        return cut < 0 ? null : (RigBone)IndexOf(path[..cut]);
    }

    private static int IndexOf(string path)
    {
        for (int i = 0; i < All.Count; i++)
            if (All[i] == path)
                return i;
        throw new ArgumentException($"No bone at '{path}'.", nameof(path));
    }
}
