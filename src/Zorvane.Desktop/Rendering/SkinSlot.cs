using System.Numerics;
using Raylib_cs;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Rendering;

/// <summary>A fighter's own GPU mesh and the buffers its pose is skinned into each frame.</summary>
internal sealed unsafe class SkinSlot
{
    private const int PositionBuffer = 0;
    private const int NormalBuffer = 2;

    private readonly Vector3[] _positions;
    private readonly Vector3[] _normals;

    public SkinSlot(MeshData source)
    {
        Source = source;
        Mesh = MeshUpload.Upload(source, dynamic: true);
        _positions = new Vector3[source.VertexCount];
        _normals = new Vector3[source.VertexCount];
        BonesNeeded = source.BoneIndices!.Max() + 1;
    }

    public MeshData Source { get; }
    public Mesh Mesh { get; }

    /// <summary>How many bones the renderer must have for every vertex to find its own.</summary>
    public int BonesNeeded { get; }

    /// <summary>Poses the mesh as the renderer's bones stand now and sends it to the GPU.</summary>
    public void Update(SkinnedMeshRenderer renderer)
    {
        renderer.Skin(_positions, _normals);
        int bytes = _positions.Length * sizeof(Vector3);
        fixed (Vector3* p = _positions)
            Raylib.UpdateMeshBuffer(Mesh, PositionBuffer, p, bytes, 0);
        fixed (Vector3* n = _normals)
            Raylib.UpdateMeshBuffer(Mesh, NormalBuffer, n, bytes, 0);
    }
}
