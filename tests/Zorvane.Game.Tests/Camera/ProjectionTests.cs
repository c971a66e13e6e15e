/*
 * Checks CameraPose.TryProject, which the framing tests rely on, against an independent
 * calculation with the standard view and projection matrices. A further case makes sure that a
 * point behind the camera is refused.
 */
using System.Numerics;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Maths;

namespace Zorvane.Game.Tests.Camera;

public sealed class ProjectionTests
{
    /// <summary>The window draws with a right-handed look-at and a perspective of the vertical field of view, as GL does.</summary>
    [Theory]
    [InlineData(0f, 2f, 12f, 0.3f, 1.2f, -0.5f, 19f, 16f / 9f)]
    [InlineData(-3f, 1f, 6f, 1.5f, 0.2f, 0.8f, 34f, 4f / 3f)]
    [InlineData(4f, 0.5f, -7f, -1f, 2.5f, 1f, 60f, 2.4f)]
    public void A_point_lands_where_the_windows_look_at_and_perspective_matrices_put_it(float cx, float cy, float cz, float px, float py, float pz, float fov, float aspect)
    {
        var position = new Vector3(cx, cy, cz);
        // The camera looks at a fixed spot near the fighters' height from three different places,
        // so the points fall off centre.
        var pose = new CameraPose(position, Mathx.LookRotation(new Vector3(0.2f, -0.6f, 0f) - position, Vector3.UnitY), fov);
        var point = new Vector3(px, py, pz);

        var view = Matrix4x4.CreateLookAt(position, position + pose.Forward, pose.Up);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(fov * MathF.PI / 180f, aspect, 0.01f, 1000f);
        var clip = Vector4.Transform(new Vector4(point, 1f), view * projection);
        // Dividing by W gives -1 to 1 with Y upwards, while the picture runs from 0 to 1 with Y
        // downwards. An X of 0.5 becomes 0.75, and a Y of 0.5 becomes 0.25.
        var expected = new Vector2((clip.X / clip.W + 1f) / 2f, (1f - clip.Y / clip.W) / 2f);

        Assert.True(pose.TryProject(point, aspect, out var actual));
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }

    [Fact]
    public void A_point_behind_the_camera_is_not_in_the_picture()
    {
        // An unrotated camera faces +Z, so the point at Z = -1 lies behind it.
        var pose = new CameraPose(Vector3.Zero, Quaternion.Identity, 40f);

        Assert.False(pose.TryProject(new Vector3(0f, 0f, -1f), 1.5f, out _));
    }
}
