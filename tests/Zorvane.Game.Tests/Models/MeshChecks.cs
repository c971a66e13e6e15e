using System.Numerics;
using Zorvane.Platform.Rendering;

namespace Zorvane.Game.Tests.Models;

/// <summary>Geometry facts about built meshes that a renderer relies on.</summary>
internal static class MeshChecks
{
    /// <summary>Indices of triangles whose winding disagrees with their vertex normals (they would be culled from outside).</summary>
    public static List<int> InwardTriangles(IReadOnlyList<Vector3> positions, IReadOnlyList<Vector3> normals, ushort[] indices)
    {
        var bad = new List<int>();
        for (int t = 0; t < indices.Length; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (facing.Length() < 1e-7f)
                continue;
            if (Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) <= 0f)
                bad.Add(t / 3);
        }
        return bad;
    }

    public static int NonUnitNormals(MeshData mesh) =>
        mesh.Normals.Count(n => !float.IsFinite(n.X) || MathF.Abs(n.Length() - 1f) > 1e-3f);

    public static (Vector3 Min, Vector3 Max) Bounds(IEnumerable<Vector3> points) =>
        (points.Aggregate(new Vector3(float.MaxValue), Vector3.Min), points.Aggregate(new Vector3(float.MinValue), Vector3.Max));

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
