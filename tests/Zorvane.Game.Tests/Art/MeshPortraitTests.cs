/*
 * Checks the software rendering of a mesh into a round badge: projection, depth order, lighting,
 * clipping at the eye, outline and argument checks. The tests build small meshes of boxes, quads
 * or a sphere, render them through the Render helper and read the sprite back with SpriteProbe.
 * Pure red marks the geometry under test, so IsRed can separate it from the blue background and
 * green objects. Join fixes the order in which two meshes enter one, which the depth test relies
 * on.
 */
using System.Numerics;
using Zorvane.Authoring;
using Zorvane.Authoring.Icons;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Game.Tests.Art;

public sealed class MeshPortraitTests
{
    private static readonly Rgba Sky = Rgba.FromHex(0x2040A0);
    private static readonly Rgba Red = Rgba.FromHex(0xFF0000);
    private static readonly Rgba Green = Rgba.FromHex(0x00FF00);

    /// <summary>
    /// Pairs of eye and target: from the front, from behind and above, from the side, and from
    /// nearly overhead. The last eye is slightly off the vertical, so its view is not exactly
    /// parallel to the Y axis.
    /// </summary>
    public static TheoryData<Vector3, Vector3> Cameras => new()
    {
        { new Vector3(0f, 0f, 5f), Vector3.Zero },
        { new Vector3(3f, 2f, -4f), new Vector3(0.5f, 0.2f, 0f) },
        { new Vector3(-6f, 1f, 0.5f), new Vector3(0f, 1f, 0f) },
        { new Vector3(0.2f, 6f, 0.1f), new Vector3(0f, 0f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Cameras))]
    public void A_mesh_on_the_camera_axis_lands_in_the_middle_of_the_badge(Vector3 eye, Vector3 target)
    {
        var box = Box(target, 0.3f, Red);
        var portrait = Render(box, new PortraitFraming(eye, target, 30f, Sky, Sky));

        var (center, count) = SpriteProbe.Centroid(portrait, IsRed);
        Assert.True(count > 20, $"Only {count} red pixels.");
        // The float third argument is a tolerance of one pixel; an integer there would mean
        // decimal places.
        Assert.Equal(64f, center.X, 1f);
        Assert.Equal(64f, center.Y, 1f);
    }

    [Fact]
    public void Off_the_axis_right_is_right_up_is_up_and_distance_follows_the_field_of_view()
    {
        var point = new Vector3(1f, 0.6f, 0f);
        var box = Box(point, 0.1f, Red);
        var portrait = Render(box, new PortraitFraming(new Vector3(0f, 0f, 5f), Vector3.Zero, 40f, Sky, Sky));

        // Half the 128-pixel width divided by the tangent of half the 40 degree field gives a
        // focal length of about 175.8 pixels. The point is 5 deep, so it should land near x = 64 +
        // 35.2 = 99.2 and y = 64 - 21.1 = 42.9; y is subtracted because rows count downwards.
        float focal = 64f / MathF.Tan(20f * MathF.PI / 180f);
        var (center, _) = SpriteProbe.Centroid(portrait, IsRed);
        Assert.Equal(64f + point.X / 5f * focal, center.X, 1f);
        Assert.Equal(64f - point.Y / 5f * focal, center.Y, 1f);
    }

    [Fact]
    public void The_nearer_triangle_hides_the_farther_whatever_the_order()
    {
        var near = Quad(0.5f, Red);
        var far = Quad(-0.5f, Green);
        var framing = new PortraitFraming(new Vector3(0f, 0f, 4f), Vector3.Zero, 40f, Sky, Sky);

        // The quads are 3.5 and 4.5 from the eye. Trying both orders matters: a renderer that
        // simply let the last triangle win would still pass one of them.
        foreach (var mesh in new[] { Join(near, far), Join(far, near) })
        {
            var middle = SpriteProbe.At(Render(mesh, framing), 64, 64);
            Assert.True(middle.R > 0.5f && middle.G < 0.2f, $"The middle is {middle}, not the near red.");
        }
    }

    [Fact]
    public void The_key_light_comes_from_the_upper_left()
    {
        var builder = new MeshBuilder();
        builder.Sphere(Vector3.Zero, 1f, Rgba.White, segments: 24);
        var sphere = builder.Build("ball");
        var portrait = Render(sphere, new PortraitFraming(new Vector3(0f, 0f, 6f), Vector3.Zero, 30f, Rgba.Black, Rgba.Black));

        // The samples sit about 12 pixels either side of the centre on the diagonal. The ball's
        // outline is roughly 40 pixels in radius, so both fall on its surface and not on the black
        // background.
        float upperLeft = SpriteProbe.Luminance(SpriteProbe.At(portrait, 52, 52));
        float lowerRight = SpriteProbe.Luminance(SpriteProbe.At(portrait, 76, 76));
        Assert.True(upperLeft > lowerRight + 0.2f, $"Upper left {upperLeft}, lower right {lowerRight}.");
    }

