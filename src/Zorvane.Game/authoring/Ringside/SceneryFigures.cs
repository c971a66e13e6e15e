/*
 * Spawns a spectator or a prisoner under a given parent and returns its behaviour component. Both
 * go through Figure, which creates the object with its skinned renderer, bones and machine; the
 * caller then sets the placement. Mesh, rig and controller must belong together, since the mesh's
 * parts are tied to bones by index.
 */
using System.Numerics;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Ringside;

/// <summary>Puts the scenery's animated figures into a scene: one skinned draw each, its bones, its machine and its behaviour.</summary>
internal static class SceneryFigures
{
    public static Audience Spectator(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, SpectatorSpot spot)
    {
        var figure = Figure(scene, parent, name, spot.Mesh, SpectatorRig.Rig, SpectatorMachine.Controller);
        figure.Transform.LocalPosition = spot.Feet;
        figure.Transform.LocalRotation = spot.Facing;
        // Scales evenly about the feet, where the mesh has its origin, so the soles stay on the
        // deck: a size of 0.93 makes a 1.55 figure about 1.44 tall.
        figure.Transform.LocalScale = new Vector3(spot.Size);
        return figure.AddComponent<Audience>();
    }

    /// <summary>A prisoner left to find the player's fighter by its tag.</summary>
    public static Prisoners Prisoner(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, PrisonerSpot spot)
    {
        var figure = Figure(scene, parent, name, spot.Mesh, PrisonerRig.Rig, PrisonerMachine.Controller);
        figure.Transform.LocalPosition = spot.Feet;
        return figure.AddComponent<Prisoners>();
    }

    private static SceneObject Figure(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, MeshData mesh, FigureRig rig, AnimationController controller)
    {
        var figure = scene.CreateObject(name, parent);
        var skin = figure.AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = mesh;
        skin.Material = SceneryMaterials.Figure;
        skin.Bones = rig.Build(scene, figure);
        figure.AddComponent<AnimationMachine>().Controller = controller;
        return figure;
    }
}
