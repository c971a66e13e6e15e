using System.Collections.Concurrent;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Fighters;

/// <summary>
/// Puts a fighter's model into a scene: a root named after the fighter, the skeleton under it and one
/// skinned renderer on the root. The mesh is made once per look per process, so a scene reload only
/// creates objects.
/// </summary>
public static class FighterModelBuilder
{
    private static readonly ConcurrentDictionary<FighterLook, Lazy<MeshData>> Meshes = new();

    /// <summary>The model root, inactive: the game switches on the one it picks.</summary>
    public static SceneObject Build(Zorvane.Platform.Core.Scene scene, SceneObject parent, FighterLook look)
    {
        var root = scene.CreateObject(look.Name, parent);
        root.SetActive(false);
        var skin = root.AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = MeshFor(look);
        skin.Material = FighterMaterials.Normal;
        skin.Bones = Skeleton(scene, root, new RigLayout(look.Body));
        return root;
    }

    /// <summary>The look's body mesh, vertices in bone space, one bone each in <see cref="RigBone"/> order.</summary>
    public static MeshData MeshFor(FighterLook look) =>
        Meshes.GetOrAdd(look, static l => new Lazy<MeshData>(() => FighterSculptor.Sculpt(l))).Value;

    private static Transform[] Skeleton(Zorvane.Platform.Core.Scene scene, SceneObject root, RigLayout layout)
    {
        var bones = new Transform[RigPaths.All.Count];
        foreach (var bone in Enum.GetValues<RigBone>())
        {
            var parent = RigPaths.ParentOf(bone) is { } up ? bones[(int)up].Owner : root;
            var obj = scene.CreateObject(RigPaths.NameOf(bone), parent);
            obj.Transform.LocalPosition = layout.Offset(bone);
            bones[(int)bone] = obj.Transform;
        }
        return bones;
    }
}
