using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Raster;

/// <summary>
/// Per-vertex studio lighting for portraits: a warm key from the upper left in front, a cool fill as ambient and
/// a rim that brightens the silhouette so the figure stands off the background.
/// </summary>
public static class PortraitLighting
{
    private static readonly Vector3 KeyColor = new(1.05f, 1f, 0.92f);
    private static readonly Vector3 Ambient = new(0.36f, 0.38f, 0.45f);
    private static readonly Vector3 RimColor = new(0.75f, 0.85f, 1f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Shade(Vector3 albedo, Vector3 normal, PortraitCamera camera)
    {
        var n = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : -camera.Forward;
        var key = Vector3.Normalize(-0.6f * camera.Right + 0.75f * camera.Up - 0.7f * camera.Forward);
        float lambert = MathF.Max(0f, Vector3.Dot(n, key));
        float facing = Math.Clamp(Vector3.Dot(n, -camera.Forward), 0f, 1f);
        float rim = MathF.Pow(1f - facing, 3f) * 0.6f;
        var lit = albedo * (Ambient + KeyColor * (0.8f * lambert)) + RimColor * rim;
        return Vector3.Clamp(lit, Vector3.Zero, Vector3.One);
    }
}
