using System.Numerics;
using Zorvane.Authoring.Arenas;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Game.Tests.Arenas;

/// <summary>
/// A warning band along the floor's edge gives only the faces that can show, and every one of them facing out: its
/// top once over, its outer side closing the floor's rim and its ends. A face wound the wrong way is culled, a hole.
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
}