    [Fact]
    public void Geometry_behind_the_eye_is_cut_away_not_smeared_over_the_picture()
    {
        var behind = Box(new Vector3(0f, 0f, 8f), 1f, Red);
        // Stands exactly in the plane of the eye, where depth is 0 and a perspective divide has no
        // finite result.
        var through = Quad(5f, Red, half: 20f);
        var framing = new PortraitFraming(new Vector3(0f, 0f, 5f), Vector3.Zero, 40f, Sky, Sky);

        Assert.Equal(0, SpriteProbe.Centroid(Render(behind, framing), IsRed).Count);
        // The green box in front gives the renderer something valid to draw, so the red quad is
        // rejected triangle by triangle and not because the whole mesh is out of view.
        var (_, count) = SpriteProbe.Centroid(Render(Join(through, Box(Vector3.Zero, 0.5f, Green)), framing), IsRed);
        Assert.Equal(0, count);
    }

    [Fact]
    public void The_badge_is_round_named_sized_and_outlined()
    {
        var portrait = Render(Box(Vector3.Zero, 0.3f, Red), new PortraitFraming(new Vector3(0f, 0f, 5f), Vector3.Zero, 30f, Sky, Sky), 96);
        var rim = SpriteProbe.At(portrait, 48, 3);

        Assert.Equal("portrait", portrait.Name);
        Assert.Equal((96, 96), (portrait.Width, portrait.Height));
        Assert.Equal(0f, SpriteProbe.At(portrait, 2, 2).A);
        Assert.True(rim.A > 0.9f && SpriteProbe.Luminance(rim) < 0.2f, $"The outline pixel is {rim}.");
        var sky = SpriteProbe.At(portrait, 48, 24);
        Assert.True(sky.B > sky.R + 0.2f, $"The background is {sky}.");
    }

    [Fact]
    public void Positions_and_normals_must_match_the_mesh()
    {
        var box = Box(Vector3.Zero, 1f, Red);
        var framing = new PortraitFraming(new Vector3(0f, 0f, 5f), Vector3.Zero, 30f, Sky, Sky);

        // AsSpan(1) drops the first element, leaving the span one shorter than the mesh's vertex
        // count.
        Assert.Throws<ArgumentException>(() => MeshPortrait.Render("x", box, box.Positions.AsSpan(1), box.Normals, framing));
        Assert.Throws<ArgumentException>(() => MeshPortrait.Render("x", box, box.Positions, box.Normals.AsSpan(1), framing));
    }

    private static Sprite Render(MeshData mesh, PortraitFraming framing, int size = 128) =>
        MeshPortrait.Render("portrait", mesh, mesh.Positions, mesh.Normals, framing, size);

    /// <summary>
    /// Tests ratios as well as brightness, so shaded red still counts: (0.5, 0.1, 0.1) passes,
    /// while a grey or white highlight fails. The alpha limit leaves out the badge's smoothed edge.
    /// </summary>
    private static bool IsRed(Color c) => c.A > 0.99f && c.R > 0.3f && c.R > 2.5f * c.G && c.R > 2.5f * c.B;

    private static MeshData Box(Vector3 center, float size, Rgba color)
    {
        var builder = new MeshBuilder();
        builder.Box(Place.At(center), new Vector3(size), color);
        return builder.Build("box");
    }

    /// <summary>A square facing +Z at depth <paramref name="z"/>, as two triangles.</summary>
    private static MeshData Quad(float z, Rgba color, float half = 1f)
    {
        // The corners run counter-clockwise seen from +Z, so the winding of both triangles agrees
        // with the +Z normals.
        Vector3[] positions = [new(-half, -half, z), new(half, -half, z), new(half, half, z), new(-half, half, z)];
        // Four RGBA bytes per vertex, repeated for the four corners: 16 bytes in all.
        var colors = Enumerable.Repeat(new[] { (byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)255 }, 4).SelectMany(c => c).ToArray();
        return new MeshData("quad", positions, [.. Enumerable.Repeat(Vector3.UnitZ, 4)], colors, [0, 1, 2, 0, 2, 3]);
    }

    private static MeshData Join(MeshData first, MeshData second)
    {
        var builder = new MeshBuilder();
        builder.Append(Arrays(first), Matrix4x4.Identity);
        builder.Append(Arrays(second), Matrix4x4.Identity);
        return builder.Build("joined");
    }

    private static MeshArrays Arrays(MeshData mesh) => new(mesh.Name, mesh.Positions, mesh.Normals, mesh.Colors, mesh.Indices, mesh.BoneIndices);
}
