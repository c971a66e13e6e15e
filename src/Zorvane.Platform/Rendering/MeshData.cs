using System.Numerics;

namespace Zorvane.Platform.Rendering;

/// <summary>
/// Triangle geometry built in code: positions, normals, vertex colours (RGBA bytes) and 16-bit indices.
/// For a skinned mesh each vertex also names the bone it follows, and its position is in that bone's space.
/// </summary>
public sealed class MeshData
{
    public MeshData(string name, Vector3[] positions, Vector3[] normals, byte[] colors, ushort[] indices, byte[]? boneIndices = null)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length * 4)
            throw new ArgumentException($"Mesh '{name}' has mismatched vertex arrays.");
        if (boneIndices is not null && boneIndices.Length != positions.Length)
            throw new ArgumentException($"Mesh '{name}' needs one bone index per vertex.");
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"Mesh '{name}' has an index count that is not a multiple of 3.");
        Name = name;
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        BoneIndices = boneIndices;
    }

    public string Name { get; }
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public byte[] Colors { get; }
    public ushort[] Indices { get; }
    public byte[]? BoneIndices { get; }
    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;
}
