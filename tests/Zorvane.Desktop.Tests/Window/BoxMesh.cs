/*
 * Builds test boxes as flat-shaded triangle lists. Build gives each of a box's six faces four
 * corners of its own, so that the normals stay sharp at the edges, and Single is the case of one
 * unskinned box at the origin. All boxes of a mesh share one colour.
 */
using System.Numerics;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Tests.Window;

/// <summary>Boxes as mesh data, wound counter-clockwise seen from outside as the game's models are; each box may follow its own bone.</summary>
internal static class BoxMesh
{
    /// <summary>
    /// In each row U × V equals the normal, which makes the corner order in Build counter-clockwise
    /// from outside. Swapping U and V would turn that face inwards.
    /// </summary>
    private static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
    ];

    public static MeshData Single(string name, Vector3 size, Color color) => Build(name, [(Vector3.Zero, size, 0)], color, skinned: false);

    /// <summary>Boxes given as (centre in its bone's space, size, bone).</summary>
    public static MeshData Build(string name, (Vector3 Center, Vector3 Size, byte Bone)[] boxes, Color color, bool skinned)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var bones = new List<byte>();
        var indices = new List<ushort>();
        foreach (var (center, size, bone) in boxes)
            foreach (var (n, u, v) in Faces)
            {
                var half = size / 2f;
                // The products work per component: for size (2, 4, 6) the +X face has its centre
                // at x + 1, du = (0, 2, 0) and dv = (0, 0, 3).
                var c = center + n * half;
                var du = u * half;
                var dv = v * half;
                // Read before the corners are added. Indices are 16-bit and a box takes 24
                // vertices, so one mesh holds at most 2730 boxes.
                ushort first = (ushort)positions.Count;
                positions.AddRange([c - du - dv, c + du - dv, c + du + dv, c - du + dv]);
                normals.AddRange([n, n, n, n]);
                bones.AddRange([bone, bone, bone, bone]);
                indices.AddRange([first, (ushort)(first + 1), (ushort)(first + 2), first, (ushort)(first + 2), (ushort)(first + 3)]);
            }
        byte[] rgba = [Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A)];
        var colors = Enumerable.Repeat(rgba, positions.Count).SelectMany(c => c).ToArray();
        return new MeshData(name, positions.ToArray(), normals.ToArray(), colors, indices.ToArray(), skinned ? bones.ToArray() : null);
    }

    /// <summary>
    /// Truncates, so 0.5 becomes 127; values outside 0 to 1 are clamped first.
    /// </summary>
    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f);
}
