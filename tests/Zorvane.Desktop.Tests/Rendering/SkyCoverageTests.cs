using System.Numerics;
using Zorvane.Desktop.Rendering;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Tests.Rendering;

/// <summary>
/// The sky is left out only where large opaque faces are sure to cover the picture. A pixel counted covered that no
/// face covers would show the clear colour where the sky belongs, so these check first that nothing is counted that
/// should not be, then that what plainly is covered is counted.
/// </summary>
public sealed class SkyCoverageTests
{
    private const int Width = 320;
    private const int Height = 180;
    private const float Depth = 10f;
    private const double Near = 0.01;
    private const double Far = 1000.0;

    /// <summary>How far the stand-in for the driver moves each corner, in pixels: far more than a driver rounds, a little less than the margin.</summary>
    private const double Rounding = 0.05;

    // From the origin looking down -z with a 90° vertical field: at depth d a point (x, y) lands at 160 + 9x·10/d,
    // 90 - 9y·10/d. So at depth 10, one unit is 9 pixels and the window spans x ±17.8, y ±10.
    private static readonly CameraView View = CameraView.From(
        new CameraPose(Vector3.Zero, Mathx.LookRotation(-Vector3.UnitZ, Vector3.UnitY), 90f), new Vector2(Width, Height));

    [Fact]
    public void A_wall_filling_the_view_hides_the_whole_sky_and_turned_away_it_hides_none()
    {
        var facing = Measure(Quad(new Vector2(-30f, -20f), new Vector2(30f, 20f), Depth));
        Assert.True(facing.Full);
        Assert.Empty(facing.Uncovered.ToArray());

        var away = Measure(Quad(new Vector2(-30f, -20f), new Vector2(30f, 20f), Depth, turnedAway: true));
        Assert.Equal([new PixelRect(0, 0, Width, Height)], away.Uncovered.ToArray());
    }

    [Theory]
    // The wall's right edge on screen; pixel 159's centre is at 159.5.
    [InlineData(160.0, 160)]     // on a tile's edge: the tiles left of it are covered
    [InlineData(159.6, 160)]     // the last centre 0.1 px inside: still covered
    [InlineData(159.53, 144)]    // 0.03 px inside, within the margin: its tile is drawn
    [InlineData(159.4, 144)]     // short of it: its tile is drawn
    public void A_silhouette_edge_covers_pixel_centres_only_by_a_margin(double edgePixel, int skyFrom)
    {
        float x = (float)((edgePixel - 160.0) / 9.0);
        var coverage = Measure(Quad(new Vector2(-30f, -20f), new Vector2(x * Depth / 10f, 20f), Depth));
        Assert.Equal([new PixelRect(skyFrom, 0, Width, Height)], coverage.Uncovered.ToArray());
    }

    [Fact]
    public void A_level_edge_covers_nothing_beyond_it()
    {
        // The bottom half of the window, up to a level top edge on the row boundary at y = 90.
        var coverage = Measure(Quad(new Vector2(-30f, -20f), new Vector2(30f, 0f), Depth));
        Assert.False(coverage.IsCovered(100, 95));
        Assert.True(coverage.IsCovered(100, 96));
        Assert.Equal([new PixelRect(0, 0, Width, 96)], coverage.Uncovered.ToArray());
    }

    [Fact]
    public void Two_triangles_sharing_their_corners_exactly_leave_no_seam_and_ones_that_nearly_do_leave_one()
    {
        // A diagonal that passes close to pixel centres all along it.
        var min = new Vector3(-30f, -20f, -Depth);
        var max = new Vector3(31.3f, 19.1f, -Depth);
        Vector3[] corners = [min, max with { Y = min.Y }, max, min with { Y = max.Y }, min + new Vector3(1e-4f, 0f, 0f)];
        Assert.True(Measure(FromMesh(corners, [0, 1, 2, 0, 2, 3])).Full);

        // The second triangle's own copy of a diagonal corner, a hair away: the driver may leave a crack between them.
        var unsealed = Measure(FromMesh(corners, [0, 1, 2, 4, 2, 3]));
        Assert.False(unsealed.Full);
        Assert.NotEmpty(unsealed.Uncovered.ToArray());
    }

    [Fact]
    public void Two_triangles_that_make_a_dented_shape_on_screen_count_only_where_each_lies()
    {
        // Joined across the first triangle's longest edge, from C to A; the second bends back so far at A that the
        // shape's outline is dented there.
        Vector3[] corners = [new(0f, 0f, -Depth), new(7f, -6f, -Depth), new(14f, 0f, -Depth), new(-10f, 4f, -Depth)];
        ushort[] indices = [0, 1, 2, 0, 2, 3];
        var faces = FromMesh(corners, indices);
        Assert.Contains(faces, f => f.IsPair);
        var coverage = Measure(faces);
        var drawn = Driver(corners, indices, Matrix4x4.Identity);
        int counted = 0;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (coverage.IsCovered(x, y))
                {
                    counted++;
                    Assert.True(drawn.Any(t => Covers(t, x + 0.5, y + 0.5)), $"pixel ({x}, {y}) counted covered, but neither triangle is there");
                }
        Assert.True(counted > 0);
    }

