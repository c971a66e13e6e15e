/*
 * Checks which overlapping pairs the physics step keeps quiet about: colliders with equal
 * CollisionGroup keys, colliders under one RigidBody, and layers told to ignore each other. Most
 * tests place overlapping volumes through PhysicsStage, run frames and read the ContactLogs, so an
 * empty log shows the filter at work and not a gap between the shapes. The last test asks the
 * filter directly, without running a frame.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane.Platform.Tests.Physics;

public sealed class FilterTests
{
    private readonly PhysicsStage _stage = new();

    /// <summary>The fighter's group sits on its root, above the body; the volume's group sits on the volume itself.</summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(null, 1, true)]
    [InlineData(1, null, true)]
    [InlineData(null, null, true)]
    public void Colliders_of_one_group_never_report_each_other(int? fighterGroup, int? volumeGroup, bool reported)
    {
        var fighter = _stage.Object("fighter", Vector3.Zero);
        // A null key adds no CollisionGroup at all. Such a collider reports against everything
        // here, even when both sides lack a group.
        if (fighterGroup is { } key)
            fighter.AddComponent<CollisionGroup>().Key = key;
        var body = _stage.Box("body", Vector3.Zero, Vector3.One, parent: fighter);
        // The body's faces are at x = ±0.5 and the two spheres reach in to ±0.3, so one frame
        // tests a trigger on one side and a solid on the other.
        var punch = _stage.Sphere("punch", new Vector3(0.6f, 0f, 0f), 0.3f, trigger: true);
        var fireball = _stage.Sphere("fireball", new Vector3(-0.6f, 0f, 0f), 0.3f);
        // Two solids report only when at least one has a RigidBody; the trigger needs none.
        fireball.Owner.AddComponent<RigidBody>().IsKinematic = true;
        if (volumeGroup is { } own)
        {
            punch.Owner.AddComponent<CollisionGroup>().Key = own;
            fireball.Owner.AddComponent<CollisionGroup>().Key = own;
        }

        _stage.Frame();

        Assert.Equal(reported ? [punch] : [], PhysicsStage.Log(body).Entered);
        Assert.Equal(reported ? 1 : 0, PhysicsStage.Log(body).Collided.Count);
    }

    /// <summary>A thrown knife leaves its fighter's hierarchy; with its own group of the fighter's key it still spares its thrower.</summary>
    [Fact]
    public void A_projectile_detached_from_its_fighter_keeps_sparing_it_through_its_own_group()
    {
        var player = Fighter("player", 1, new Vector3(0f, 0f, 0f));
        var enemy = Fighter("enemy", 2, new Vector3(3f, 0f, 0f));
        var knife = _stage.Sphere("knife", new Vector3(0.2f, 0f, 0f), 0.1f, parent: player.Owner);
        knife.Owner.AddComponent<RigidBody>().IsKinematic = true;
        knife.Owner.AddComponent<CollisionGroup>().Key = 1;
        _stage.Frame();

        // From here no shared parent links the two. The knife still sits inside the player, who
        // spans x = -0.3 to 0.3, so only the equal keys keep the next frame silent.
        knife.Owner.SetParent(null);
        knife.Transform.Position = new Vector3(0.1f, 0.3f, 0f);
        _stage.Frame();
        // Inside the enemy, who spans x = 2.7 to 3.3 and has key 2, so this contact is reported.
        knife.Transform.Position = new Vector3(2.8f, 0f, 0f);
        _stage.Frame();

        Assert.Empty(PhysicsStage.Log(player).Collided);
        Assert.Same(knife, Assert.Single(PhysicsStage.Log(enemy).Collided).Other);
    }

    [Fact]
    public void Colliders_of_one_body_never_report_each_other()
    {
        var knife = _stage.Object("knife", Vector3.Zero);
        knife.AddComponent<RigidBody>().IsKinematic = true;
        var blade = _stage.Box("blade", Vector3.Zero, new Vector3(0.6f, 0.1f, 0.1f), parent: knife);
        // The handle covers x = 0.15 to 0.45 and overlaps the blade, which ends at 0.3. The wall
        // spans -0.4 to -0.2 and reaches only the blade.
        _stage.Box("handle", new Vector3(0.3f, 0f, 0f), new Vector3(0.3f, 0.15f, 0.15f), parent: knife);
        var wall = _stage.Box("wall", new Vector3(-0.3f, 0f, 0f), new Vector3(0.2f, 1f, 1f));

        _stage.Frame();

        Assert.Equal([wall], PhysicsStage.Log(blade).Collided.ConvertAll(c => c.Other));
    }

    /// <summary>
    /// Ignoring 3 with 5 also covers 5 with 3 but leaves 3 with 3 alone; naming layer 4 twice
    /// silences it against itself only.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3, 5, false)]
    [InlineData(3, 5, 5, 3, false)]
    [InlineData(3, 5, 3, 3, true)]
    [InlineData(4, 4, 4, 4, false)]
    [InlineData(4, 4, 4, 5, true)]
    public void Layers_set_to_ignore_each_other_report_nothing(int ignoredA, int ignoredB, int triggerLayer, int bodyLayer, bool reported)
    {
        _stage.Scene.Physics.Filter.IgnoreLayers(ignoredA, ignoredB);
        var body = _stage.Box("body", Vector3.Zero, Vector3.One);
        body.Layer = bodyLayer;
        var volume = _stage.Sphere("volume", new Vector3(0.6f, 0f, 0f), 0.3f, trigger: true);
        volume.Layer = triggerLayer;

        _stage.Frame();

        Assert.Equal(reported ? 1 : 0, PhysicsStage.Log(volume).Entered.Count);
    }

    [Fact]
    public void Ignoring_layers_holds_both_ways_and_can_be_undone()
    {
        var filter = _stage.Scene.Physics.Filter;
        filter.IgnoreLayers(1, 2);
        // The swapped order must clear the same pair that was set as (1, 2).
        filter.IgnoreLayers(2, 1, ignore: false);

        Assert.False(filter.AreLayersIgnored(1, 2));
        // LayerCount is itself out of range, so the highest layer is LayerCount - 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => filter.IgnoreLayers(0, PhysicsFilter.LayerCount));
    }

    /// <summary>
    /// Puts collider, group and log on one root. The log is added by hand because PhysicsStage.Log
    /// looks for it on the collider's own object.
    /// </summary>
    private BoxCollider Fighter(string name, int group, Vector3 position)
    {
        var root = _stage.Object(name, position);
        root.AddComponent<CollisionGroup>().Key = group;
        var body = root.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.6f, 2f, 0.6f);
        root.AddComponent<ContactLog>();
        return body;
    }
}
