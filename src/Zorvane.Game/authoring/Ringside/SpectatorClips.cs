using System.Numerics;
using Zorvane.Platform.Animation;
using static Zorvane.Authoring.Ringside.ClipKeys;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// The spectators' clips: three idles that loop, two cheers and a boo. Loops end on the pose they start from.
/// An arm's roll swings it out to its own side, a positive pitch tips the body or head forward.
/// </summary>
internal static class SpectatorClips
{
    private static readonly string Figure = SpectatorRig.PathOf(SpectatorRig.Root);
    private static readonly string Body = SpectatorRig.PathOf(SpectatorRig.Body);
    private static readonly string Head = SpectatorRig.PathOf(SpectatorRig.Head);
    private static readonly string ArmL = SpectatorRig.PathOf(SpectatorRig.ArmL);
    private static readonly string ArmR = SpectatorRig.PathOf(SpectatorRig.ArmR);

    /// <summary>Sways from side to side, head against the body, arms hanging loose.</summary>
    public static AnimationClip Sway() => new("Sway", 2.4f,
    [
        Turn(Body, (0f, Deg(0f, 3f, -4f)), (1.2f, Deg(0f, -3f, 4f)), (2.4f, Deg(0f, 3f, -4f))),
        Turn(Head, (0f, Deg(-3f, -4f, 3f)), (1.2f, Deg(-3f, 4f, -3f)), (2.4f, Deg(-3f, -4f, 3f))),
        Turn(ArmL, (0f, Deg(-6f, 0f, 9f)), (1.2f, Deg(4f, 0f, 5f)), (2.4f, Deg(-6f, 0f, 9f))),
        Turn(ArmR, (0f, Deg(4f, 0f, -5f)), (1.2f, Deg(-6f, 0f, -9f)), (2.4f, Deg(4f, 0f, -5f))),
    ]);

    /// <summary>Bobs on the beat twice a second, nodding along, forearms out in front.</summary>
    public static AnimationClip Bob() => new("Bob", 1f,
    [
        Shift(Body, (0f, Vector3.Zero), (0.25f, new Vector3(0f, -0.035f, 0f)), (0.5f, Vector3.Zero), (0.75f, new Vector3(0f, -0.035f, 0f)), (1f, Vector3.Zero)),
        Turn(Body, (0f, Deg(3f, 0f, 0f)), (0.25f, Deg(6f, 0f, 0f)), (0.5f, Deg(3f, 0f, 0f)), (0.75f, Deg(6f, 0f, 0f)), (1f, Deg(3f, 0f, 0f))),
        Turn(Head, (0f, Deg(-4f, 0f, 0f)), (0.25f, Deg(10f, 0f, 0f)), (0.5f, Deg(-4f, 0f, 0f)), (0.75f, Deg(10f, 0f, 0f)), (1f, Deg(-4f, 0f, 0f))),
        Turn(ArmL, (0f, Deg(-22f, 0f, 8f)), (0.25f, Deg(-32f, 0f, 6f)), (0.5f, Deg(-22f, 0f, 8f)), (0.75f, Deg(-32f, 0f, 6f)), (1f, Deg(-22f, 0f, 8f))),
        Turn(ArmR, (0f, Deg(-22f, 0f, -8f)), (0.25f, Deg(-32f, 0f, -6f)), (0.5f, Deg(-22f, 0f, -8f)), (0.75f, Deg(-32f, 0f, -6f)), (1f, Deg(-22f, 0f, -8f))),
    ]);

    /// <summary>Pumps the right fist up and down, looking up after it.</summary>
    public static AnimationClip FistPump() => new("FistPump", 1.2f,
    [
        Shift(Body, (0f, Vector3.Zero), (0.3f, new Vector3(0f, 0.015f, 0f)), (0.6f, Vector3.Zero), (0.9f, new Vector3(0f, 0.015f, 0f)), (1.2f, Vector3.Zero)),
        Turn(Body, (0f, Deg(0f, -5f, -2f)), (0.3f, Deg(-3f, -5f, -3f)), (0.6f, Deg(0f, -5f, -2f)), (0.9f, Deg(-3f, -5f, -3f)), (1.2f, Deg(0f, -5f, -2f))),
        Turn(Head, (0f, Deg(-6f, 0f, 0f)), (0.3f, Deg(-12f, 0f, 0f)), (0.6f, Deg(-6f, 0f, 0f)), (0.9f, Deg(-12f, 0f, 0f)), (1.2f, Deg(-6f, 0f, 0f))),
        Turn(ArmR, (0f, Deg(-140f, 0f, -12f)), (0.3f, Deg(-168f, 0f, -8f)), (0.6f, Deg(-140f, 0f, -12f)), (0.9f, Deg(-168f, 0f, -8f)), (1.2f, Deg(-140f, 0f, -12f))),
        Turn(ArmL, (0f, Deg(-8f, 0f, 8f)), (0.6f, Deg(-14f, 0f, 10f)), (1.2f, Deg(-8f, 0f, 8f))),
    ]);

