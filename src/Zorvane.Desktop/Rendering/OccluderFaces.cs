using System.Numerics;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Picks the triangles of a mesh large enough to be worth testing against the sky, largest first, each joined where it
/// can be with the one triangle across its longest edge (a box's side, a sheet's cell: two triangles split corner to
/// corner). A few big faces (a wall, the ground, a stand's steps) hide most of the sky; the many small ones would
/// cost more to test than they could save.
/// </summary>
internal static class OccluderFaces
{
    /// <summary>
    /// In the mesh's units (metres) squared, for a triangle: half a stand's step or a wall's panel. Taking triangles
    /// down to a twentieth of this costs three to five times as much to test each frame, for a few hundredths of the
    /// window.
    /// </summary>
    public const float SmallestArea = 1f;

    public static OccluderFace[] Of(MeshData mesh)
    {
        var positions = mesh.Positions;
        var indices = mesh.Indices;
        var large = ByAreaDescending(positions, indices, SmallestArea);
        if (large.Length == 0)
            return [];
        // A partner across a large triangle's longest edge is its twin in a box's side or a sheet's cell; slivers are
        // not worth joining, and looking only among the others keeps a mesh of thousands of small triangles quick.
        var across = Across(positions, indices, large, ByAreaDescending(positions, indices, SmallestArea / 4f));
        var paired = new bool[indices.Length / 3];
        var picked = new List<(float Area, OccluderFace Face)>();
        foreach (int t in large)
            if (!paired[t])
                picked.Add(Joined(positions, indices, t, across, paired));
        picked.Sort((x, y) => y.Area.CompareTo(x.Area));
        return picked.ConvertAll(p => p.Face).ToArray();
    }

    /// <summary>The triangle as a face, with its partner across its longest edge when that one is free: the pair's corners from that edge's end.</summary>
    private static (float, OccluderFace) Joined(Vector3[] positions, ushort[] indices, int t, Dictionary<(Vector3, Vector3), int> across, bool[] paired)
    {
        paired[t] = true;
        var (a, b, c) = Longest(Corners(positions, indices, t));
        float area = Area(a, b, c);
        if (!across.TryGetValue((a, c), out int other) || other < 0 || paired[other])
            return (area, OccluderFace.Triangle(a, b, c));
        paired[other] = true;
        var (p, q, r) = Corners(positions, indices, other);
        var far = p != a && p != c ? p : q != a && q != c ? q : r;
        return (area + Area(p, q, r), OccluderFace.Pair(a, b, c, far));
    }

    /// <summary>The corners turned so that the longest edge runs from the last back to the first.</summary>
    private static (Vector3, Vector3, Vector3) Longest((Vector3 A, Vector3 B, Vector3 C) t)
    {
        var (a, b, c) = t;
        float ab = Vector3.DistanceSquared(a, b), bc = Vector3.DistanceSquared(b, c), ca = Vector3.DistanceSquared(c, a);
        if (ab >= bc && ab >= ca)
            return (b, c, a);
        return bc >= ca ? (c, a, b) : (a, b, c);
    }

    /// <summary>
    /// For each large triangle's longest edge taken the other way round, the one of the candidates that runs along it;
    /// -1 where two do, which says nothing certain about either.
    /// </summary>
    private static Dictionary<(Vector3, Vector3), int> Across(Vector3[] positions, ushort[] indices, int[] large, int[] candidates)
    {
        var owners = new Dictionary<(Vector3, Vector3), int>(large.Length);
        foreach (int t in large)
        {
            var (a, _, c) = Longest(Corners(positions, indices, t));
            owners[(a, c)] = int.MinValue;
        }
        foreach (int t in candidates)
            for (int i = 0; i < 3; i++)
            {
                var key = (positions[indices[3 * t + i]], positions[indices[3 * t + (i + 1) % 3]]);
                if (owners.TryGetValue(key, out int owner))
                    owners[key] = owner == int.MinValue ? t : -1;
            }
        return owners;
    }

    /// <summary>The mesh's triangles of at least the given area, largest first.</summary>
    private static int[] ByAreaDescending(Vector3[] positions, ushort[] indices, float least)
    {
        var picked = new List<int>();
        var keys = new List<float>();
        for (int t = 0; t < indices.Length / 3; t++)
        {
            var (a, b, c) = Corners(positions, indices, t);
            float area = Area(a, b, c);
            if (!(area >= least) || float.IsInfinity(area))
                continue;
            picked.Add(t);
            keys.Add(-area);
        }
        var order = picked.ToArray();
        Array.Sort(keys.ToArray(), order);
        return order;
    }

    private static (Vector3, Vector3, Vector3) Corners(Vector3[] positions, ushort[] indices, int t) =>
        (positions[indices[3 * t]], positions[indices[3 * t + 1]], positions[indices[3 * t + 2]]);

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Length() / 2f;
}
