/*
 * Joins the scene's list of mesh renderers on Register and leaves it on Unregister; mesh and
 * material stay null until assigned.
 */
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Rendering;

/// <summary>Draws one mesh at its object's world placement.</summary>
public sealed class MeshRenderer : Component
{
    public MeshData? Mesh { get; set; }
    public Material? Material { get; set; }

    internal override void Register(Scene scene) => scene.Systems.MeshRenderers.Add(this);
    internal override void Unregister(Scene scene) => scene.Systems.MeshRenderers.Remove(this);
}
