/*
 * Spawns hit effects straight from the templates held by the scene's knife and fireball
 * components, without a fight around them. Play steps the world until the copy goes inactive and
 * returns one record per frame, which makes two lives comparable as lists. The first copy has to
 * finish before the next spawn, because only then can the pool hand the same object out again.
 */
using System.Numerics;
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Game.Tests.Effects;

/// <summary>A hit effect played again from its pool plays exactly as its first copy did, and leaves when it has played.</summary>
public sealed class PooledEffectTests
{
    [Theory]
    [InlineData("blood")]
    [InlineData("sparks")]
    public void An_effect_spawned_again_grows_spins_and_fades_frame_for_frame_as_its_first_copy_did(string effect)
    {
        var world = GameWorld.InBout(6);
        var template = Template(world, effect);
        var at = new Vector3(0.5f, 1.2f, 0f);

        var first = Spawn(world, template, at);
        var firstLife = Play(world, first);
        var again = Spawn(world, template, at);
        var secondLife = Play(world, again);

        // The same object must come back; with a fresh copy, equal lives would say nothing about
        // state left over from the first play.
        Assert.Same(first, again);
        // Guards the comparison that follows, since two empty lives would also be equal.
        Assert.True(firstLife.Count > 10, $"the effect showed for only {firstLife.Count} frames");
        // Compared element by element without a tolerance, so a scale, rotation or material
        // carried over from the first life shows up, as does a life one frame longer or shorter.
        Assert.Equal(firstLife, secondLife);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_played_effect_has_left_the_scene_and_its_renderer_the_picture()
    {
        var world = GameWorld.InBout(6);
        var copy = Spawn(world, Template(world, "blood"), Vector3.One);

        Play(world, copy);

        Assert.False(copy.ActiveInHierarchy);
        // Being inactive is not enough: the copy must also be gone from the scene's roots, and its
        // renderer from the list of mesh renderers.
        Assert.DoesNotContain(copy, world.Engine.Scene!.Roots);
        Assert.DoesNotContain(copy.GetComponent<MeshRenderer>()!, world.Engine.Scene.MeshRenderers);
    }

    /// <summary>
    /// Any name other than "blood" yields the fireball's impact; First throws if the scene holds no
    /// such component.
    /// </summary>
    private static SceneObject Template(GameWorld world, string effect) =>
        effect == "blood"
            ? world.Engine.Scene!.FindAll<KnifeMovement>().First().bloodEffect
            : world.Engine.Scene!.FindAll<FireBall>().First().FireBallImpact;

    private static SceneObject Spawn(GameWorld world, SceneObject template, Vector3 at) =>
        world.Engine.Scene!.Spawn(template, at, Quaternion.Identity);

    /// <summary>Steps the effect through its life; what it showed each frame: placement, size, turn and look.</summary>
    private static List<(Vector3 Position, Vector3 Scale, Quaternion Rotation, bool Shown, Material? Look)> Play(GameWorld world, SceneObject copy)
    {
        var life = new List<(Vector3, Vector3, Quaternion, bool, Material?)>();
        var renderer = copy.GetComponent<MeshRenderer>()!;
        // Each frame is recorded before its step, so the first entry is the state straight after
        // the spawn. The cap of 120 frames ends the loop for an effect that never leaves.
        for (int i = 0; i < 120 && copy.ActiveInHierarchy; i++)
        {
            life.Add((copy.Transform.Position, copy.Transform.LocalScale, copy.Transform.Rotation, renderer.IsActiveAndEnabled, renderer.Material));
            world.Step();
        }
        return life;
    }
}
