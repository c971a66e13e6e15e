using System.Numerics;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// A prisoner's seven bones: the figure itself carries the ball and chain, the legs swing from the hips, the body
/// carries the head and both arms. ".L" is the figure's own left, +X. Lengths are for a hulk about 1.95 tall.
/// </summary>
internal static class PrisonerRig
{
    public const int Root = 0;
    public const int Body = 1;
    public const int Head = 2;
    public const int ArmL = 3;
    public const int ArmR = 4;
    public const int LegL = 5;
    public const int LegR = 6;

    public const float HipHeight = 1f;
    public const float HipSpread = 0.13f;
    public const float NeckHeight = 0.66f;
    public const float ShoulderHeight = 0.57f;
    public const float ShoulderSpread = 0.34f;

    public static FigureRig Rig { get; } = new(
        new FigureBone("", -1, Vector3.Zero),
        new FigureBone("Body", Root, new Vector3(0f, HipHeight, 0f)),
        new FigureBone("Head", Body, new Vector3(0f, NeckHeight, 0f)),
        new FigureBone("Arm.L", Body, new Vector3(ShoulderSpread, ShoulderHeight, 0f)),
        new FigureBone("Arm.R", Body, new Vector3(-ShoulderSpread, ShoulderHeight, 0f)),
        new FigureBone("Leg.L", Root, new Vector3(HipSpread, HipHeight, 0f)),
        new FigureBone("Leg.R", Root, new Vector3(-HipSpread, HipHeight, 0f)));

    public static string PathOf(int bone) => Rig.PathOf(bone);
}
