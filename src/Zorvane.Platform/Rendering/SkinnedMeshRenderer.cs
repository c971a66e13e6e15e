using System.Numerics;
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Rendering;

/// <summary>
/// Draws a jointed model as one mesh: every vertex follows one bone (a scene object), so the whole
/// fighter is a single draw however many limbs it has.
/// </summary>
public sealed class SkinnedMeshRenderer : Component
{
    private Matrix4x4[] _boneMatrices = [];

    public MeshData? Mesh { get; set; }
    public Material? Material { get; set; }
    public Transform[] Bones { get; set; } = [];

    /// <summary>Writes the world-space vertices of the current pose into the given buffers (no allocation).</summary>
    public void Skin(Span<Vector3> positions, Span<Vector3> normals)
    {
        if (Mesh is not { BoneIndices: { } boneOf } mesh)
            return;
        if (_boneMatrices.Length != Bones.Length)
            _boneMatrices = new Matrix4x4[Bones.Length];
        for (int b = 0; b < Bones.Length; b++)
            _boneMatrices[b] = Bones[b].WorldMatrix;
        for (int v = 0; v < mesh.VertexCount; v++)
        {
            ref readonly Matrix4x4 m = ref _boneMatrices[boneOf[v]];
            positions[v] = Vector3.Transform(mesh.Positions[v], m);
            normals[v] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[v], m));
        }
    }

    internal override void AfterClone() => _boneMatrices = [];
    internal override void Register(Scene scene) => scene.Systems.SkinnedRenderers.Add(this);
    internal override void Unregister(Scene scene) => scene.Systems.SkinnedRenderers.Remove(this);
}
