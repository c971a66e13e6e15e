using System.Numerics;
using Zorvane.Platform.Animation;

namespace Zorvane.Authoring.Fighters;

/// <summary>
/// Clips for the shared fighter skeleton, and the helpers to author more: name a few bones per key pose,
/// key the poses at times, get a clip whose paths fit every fighter model. Poses face the model's +Z.
/// </summary>
public static class FighterClips
{
    public const float IdleLength = 1.2f;

    private const float HighSink = 0.05f;
    private const float LowSink = 0.075f;
    private const float LeadStep = 0.13f;
    private const float RearStep = -0.15f;

    private static readonly Lazy<AnimationClip> IdleClip = new(BuildIdle);

    /// <summary>The fighting stance at the top of its bob: left side leading, fists up by the chin, knees bent.</summary>
    public static BonePose Guard { get; } = Stance(HighSink, breath: 0f);

    /// <summary>Loops: the guard held while the weight bobs twice and the chest breathes once.</summary>
    public static AnimationClip Idle => IdleClip.Value;

    public static BonePose Pose(params (RigBone Bone, Vector3 Degrees)[] turns) =>
        new(turns.Select(t => new KeyValuePair<RigBone, Vector3>(t.Bone, t.Degrees)));

    /// <summary>
    /// A clip through timed key poses: one rotation track per bone any pose names, keyed where a pose names it,
    /// plus a sink track on the model root when any pose sinks.
    /// </summary>
    public static AnimationClip Clip(string name, float length, params (float Time, BonePose Pose)[] keys)
    {
        var tracks = new List<ClipTrack>();
        foreach (var bone in Enum.GetValues<RigBone>())
        {
            var turns = keys.Where(k => k.Pose.Turns.ContainsKey(bone))
                .Select(k => new TrackKey(k.Time, new Vector4(k.Pose.Turns[bone], 0f)))
                .ToArray();
            if (turns.Length > 0)
                tracks.Add(new ClipTrack(RigPaths.Of(bone), TrackProperty.LocalRotation, turns));
        }
        if (keys.Any(k => k.Pose.Sink != 0f))
            tracks.Add(new ClipTrack("", TrackProperty.LocalPosition, [.. keys.Select(k => new TrackKey(k.Time, new Vector4(0f, -k.Pose.Sink, 0f, 0f)))]));
        return new AnimationClip(name, length, tracks);
    }

    private static AnimationClip BuildIdle()
    {
        var low = Stance(LowSink, breath: 0.5f);
        var inhale = Stance(HighSink, breath: 1f);
        float q = IdleLength / 4f;
        return Clip("Idle", IdleLength, (0f, Guard), (q, low), (2f * q, inhale), (3f * q, low), (IdleLength, Guard));
    }

    /// <summary>The guard at one depth of the bob; breath 0..1 lifts the chest and shoulders.</summary>
    private static BonePose Stance(float sink, float breath)
    {
        var lead = LegReach.Turns(sink, LeadStep, splay: 4f);
        var rear = LegReach.Turns(sink, RearStep, splay: -4f);
        float deeper = (sink - HighSink) / (LowSink - HighSink);
        return Pose(
            (RigBone.Hips, new Vector3(0f, -22f, 0f)),
            (RigBone.Spine, new Vector3(5f + 2f * deeper, 6f, 0f)),
            (RigBone.Chest, new Vector3(5f - 2.5f * breath, 8f, 0f)),
            (RigBone.Neck, new Vector3(-4f, 2f, 0f)),
            (RigBone.Head, new Vector3(-6f + 2f * breath - 2f * deeper, 6f, 0f)),
            (RigBone.ShoulderL, new Vector3(0f, 0f, 2f * breath)),
            (RigBone.ShoulderR, new Vector3(0f, 0f, -2f * breath)),
            (RigBone.UpperArmL, new Vector3(-39f, -19f, 10f)),
            (RigBone.LowerArmL, new Vector3(-128f, 0f, 0f)),
            (RigBone.HandL, new Vector3(-10f, 0f, 0f)),
            (RigBone.UpperArmR, new Vector3(-32f, 45f, -16f)),
            (RigBone.LowerArmR, new Vector3(-134f, 0f, 0f)),
            (RigBone.HandR, new Vector3(-10f, 0f, 0f)),
            (RigBone.UpperLegL, lead[0]),
            (RigBone.LowerLegL, lead[1]),
            (RigBone.FootL, lead[2]),
            (RigBone.UpperLegR, rear[0]),
            (RigBone.LowerLegR, rear[1]),
            (RigBone.FootR, rear[2])).Sunk(sink);
    }
}
