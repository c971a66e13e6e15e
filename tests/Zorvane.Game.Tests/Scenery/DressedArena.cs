/*
 * Builds one arena by index, dresses it with scenery on its own stage, and offers lookups for what
 * the scenery added. The lookups walk the tree below the scenery object again at each access, so
 * they reflect the scene as it stands then. Disposing the arena disposes the stage.
 */
using Zorvane.Authoring.Arenas;
using Zorvane.Authoring.Ringside;
using Zorvane.Game.Tests.Models;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Game.Tests.Scenery;

/// <summary>One arena with its scenery, on a stage of its own.</summary>
internal sealed class DressedArena : IDisposable
{
    public DressedArena(int index, int seed = 1)
    {
        // Root is assigned inside the callback, and the dressing needs it, so the arena is built
        // first and Scenery can be looked up only once the stage exists.
        Stage = new SceneryStage(scene =>
        {
            Root = ArenaBuilder.Build(scene, scene.CreateObject("Environment"), index);
            SceneryAssembly.Build(scene, [Root]);
        }, seed);
        Scenery = Root.FindChild("Scenery") ?? throw new InvalidOperationException($"'{Root.Name}' was not dressed.");
    }

    public SceneryStage Stage { get; }
    public SceneObject Root { get; private set; } = null!;
    public SceneObject Scenery { get; }

    public IReadOnlyList<Audience> Spectators => Below<Audience>();
    public IReadOnlyList<Prisoners> Prisoners => Below<Prisoners>();
    public IReadOnlyList<Rotation> Props => Below<Rotation>();

    /// <summary>Every renderer the scenery adds: one draw each.</summary>
    public IReadOnlyList<Component> Renderers =>
        [.. TestScene.Descendants(Scenery).SelectMany(o => o.Components).Where(c => c is MeshRenderer or SkinnedMeshRenderer)];

    /// <summary>
    /// Takes at most one T from each object and drops objects without one; the scenery object
    /// itself is not searched.
    /// </summary>
    public IReadOnlyList<T> Below<T>() where T : class =>
        [.. TestScene.Descendants(Scenery).Select(o => o.GetComponent<T>()).OfType<T>()];

    public void Dispose() => Stage.Dispose();
}
