/*
 * Turns a time into a property value by blending the two keys around it. The constructor sorts the
 * keys and converts rotations once, so Sample can scan forward and blend quaternions directly.
 * Outside the keyed range the first or last value holds.
 */
using System.Numerics;
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Animation;

/// <summary>
/// Keys for one property of one object, found by a path of child names from the animated object
/// ("" is the object itself, "Hips/Spine" a grandchild). Rotations are keyed as Euler degrees and kept as quaternions.
/// </summary>
public sealed class ClipTrack
{
    private readonly TrackKey[] _keys;

    public ClipTrack(string path, TrackProperty property, params TrackKey[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        Path = path;
        Property = property;
        // The sort is stable, so keys that share a time keep the order given.
        _keys = [.. keys.OrderBy(k => k.Time).Select(k => property == TrackProperty.LocalRotation ? k with { Value = ToQuaternion(k.Value) } : k)];
    }

    public string Path { get; }
    public TrackProperty Property { get; }
    public IReadOnlyList<TrackKey> Keys => _keys;
    public float EndTime => _keys[^1].Time;

    public Vector4 Sample(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;
        int i = 1;
        // Stops at the first key at or after the time, so the earlier key lies strictly before it
        // and the division below never meets a zero span.
        while (_keys[i].Time < time)
            i++;
        var a = _keys[i - 1];
        var b = _keys[i];
        // The earlier key's ease applies: between keys at 1 and 3, time 1.5 gives 0.25, which Out
        // raises to 0.4375.
        float t = Shape(a.Ease, (time - a.Time) / (b.Time - a.Time));
        return Property == TrackProperty.LocalRotation ? Slerp(a.Value, b.Value, t) : Vector4.Lerp(a.Value, b.Value, t);
    }

    internal static Vector4 Slerp(Vector4 a, Vector4 b, float t)
    {
        var q = Quaternion.Slerp(new Quaternion(a.X, a.Y, a.Z, a.W), new Quaternion(b.X, b.Y, b.Z, b.W), t);
        return new Vector4(q.X, q.Y, q.Z, q.W);
    }

    private static float Shape(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.Step => 0f,
        Ease.Out => 1f - (1f - t) * (1f - t),
        Ease.In => t * t,
        _ => t * t * (3f - 2f * t),
    };

    private static Vector4 ToQuaternion(Vector4 eulerDegrees)
    {
        var q = Mathx.FromEuler(new Vector3(eulerDegrees.X, eulerDegrees.Y, eulerDegrees.Z));
        return new Vector4(q.X, q.Y, q.Z, q.W);
    }
}
