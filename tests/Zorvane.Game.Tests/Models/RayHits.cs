using System.Numerics;

namespace Zorvane.Game.Tests.Models;

/// <summary>Rays against triangles, for tests that look along a line into a scene's meshes.</summary>
internal static class RayHits
{
    /// <summary>Where a ray first meets a triangle, as a distance along the (unit) direction, or none.</summary>
    public static float? Hit(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(direction, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-9f)
            return null;
        var s = origin - a;
        float u = Vector3.Dot(s, p) / det;
        if (u < 0f || u > 1f)
            return null;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(direction, q) / det;
        if (v < 0f || u + v > 1f)
            return null;
        float distance = Vector3.Dot(e2, q) / det;
        return distance >= 0f ? distance : null;
    }
}