    [Fact]
    public void A_floor_reaching_behind_the_camera_counts_in_front_of_the_near_plane_and_a_face_behind_counts_nowhere()
    {
        var floor = FromMesh(
            [new(-50f, -3f, 50f), new(50f, -3f, 50f), new(50f, -3f, -50f), new(-50f, -3f, -50f)], [0, 1, 2, 0, 2, 3]);
        var coverage = Measure(floor);
        Assert.True(coverage.IsCovered(160, 179));
        Assert.True(coverage.IsCovered(0, 120));
        Assert.False(coverage.IsCovered(160, 80));

        foreach (bool turnedAway in new[] { false, true })
        {
            var behind = Measure(Quad(new Vector2(-30f, -20f), new Vector2(30f, 20f), -Depth, turnedAway));
            Assert.Equal([new PixelRect(0, 0, Width, Height)], behind.Uncovered.ToArray());
        }
    }

    [Theory]
    [InlineData("a corner not a number")]
    [InlineData("a corner at infinity")]
    [InlineData("a broken transform")]
    public void A_face_that_is_not_all_numbers_counts_nowhere(string fault)
    {
        var wall = Assert.Single(Quad(new Vector2(-30f, -20f), new Vector2(30f, 20f), Depth));
        var world = Matrix4x4.Identity;
        if (fault == "a broken transform")
            world.M41 = float.NaN;
        else
            wall = wall with { B = new Vector3(fault == "a corner not a number" ? float.NaN : float.PositiveInfinity, 0f, -Depth) };
        var coverage = new SkyCoverage(Near, Far);
        coverage.Begin(View, Width, Height);
        // As a pair, and as the lone triangle A, B, C.
        coverage.Add([wall, wall with { IsPair = false }], world);
        coverage.Finish();
        Assert.Equal([new PixelRect(0, 0, Width, Height)], coverage.Uncovered.ToArray());
    }

    [Fact]
    public void A_face_beyond_the_far_plane_counts_nowhere_and_each_frame_starts_uncovered()
    {
        var coverage = new SkyCoverage(Near, 100.0);
        coverage.Begin(View, Width, Height);
        coverage.Add(Quad(new Vector2(-3000f, -2000f), new Vector2(3000f, 2000f), 80f), Matrix4x4.Identity);
        coverage.Finish();
        Assert.NotEmpty(coverage.Uncovered.ToArray());

        coverage.Begin(View, Width, Height);
        coverage.Add(Quad(new Vector2(-30f, -20f), new Vector2(30f, 20f), Depth), Matrix4x4.Identity);
        coverage.Finish();
        Assert.True(coverage.Full);

        coverage.Begin(View, 200, 100);
        coverage.Finish();
        Assert.Equal([new PixelRect(0, 0, 200, 100)], coverage.Uncovered.ToArray());
    }

    [Fact]
    public void On_random_terrain_every_pixel_counted_covered_is_drawn_and_the_sky_goes_over_every_tile_that_is_not()
    {
        var random = new Random(5);
        int counted = 0, covered = 0;
        for (int round = 0; round < 12; round++)
        {
            // Every other round in steps and square to the camera: edges lie level on the screen, and upright.
            bool stepped = round % 2 == 0;
            var (positions, indices) = Terrain(random, stepped);
            float turn = stepped ? 0f : (float)random.NextDouble();
            var world = Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(0f, -5f - 2f * (float)random.NextDouble(), -13f);
            var coverage = new SkyCoverage(Near, Far);
            coverage.Begin(View, Width, Height);
            coverage.Add(FromMesh(positions, indices), world);
            coverage.Finish();

            var drawn = Driver(positions, indices, world);
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                {
                    bool isDrawn = drawn.Any(t => Covers(t, x + 0.5, y + 0.5));
                    covered += isDrawn ? 1 : 0;
                    if (!coverage.IsCovered(x, y))
                        continue;
                    counted++;
                    Assert.True(isDrawn, $"round {round}: pixel ({x}, {y}) counted covered, but the driver leaves it bare");
                }
            AssertSkyOverEveryUncoveredTile(coverage);
        }
        // Tiles across a face's edge are drawn: with faces a few tiles wide, a third of what they cover is counted.
        Assert.True(counted > covered * 0.25, $"only {counted} of {covered} covered pixels counted");
    }

