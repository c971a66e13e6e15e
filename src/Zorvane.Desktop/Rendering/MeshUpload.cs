using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Rendering;

/// <summary>Copies mesh data into a GPU mesh: positions, normals, vertex colours and 16-bit indices.</summary>
internal static class MeshUpload
{
    public static Mesh Upload(MeshData data, bool dynamic)
    {
        var mesh = new Mesh(data.VertexCount, data.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocIndices();
        // Unused by the shader, but the library expects the attribute to exist.
        mesh.AllocTexCoords();
        MemoryMarshal.Cast<Vector3, float>(data.Positions.AsSpan()).CopyTo(mesh.VerticesAs<float>());
        MemoryMarshal.Cast<Vector3, float>(data.Normals.AsSpan()).CopyTo(mesh.NormalsAs<float>());
        data.Colors.AsSpan().CopyTo(mesh.ColorsAs<byte>());
        data.Indices.AsSpan().CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, dynamic);
        return mesh;
    }
}
