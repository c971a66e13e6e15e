using System.Numerics;

namespace Zorvane.Toolkit.Geometry;

/// <summary>
/// A finished mesh as plain arrays: positions, normals, vertex colours (RGBA bytes) and 16-bit triangle indices,
/// and for a skinned mesh the bone each vertex follows.
/// </summary>
public sealed record MeshArrays(string Name, Vector3[] Positions, Vector3[] Normals, byte[] Colors, ushort[] Indices, byte[]? BoneIndices)
{
    public int VertexCount => Positions.Length;
}
