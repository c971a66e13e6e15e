/*
 * Sorts its keys by time once, then evaluates by finding the two keys around a time and blending
 * them with Segment. Times at or beyond the ends return the end key's value.
 */
namespace Zorvane.Platform.Maths;

/// <summary>An authored curve: cubic Hermite segments between keys, held flat outside the first and last key.</summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    public Curve(params CurveKey[] keys)
    {
        // Evaluate reads the first and last key unchecked, so there must be at least one.
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    /// <summary>An ease-in-out curve from (0, 0) to (1, 1), flat at both ends.</summary>
    public static Curve EaseInOut() => new(new CurveKey(0f, 0f), new CurveKey(1f, 1f));

    public static Curve Linear() => new(new CurveKey(0f, 0f, 1f, 1f), new CurveKey(1f, 1f, 1f, 1f));

    public IReadOnlyList<CurveKey> Keys => _keys;

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;
        int i = 1;
        // Stops within the array, because the checks above leave only times before the last key.
        while (_keys[i].Time < time)
            i++;
        return Segment(_keys[i - 1], _keys[i], time);
    }

    private static float Segment(CurveKey a, CurveKey b, float time)
    {
        float span = b.Time - a.Time;
        if (span <= 0f)
            return b.Value;
        float t = (time - a.Time) / span;
        float t2 = t * t;
        float t3 = t2 * t;
        float h00 = 2f * t3 - 3f * t2 + 1f;
        float h10 = t3 - 2f * t2 + t;
        float h01 = -2f * t3 + 3f * t2;
        float h11 = t3 - t2;
        // Tangents are slopes per unit of time, so span scales them to t. With EaseInOut at 0.25,
        // only h01 counts: 0.15625.
        return h00 * a.Value + h10 * span * a.OutTangent + h01 * b.Value + h11 * span * b.InTangent;
    }
}
