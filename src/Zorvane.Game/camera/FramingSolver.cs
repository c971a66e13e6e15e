using System.Numerics;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Maths;

namespace Zorvane;

/// <summary>
/// Where a camera with a given aim and lens must stand for some boxes to show whole inside a part of the screen. Along the
/// camera's own axes every corner of a box bounds the camera's position linearly (the perspective divide is by
/// depth, which is linear too), so the nearest position that fits, and the placement that centres the boxes there, come
/// out in closed form.
/// </summary>
public static class FramingSolver
{
    /// <summary>Closest the camera may come to the nearest corner, in world units.</summary>
    private const float Near = 0.5f;

    /// <param name="held">The camera's own pose: its aim and lens are kept.</param>
    /// <param name="subject">What must show whole, as one box or several.</param>
    /// <param name="aspect">The picture's width over its height.</param>
    /// <param name="area">Where on the screen the subject must stay.</param>
    /// <param name="keepDistance">
    /// Stay as far back as the held position is when the subject fits from there (step back only as far as needed);
    /// otherwise stand as close as it fits. Either way the subject is centred in the area.
    /// </param>
    public static Vector3 Place(in CameraPose held, ReadOnlySpan<Bounds> subject, float aspect, FreeArea area, bool keepDistance)
    {
        var (right, up, forward) = held.Basis;
        float ky = held.TanHalfFov;
        float kx = ky * aspect;
        // The area in the perspective's -1..1 terms, y upwards.
        float xl = 2f * area.Left - 1f, xr = 2f * area.Right - 1f;
        float yb = 1f - 2f * area.Bottom, yt = 1f - 2f * area.Top;
        var limits = Limits.Of(subject, right, up, forward, kx, ky, xl, xr, yb, yt);

        float depth = MathF.Min(MathF.Min(limits.FitX(kx, xl, xr), limits.FitY(ky, yb, yt)), limits.Nearest - Near);
        if (keepDistance)
            depth = MathF.Min(depth, Vector3.Dot(held.Position, forward));
        float across = (limits.LowX + xr * kx * depth + limits.HighX + xl * kx * depth) / 2f;
        float upward = (limits.LowY + yt * ky * depth + limits.HighY + yb * ky * depth) / 2f;
        return across * right + upward * up + depth * forward;
    }
}
