using System.Numerics;
using Zorvane.Authoring.Arenas;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Game.Tests.Arenas;

/// <summary>
/// The stands give the rasteriser each seat once: a software renderer pays for every face it is given, so rows that
/// reach under the rows behind them (their seats hidden several deep) would cost several times what shows.
/// </summary>
public sealed class ArenaStandsTests
{
    private static readonly StandsStyle Style = new(-1.2f, Rgba.FromHex(0x4A4F55), Rgba.FromHex(0xF0C020), Rgba.FromHex(0xC9A227),
        new CrowdPalette([Rgba.FromHex(0xD9722B)], [Rgba.FromHex(0x2E3F5E)]), 11);

    [Fact]
    public void The_faces_looking_up_are_the_seats_once_over()
    {
        var structure = new MeshBuilder();
        ArenaStands.Build(structure, new MeshBuilder(), new MeshBuilder(), (new MeshBuilder(), new MeshBuilder()), Style);

        float seats = ArenaStands.Rows * ArenaStands.RowDepth *
                      (2f * ArenaStands.BackHalfWidth + 2f * (ArenaStands.SideTo - ArenaStands.SideFrom));
        Assert.InRange(FacingArea.Of(structure.ToArrays("Stands"), Vector3.UnitY), seats, seats * 1.05f);
    }

    /// <summary>
    /// The ground is left out only where no camera can see it: under the back stand, or behind it where a sight line is
    /// still below the stand's top at its back, so it went in through a step. The cameras span more than the game's shots do (the bout's stand 12 to 23 back and 2.3 to 4 up, the
    /// boss reveal 0.6 up, the closing shots near a fighter).
    /// </summary>
    [Theory]
    [InlineData(-35f, -26f, 35f, 18f, -1.5f)]
    [InlineData(-30f, -22f, 30f, 22f, -1.2f)]
    [InlineData(-22f, -20f, 22f, 16f, -0.8f)]
    public void The_ground_is_left_out_only_where_the_back_stand_hides_it(float minX, float minZ, float maxX, float maxZ, float level)
    {
        var mesh = new MeshBuilder();
        ArenaStands.Ground(mesh, new Vector2(minX, minZ), new Vector2(maxX, maxZ), level, 0.1f, Rgba.White);
        var tops = TopsAt(mesh.ToArrays("Ground"), level);
        var style = Style with { Ground = level };

        for (float x = minX + 0.125f; x < maxX; x += 0.25f)
            for (float z = minZ + 0.125f; z < maxZ; z += 0.25f)
            {
                var point = new Vector3(x, level, z);
                if (MathF.Abs(x) < FightFloor.HalfLength && MathF.Abs(z) < FightFloor.HalfDepth)
                    continue;
                bool covered = tops.Any(t => Inside(t, point));
                bool hidden = Cameras(level).All(camera => BehindBackStand(camera, point, style));
                Assert.True(covered || hidden, $"ground at ({x}, {z}) is left out but a camera sees it");
            }
    }

    /// <summary>Corners of a box of camera positions: a point hidden from all of them by a convex occluder is hidden from the whole box.</summary>
    private static IEnumerable<Vector3> Cameras(float level)
    {
        foreach (float x in new[] { -12f, 12f })
            foreach (float up in new[] { 1f, 7f })
                foreach (float z in new[] { 8f, 32f })
                    yield return new Vector3(x, level + up, z);
    }

    /// <summary>
    /// Whether the sight line from the camera to a point behind the stand's front goes into the stand: still within
    /// its width, and below its top where the stand ends at the back (or at the point itself, if that is under the stand).
    /// </summary>
    private static bool BehindBackStand(Vector3 camera, Vector3 point, StandsStyle style)
    {
        if (point.Z >= ArenaStands.BackFront)
            return false;
        float back = ArenaStands.BackFront - ArenaStands.Rows * ArenaStands.RowDepth;
        float at = MathF.Max(point.Z, back);
        var crossing = Vector3.Lerp(camera, point, (camera.Z - at) / (camera.Z - point.Z));
        return MathF.Abs(crossing.X) < ArenaStands.BackHalfWidth && crossing.Y < ArenaStands.SeatHeight(style, ArenaStands.Rows - 1);
    }

    /// <summary>The upward triangles lying at the given height, as their corners.</summary>
    private static List<(Vector3 A, Vector3 B, Vector3 C)> TopsAt(MeshArrays mesh, float y)
    {
        var tops = new List<(Vector3, Vector3, Vector3)>();
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            var b = mesh.Positions[mesh.Indices[i + 1]];
            var c = mesh.Positions[mesh.Indices[i + 2]];
            if (Vector3.Cross(b - a, c - a).Y > 0f && MathF.Abs(a.Y - y) < 1e-3f && MathF.Abs(b.Y - y) < 1e-3f && MathF.Abs(c.Y - y) < 1e-3f)
                tops.Add((a, b, c));
        }
        return tops;
    }

    /// <summary>Whether the point lies within the triangle seen from above.</summary>
    private static bool Inside((Vector3 A, Vector3 B, Vector3 C) t, Vector3 p)
    {
        static float Side(Vector3 from, Vector3 to, Vector3 p) => (to.X - from.X) * (p.Z - from.Z) - (to.Z - from.Z) * (p.X - from.X);
        float ab = Side(t.A, t.B, p), bc = Side(t.B, t.C, p), ca = Side(t.C, t.A, p);
        return (ab >= 0f && bc >= 0f && ca >= 0f) || (ab <= 0f && bc <= 0f && ca <= 0f);
    }
}
