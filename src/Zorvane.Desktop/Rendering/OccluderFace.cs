using System.Numerics;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// A large face of a static mesh that can hide the sky, in the mesh's own space and winding: a triangle (A, B, C; D repeats C), or
/// two triangles sharing the edge from A to C exactly (A, B, C and A, C, D), which the driver draws without a crack
/// between them, so that together they cover the four-cornered shape A, B, C, D wherever that is convex on screen.
/// </summary>
internal readonly record struct OccluderFace(Vector3 A, Vector3 B, Vector3 C, Vector3 D, bool IsPair)
{
    public static OccluderFace Triangle(Vector3 a, Vector3 b, Vector3 c) => new(a, b, c, c, false);

    public static OccluderFace Pair(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => new(a, b, c, d, true);

    public Vector3 Corner(int i) => i switch { 0 => A, 1 => B, 2 => C, _ => D };
}
