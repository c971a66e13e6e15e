using System.Numerics;

namespace Zorvane.Toolkit.Tests.Geometry;

/// <summary>Geometry facts about built meshes that a renderer relies on; the game's tests share this file.</summary>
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

    public static int NonUnitNormals(IEnumerable<Vector3> normals) =>
        normals.Count(n => !float.IsFinite(n.X) || MathF.Abs(n.Length() - 1f) > 1e-3f);

    public static (Vector3 Min, Vector3 Max) Bounds(IEnumerable<Vector3> points) =>
        (points.Aggregate(new Vector3(float.MaxValue), Vector3.Min), points.Aggregate(new Vector3(float.MinValue), Vector3.Max));
}
