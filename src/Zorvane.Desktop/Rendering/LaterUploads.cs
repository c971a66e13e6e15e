using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;
using Image = Zorvane.Platform.UI.Image;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// What a new scene holds that its first frame does not draw (other arenas, fighters and panels not shown yet),
/// sent to the GPU over the frames after it, so the first frame comes sooner: a few meshes a frame, and every sprite
/// at once on the second frame (one more upload of the atlas). Whatever is shown before its turn is sent when it is
/// first drawn.
/// </summary>
internal sealed class LaterUploads
{
    private const int MeshesPerFrame = 4;

    private readonly List<MeshData> _meshes = [];
    private readonly List<SkinnedMeshRenderer> _skinned = [];
    private readonly List<Sprite> _sprites = [];

    /// <summary>Sends what the scene's first frame draws now and keeps the rest for later; drops what an earlier scene left.</summary>
    public void Prepare(Scene scene, MeshCache meshes, SkinCache skins, UiAtlas atlas)
    {
        _meshes.Clear();
        _skinned.Clear();
        _sprites.Clear();
        foreach (var component in scene.Components)
        {
            bool now = component.IsActiveAndEnabled;
            switch (component)
            {
                case MeshRenderer { Mesh: { } mesh } when now:
                    meshes.TryGet(mesh, out _);
                    break;
                case MeshRenderer { Mesh: { } mesh }:
                    _meshes.Add(mesh);
                    break;
                case SkinnedMeshRenderer skinned when now:
                    skins.SlotFor(skinned);
                    break;
                case SkinnedMeshRenderer skinned:
                    _skinned.Add(skinned);
                    break;
                case Image { Sprite: { } sprite } when now:
                    atlas.TryFind(sprite, out _);
                    break;
                case Image { Sprite: { } sprite }:
                    _sprites.Add(sprite);
                    break;
            }
        }
    }

    /// <summary>Sends the next few; call once a frame after the scene's first.</summary>
    public void SendSome(MeshCache meshes, SkinCache skins, UiAtlas atlas)
    {
        foreach (var sprite in _sprites)
            atlas.TryFind(sprite, out _);
        _sprites.Clear();
        int sent = 0;
        while (sent < MeshesPerFrame && _meshes.Count > 0)
        {
            meshes.TryGet(_meshes[^1], out _);
            _meshes.RemoveAt(_meshes.Count - 1);
            sent++;
        }
        while (sent < MeshesPerFrame && _skinned.Count > 0)
        {
            skins.SlotFor(_skinned[^1]);
            _skinned.RemoveAt(_skinned.Count - 1);
            sent++;
        }
    }
}
