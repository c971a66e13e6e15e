/*
 * Checks the geometry behind the reports: whether two shapes touch, where their contact point
 * lies, and how bounds follow rotation and scale. For the touch test, Arrange turns a situation's
 * text into a solid target and a trigger probe and returns the probe, whose log must hold one
 * entry or none after a single frame. The helpers below it build the arrangements, and their
 * distances are chosen so that a simpler test, such as comparing bounds or only end points, would
 * give the wrong verdict in several of them.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane.Platform.Tests.Physics;

/// <summary>Each case puts a trigger probe near a solid target; the pairs on either side of a verdict differ only slightly.</summary>
public sealed class ShapeTests
{
    private readonly PhysicsStage _stage = new();

    /// <summary>
    /// Each text must match a case label in Arrange exactly, since the text alone selects the
    /// arrangement.
    /// </summary>
    [Theory]
    [InlineData("ball a hair inside a box face", true)]
    [InlineData("ball a hair off a box face", false)]
    [InlineData("box turned 45°, ball on its long axis", true)]
    [InlineData("box turned 45°, ball where the unturned box would be", false)]
    [InlineData("box grown by its parent's scale", true)]
    [InlineData("box stretched and turned, ball at its far end", true)]
    [InlineData("box stretched and turned, ball where the stretch would be unturned", false)]
    [InlineData("turned boxes, bounds overlap but faces apart", false)]
    [InlineData("turned boxes, faces overlap", true)]
    [InlineData("crossed edges just apart", false)]
    [InlineData("crossed edges just through", true)]
    [InlineData("capsule, ball above its cap", true)]
    [InlineData("capsule, ball beyond its cap", false)]
    [InlineData("capsule, ball by the rounded corner of its cap", false)]
    [InlineData("capsule, ball beside it", true)]
    [InlineData("capsule, ball just off its side", false)]
    [InlineData("capsule lying, ball at its end", true)]
    [InlineData("capsule lying, ball where standing it would reach", false)]
    [InlineData("capsule grown by its parent's scale", true)]
    [InlineData("capsule lying just above a box", true)]
    [InlineData("capsule lying clear above a box", false)]
    [InlineData("capsule across a box corner, clear", false)]
    [InlineData("capsule across a box corner, grazing", true)]
    [InlineData("crossed capsules touching", true)]
    [InlineData("crossed capsules apart", false)]
    [InlineData("tilted capsule whose end nears a lying one", true)]
    [InlineData("tilted capsule whose end stays off a lying one", false)]
    public void Volumes_touch_exactly_where_their_shapes_do(string situation, bool touching)
    {
        var probe = Arrange(situation);

        // The probe is a trigger, so neither side needs a RigidBody, and one frame is enough
        // because the shapes are already in place.
        _stage.Frame();

        Assert.Equal(touching ? 1 : 0, PhysicsStage.Log(probe).Entered.Count);
    }

    /// <summary>
    /// The reported point lies in the region both volumes cover, given by its min and max corners; where one volume holds
    /// the other's core, it is that core.
    /// </summary>
    [Theory]
    [InlineData("ball against box face", 0.5f, 0f, 0f, 0.5f, 0f, 0f)]
    [InlineData("box against box face", 0.4f, -0.5f, -0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData("ball against ball", 0.4f, 0f, 0f, 0.4f, 0f, 0f)]
    [InlineData("capsule against box face", 0.5f, -0.5f, 0f, 0.5f, 0.5f, 0f)]
    [InlineData("ball deep in a box", 0.1f, 0.2f, 0f, 0.1f, 0.2f, 0f)]
    [InlineData("big ball around a small one", 0f, 0f, 0f, 0f, 0f, 0f)]
    public void The_contact_point_lies_on_both_volumes(string situation, float minX, float minY, float minZ, float maxX, float maxY, float maxZ)
    {
        if (situation == "ball against ball")
            _stage.Sphere("target", Vector3.Zero, 0.5f);
        else if (situation == "big ball around a small one")
            _stage.Sphere("target", Vector3.Zero, 0.1f);
        else
            _stage.Box("target", Vector3.Zero, Vector3.One);
        // The mover's depth decides the expected point. Against the box face, the ball at 0.8 with
        // radius 0.5 gives the face point 0.5. Against the ball of radius 0.5 at the origin, it
        // overlaps from 0.3 to 0.5 and the middle, 0.4, is expected. The last arm is the ball deep
        // in the box, where its own centre is the answer.
        Collider mover = situation switch
        {
            "ball against box face" or "ball against ball" => _stage.Sphere("mover", new Vector3(0.8f, 0f, 0f), 0.5f),
            "big ball around a small one" => _stage.Sphere("mover", new Vector3(0.2f, 0f, 0f), 0.5f),
            "box against box face" => _stage.Box("mover", new Vector3(0.9f, 0f, 0f), Vector3.One),
            "capsule against box face" => _stage.Capsule("mover", new Vector3(0.6f, 0f, 0f), 0.25f, 2f),
            _ => _stage.Sphere("mover", new Vector3(0.1f, 0.2f, 0f), 0.1f),
        };
        // Both volumes are solid, so one of them needs a RigidBody or nothing would be reported.
        mover.Owner.AddComponent<RigidBody>().IsKinematic = true;

        _stage.Frame();

        var point = Assert.Single(PhysicsStage.Log(mover).Collided).Point;
        // Several cases give equal min and max corners, so the range needs some room for rounding.
        const float slack = 1e-3f;
        Assert.InRange(point.X, minX - slack, maxX + slack);
        Assert.InRange(point.Y, minY - slack, maxY + slack);
        Assert.InRange(point.Z, minZ - slack, maxZ + slack);
    }

    [Fact]
    public void Bounds_follow_rotation_and_the_scale_of_ancestors()
    {
        var parent = _stage.Object("parent", new Vector3(1f, 0f, 0f));
        parent.Transform.LocalScale = new Vector3(2f);
        // The position is in world space, so the box sits at the parent's own place. Its size
        // doubles to (4, 2, 2), and the quarter turn about Y swaps X and Z to give (2, 2, 4).
        var box = _stage.Box("box", new Vector3(1f, 0f, 0f), new Vector3(2f, 1f, 1f), parent: parent);
        box.Transform.Rotate(Vector3.UnitY, 90f);

        // Read straight after the turn with no frame in between, so the bounds must reflect the
        // current transform.
        var bounds = box.Bounds;

        AssertNear(new Vector3(1f, 0f, 0f), bounds.Center);
        AssertNear(new Vector3(2f, 2f, 4f), bounds.Size);
    }

    private Collider Arrange(string situation)
    {
        switch (situation)
        {
            case "ball a hair inside a box face":
                _stage.Box("target", Vector3.Zero, Vector3.One);
                // Box half size and ball radius add up to 1, so 0.999 touches and 1.001 in the
                // next case does not.
                return Ball(new Vector3(0.999f, 0f, 0f), 0.5f);
            case "ball a hair off a box face":
                _stage.Box("target", Vector3.Zero, Vector3.One);
                return Ball(new Vector3(1.001f, 0f, 0f), 0.5f);
            case "box turned 45°, ball on its long axis":
                Turn(_stage.Box("target", Vector3.Zero, new Vector3(2f, 0.2f, 0.2f)), Vector3.UnitZ, 45f);
                // The point is 0.85 along the turned axis, within the half length of 1. The ball
                // at (0.9, 0) in the next case is 0.64 away from that axis, far more than the half
                // thickness and radius, 0.2 together.
                return Ball(new Vector3(0.6f, 0.6f, 0f), 0.1f);
            case "box turned 45°, ball where the unturned box would be":
                Turn(_stage.Box("target", Vector3.Zero, new Vector3(2f, 0.2f, 0.2f)), Vector3.UnitZ, 45f);
                return Ball(new Vector3(0.9f, 0f, 0f), 0.1f);
            case "box grown by its parent's scale":
                _stage.Box("target", Vector3.Zero, Vector3.One, parent: Scaled(2f));
                // The parent's scale moves the face from 0.5 to 1, and the ball reaches in to
                // 0.95.
                return Ball(new Vector3(1.05f, 0f, 0f), 0.1f);
            case "box stretched and turned, ball at its far end":
                Stretched();
                return Ball(new Vector3(0f, 0f, 1.55f), 0.1f);
            case "box stretched and turned, ball where the stretch would be unturned":
                Stretched();
                return Ball(new Vector3(1.55f, 0f, 0f), 0.1f);
            case "turned boxes, bounds overlap but faces apart":
                return TurnedBoxes(new Vector3(0.8f, 0.8f, 0f));
            case "turned boxes, faces overlap":
                return TurnedBoxes(new Vector3(0.6f, 0.6f, 0f));
            case "crossed edges just apart":
                return CrossedEdges(0.05f);
            case "crossed edges just through":
                return CrossedEdges(-0.05f);
            case "capsule, ball above its cap":
                return BallByCapsule(new Vector3(0f, 1.2f, 0f));
            case "capsule, ball beyond its cap":
                return BallByCapsule(new Vector3(0f, 1.3f, 0f));
            case "capsule, ball by the rounded corner of its cap":
                return BallByCapsule(new Vector3(0.42f, 1.08f, 0f));
            case "capsule, ball beside it":
                return BallByCapsule(new Vector3(0.45f, 0.3f, 0f));
            case "capsule, ball just off its side":
                return BallByCapsule(new Vector3(0.55f, 0.3f, 0f));
            case "capsule lying, ball at its end":
                // A quarter turn about Z lays the capsule along X, so its tip is at x = 1 and the
                // ball reaches in to 0.95. In the next case the ball is 0.6 above the core, more
                // than the radii's sum of 0.5.
                Turn(_stage.Capsule("target", Vector3.Zero, 0.25f, 2f), Vector3.UnitZ, 90f);
                return Ball(new Vector3(1.2f, 0f, 0f), 0.25f);
            case "capsule lying, ball where standing it would reach":
                Turn(_stage.Capsule("target", Vector3.Zero, 0.25f, 2f), Vector3.UnitZ, 90f);
                return Ball(new Vector3(0f, 0.6f, 0f), 0.25f);
            case "capsule grown by its parent's scale":
                _stage.Capsule("target", Vector3.Zero, 0.25f, 2f, parent: Scaled(2f));
                // The ball reaches in to 0.45, which touches only because the parent's scale grows
                // the radius from 0.25 to 0.5.
                return Ball(new Vector3(0.7f, 0f, 0f), 0.25f);
            case "capsule lying just above a box":
                return CapsuleOverBox(0.6f);
            case "capsule lying clear above a box":
                return CapsuleOverBox(0.7f);
            case "capsule across a box corner, clear":
                return CapsuleAcrossCorner(0.9f);
            case "capsule across a box corner, grazing":
                return CapsuleAcrossCorner(0.55f);
            case "crossed capsules touching":
                return CrossedCapsules(0.45f);
            case "tilted capsule whose end nears a lying one":
                return TiltedBelowLying(-0.67f);
            case "tilted capsule whose end stays off a lying one":
                return TiltedBelowLying(-0.7f);
            default:
                // Serves "crossed capsules apart" and also any text without a label of its own.
                return CrossedCapsules(0.55f);
        }
    }

    private Collider Ball(Vector3 position, float radius) => _stage.Sphere("probe", position, radius, trigger: true);

    /// <summary>
    /// The two radii add up to 0.5, so the ball touches when its centre is within 0.5 of the core
    /// line, y = -0.75 to 0.75. At (0, 1.2) it is 0.45 away and touches. At (0.42, 1.08) it is 0.53
    /// away and does not, though it would touch a cylinder with flat ends.
    /// </summary>
    private Collider BallByCapsule(Vector3 position)
    {
        _stage.Capsule("target", Vector3.Zero, 0.25f, 2f);
        return Ball(position, 0.25f);
    }

    private SceneObject Scaled(float scale)
    {
        var parent = _stage.Object("parent", Vector3.Zero);
        parent.Transform.LocalScale = new Vector3(scale);
        return parent;
    }

    /// <summary>
    /// The scale acts along the box's own X axis, so after the quarter turn about Y the long side
    /// lies along Z, reaching 1.5, while X reaches only 0.5.
    /// </summary>
    private void Stretched()
    {
        var box = _stage.Box("target", Vector3.Zero, Vector3.One);
        box.Transform.LocalScale = new Vector3(3f, 1f, 1f);
        Turn(box, Vector3.UnitY, 90f);
    }

    /// <summary>
    /// Both boxes share the same turn, so their faces are compared along the diagonal. At (0.8,
    /// 0.8) the centres are 1.13 apart, more than the two half sizes' sum of 1, yet the bounds,
    /// 0.71 each way, overlap. At (0.6, 0.6) the distance is 0.85 and the faces overlap.
    /// </summary>
    private Collider TurnedBoxes(Vector3 second)
    {
        Turn(_stage.Box("target", Vector3.Zero, Vector3.One), Vector3.UnitZ, 45f);
        return Turn(_stage.Box("probe", second, Vector3.One, trigger: true), Vector3.UnitZ, 45f);
    }

    /// <summary>
    /// A cube standing on an edge below a cube standing on a crossing edge, the pair turned 30° so that their bounds
    /// overlap: neither's faces part them, only the axis across both edges does.
    /// </summary>
    private Collider CrossedEdges(float gap)
    {
        var frame = _stage.Object("frame", Vector3.Zero);
        frame.Transform.Rotate(Vector3.UnitZ, 30f);
        Turn(_stage.Box("target", Vector3.Zero, Vector3.One, parent: frame), Vector3.UnitZ, 45f);
        var probe = _stage.Box("probe", Vector3.Zero, Vector3.One, trigger: true, parent: frame);
        // Each cube reaches half its face diagonal, 0.707, towards the other, so the edges meet at
        // a distance of √2 and the gap is added to that. LocalPosition makes the offset follow the
        // frame's turned Y axis.
        probe.Transform.LocalPosition = new Vector3(0f, MathF.Sqrt(2f) + gap, 0f);
        return Turn(probe, Vector3.UnitX, 45f);
    }

    /// <summary>A lying capsule reaching from x = 0.45 to 1.15: only its inner end is over the box.</summary>
    private Collider CapsuleOverBox(float height)
    {
        _stage.Box("target", Vector3.Zero, Vector3.One);
        return Turn(_stage.Capsule("probe", new Vector3(0.8f, height, 0f), 0.15f, 1f, trigger: true), Vector3.UnitZ, 90f);
    }

    /// <summary>A capsule turned 45° passes the box's corner at (0.5, 0.5) neither at its middle nor at its ends.</summary>
    private Collider CapsuleAcrossCorner(float offset)
    {
        _stage.Box("target", Vector3.Zero, Vector3.One);
        var alongAxis = 0.5f * new Vector3(-MathF.Sqrt(0.5f), MathF.Sqrt(0.5f), 0f);
        // Sliding the centre 0.5 along the capsule's own axis keeps the corner off its middle. The
        // corner's distance from the axis stays (offset - 0.5) · √2: 0.07 for 0.55, within the
        // radius of 0.1, and 0.57 for 0.9.
        var center = new Vector3(offset, offset, 0f) + alongAxis;
        return Turn(_stage.Capsule("probe", center, 0.1f, 2f, trigger: true), Vector3.UnitZ, 45f);
    }

    /// <summary>
    /// One capsule lies along X and the other along Z, so their cores cross at a distance equal to
    /// the height. The radii add up to 0.5: 0.45 touches, 0.55 does not.
    /// </summary>
    private Collider CrossedCapsules(float height)
    {
        Turn(_stage.Capsule("target", Vector3.Zero, 0.25f, 2f), Vector3.UnitZ, 90f);
        return Turn(_stage.Capsule("probe", new Vector3(0f, height, 0f), 0.25f, 2f, trigger: true), Vector3.UnitX, 90f);
    }

    /// <summary>The upper end of a capsule tilted 45° comes near the middle of a lying one; its lower end is further along.</summary>
    private Collider TiltedBelowLying(float height)
    {
        Turn(_stage.Capsule("target", Vector3.Zero, 0.25f, 2f), Vector3.UnitZ, 90f);
        return Turn(_stage.Capsule("probe", new Vector3(0f, height, 0f), 0.25f, 1f, trigger: true), Vector3.UnitZ, 45f);
    }

    /// <summary>
    /// Returns the collider it was given, with its own type, so that creating, turning and
    /// returning a probe fit in one expression.
    /// </summary>
    private static T Turn<T>(T collider, Vector3 axis, float degrees) where T : Collider
    {
        collider.Transform.Rotate(axis, degrees);
        return collider;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
