using System.Numerics;
using Zorvane.Platform.Animation;
using static Zorvane.Authoring.Ringside.ClipKeys;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// The prisoners' clips: a heavy idle and four short acts, each starting and ending on the idle's first pose so
/// it hands back without a jump. An arm's or leg's roll swings it out to its own side.
/// </summary>
internal static class PrisonerClips
{
    private static readonly string Body = PrisonerRig.PathOf(PrisonerRig.Body);
    private static readonly string Head = PrisonerRig.PathOf(PrisonerRig.Head);
    private static readonly string ArmL = PrisonerRig.PathOf(PrisonerRig.ArmL);
    private static readonly string ArmR = PrisonerRig.PathOf(PrisonerRig.ArmR);
    private static readonly string LegL = PrisonerRig.PathOf(PrisonerRig.LegL);
    private static readonly string LegR = PrisonerRig.PathOf(PrisonerRig.LegR);

    private static readonly Vector3 Hunch = Deg(4f, 0f, 0f);
    private static readonly Vector3 Glance = Deg(4f, -10f, 0f);
    private static readonly Vector3 HangL = Deg(-6f, 0f, 8f);
    private static readonly Vector3 HangR = Deg(-6f, 0f, -8f);
    private static readonly Vector3 StanceL = Deg(0f, 0f, 3f);
    private static readonly Vector3 StanceR = Deg(0f, 0f, -3f);

    /// <summary>Breathes heavily, hunched, looking from side to side.</summary>
    public static AnimationClip Idle() => new("Idle", 3.2f,
    [
        Shift(Body, (0f, Vector3.Zero), (1.6f, new Vector3(0f, 0.015f, 0f)), (3.2f, Vector3.Zero)),
        Turn(Body, (0f, Hunch), (1.6f, Deg(6f, 0f, 1f)), (3.2f, Hunch)),
        Turn(Head, (0f, Glance), (1.6f, Deg(2f, 10f, 0f)), (3.2f, Glance)),
        Turn(ArmL, (0f, HangL), (1.6f, Deg(-9f, 0f, 10f)), (3.2f, HangL)),
        Turn(ArmR, (0f, HangR), (1.6f, Deg(-9f, 0f, -10f)), (3.2f, HangR)),
        .. Stance(3.2f),
    ]);

    /// <summary>Grabs the bars in front with both hands and shakes them.</summary>
    public static AnimationClip RattleBars() => new("RattleBars", 1.8f,
    [
        Shift(Body, [(0f, Vector3.Zero), .. Alternate(0.25f, 0.12f, 10, new Vector3(0f, 0f, 0.05f), Vector3.Zero), (1.45f, new Vector3(0f, 0f, 0.03f)), (1.8f, Vector3.Zero)]),
        Turn(Body, (0f, Hunch), (0.25f, Deg(10f, 0f, 0f)), (1.45f, Deg(10f, 0f, 0f)), (1.8f, Hunch)),
        Turn(Head, [(0f, Glance), (0.25f, Deg(-6f, 0f, 0f)), .. Alternate(0.4f, 0.2f, 5, Deg(-6f, 6f, 0f), Deg(-6f, -6f, 0f)), (1.8f, Glance)]),
        Turn(ArmL, [(0f, HangL), .. Alternate(0.25f, 0.12f, 10, Deg(-80f, 0f, -6f), Deg(-94f, 0f, -6f)), (1.8f, HangL)]),
        Turn(ArmR, [(0f, HangR), .. Alternate(0.25f, 0.12f, 10, Deg(-94f, 0f, 6f), Deg(-80f, 0f, 6f)), (1.8f, HangR)]),
        .. Stance(1.8f),
    ]);

    /// <summary>Stretches both arms up in front and a little apart, leaning back and rolling the neck: the cell is too narrow to spread them.</summary>
    public static AnimationClip Stretch() => new("Stretch", 2.2f,
    [
        Shift(Body, (0f, Vector3.Zero), (0.6f, new Vector3(0f, 0.04f, 0f)), (1.4f, new Vector3(0f, 0.04f, 0f)), (2.2f, Vector3.Zero)),
        Turn(Body, (0f, Hunch), (0.6f, Deg(-10f, 0f, 0f)), (1f, Deg(-12f, 0f, 3f)), (1.4f, Deg(-10f, 0f, -3f)), (2.2f, Hunch)),
        Turn(Head, (0f, Glance), (0.6f, Deg(-20f, 0f, 0f)), (1f, Deg(-20f, 0f, 12f)), (1.4f, Deg(-18f, 0f, -12f)), (2.2f, Glance)),
        Turn(ArmL, (0f, HangL), (0.3f, Deg(-80f, 0f, 10f)), (0.6f, Deg(-150f, 0f, 16f)), (1.4f, Deg(-155f, 0f, 22f)), (1.8f, Deg(-70f, 0f, 12f)), (2.2f, HangL)),
        Turn(ArmR, (0f, HangR), (0.3f, Deg(-80f, 0f, -10f)), (0.6f, Deg(-150f, 0f, -16f)), (1.4f, Deg(-155f, 0f, -22f)), (1.8f, Deg(-70f, 0f, -12f)), (2.2f, HangR)),
        .. Stance(2.2f),
    ]);

