using Zorvane.Platform.Cameras;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// What the window draws this frame, from the scene's own registries: live renderers with a mesh and the first live
/// camera brain. The lists are reused, so a frame's scan allocates nothing.
/// </summary>
internal sealed class SceneScan
{
    public List<MeshRenderer> Meshes { get; } = [];
    public List<SkinnedMeshRenderer> Skinned { get; } = [];

    public CameraBrain? Brain { get; private set; }

    public void Refresh(Scene? scene)
    {
        Meshes.Clear();
        Skinned.Clear();
        Brain = null;
        if (scene is null)
            return;
        var meshes = scene.MeshRenderers;
        for (int i = 0; i < meshes.Count; i++)
            if (meshes[i] is { IsActiveAndEnabled: true, Mesh: not null } mesh)
                Meshes.Add(mesh);
        var skinned = scene.SkinnedRenderers;
        for (int i = 0; i < skinned.Count; i++)
            if (skinned[i] is { IsActiveAndEnabled: true, Mesh: not null } renderer)
                Skinned.Add(renderer);
        var brains = scene.Brains;
        for (int i = 0; i < brains.Count && Brain is null; i++)
            if (brains[i].IsActiveAndEnabled)
                Brain = brains[i];
    }
}
