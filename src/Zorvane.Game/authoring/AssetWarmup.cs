using Zorvane.Authoring.Arenas;
using Zorvane.Authoring.Effects;
using Zorvane.Authoring.Fighters;
using Zorvane.Authoring.Sounds;

namespace Zorvane.Authoring;

/// <summary>
/// Makes the meshes, sounds and machines the scene is built from on all cores at once, so building it finds them ready
/// or nearly. The pictures are not among them: each is painted when it is first shown (the renderer paints the rest
/// on other cores after the first frame). A host starts it before opening its window.
/// </summary>
public static class AssetWarmup
{
    public static Task Start() => Task.WhenAll(
        Task.Run(() => _ = SoundLibrary.Shared),
        Task.Run(() => _ = FighterMachine.Controller),
        Task.Run(() => _ = EffectMeshes.Shield.VertexCount + EffectMeshes.Tornado.VertexCount + EffectMeshes.Lightning.VertexCount),
        Task.WhenAll(Enumerable.Range(0, ArenaBuilder.Count).Select(i => Task.Run(() => ArenaBuilder.Warm(i)))),
        Task.Run(StyleCatalog.Warm),
        Task.Run(Ringside.SceneryAssembly.Warm));
}
