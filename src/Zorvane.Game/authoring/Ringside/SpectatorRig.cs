using System.Numerics;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// A spectator's five bones: the figure itself carries the legs, the body turns at the hips and carries the
/// head and both arms. ".L" is the figure's own left, +X. Lengths are for a figure about 1.55 tall.
/// </summary>
internal static class SpectatorRig
{
    public const int Root = 0;
    public const int Body = 1;
    public const int Head = 2;
    public const int ArmL = 3;
    public const int ArmR = 4;

    public const float HipHeight = 0.74f;
    public const float NeckHeight = 0.5f;
    public const float ShoulderHeight = 0.45f;
    public const float ShoulderSpread = 0.23f;

    /// <summary>From the shoulder to the middle of the hand.</summary>
    public const float ArmLength = 0.49f;

    public static FigureRig Rig { get; } = new(
        new FigureBone("", -1, Vector3.Zero),
        new FigureBone("Body", Root, new Vector3(0f, HipHeight, 0f)),
        new FigureBone("Head", Body, new Vector3(0f, NeckHeight, 0f)),
        new FigureBone("Arm.L", Body, new Vector3(ShoulderSpread, ShoulderHeight, 0f)),
        new FigureBone("Arm.R", Body, new Vector3(-ShoulderSpread, ShoulderHeight, 0f)));

    public static string PathOf(int bone) => Rig.PathOf(bone);
}
