using System.Numerics;
using Zorvane.Authoring.Arenas;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Game.Tests.Arenas;

/// <summary>
/// What lies along the floor's edge gives only the faces that can show, and every one of them facing out: a warning
/// band its top once over, its outer side closing the floor's rim and its ends; plates round the rim their tops and
/// the rim, closed all round. A face wound the wrong way is culled, a hole.
/// </summary>
public sealed class FightFloorTests
{
    private const float Width = 0.5f;
    private const float Thickness = 0.1f;

    [Theory]
    [InlineData(-8f, 3.75f, 8f, 3.75f, 0f, 1f)]
    [InlineData(-8f, -3.75f, 8f, -3.75f, 0f, -1f)]
    [InlineData(7.75f, -3.5f, 7.75f, 3.5f, 1f, 0f)]
    [InlineData(-7.75f, -3.5f, -7.75f, 3.5f, -1f, 0f)]
    public void A_hazard_band_shows_its_top_its_outer_side_and_its_ends(float fromX, float fromZ, float toX, float toZ, float outX, float outZ)
    {
        var from = new Vector2(fromX, fromZ);
        var to = new Vector2(toX, toZ);
        var mesh = new MeshBuilder();
        FightFloor.HazardBand(mesh, from, to, Width, Thickness, Rgba.FromHex(0xF0C020), Rgba.FromHex(0x1D1D1F));
        var arrays = mesh.ToArrays("Band");
        float length = Vector2.Distance(from, to);
        var outward = new Vector3(outX, 0f, outZ);
        var along = new Vector3(toX - fromX, 0f, toZ - fromZ) / length;

        Assert.Equal(length * Width, FacingArea.Of(arrays, Vector3.UnitY), 3);
        Assert.Equal(length * Thickness, FacingArea.Of(arrays, outward), 3);
        Assert.Equal(Width * Thickness, FacingArea.Of(arrays, along), 3);
        Assert.Equal(Width * Thickness, FacingArea.Of(arrays, -along), 3);
        Assert.Equal(0f, FacingArea.Of(arrays, -outward), 3);
        Assert.Equal(0f, FacingArea.Of(arrays, -Vector3.UnitY), 3);
    }

    [Fact]
    public void Plates_round_the_rim_close_the_floor_edge_all_round()
    {
        const float band = 0.5f, thickness = 0.12f;
        float hx = FightFloor.HalfLength, hz = FightFloor.HalfDepth, x = hx - band, z = hz - band;
        var mesh = new MeshBuilder();
        Rgba Paint(int i, int j) => Rgba.FromHex(0x8E5A3C);
        FightFloor.Plates(mesh, mesh, new Vector2(-hx, z), new Vector2(hx, hz), band, 0.05f, thickness, Paint, Rgba.White);
        FightFloor.Plates(mesh, mesh, new Vector2(-hx, -hz), new Vector2(hx, -z), band, 0.05f, thickness, Paint, Rgba.White);
        FightFloor.Plates(mesh, mesh, new Vector2(x, -z), new Vector2(hx, z), band, 0.05f, thickness, Paint, Rgba.White);
        FightFloor.Plates(mesh, mesh, new Vector2(-hx, -z), new Vector2(-x, z), band, 0.05f, thickness, Paint, Rgba.White);
        var arrays = mesh.ToArrays("Rim");

        // Seams crossing the rim end on it too, so a little of the rim is given twice.
        foreach (var (outward, length) in new[] { (Vector3.UnitZ, hx), (-Vector3.UnitZ, hx), (Vector3.UnitX, hz), (-Vector3.UnitX, hz) })
            Assert.InRange(FacingArea.Of(arrays, outward), 2f * length * thickness - 1e-3f, 2f * length * thickness * 1.15f);
        Assert.True(FacingArea.Of(arrays, Vector3.UnitY) >= 4f * hx * hz - 4f * x * z, "the rim's top has gaps");
        Assert.Equal(0f, FacingArea.Of(arrays, -Vector3.UnitY), 3);
    }
}
