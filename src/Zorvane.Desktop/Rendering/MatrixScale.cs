using System.Numerics;

namespace Zorvane.Desktop.Rendering;

/// <summary>How far a transform stretches what it moves, for spheres round meshes that must still hold them.</summary>
internal static class MatrixScale
{
    /// <summary>The largest scale a transform applies along any of its axes.</summary>
    public static float LargestScale(this Matrix4x4 m) => MathF.Sqrt(MathF.Max(
        new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
        MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));
}