    private static SkyCoverage Measure(OccluderFace[] faces)
    {
        var coverage = new SkyCoverage(Near, Far);
        coverage.Begin(View, Width, Height);
        coverage.Add(faces, Matrix4x4.Identity);
        coverage.Finish();
        return coverage;
    }

    /// <summary>An upright rectangle at a depth, as two triangles sharing a diagonal, facing the camera unless turned away.</summary>
    private static OccluderFace[] Quad(Vector2 min, Vector2 max, float depth, bool turnedAway = false)
    {
        Vector3[] corners = [new(min.X, min.Y, -depth), new(max.X, min.Y, -depth), new(max.X, max.Y, -depth), new(min.X, max.Y, -depth)];
        return FromMesh(corners, turnedAway ? [0, 2, 1, 0, 3, 2] : [0, 1, 2, 0, 2, 3]);
    }

    private static OccluderFace[] FromMesh(Vector3[] positions, ushort[] indices) =>
        OccluderFaces.Of(new MeshData("test", positions, new Vector3[positions.Length], new byte[positions.Length * 4], indices));

    /// <summary>A bumpy grid of shared corners, some of its cells hidden, facing up and seen from above and in front.</summary>
    private static (Vector3[] Positions, ushort[] Indices) Terrain(Random random, bool stepped)
    {
        const int cells = 4;
        var positions = new Vector3[(cells + 1) * (cells + 1)];
        for (int j = 0; j <= cells; j++)
            for (int i = 0; i <= cells; i++)
            {
                float height = stepped ? random.Next(3) * 0.75f : (float)random.NextDouble() * 1.5f;
                positions[j * (cells + 1) + i] = new Vector3((i - cells / 2f) * 5f, height, (j - cells / 2f) * 5f);
            }
        var indices = new List<ushort>();
        for (int j = 0; j < cells; j++)
            for (int i = 0; i < cells; i++)
            {
                if (random.NextDouble() < 0.1)
                    continue;
                ushort a = (ushort)(j * (cells + 1) + i), b = (ushort)(a + 1), c = (ushort)(a + cells + 1), d = (ushort)(c + 1);
                indices.AddRange([a, c, d, a, d, b]);
            }
        return (positions, indices.ToArray());
    }

    /// <summary>
    /// The front-facing triangles as a driver might place them: each corner projected, then moved by up to
    /// <see cref="Rounding"/> of a pixel, the same way for every triangle that has it (so shared edges stay shared).
    /// </summary>
    private static List<(Vector2d A, Vector2d B, Vector2d C)> Driver(Vector3[] positions, ushort[] indices, Matrix4x4 world)
    {
        var triangles = new List<(Vector2d, Vector2d, Vector2d)>();
        for (int t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (Placed(positions[indices[t]], world), Placed(positions[indices[t + 1]], world), Placed(positions[indices[t + 2]], world));
            // With y down, the driver's anticlockwise front is clockwise: a negative area.
            if (Edge(a, b, c) < 0.0)
                triangles.Add((a, b, c));
        }
        return triangles;
    }

    private static Vector2d Placed(Vector3 local, Matrix4x4 world)
    {
        var p = Vector3.Transform(local, world);
        var nudge = new Random(HashCode.Combine(local.X, local.Y, local.Z));
        return new Vector2d(Width / 2.0 + 90.0 * p.X / -p.Z + (nudge.NextDouble() * 2 - 1) * Rounding,
            Height / 2.0 - 90.0 * p.Y / -p.Z + (nudge.NextDouble() * 2 - 1) * Rounding);
    }

    private static bool Covers((Vector2d A, Vector2d B, Vector2d C) t, double x, double y) =>
        Edge(t.A, t.B, new Vector2d(x, y)) <= 0.0 && Edge(t.B, t.C, new Vector2d(x, y)) <= 0.0 && Edge(t.C, t.A, new Vector2d(x, y)) <= 0.0;

    private static double Edge(Vector2d p, Vector2d q, Vector2d r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);

    private static void AssertSkyOverEveryUncoveredTile(SkyCoverage coverage)
    {
        var rects = coverage.Uncovered.ToArray();
        for (int ty = 0; ty < Height; ty += SkyCoverage.Tile)
            for (int tx = 0; tx < Width; tx += SkyCoverage.Tile)
            {
                bool anyBare = false;
                for (int y = ty; y < Math.Min(ty + SkyCoverage.Tile, Height) && !anyBare; y++)
                    for (int x = tx; x < tx + SkyCoverage.Tile && !anyBare; x++)
                        anyBare = !coverage.IsCovered(x, y);
                int holding = rects.Count(r => r.X0 <= tx && tx < r.X1 && r.Y0 <= ty && ty < r.Y1);
                Assert.Equal(anyBare ? 1 : 0, holding);
            }
    }
}
