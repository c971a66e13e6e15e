using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Arenas;

/// <summary>
/// Puts an arena into a scene: a root object with one renderer per merged mesh. The meshes are made once
/// per process; a scene load only creates the handful of objects. Any index is accepted and wraps round,
/// so a stale saved choice still gets an arena.
/// </summary>
public static class ArenaBuilder
{
    private static readonly string[] Names = [IronPitArena.Name, SunTempleArena.Name, NeonDomeArena.Name];

    private static readonly Lazy<ArenaDesign>[] Designs =
    [
        new(IronPitArena.Design),
        new(SunTempleArena.Design),
        new(NeonDomeArena.Design),
    ];

    public static int Count => Designs.Length;

    /// <summary>The arena's root object name, e.g. "Arena_IronPit".</summary>
    public static string NameOf(int index) => Names[Wrap(index)];

    /// <summary>Makes the arena's meshes now, so its first build only creates objects.</summary>
    public static void Warm(int index) => _ = Designs[Wrap(index)].Value;

    public static SceneObject Build(Zorvane.Platform.Core.Scene scene, SceneObject parent, int index)
    {
        var design = Designs[Wrap(index)].Value;
        var root = scene.CreateObject(design.Name, parent);
        foreach (var piece in design.Pieces)
        {
            var renderer = scene.CreateObject(piece.Name, root).AddComponent<MeshRenderer>();
            renderer.Mesh = piece.Mesh;
            renderer.Material = piece.Material;
        }
        return root;
    }

    /// <summary>Any whole number to an arena index, wrapping round both ways.</summary>
    internal static int Wrap(int index) => (index % Designs.Length + Designs.Length) % Designs.Length;
}
