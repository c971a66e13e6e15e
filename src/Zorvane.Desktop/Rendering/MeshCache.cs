using Raylib_cs;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Rendering;

/// <summary>One GPU mesh per mesh data instance, uploaded the first time it is asked for and kept for the process.</summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<MeshData, Mesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly MeshCheck _check;

    public MeshCache(MeshCheck check) => _check = check;

    public bool TryGet(MeshData data, out Mesh mesh)
    {
        if (_meshes.TryGetValue(data, out mesh))
            return true;
        if (!_check.IsDrawable(data, skinned: false))
            return false;
        mesh = MeshUpload.Upload(data, dynamic: false);
        _meshes[data] = mesh;
        return true;
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes.Values)
            Raylib.UnloadMesh(mesh);
        _meshes.Clear();
    }
}
