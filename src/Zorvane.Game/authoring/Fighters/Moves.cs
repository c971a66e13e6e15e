using System.Numerics;
using Zorvane.Platform.Animation;
using static Zorvane.Authoring.Fighters.RigBone;

namespace Zorvane.Authoring.Fighters;

/// <summary>Shorthand for authoring fighter clips: poses over the guard, and clips with their events.</summary>
internal static class Moves
{
    public static BonePose Guard => FighterClips.Guard;

    /// <summary>The guard with some bones turned differently, sunk by <paramref name="sink"/> (the guard's own when null).</summary>
    public static BonePose Over(float? sink, params (RigBone Bone, float X, float Y, float Z)[] turns)
    {
        var pose = Guard.With(FighterClips.Pose([.. turns.Select(t => (t.Bone, new Vector3(t.X, t.Y, t.Z)))]));
        return pose.Sunk(sink ?? Guard.Sink);
    }

    public static AnimationClip Clip(string name, float length, (float Time, BonePose Pose)[] keys, params ClipEvent[] events) =>
        new(name, length, FighterClips.Clip(name, length, keys).Tracks, events);

    public static ClipEvent Call(float time, string operation) => ClipEvent.Call(time, operation);
    public static ClipEvent Call(float time, string operation, int value) => ClipEvent.Call(time, operation, value);
    public static ClipEvent Call(float time, string operation, float value) => ClipEvent.Call(time, operation, value);

    /// <summary>Both arms thrown wide and the head snapped back: the look of a body that has just been struck.</summary>
    public static BonePose Recoil(float strength, float sink) => Over(sink,
        (Spine, -12f * strength, 0f, 4f * strength),
        (Chest, -14f * strength, -6f, 0f),
        (Head, -22f * strength, 8f, 0f),
        (UpperArmL, -30f, 0f, 40f * strength),
        (LowerArmL, -60f, 0f, 0f),
        (UpperArmR, -25f, 0f, -45f * strength),
        (LowerArmR, -55f, 0f, 0f));

    public static readonly RigBone[] Arms = [UpperArmL, LowerArmL, HandL, UpperArmR, LowerArmR, HandR];
}
