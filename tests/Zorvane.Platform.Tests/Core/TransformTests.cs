/*
 * Pins down how transforms turn angles, parents and scales into world placement and back. Each
 * test creates objects in an empty scene, sets local or world values and reads the results at
 * once, without stepping a frame. Many start from Nested, whose moved, turned and doubled parent
 * makes a missed or misordered conversion show up in the numbers. The Assert helpers at the end
 * allow for float rounding and for angles or quaternions that differ in form but mean the same
 * rotation.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Tests.Core;

public sealed class TransformTests
{
    private const float Tolerance = 1e-4f;
    private readonly Scene _scene = TestWorld.Load(_ => { }).Scene!;

    /// <summary>
    /// The cases fix the signs: yaw +90° turns forward from +Z to +X, pitch +90° turns it down to
    /// -Y, and roll leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]
    [InlineData(0f, 0f, 90f, 0f, 0f, 1f)]
    public void Forward_follows_yaw_and_pitch(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var obj = _scene.CreateObject("Turned");

        obj.Transform.EulerAngles = new Vector3(pitch, yaw, roll);

        AssertNear(new Vector3(x, y, z), obj.Transform.Forward);
    }

    [Fact]
    public void An_object_yawed_a_quarter_turn_to_face_x_has_its_right_axis_along_z()
    {
        var obj = _scene.CreateObject("Turned");

        obj.Transform.EulerAngles = new Vector3(0f, 90f, 0f);

        // Right is forward × up: with forward on +X and up on +Y that gives +Z, so a left-handed
        // reading would have the sign wrong.
        AssertNear(Vector3.UnitZ, obj.Transform.Right);
        AssertNear(Vector3.UnitY, obj.Transform.Up);
    }

    [Fact]
    public void World_placement_goes_through_every_parent_position_rotation_and_scale()
    {
        var (parent, child) = Nested();
        child.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        var grandchild = _scene.CreateObject("Grandchild", child);
        grandchild.Transform.LocalPosition = new Vector3(0f, 1f, 0f);

        // Scale comes first, then rotation, then position: (0, 0, 1) doubles to (0, 0, 2), turns
        // to (2, 0, 0) and moves by (1, 0, 0) to (3, 0, 0).
        AssertNear(new Vector3(3f, 0f, 0f), child.Transform.Position);
        AssertNear(new Vector3(3f, 2f, 0f), grandchild.Transform.Position);
        AssertNear(Vector3.UnitX, child.Transform.Forward);

        // Moving the topmost parent after the world positions have been read shows that a
        // grandchild doesn't keep a stale result.
        parent.Transform.LocalPosition = new Vector3(1f, 5f, 0f);
        AssertNear(new Vector3(3f, 7f, 0f), grandchild.Transform.Position);
    }

    [Fact]
    public void Setting_the_world_position_and_rotation_under_a_turned_scaled_parent_lands_exactly_there()
    {
        var (_, child) = Nested();
        var target = new Vector3(5f, -1f, 2f);
        var rotation = Mathx.FromEuler(new Vector3(10f, 200f, 0f));

        child.Transform.Position = target;
        child.Transform.Rotation = rotation;

        AssertNear(target, child.Transform.Position);
        AssertSameRotation(rotation, child.Transform.Rotation);
        // The way back undoes the parent in reverse: (5, -1, 2) less (1, 0, 0) is (4, -1, 2),
        // turned by -90° it is (-2, -1, 4), and halved (-1, -0.5, 2).
        AssertNear(new Vector3(-1f, -0.5f, 2f), child.Transform.LocalPosition);
    }

    [Fact]
    public void Rotate_turns_about_the_objects_own_axis_not_the_worlds()
    {
        var obj = _scene.CreateObject("Turned");
        obj.Transform.EulerAngles = new Vector3(0f, 90f, 0f);

        obj.Transform.Rotate(Vector3.UnitX, 90f);

        // Pitching about the object's own X axis tips forward down to -Y. About the world's X axis
        // forward would have stayed on +X, as it lies along that axis.
        AssertNear(-Vector3.UnitY, obj.Transform.Forward);
        AssertNear(Vector3.UnitZ, obj.Transform.Right);
    }

    [Fact]
    public void Rotate_under_a_turned_parent_uses_the_childs_own_axis()
    {
        var (_, child) = Nested();

        child.Transform.Rotate(Vector3.UnitY, 90f);

        // The parent's 90° and the child's own 90° add up to a half turn.
        AssertNear(-Vector3.UnitZ, child.Transform.Forward);
    }

    [Theory]
    [InlineData(10f, 0f, 0f)]
    [InlineData(0f, 0f, -10f)]
    [InlineData(3f, 4f, 0f)]
    [InlineData(-2f, -6f, 3f)]
    public void LookAt_points_forward_at_the_target_and_keeps_the_right_axis_level(float x, float y, float z)
    {
        var (_, child) = Nested();
        child.Transform.Position = new Vector3(1f, 1f, 1f);
        var target = new Vector3(x, y, z);

        child.Transform.LookAt(target);

        AssertNear(Vector3.Normalize(target - child.Transform.Position), child.Transform.Forward);
        // A level right axis means that the look adds no roll, even though the parent is turned.
        Assert.Equal(0f, child.Transform.Right.Y, 4);
    }

    [Fact]
    public void Detaching_keeps_the_world_position_rotation_and_size()
    {
        var (_, child) = Nested();
        child.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        child.Transform.LocalEulerAngles = new Vector3(0f, 30f, 0f);
        var position = child.Transform.Position;
        var rotation = child.Transform.Rotation;
        // Position and rotation alone wouldn't reveal a lost scale; a corner away from the origin
        // moves if the inherited size of 2 is dropped.
        var cornerBefore = child.Transform.TransformPoint(Vector3.One);

        child.SetParent(null);

        Assert.Null(child.Parent);
        Assert.Contains(child, _scene.Roots);
        AssertNear(position, child.Transform.Position);
        AssertSameRotation(rotation, child.Transform.Rotation);
        AssertNear(cornerBefore, child.Transform.TransformPoint(Vector3.One));
    }

    [Fact]
    public void Moving_under_another_parent_keeps_the_world_placement_and_joins_its_children_last()
    {
        var (_, child) = Nested();
        child.Transform.LocalPosition = new Vector3(0f, 1f, 2f);
        var other = _scene.CreateObject("Other");
        // An existing child takes index 0, so the moved one must be found at index 1.
        _scene.CreateObject("Earlier", other);
        other.Transform.Position = new Vector3(-4f, 0f, 0f);
        other.Transform.EulerAngles = new Vector3(0f, -45f, 0f);
        other.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        var cornerBefore = child.Transform.TransformPoint(Vector3.One);
        var rotation = child.Transform.Rotation;

        child.SetParent(other);

        Assert.Same(child, other.GetChild(1));
        AssertSameRotation(rotation, child.Transform.Rotation);
        // The new parent has scale 0.5, so the child needs a local scale of 4 to keep its world
        // size of 2.
        AssertNear(cornerBefore, child.Transform.TransformPoint(Vector3.One));
    }

    /// <summary>
    /// At a pitch of 90° or 270° yaw and roll turn about the same axis and can't be told apart.
    /// Those cases use roll 0 and so require the whole turn to be read back as yaw.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(330f, 45f, 0f)]
    [InlineData(80f, 200f, 10f)]
    [InlineData(0f, 0f, 270f)]
    [InlineData(-30f, -90f, 0f)]
    [InlineData(90f, 30f, 0f)]
    [InlineData(270f, 200f, 0f)]
    public void Euler_angles_read_back_as_set_within_0_to_360(float pitch, float yaw, float roll)
    {
        var obj = _scene.CreateObject("Turned");

        obj.Transform.EulerAngles = new Vector3(pitch, yaw, roll);

        var read = obj.Transform.EulerAngles;
        Assert.All([read.X, read.Y, read.Z], a => Assert.InRange(a, 0f, 360f));
        AssertSameAngle(pitch, read.X);
        AssertSameAngle(yaw, read.Y);
        AssertSameAngle(roll, read.Z);
    }

    [Fact]
    public void World_euler_angles_under_a_turned_parent_are_the_sum_of_the_yaws()
    {
        var (_, child) = Nested();

        child.Transform.LocalEulerAngles = new Vector3(0f, 30f, 0f);

        AssertSameAngle(120f, child.Transform.EulerAngles.Y);
        child.Transform.EulerAngles = new Vector3(0f, 10f, 0f);
        // A world yaw of 10° under a parent yawed 90° needs a local yaw of -80°, which reads as
        // 280°.
        AssertSameAngle(280f, child.Transform.LocalEulerAngles.Y);
    }

    /// <summary>A parent at (1, 0, 0), yawed +90° and scaled 2, with one child at its origin.</summary>
    private (SceneObject Parent, SceneObject Child) Nested()
    {
        var parent = _scene.CreateObject("Parent");
        parent.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        parent.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        return (parent, _scene.CreateObject("Child", parent));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"Expected {expected}, got {actual}.");

    private static void AssertSameAngle(float expected, float actual)
    {
        // The shorter way round the circle counts, so 359.995° and 0° are 0.005° apart, not almost
        // a full turn.
        float gap = Mathx.Wrap360(expected - actual);
        Assert.True(MathF.Min(gap, 360f - gap) < 0.01f, $"Expected {expected}°, got {actual}°.");
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The dot
    /// product is the cosine of half the angle between them, so this tolerance lets through about
    /// 1.6°.
    /// </summary>
    private static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 1f - Tolerance, $"Expected {expected}, got {actual}.");
}
