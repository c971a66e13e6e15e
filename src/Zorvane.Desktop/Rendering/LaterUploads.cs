using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;
using Image = Zorvane.Platform.UI.Image;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// What a new scene holds that its first frame does not draw (other arenas, fighters and panels not shown yet),
/// sent to the GPU over the frames after it, so the first frame comes sooner: a few meshes a frame, and every sprite
/// at once (one more upload of the atlas) once other cores have painted those not painted yet. Whatever is shown
/// before its turn is painted and sent when it is first drawn.
/// </summary>
internal sealed class LaterUploads
{
    private const int MeshesPerFrame = 4;

    private readonly List<MeshData> _meshes = [];
    private readonly List<SkinnedMeshRenderer> _skinned = [];
    private readonly List<Sprite> _sprites = [];
    private Task? _painting;

    /// <summary>Sends what the scene's first frame draws now and keeps the rest for later; drops what an earlier scene left.</summary>
    public void Prepare(Scene scene, MeshCache meshes, SkinCache skins, UiAtlas atlas)
    {
        _meshes.Clear();
        _skinned.Clear();
        _sprites.Clear();
        _painting = null;
        var shown = new List<Sprite>();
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
                    shown.Add(sprite);
                    break;
                case Image { Sprite: { } sprite }:
                    _sprites.Add(sprite);
                    break;
            }
        }
        // The first frame's pictures are painted side by side rather than one after another as the atlas takes them.
        Parallel.ForEach(shown, static sprite => _ = sprite.Pixels);
        foreach (var sprite in shown)
            atlas.TryFind(sprite, out _);
    }

    /// <summary>Sends the next few; call once a frame after the scene's first.</summary>
    public void SendSome(MeshCache meshes, SkinCache skins, UiAtlas atlas)
    {
        SendSprites(atlas);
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

    /// <summary>Starts painting the sprites on other cores, then sends them all in the frame after they are done.</summary>
    private void SendSprites(UiAtlas atlas)
    {
        if (_sprites.Count == 0)
            return;
        _painting ??= Paint([.. _sprites]);
        if (!_painting.IsCompleted)
            return;
        foreach (var sprite in _sprites)
            atlas.TryFind(sprite, out _);
        _sprites.Clear();
        _painting = null;
    }

    private static Task Paint(Sprite[] sprites) => Task.Run(() => Parallel.ForEach(sprites, static sprite => _ = sprite.Pixels));
}