    /// <summary>Raises the right fist and shakes it at the ring, leaning in.</summary>
    public static AnimationClip ShakeFist() => new("ShakeFist", 1.8f,
    [
        Turn(Body, (0f, Hunch), (0.3f, Deg(8f, -10f, -3f)), (1.4f, Deg(8f, -10f, -3f)), (1.8f, Hunch)),
        Turn(Head, (0f, Glance), (0.3f, Deg(-4f, 10f, 0f)), (0.6f, Deg(-2f, 6f, 0f)), (0.9f, Deg(-4f, 12f, 0f)), (1.4f, Deg(-4f, 10f, 0f)), (1.8f, Glance)),
        Turn(ArmR, [(0f, HangR), (0.3f, Deg(-150f, 0f, -14f)), .. Alternate(0.42f, 0.12f, 8, Deg(-132f, 0f, -14f), Deg(-160f, 0f, -14f)), (1.8f, HangR)]),
        Turn(ArmL, (0f, HangL), (0.3f, Deg(-30f, 0f, 14f)), (1.4f, Deg(-30f, 0f, 14f)), (1.8f, HangL)),
        .. Stance(1.8f),
    ]);

    /// <summary>Stamps like a wrestler: each leg lifted out to its side and slammed down, left, right, left.</summary>
    public static AnimationClip Stomp()
    {
        var liftL = Deg(0f, 0f, 30f);
        var liftR = Deg(0f, 0f, -30f);
        var rise = new Vector3(0f, 0.03f, 0f);
        var slam = new Vector3(0f, -0.06f, 0f);
        return new AnimationClip("Stomp", 2f,
        [
            Turn(LegL, (0f, StanceL), (0.3f, liftL), (0.5f, StanceL), (1.05f, StanceL), (1.3f, liftL), (1.5f, StanceL), (2f, StanceL)),
            Turn(LegR, (0f, StanceR), (0.55f, StanceR), (0.8f, liftR), (1f, StanceR), (2f, StanceR)),
            Shift(Body, (0f, Vector3.Zero), (0.3f, rise), (0.5f, slam), (0.6f, Vector3.Zero), (0.8f, rise), (1f, slam), (1.1f, Vector3.Zero),
                (1.3f, rise), (1.5f, slam), (1.7f, Vector3.Zero), (2f, Vector3.Zero)),
            Turn(Body, (0f, Hunch), (0.3f, Deg(6f, 0f, 10f)), (0.5f, Deg(8f, 0f, 0f)), (0.8f, Deg(6f, 0f, -10f)), (1f, Deg(8f, 0f, 0f)),
                (1.3f, Deg(6f, 0f, 10f)), (1.5f, Deg(8f, 0f, 0f)), (2f, Hunch)),
            Turn(Head, (0f, Glance), (0.5f, Deg(10f, 0f, 0f)), (1f, Deg(10f, 0f, 0f)), (1.5f, Deg(10f, 0f, 0f)), (2f, Glance)),
            Turn(ArmL, (0f, HangL), (0.3f, Deg(-10f, 0f, 30f)), (0.5f, Deg(-20f, 0f, 14f)), (0.8f, Deg(-10f, 0f, 10f)), (1f, Deg(-20f, 0f, 14f)),
                (1.3f, Deg(-10f, 0f, 30f)), (1.5f, Deg(-20f, 0f, 14f)), (2f, HangL)),
            Turn(ArmR, (0f, HangR), (0.3f, Deg(-10f, 0f, -10f)), (0.5f, Deg(-20f, 0f, -14f)), (0.8f, Deg(-10f, 0f, -30f)), (1f, Deg(-20f, 0f, -14f)),
                (1.3f, Deg(-10f, 0f, -10f)), (1.5f, Deg(-20f, 0f, -14f)), (2f, HangR)),
        ]);
    }

    /// <summary>Both legs held in the idle's stance for the whole clip, so an act that leaves them alone does not snap them straight.</summary>
    private static ClipTrack[] Stance(float length) =>
        [Turn(LegL, (0f, StanceL), (length, StanceL)), Turn(LegR, (0f, StanceR), (length, StanceR))];

    /// <summary>Keys flipping between two values every step, starting with the first.</summary>
    private static IEnumerable<(float Time, Vector3 Value)> Alternate(float start, float step, int count, Vector3 first, Vector3 second) =>
        Enumerable.Range(0, count).Select(i => (start + i * step, i % 2 == 0 ? first : second));
}
