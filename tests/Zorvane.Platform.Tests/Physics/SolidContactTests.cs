/*
 * Checks collisions between solids: who hears them, what a Contact holds, and how often one is
 * reported. Each test places a box and a ball through PhysicsStage, gives a RigidBody to the sides
 * that need one, runs frames and compares the logs. A pair needs a body on at least one side, and
 * a lasting contact is reported once until the two separate.
 */
using System.Numerics;
using Zorvane.Platform.Physics;

namespace Zorvane.Platform.Tests.Physics;

public sealed class SolidContactTests
{
    private readonly PhysicsStage _stage = new();

    /// <summary>
    /// A ball of radius 0.5 comes from x = 1.5 to x = 0.8 against a unit box at the origin: it first touches the box's
    /// face at x = 0.5, wherever the bodies are and however the ball is moved.
    /// </summary>
    [Theory]
    [InlineData("kinematic mover, static box", true, false, false)]
    [InlineData("kinematic mover, kinematic box", true, true, false)]
    [InlineData("static ball, kinematic box", false, true, false)]
    [InlineData("mover with a velocity, static box", true, false, true)]
    public void Touching_solids_report_a_collision_to_both_sides_with_a_point_on_the_contact(
        string situation, bool moverHasBody, bool boxHasBody, bool byVelocity)
    {
        var box = _stage.Box("box", Vector3.Zero, Vector3.One);
        var ball = _stage.Sphere("ball", new Vector3(1.5f, 0f, 0f), 0.5f);
        if (boxHasBody)
            box.Owner.AddComponent<RigidBody>().IsKinematic = true;
        // A kinematic body ignores its velocity, so the case moved by velocity needs one that is
        // not kinematic.
        if (moverHasBody)
            ball.Owner.AddComponent<RigidBody>().IsKinematic = !byVelocity;
        // Lets physics see the ball at its starting place, 0.5 clear of the box, before it moves.
        _stage.Frame();

        if (byVelocity)
            ball.AttachedBody!.Velocity = new Vector3(-0.7f / PhysicsStage.Step, 0f, 0f);
        else
            ball.Transform.Position = new Vector3(0.8f, 0f, 0f);
        _stage.Frames(3);

        var ballSide = Assert.Single(PhysicsStage.Log(ball).Collided);
        var boxSide = Assert.Single(PhysicsStage.Log(box).Collided);
        Assert.Same(ball, ballSide.This);
        Assert.Same(box, ballSide.Other);
        Assert.Same(box, boxSide.This);
        Assert.Same(ball, boxSide.Other);
        // Both sides get the same point; only This and Other are swapped.
        Assert.Equal(ballSide.Point, boxSide.Point);
        Assert.True(Vector3.Distance(new Vector3(0.5f, 0f, 0f), ballSide.Point) < 0.01f, $"{situation}: {ballSide.Point}");
        Assert.Empty(PhysicsStage.Log(ball).Entered);
    }

    [Fact]
    public void Solids_without_a_body_on_either_side_report_nothing()
    {
        var box = _stage.Box("box", Vector3.Zero, Vector3.One);
        // The ball reaches in to x = 0.3, past the box's face at 0.5, so only the missing body
        // explains the silence.
        var ball = _stage.Sphere("ball", new Vector3(0.8f, 0f, 0f), 0.5f);

        _stage.Frames(2);

        Assert.Empty(PhysicsStage.Log(box).Collided);
        Assert.Empty(PhysicsStage.Log(ball).Collided);
    }

    /// <summary>A projectile's script sits on its root, with the rigid body; the collider is on a child.</summary>
    [Fact]
    public void The_object_carrying_the_body_hears_its_child_colliders_collisions()
    {
        var fighter = _stage.Box("fighter", Vector3.Zero, new Vector3(0.6f, 2f, 0.6f));
        var root = _stage.Object("fireball", new Vector3(0.5f, 0f, 0f));
        root.AddComponent<RigidBody>().IsKinematic = true;
        // Added by hand because the root has no collider of its own, so PhysicsStage.Log cannot
        // reach this log.
        var rootLog = root.AddComponent<ContactLog>();
        var sphere = _stage.Sphere("sphere", new Vector3(0.5f, 0f, 0f), 0.3f, parent: root);

        _stage.Frames(2);

        // One contact reaches three logs: the root's, the sphere's and the fighter's. On the root,
        // This is still the child collider that touched.
        var heard = Assert.Single(rootLog.Collided);
        Assert.Same(sphere, heard.This);
        Assert.Same(fighter, heard.Other);
        Assert.Single(PhysicsStage.Log(sphere).Collided);
        Assert.Single(PhysicsStage.Log(fighter).Collided);
        Assert.Same(root.GetComponent<RigidBody>(), sphere.AttachedBody);
    }

    [Fact]
    public void A_solid_contact_is_reported_once_and_again_after_separating()
    {
        var box = _stage.Box("box", Vector3.Zero, Vector3.One);
        var ball = _stage.Sphere("ball", new Vector3(0.8f, 0f, 0f), 0.5f);
        ball.Owner.AddComponent<RigidBody>().IsKinematic = true;
        // Four frames in contact must add only one report.
        _stage.Frames(4);

        ball.Transform.Position = new Vector3(0f, 5f, 0f);
        // This frame is needed for physics to see the pair apart; without it, the contact could
        // count as unbroken and the second report would not come.
        _stage.Frame();
        ball.Transform.Position = new Vector3(0f, 0.8f, 0f);
        _stage.Frames(2);

        Assert.Equal(2, PhysicsStage.Log(box).Collided.Count);
    }
}
