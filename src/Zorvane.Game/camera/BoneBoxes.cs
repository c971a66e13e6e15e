using System.Numerics;
using System.Runtime.CompilerServices;
using Zorvane.Platform.Rendering;

namespace Zorvane;

/// <summary>
/// Each bone's share of a skinned mesh boxed in the bone's own space: a centre and a half size a bone (a negative half
/// size for a bone no vertex follows). Meshes are built once per process, so each is boxed once and kept with it.
/// </summary>
internal sealed class BoneBoxes
{
    private static readonly ConditionalWeakTable<MeshData, BoneBoxes> Boxed = [];

    private BoneBoxes(Vector3[] centres, Vector3[] halves) => (Centres, Halves) = (centres, halves);

    public Vector3[] Centres { get; }
    public Vector3[] Halves { get; }

    public static BoneBoxes Of(MeshData mesh, byte[] boneOf, int bones)
    {
        if (Boxed.TryGetValue(mesh, out var boxes) && boxes.Centres.Length == bones)
            return boxes;
        boxes = Build(mesh, boneOf, bones);
        Boxed.AddOrUpdate(mesh, boxes);
        return boxes;
    }

    private static BoneBoxes Build(MeshData mesh, byte[] boneOf, int bones)
    {
        var min = new Vector3[bones];
        var max = new Vector3[bones];
        Array.Fill(min, new Vector3(float.MaxValue));
        Array.Fill(max, new Vector3(float.MinValue));
        for (int v = 0; v < mesh.VertexCount; v++)
        {
            int b = boneOf[v];
            min[b] = Vector3.Min(min[b], mesh.Positions[v]);
            max[b] = Vector3.Max(max[b], mesh.Positions[v]);
        }
        var centres = new Vector3[bones];
        var halves = new Vector3[bones];
        for (int b = 0; b < bones; b++)
        {
            bool skinned = min[b].X <= max[b].X;
            centres[b] = skinned ? (min[b] + max[b]) / 2f : Vector3.Zero;
            halves[b] = skinned ? (max[b] - min[b]) / 2f : new Vector3(-1f);
        }
        return new BoneBoxes(centres, halves);
    }
}
