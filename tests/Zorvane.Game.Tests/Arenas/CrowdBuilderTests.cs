using System.Numerics;
using Zorvane.Authoring.Arenas;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Game.Tests.Arenas;

/// <summary>
/// Spectators behind the front row are built leaner, but a lean one must still reach as high, as wide and as far
/// forward as the front-row build of the same seat: a fist or an elbow cut short would show as a changed crowd.
/// </summary>
public sealed class CrowdBuilderTests
{
    private static readonly CrowdPalette Palette = new([Rgba.FromHex(0xD9722B)], [Rgba.FromHex(0x2E3F5E)]);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_spectator_behind_the_front_row_fills_the_front_row_build_above_the_legs(int seed)
    {
        var near = Build(seed, frontRow: true);
        var far = Build(seed, frontRow: false);

        var (nearMin, nearMax) = Bounds(near, aboveLegs: true);
        var (farMin, farMax) = Bounds(far, aboveLegs: true);
        Assert.Equal(nearMax.Y, farMax.Y, 3);
        Assert.Equal(nearMax.X, farMax.X, 3);
        Assert.Equal(nearMin.X, farMin.X, 3);
        Assert.Equal(nearMax.Z, farMax.Z, 3);
        Assert.True(far.VertexCount < near.VertexCount - 20, $"{far.VertexCount} vertices behind the front row, {near.VertexCount} in it");
    }

    /// <summary>Seats whose spectators cheer and seats whose spectators rest their hands, found rather than assumed.</summary>
    public static TheoryData<int> Seeds()
    {
        var seeds = new TheoryData<int>();
        foreach (bool cheering in new[] { true, false })
            seeds.Add(Enumerable.Range(0, 500).First(s => Build(s, frontRow: false) is var m && Bounds(m, aboveLegs: false).Max.Y > 0.95f == cheering));
        return seeds;
    }

    private static MeshArrays Build(int seed, bool frontRow)
    {
        var mesh = new MeshBuilder();
        CrowdBuilder.Spectator(mesh, Matrix4x4.Identity, Palette, seed, frontRow);
        return mesh.ToArrays("Spectator");
    }

    /// <summary>The box round the vertices, leaving out those below the seat line (the front row's legs) when asked.</summary>
    private static (Vector3 Min, Vector3 Max) Bounds(MeshArrays mesh, bool aboveLegs)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in mesh.Positions)
            if (!aboveLegs || p.Y > 0.13f)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        return (min, max);
    }
}
