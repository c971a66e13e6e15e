using System.Numerics;
using Raylib_cs;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Rendering;

/// <summary>One GPU mesh per mesh data instance, uploaded the first time it is asked for and kept for the process.</summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<MeshData, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly MeshCheck _check;

    public MeshCache(MeshCheck check) => _check = check;

    public bool TryGet(MeshData data, out GpuMesh mesh)
    {
        if (_meshes.TryGetValue(data, out mesh))
            return true;
        if (!_check.IsDrawable(data, skinned: false))
            return false;
        var (center, radius) = Sphere(data.Positions);
        mesh = new GpuMesh(MeshUpload.Upload(data, dynamic: false), center, radius, OccluderFaces.Of(data));
        _meshes[data] = mesh;
        return true;
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes.Values)
            Raylib.UnloadMesh(mesh.Mesh);
        _meshes.Clear();
    }

    /// <summary>The sphere through the corners of the mesh's bounding box.</summary>
    /// <summary>The sphere round the box that holds the positions.</summary>
    internal static (Vector3 Center, float Radius) Sphere(Vector3[] positions)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return ((min + max) / 2f, Vector3.Distance(min, max) / 2f);
    }
}
