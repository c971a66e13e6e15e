using System.Numerics;
using Zorvane.Authoring.Fighters;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Audio;
using Zorvane.Platform.Core;

namespace Zorvane.Authoring.Wiring;

/// <summary>A fighter's root: its controller, one animation machine for every model it can take, and the models themselves.</summary>
internal static class FighterAssembly
{
    public static T Build<T>(Zorvane.Platform.Core.Scene scene, string name, Vector3 start, float facing, IEnumerable<FighterLook> looks, AnimationController machine)
        where T : Characters, new()
    {
        var root = scene.CreateObject(name);
        root.Transform.Position = start;
        root.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, facing * MathF.PI / 2f);
        var fighter = root.AddComponent<T>();
        var anim = root.AddComponent<AnimationMachine>();
        anim.Controller = machine;
        anim.DrivesActiveModel = true;
        root.AddComponent<AudioSource>();
        fighter.ragdollManager = root.AddComponent<RagdollManager>();
        foreach (var look in looks)
            fighter._playerMesh.Add(FighterModelBuilder.Build(scene, root, look));
        return fighter;
    }

    /// <summary>Models for the bosses: kept in their own list, under the same root and machine.</summary>
    public static List<SceneObject> Bosses(Zorvane.Platform.Core.Scene scene, Characters fighter, IEnumerable<FighterLook> looks) =>
        [.. looks.Select(look => FighterModelBuilder.Build(scene, fighter.Owner, look))];

    /// <summary>A point over the fighter's chest for the close-up cameras to aim at.</summary>
    public static Transform CameraAim(Zorvane.Platform.Core.Scene scene, Characters fighter, float height)
    {
        var aim = scene.CreateObject("CameraAim", fighter.Owner);
        aim.Transform.LocalPosition = new Vector3(0f, height, 0f);
        return aim.Transform;
    }
}
