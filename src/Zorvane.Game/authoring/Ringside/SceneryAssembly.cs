using Zorvane.Authoring.Arenas;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// Dresses the arenas with their living scenery: the ringside deck and cells, the front spectators, the
/// prisoners and the turning props, all under the arena's own root so they show only with it. Everything is
/// made once per process; a scene load only creates objects.
/// </summary>
public static class SceneryAssembly
{
    private static readonly Dictionary<string, Lazy<ScenerySite>> Sites = new(StringComparer.Ordinal)
    {
        [IronPitArena.Name] = new(IronPitScenery.Site),
        [SunTempleArena.Name] = new(SunTempleScenery.Site),
        [NeonDomeArena.Name] = new(NeonDomeScenery.Site),
    };

    /// <summary>Makes every arena's scenery meshes and the figures' machines now, so the first load only creates objects.</summary>
    public static void Warm()
    {
        Parallel.ForEach(Sites.Values, site => _ = site.Value);
        _ = SpectatorMachine.Controller;
        _ = PrisonerMachine.Controller;
    }

    /// <summary>Dresses every arena root it knows by name; any other is left as it is.</summary>
    public static void Build(Zorvane.Platform.Core.Scene scene, IEnumerable<SceneObject> arenas)
    {
        foreach (var arena in arenas)
            if (Sites.TryGetValue(arena.Name, out var site))
                Dress(scene, arena, site.Value);
    }

    private static void Dress(Zorvane.Platform.Core.Scene scene, SceneObject arena, ScenerySite site)
    {
        var scenery = scene.CreateObject("Scenery", arena);
        var ringside = scene.CreateObject("Ringside", scenery).AddComponent<MeshRenderer>();
        ringside.Mesh = site.Ringside;
        ringside.Material = ArenaMaterials.Lit;
        for (int i = 0; i < site.Spectators.Count; i++)
            SceneryFigures.Spectator(scene, scenery, $"Spectator{i}", site.Spectators[i]);
        for (int i = 0; i < site.Prisoners.Count; i++)
            SceneryFigures.Prisoner(scene, scenery, $"Prisoner{i}", site.Prisoners[i]);
        foreach (var prop in site.Props)
            Turning(scene, scenery, prop);
    }

    private static void Turning(Zorvane.Platform.Core.Scene scene, SceneObject parent, PropSpot spot)
    {
        var prop = scene.CreateObject(spot.Name, parent);
        prop.Transform.LocalPosition = spot.Pivot;
        var renderer = prop.AddComponent<MeshRenderer>();
        renderer.Mesh = spot.Mesh;
        renderer.Material = spot.Material;
        var turning = prop.AddComponent<Rotation>();
        turning._rot = spot.Axis;
        turning._speed = spot.Speed;
        turning.IsRot(true);
    }
}
