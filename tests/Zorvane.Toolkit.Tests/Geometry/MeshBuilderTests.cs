/*
 * Builds solids with MeshBuilder and checks the finished arrays for size, placement, winding,
 * normals, colours, bone indices and the vertex limit. The Solids table pairs a name with the call
 * that adds the solid and the box it must fill; one theory runs through the table by name.
 * MeshChecks does the measuring, while Star and PolygonArea supply a concave outline and its true
 * area for the extrusion tests.
 */
using System.Numerics;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Toolkit.Tests.Geometry;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// As bytes this is 51, 102, 153 and an alpha of 255, the values the colour asserts look for.
    /// </summary>
    private static readonly Rgba Paint = new(0.2f, 0.4f, 0.6f);

    /// <summary>Each solid with the box it must fill exactly (min, max), so size and placement mistakes show.</summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, Vector3 Min, Vector3 Max)> Solids = new()
    {
        ["box"] = (m => m.Box(Place.At(1f, 2f, 3f), new Vector3(2f, 4f, 6f), Paint), new(0f, 0f, 0f), new(2f, 4f, 6f)),
        ["turned box"] = (m => m.Box(Place.At(Vector3.Zero, new Vector3(0f, 90f, 0f)), new Vector3(2f, 1f, 4f), Paint), new(-2f, -0.5f, -1f), new(2f, 0.5f, 1f)),
        ["rounded box"] = (m => m.RoundedBox(Matrix4x4.Identity, new Vector3(2f, 1f, 3f), 0.3f, Paint), new(-1f, -0.5f, -1.5f), new(1f, 0.5f, 1.5f)),
        ["ellipsoid"] = (m => m.Ellipsoid(Place.At(0f, 1f, 0f), new Vector3(1f, 2f, 0.5f), Paint, segments: 16), new(-1f, -1f, -0.5f), new(1f, 3f, 0.5f)),
        ["capsule"] = (m => m.Capsule(Vector3.Zero, new Vector3(0f, -2f, 0f), 0.5f, 0.5f, Paint, sides: 16), new(-0.5f, -2.5f, -0.5f), new(0.5f, 0.5f, 0.5f)),
        ["cylinder"] = (m => m.Cylinder(Matrix4x4.Identity, 3f, 1f, 1f, Paint, sides: 16), new(-1f, 0f, -1f), new(1f, 3f, 1f)),
        ["cone"] = (m => m.Cone(Matrix4x4.Identity, 2f, 1f, Paint, sides: 16), new(-1f, 0f, -1f), new(1f, 2f, 1f)),
        ["rod"] = (m => m.Rod(new Vector3(-2f, 1f, 0f), new Vector3(2f, 1f, 0f), 0.25f, Paint, sides: 16), new(-2f, 0.75f, -0.25f), new(2f, 1.25f, 0.25f)),
        ["torus"] = (m => m.Torus(Matrix4x4.Identity, 2f, 0.5f, Paint, segments: 32, sides: 8), new(-2.5f, -0.5f, -2.5f), new(2.5f, 0.5f, 2.5f)),
        ["lathe"] = (m => m.Lathe(Matrix4x4.Identity, [new(0f, 0f), new(1f, 0f), new(1f, 0f), new(0.5f, 2f), new(0f, 2f)], Paint, sides: 16), new(-1f, 0f, -1f), new(1f, 2f, 1f)),
        ["extruded star"] = (m => m.Extrusion(Matrix4x4.Identity, Star(), 0.4f, Paint), new(-0.951f, -0.809f, -0.2f), new(0.951f, 1f, 0.2f)),
        ["tube"] = (m => m.Tube(Matrix4x4.Identity, [Vector3.Zero, new(0f, 1f, 0f), new(1f, 2f, 0f)], [0.2f, 0.2f, 0f], Paint, sides: 16), new(-0.2f, 0f, -0.2f), new(1f, 2f, 0.2f)),
        ["mirrored box"] = (m => { m.Frame = Place.MirrorX; m.Box(Place.At(1f, 0f, 0f), Vector3.One, Paint); }, new(-1.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, 0.5f)),
        ["mirrored capsule"] = (m => { m.Frame = Place.MirrorX; m.Capsule(Vector3.Zero, new Vector3(1f, 0f, 0f), 0.25f, 0.25f, Paint, sides: 16); }, new(-1.25f, -0.25f, -0.25f), new(0.25f, 0.25f, 0.25f)),
    };

    /// <summary>
    /// Passes only the names to xUnit and lets the test look up the rest, so a new entry in the
    /// table is tested without further changes.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>
    /// The boxes are worked out by hand. The turned box, for example, is 2×1×4 rotated 90° about Y,
    /// which swaps X and Z, so it reaches ±2 in X and ±1 in Z.
    /// </summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Every_solid_fills_its_box_faces_outward_and_has_unit_normals(string name)
    {
        var (add, min, max) = Solids[name];
        var builder = new MeshBuilder();
        add(builder);
        var mesh = builder.ToArrays(name);

        var bounds = MeshChecks.Bounds(mesh.Positions);
        // The 0.02 allowance takes in rounded table values such as 0.951 and the small error of
        // curves built from flat facets.
        Assert.True(Vector3.Distance(bounds.Min, min) < 0.02f, $"min {bounds.Min} is not {min}");
        Assert.True(Vector3.Distance(bounds.Max, max) < 0.02f, $"max {bounds.Max} is not {max}");
        // This compares winding with the vertex normals. A mirrored frame reverses handedness, so
        // with normals mirrored like the points, the mirrored solids pass only if their triangle
        // order is reversed too.
        Assert.Empty(MeshChecks.InwardTriangles(mesh.Positions, mesh.Normals, mesh.Indices));
        Assert.Equal(0, MeshChecks.NonUnitNormals(mesh.Normals));
        Assert.All(mesh.Colors.Chunk(4), c => Assert.Equal([51, 102, 153, 255], c));
    }

    [Fact]
    public void A_concave_outline_is_covered_exactly_by_its_caps()
    {
        var builder = new MeshBuilder();
        builder.Extrusion(Matrix4x4.Identity, Star(), 1f, Paint);
        var mesh = builder.ToArrays("star");

        float front = 0f;
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[t]], mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]]);
            // The extrusion is centred on z = 0, so with depth 1 its front cap lies at z = 0.5.
            // Side wall triangles have a corner on the back and drop out because all three corners
            // must be in front.
            if (a.Z > 0.49f && b.Z > 0.49f && c.Z > 0.49f)
                front += Vector3.Cross(b - a, c - a).Length() / 2f;
        }
        // Triangles that overlap or reach across a notch would make the sum too large, and gaps
        // would make it too small. The star's area is 10 × ½ × 1 × 0.4 × sin 36°, about 1.176.
        Assert.Equal(PolygonArea(Star()), front, 3);
    }

    [Fact]
    public void A_clockwise_outline_is_refused()
    {
        // Star runs counter-clockwise, so the reversed copy has the same shape with the opposite
        // winding.
        var clockwise = Enumerable.Reverse(Star()).ToArray();

        Assert.Throws<ArgumentException>(() => new MeshBuilder().Extrusion(Matrix4x4.Identity, clockwise, 1f, Paint));
    }

    [Fact]
    public void A_skinned_builder_records_each_solids_bone_and_a_plain_one_none()
    {
        var skinned = new MeshBuilder(skinned: true);
        skinned.Box(Matrix4x4.Identity, Vector3.One, Paint, bone: 3);
        skinned.Sphere(Vector3.Zero, 1f, Paint, bone: 7);
        var plain = new MeshBuilder();
        plain.Box(Matrix4x4.Identity, Vector3.One, Paint, bone: 3);

        var bones = skinned.ToArrays("skinned").BoneIndices!;
        // A box has 24 vertices, four for each of its six faces, so the sphere's vertices start at
        // index 24.
        Assert.All(bones.Take(24), b => Assert.Equal(3, b));
        Assert.All(bones.Skip(24), b => Assert.Equal(7, b));
        // The bone passed to the plain builder is dropped, and the missing array tells a reader
        // that the mesh is not skinned.
        Assert.Null(plain.ToArrays("plain").BoneIndices);
    }

    [Fact]
    public void Appending_a_mesh_moves_it_and_keeps_its_colours()
    {
        var part = new MeshBuilder();
        part.Box(Matrix4x4.Identity, Vector3.One, Paint);
        var whole = new MeshBuilder();
        whole.Sphere(Vector3.Zero, 1f, Rgba.White);
        // Marks where the appended vertices will begin, so the checks below can tell the box from
        // the sphere.
        int before = whole.VertexCount;
        whole.Append(part.ToArrays("part"), Place.At(10f, 0f, 0f));
        var mesh = whole.ToArrays("whole");

        var moved = mesh.Positions.Skip(before).ToArray();
        Assert.All(moved, p => Assert.InRange(p.X, 9.5f, 10.5f));
        // Colours take four bytes per vertex, hence the skip of four times the vertex count. The
        // sphere is white, so colours taken from the wrong part would show.
        Assert.All(mesh.Colors.Skip(before * 4).Chunk(4), c => Assert.Equal([51, 102, 153, 255], c));
        Assert.Empty(MeshChecks.InwardTriangles(mesh.Positions, mesh.Normals, mesh.Indices));
    }

    [Fact]
    public void A_mesh_past_the_16_bit_limit_is_refused_by_name()
    {
        var builder = new MeshBuilder();
        // Stops at the first count above the limit. Adding is not refused along the way; the error
        // comes from ToArrays, which knows the mesh's name.
        while (builder.VertexCount <= MeshBuilder.MaxVertices)
            builder.Box(Matrix4x4.Identity, Vector3.One, Paint);

        var error = Assert.Throws<InvalidOperationException>(() => builder.ToArrays("Crowd"));
        Assert.Contains("Crowd", error.Message);
    }

    /// <summary>
    /// Ten points 36° apart, starting at the top (0, 1) and going counter-clockwise, which
    /// Extrusion requires. Even points are tips at radius 1 and odd ones notches at 0.4, so the
    /// outline is concave at every other corner.
    /// </summary>
    private static Vector2[] Star()
    {
        var outline = new Vector2[10];
        for (int i = 0; i < outline.Length; i++)
        {
            float a = MathF.PI / 2f + MathF.PI * i / 5f;
            float r = i % 2 == 0 ? 1f : 0.4f;
            outline[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return outline;
    }

    /// <summary>
    /// Shoelace formula: half the sum of the cross products of neighbouring points. The result is
    /// positive for a counter-clockwise outline and negative for a clockwise one.
    /// </summary>
    private static float PolygonArea(Vector2[] outline)
    {
        float sum = 0f;
        for (int i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            // The modulo joins the last point back to the first; without it the closing edge would
            // be missing from the sum.
            var b = outline[(i + 1) % outline.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum / 2f;
    }
}