    /// <summary>Claps with both hands over the head, bouncing on each clap.</summary>
    public static AnimationClip ClapOverhead() => new("ClapOverhead", 0.8f,
    [
        Shift(Body, (0f, Vector3.Zero), (0.2f, new Vector3(0f, 0.02f, 0f)), (0.4f, Vector3.Zero), (0.6f, new Vector3(0f, 0.02f, 0f)), (0.8f, Vector3.Zero)),
        Turn(Body, (0f, Deg(-4f, 0f, 0f)), (0.2f, Deg(-6f, 0f, 0f)), (0.4f, Deg(-4f, 0f, 0f)), (0.6f, Deg(-6f, 0f, 0f)), (0.8f, Deg(-4f, 0f, 0f))),
        Turn(Head, (0f, Deg(-14f, 0f, 0f)), (0.4f, Deg(-10f, 0f, 0f)), (0.8f, Deg(-14f, 0f, 0f))),
        Turn(ArmL, (0f, Deg(-6f, 0f, 150f)), (0.2f, Deg(-10f, 0f, 198f)), (0.4f, Deg(-6f, 0f, 160f)), (0.6f, Deg(-10f, 0f, 198f)), (0.8f, Deg(-6f, 0f, 150f))),
        Turn(ArmR, (0f, Deg(-6f, 0f, -150f)), (0.2f, Deg(-10f, 0f, -198f)), (0.4f, Deg(-6f, 0f, -160f)), (0.6f, Deg(-10f, 0f, -198f)), (0.8f, Deg(-6f, 0f, -150f))),
    ]);

    /// <summary>Jumps on the spot with both arms thrown up, arching back at the top.</summary>
    public static AnimationClip JumpArmsUp() => new("JumpArmsUp", 0.7f,
    [
        Shift(Figure, (0f, Vector3.Zero), (0.12f, new Vector3(0f, -0.03f, 0f)), (0.32f, new Vector3(0f, 0.2f, 0f)), (0.52f, Vector3.Zero), (0.7f, Vector3.Zero)),
        Turn(Body, (0f, Deg(4f, 0f, 0f)), (0.12f, Deg(8f, 0f, 0f)), (0.32f, Deg(-6f, 0f, 0f)), (0.52f, Deg(4f, 0f, 0f)), (0.7f, Deg(4f, 0f, 0f))),
        Turn(Head, (0f, Deg(0f, 0f, 0f)), (0.32f, Deg(-16f, 0f, 0f)), (0.7f, Deg(0f, 0f, 0f))),
        Turn(ArmL, (0f, Deg(-10f, 0f, 140f)), (0.32f, Deg(-6f, 0f, 165f)), (0.52f, Deg(-12f, 0f, 135f)), (0.7f, Deg(-10f, 0f, 140f))),
        Turn(ArmR, (0f, Deg(-10f, 0f, -140f)), (0.32f, Deg(-6f, 0f, -165f)), (0.52f, Deg(-12f, 0f, -135f)), (0.7f, Deg(-10f, 0f, -140f))),
    ]);

    /// <summary>Slumps, hangs the head shaking it, and jabs a thumb down at the ring twice: a boo.</summary>
    public static AnimationClip Boo() => new("Boo", 2.6f,
    [
        Shift(Body, (0f, Vector3.Zero), (0.35f, new Vector3(0f, -0.03f, 0f)), (2.6f, new Vector3(0f, -0.03f, 0f))),
        Turn(Body, (0f, Deg(0f, 0f, 0f)), (0.35f, Deg(16f, 0f, 0f)), (1.7f, Deg(13f, 0f, 2f)), (2.6f, Deg(16f, 0f, 0f))),
        Turn(Head, (0f, Deg(0f, 0f, 0f)), (0.35f, Deg(30f, 0f, 0f)), (0.7f, Deg(24f, -16f, 0f)), (1f, Deg(24f, 16f, 0f)), (1.3f, Deg(24f, -16f, 0f)),
            (1.6f, Deg(24f, 16f, 0f)), (1.9f, Deg(30f, 0f, 0f)), (2.6f, Deg(34f, 0f, 0f))),
        Turn(ArmR, (0f, Deg(0f, 0f, -6f)), (0.35f, Deg(-75f, 0f, -8f)), (0.6f, Deg(-50f, 0f, -8f)), (0.85f, Deg(-75f, 0f, -8f)), (1.1f, Deg(-50f, 0f, -8f)),
            (1.35f, Deg(-75f, 0f, -8f)), (1.8f, Deg(-16f, 0f, -4f)), (2.6f, Deg(-16f, 0f, -3f))),
        Turn(ArmL, (0f, Deg(0f, 0f, 6f)), (0.35f, Deg(-16f, 0f, 3f)), (2.6f, Deg(-18f, 0f, 2f))),
    ]);
}
