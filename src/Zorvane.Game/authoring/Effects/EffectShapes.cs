using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Effects;

/// <summary>
/// The solids effects are made of. They read from any side, because the fight camera, the boss camera and the
/// closing shots all see them from different angles: sparks fly in every direction, glows are nested spheres.
/// </summary>
internal static class EffectShapes
{
    /// <summary>A glow: a bright core inside ever larger, fainter shells.</summary>
    public static void Glow(MeshBuilder b, Vector3 at, float radius, Rgba core, Rgba halo, int segments = 10)
    {
        b.Sphere(at, radius * 0.4f, core, segments: segments);
        b.Sphere(at, radius * 0.7f, Rgba.Lerp(core, halo, 0.5f).WithAlpha(0.5f), segments: segments);
        b.Sphere(at, radius, halo.WithAlpha(0.2f), segments: segments);
    }

    /// <summary>Thin tapered rays spread evenly over a sphere, every other one shorter.</summary>
    public static void Rays(MeshBuilder b, int count, float length, float width, Rgba ray, Rgba alternate)
    {
        for (int i = 0; i < count; i++)
        {
            var direction = SpreadOnSphere(i, count);
            float reach = length * (i % 2 == 0 ? 1f : 0.6f);
            b.Capsule(direction * length * 0.1f, direction * reach, width, width * 0.1f, i % 2 == 0 ? ray : alternate, sides: 4);
        }
    }

    /// <summary>A flat ring of dust puffs on the ground around the origin.</summary>
    public static void DustRing(MeshBuilder b, float radius, int puffs, Rgba dust)
    {
        b.Torus(Place.At(new Vector3(0f, 0.04f, 0f)), radius, 0.06f, dust.WithAlpha(dust.A * 0.7f), segments: 20, sides: 4);
        for (int i = 0; i < puffs; i++)
        {
            float a = i * MathF.Tau / puffs;
            float size = 0.11f + 0.05f * (i % 3);
            b.Sphere(new Vector3(MathF.Cos(a) * radius, size * 0.8f, MathF.Sin(a) * radius), size, dust, segments: 8);
        }
    }

    /// <summary>
    /// A funnel standing on the origin, widening upwards and twisted, as one two-sided sheet so its far wall shows
    /// through the near one.
    /// </summary>
    public static void Funnel(MeshBuilder b, float height, float bottom, float top, float twist, Rgba color)
    {
        const int Rows = 9, Columns = 25;
        var points = new Vector3[Rows * Columns];
        for (int r = 0; r < Rows; r++)
        {
            float y = height * r / (Rows - 1);
            float radius = bottom + (top - bottom) * MathF.Pow(y / height, 1.4f);
            for (int c = 0; c < Columns; c++)
            {
                float a = c * MathF.Tau / (Columns - 1) + y * twist;
                points[r * Columns + c] = new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius);
            }
        }
        b.Sheet(Matrix4x4.Identity, points, Columns, color, twoSided: true);
    }

    /// <summary>
    /// Part of a sphere's shell around +Z, up to <paramref name="spread"/> radians off the axis, centred on
    /// <paramref name="center"/>: a curved screen that bulges towards +Z. Two-sided.
    /// </summary>
    public static void Cap(MeshBuilder b, Vector3 center, Vector3 radii, float spread, Rgba color)
    {
        const int Rows = 8, Columns = 25;
        var points = new Vector3[Rows * Columns];
        for (int r = 0; r < Rows; r++)
        {
            float off = spread * r / (Rows - 1);
            for (int c = 0; c < Columns; c++)
            {
                float around = c * MathF.Tau / (Columns - 1);
                var unit = new Vector3(MathF.Sin(off) * MathF.Cos(around), MathF.Sin(off) * MathF.Sin(around), MathF.Cos(off));
                points[r * Columns + c] = center + unit * radii;
            }
        }
        b.Sheet(Matrix4x4.Identity, points, Columns, color, twoSided: true);
    }

    /// <summary>The i-th of n directions spread evenly over a sphere (a golden-angle spiral).</summary>
    private static Vector3 SpreadOnSphere(int i, int n)
    {
        float y = 1f - 2f * (i + 0.5f) / n;
        float ring = MathF.Sqrt(1f - y * y);
        float a = i * 2.39996323f;
        return new Vector3(MathF.Cos(a) * ring, y, MathF.Sin(a) * ring);
    }
}
