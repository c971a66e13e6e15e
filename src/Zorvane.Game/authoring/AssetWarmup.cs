using Zorvane.Authoring.Arenas;
using Zorvane.Authoring.Effects;
using Zorvane.Authoring.Fighters;
using Zorvane.Authoring.Icons;
using Zorvane.Authoring.Sounds;

namespace Zorvane.Authoring;

/// <summary>
/// Makes every mesh, picture and sound the scene needs on all cores at once, so the first scene load
/// finds them ready. A host starts it before opening its window and waits for it before loading the scene.
/// </summary>
public static class AssetWarmup
{
    public static Task Start() => Task.WhenAll(
        Task.Run(() => _ = SoundLibrary.Shared),
        Task.Run(() => _ = GameArt.Shared),
        Task.Run(() => _ = FighterMachine.Controller),
        Task.Run(() => _ = EffectMeshes.Shield.VertexCount + EffectMeshes.Tornado.VertexCount + EffectMeshes.Lightning.VertexCount),
        Task.WhenAll(Enum.GetValues<ActionTagPlayer>().Select(kind => Task.Run(() => AttackIcons.For(kind)))),
        Task.WhenAll(Enumerable.Range(0, ArenaBuilder.Count).Select(i => Task.Run(() => ArenaBuilder.Warm(i)))),
        Task.WhenAll(FighterRoster.All.Select(look => Task.Run(() => Portraits.Of(look)))),
        Task.Run(StyleCatalog.Warm),
        Task.Run(Ringside.SceneryAssembly.Warm));
}
