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
        Assert.InRange(AreaFacing(structure.ToArrays("Stands"), Vector3.UnitY), seats, seats * 1.05f);
    }

    /// <summary>The area of the triangles whose normal is within a few degrees of the direction.</summary>
    private static float AreaFacing(MeshArrays mesh, Vector3 direction)
    {
        float area = 0f;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            var cross = Vector3.Cross(mesh.Positions[mesh.Indices[i + 1]] - a, mesh.Positions[mesh.Indices[i + 2]] - a);
            float length = cross.Length();
            if (length > 0f && Vector3.Dot(cross / length, direction) > 0.99f)
                area += length / 2f;
        }
        return area;
    }
}
