using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane.Platform.Tests.Physics;

/// <summary>Projectiles move 2 units a step here, far more than they are thick.</summary>
public sealed class SweepTests
{
    private const float StepTravel = 2f;

    private readonly PhysicsStage _stage = new();

    /// <summary>The body is 0.4 thick at the origin; the projectile crosses it between two steps and is never inside it at a step.</summary>
    [Theory]
    [InlineData("sphere", 0)]
    [InlineData("sphere", 3)]
    [InlineData("box", 0)]
    [InlineData("capsule", 3)]
    public void A_fast_projectile_cannot_pass_through_a_thin_body(string shape, int stepsBeforeCrossing)
    {
        var body = _stage.Box("body", Vector3.Zero, new Vector3(0.4f, 2f, 2f));
        float start = -1.1f - StepTravel * stepsBeforeCrossing;
        var projectile = Projectile(shape, new Vector3(start, 0f, 0f));
        projectile.Owner.AddComponent<RigidBody>().Velocity = new Vector3(StepTravel / PhysicsStage.Step, 0f, 0f);

        _stage.Frames(stepsBeforeCrossing + 3);

        var hit = Assert.Single(PhysicsStage.Log(body).Collided);
        Assert.Same(projectile, hit.Other);
        Assert.InRange(hit.Point.X, -0.21f, -0.19f);
        Assert.True(projectile.Transform.Position.X > 2f);
    }

    [Fact]
    public void A_projectile_moved_by_its_transform_is_swept_too()
    {
        var body = _stage.Box("body", Vector3.Zero, new Vector3(0.4f, 2f, 2f));
        var knife = _stage.Sphere("knife", new Vector3(-1f, 0f, 0f), 0.1f);
        knife.Owner.AddComponent<RigidBody>().IsKinematic = true;
        _stage.Frame();

        knife.Transform.Position = new Vector3(1f, 0.5f, 0f);
        _stage.Frame();

        var hit = Assert.Single(PhysicsStage.Log(knife).Collided);
        Assert.InRange(hit.Point.X, -0.21f, -0.19f);
        Assert.InRange(hit.Point.Y, 0.12f, 0.18f);
    }

    /// <summary>
    /// A shield at x = 0.5 stands in front of a body at x = 1. Both lie on one step's path, and reports come in the
    /// order of the path; once the shield has switched the projectile off, the body behind it hears nothing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_projectile_meets_the_shield_before_the_body_behind_it(bool shieldStopsIt)
    {
        var body = _stage.Box("body", new Vector3(1f, 0f, 0f), new Vector3(0.4f, 2f, 2f));
        var shield = _stage.Box("shield", new Vector3(0.5f, 0f, 0f), new Vector3(0.1f, 2f, 2f));
        shield.Owner.Tag = "Shield";
        var projectile = _stage.Sphere("projectile", new Vector3(-1f, 0f, 0f), 0.1f);
        projectile.Owner.AddComponent<RigidBody>().Velocity = new Vector3(3f / PhysicsStage.Step, 0f, 0f);
        if (shieldStopsIt)
            projectile.Owner.AddComponent<StopsAtShield>();

        _stage.Frames(2);

        var heard = PhysicsStage.Log(projectile).Collided.ConvertAll(c => c.Other);
        Assert.Equal(shieldStopsIt ? [shield] : [shield, body], heard);
        Assert.Equal(shieldStopsIt ? 0 : 1, PhysicsStage.Log(body).Collided.Count);
    }

    [Fact]
    public void Two_fast_projectiles_flying_at_each_other_meet()
    {
        var fireball = _stage.Sphere("fireball", new Vector3(-1f, 0f, 0f), 0.1f);
        fireball.Owner.AddComponent<RigidBody>().Velocity = new Vector3(StepTravel / PhysicsStage.Step, 0f, 0f);
        var knife = _stage.Sphere("knife", new Vector3(1f, 0.05f, 0f), 0.1f);
        knife.Owner.AddComponent<RigidBody>().Velocity = new Vector3(-StepTravel / PhysicsStage.Step, 0f, 0f);

        _stage.Frames(2);

        var hit = Assert.Single(PhysicsStage.Log(fireball).Collided);
        Assert.Same(knife, hit.Other);
        Assert.InRange(hit.Point.X, -0.05f, 0.05f);
    }

    /// <summary>A knife that flew off is switched off, put back in the hand and thrown again: it did not travel from where it was.</summary>
    [Fact]
    public void A_body_switched_on_elsewhere_is_not_swept_from_where_it_was()
    {
        var wall = _stage.Box("wall", Vector3.Zero, new Vector3(0.4f, 2f, 2f));
        var knife = _stage.Sphere("knife", new Vector3(5f, 0f, 0f), 0.1f);
        knife.Owner.AddComponent<RigidBody>().IsKinematic = true;
        _stage.Frame();

        knife.Owner.SetActive(false);
        _stage.Frame();
        knife.Transform.Position = new Vector3(-5f, 0f, 0f);
        knife.Owner.SetActive(true);
        _stage.Frames(2);

        Assert.Empty(PhysicsStage.Log(wall).Collided);
    }

    /// <summary>Without a body nothing is swept: a volume put somewhere is only where it was put.</summary>
    [Fact]
    public void A_volume_without_a_body_is_not_swept()
    {
        var wall = _stage.Box("wall", Vector3.Zero, new Vector3(0.4f, 2f, 2f));
        var volume = _stage.Sphere("volume", new Vector3(-5f, 0f, 0f), 0.1f, trigger: true);
        _stage.Frame();

        volume.Transform.Position = new Vector3(5f, 0f, 0f);
        _stage.Frame();

        Assert.Empty(PhysicsStage.Log(wall).Entered);
    }

    private Collider Projectile(string shape, Vector3 position) => shape switch
    {
        "sphere" => _stage.Sphere("projectile", position, 0.1f),
        "box" => _stage.Box("projectile", position, new Vector3(0.2f)),
        _ => Lying(_stage.Capsule("projectile", position, 0.1f, 0.5f)),
    };

    private static CapsuleCollider Lying(CapsuleCollider capsule)
    {
        capsule.Transform.Rotate(Vector3.UnitZ, 90f);
        return capsule;
    }
}
