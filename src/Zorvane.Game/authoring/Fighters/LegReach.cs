using System.Numerics;
using Zorvane.Platform.Maths;

namespace Zorvane.Authoring.Fighters;

/// <summary>
/// Two-bone reach for a leg seen from the side: the hip, knee and ankle pitches that put a flat foot a step
/// forward or back with the body sunk by some amount. Solved for the average build; others are close enough.
/// </summary>
internal static class LegReach
{
    private static readonly RigLayout Average = new(Physique.Average);

    /// <summary>Pitches (degrees, +X) for the upper leg, lower leg and foot.</summary>
    public static (float Hip, float Knee, float Ankle) Solve(float sink, float step)
    {
        float thigh = Average.UpperLeg;
        float shin = Average.LowerLeg;
        float drop = thigh + shin - sink;
        float reach = MathF.Min(MathF.Sqrt(drop * drop + step * step), thigh + shin - 1e-4f);
        float toward = MathF.Atan2(step, drop);
        float hipBend = Angle(thigh, reach, shin);
        float kneeBend = Angle(shin, reach, thigh);
        float thighAngle = toward + hipBend;
        float shinAngle = toward - kneeBend;
        return (-thighAngle * Mathx.Rad2Deg, (thighAngle - shinAngle) * Mathx.Rad2Deg, shinAngle * Mathx.Rad2Deg);
    }

    public static Vector3[] Turns(float sink, float step, float splay)
    {
        var (hip, knee, ankle) = Solve(sink, step);
        return [new Vector3(hip, 0f, splay), new Vector3(knee, 0f, 0f), new Vector3(ankle, 0f, -splay)];
    }

    /// <summary>The angle at the corner between sides a and b of a triangle with third side c.</summary>
    private static float Angle(float a, float b, float c) =>
        MathF.Acos(Math.Clamp((a * a + b * b - c * c) / (2f * a * b), -1f, 1f));
}
