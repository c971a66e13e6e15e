using Zorvane.Platform.Cameras;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// One pass over the scene's components collecting what the window draws or sizes: live renderers, the first
/// live camera brain and every canvas. The lists are reused, so a frame's scan allocates nothing.
/// </summary>
internal sealed class SceneScan
{
    public List<MeshRenderer> Meshes { get; } = [];
    public List<SkinnedMeshRenderer> Skinned { get; } = [];

    /// <summary>Every canvas, live or not, so one that turns on mid-frame is already sized for the window.</summary>
    public List<Canvas> Canvases { get; } = [];

    public CameraBrain? Brain { get; private set; }

    public void Refresh(Scene? scene)
    {
        Meshes.Clear();
        Skinned.Clear();
        Canvases.Clear();
        Brain = null;
        if (scene is null)
            return;
        var components = scene.Components;
        for (int i = 0; i < components.Count; i++)
            Sort(components[i]);
    }

    private void Sort(Component component)
    {
        switch (component)
        {
            case MeshRenderer { IsActiveAndEnabled: true, Mesh: not null } mesh:
                Meshes.Add(mesh);
                break;
            case SkinnedMeshRenderer { IsActiveAndEnabled: true, Mesh: not null } skinned:
                Skinned.Add(skinned);
                break;
            case CameraBrain { IsActiveAndEnabled: true } brain:
                Brain ??= brain;
                break;
            case Canvas canvas:
                Canvases.Add(canvas);
                break;
        }
    }
}
