using System.Numerics;
using Zorvane.Desktop.Rendering;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Tests.Rendering;

/// <summary>
/// The faces tested against the sky are a mesh's large triangles, largest first, each joined with the triangle across
/// its longest edge only where exactly one other triangle runs along that edge the other way, with the very same corners.
/// </summary>
public sealed class OccluderFacesTests
{
    private static readonly Vector3 A = new(0f, 0f, 0f);
    private static readonly Vector3 B = new(2f, 0f, 0f);
    private static readonly Vector3 C = new(2f, 2f, 0f);
    private static readonly Vector3 D = new(0f, 2f, 0f);

    [Fact]
    public void Small_triangles_are_left_out_and_large_ones_come_largest_first()
    {
        // One and a half square metres, two, a two-hundredth (a rivet's face) and none (three corners in a line).
        Vector3[] positions = [A, B, C, new(0f, 0.1f, 0f), new(3f, 0f, 0f), new(3f, 1.5f, 0f), new(5f, 0f, 0f), new(0.1f, 0f, 0f)];
        var faces = Of(positions, [4, 6, 5, 0, 1, 2, 0, 7, 3, 0, 7, 1]);
        Assert.Equal(2, faces.Length);
        Assert.Equal(new[] { A, B, C }.ToHashSet(), Corners(faces[0]));
        Assert.Equal(new[] { positions[4], positions[5], positions[6] }.ToHashSet(), Corners(faces[1]));
        Assert.DoesNotContain(faces, f => f.IsPair);
    }

    [Theory]
    [InlineData("a quad's diagonal", new ushort[] { 0, 1, 2, 0, 2, 3 }, 1)]
    [InlineData("the same way round", new ushort[] { 0, 1, 2, 2, 0, 3 }, 0)]
    [InlineData("three on the longest edge", new ushort[] { 0, 1, 2, 0, 2, 3, 0, 2, 4 }, 0)]
    [InlineData("a corner a hair away", new ushort[] { 0, 1, 2, 5, 2, 3 }, 0)]
    public void Triangles_are_joined_only_across_an_edge_they_alone_share_exactly(string layout, ushort[] indices, int pairs)
    {
        // The first triangle is the largest, its longest edge the diagonal from C to A.
        var b = new Vector3(2.5f, 0f, 0f);
        var faces = Of([A, b, C, D, new(1f, 1.5f, 0f), A + new Vector3(1e-5f, 0f, 0f)], indices);
        Assert.True(faces.Count(f => f.IsPair) == pairs, layout);
        if (pairs == 1)
        {
            var pair = Assert.Single(faces);
            Assert.Equal(new[] { A, b, C, D }.ToHashSet(), Corners(pair));
            // The shared edge runs from the first corner to the third.
            Assert.Equal(new[] { A, C }.ToHashSet(), new[] { pair.A, pair.C }.ToHashSet());
        }
    }

    private static HashSet<Vector3> Corners(OccluderFace face) =>
        Enumerable.Range(0, face.IsPair ? 4 : 3).Select(face.Corner).ToHashSet();

    private static OccluderFace[] Of(Vector3[] positions, ushort[] indices) =>
        OccluderFaces.Of(new MeshData("test", positions, new Vector3[positions.Length], new byte[positions.Length * 4], indices));
}
