/*
 * Adds a fighter's hair and beard to its mesh as simple solids chosen by feature flags. Add tests
 * the flags one by one, so styles can stack, and every shape is bound to the head bone alone, so
 * even a long tail turns rigidly with the skull. Positions and sizes are fractions multiplied by
 * f.H and fitted to the skull and jaw in HeadSculptor, so a change there can leave hair floating
 * or buried.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Fighters;

/// <summary>Hair and beards, in the hair colour. Crests and tails matter most: the camera sees fighters side on.</summary>
internal static class HairSculptor
{
    private const int Head = (int)RigBone.Head;

    public static void Add(FighterSculpt f)
    {
        // These four styles need hair over the skull beneath them; a mohawk or beard by itself
        // leaves the scalp bare.
        if (f.Has(Feature.ShortHair) || f.Has(Feature.SpikyHair) || f.Has(Feature.Topknot) || f.Has(Feature.Ponytail))
            Cap(f);
        if (f.Has(Feature.SpikyHair))
            Spikes(f);
        if (f.Has(Feature.Mohawk))
            Mohawk(f);
        if (f.Has(Feature.Topknot))
            Topknot(f);
        if (f.Has(Feature.Ponytail))
            Ponytail(f);
        if (f.Has(Feature.Beard))
            Beard(f);
    }

    private static Rgba Hair(FighterSculpt f) => f.Colors.Hair;

    private static void Cap(FighterSculpt f)
    {
        float h = f.H;
        f.Mesh.Ellipsoid(Place.At(new Vector3(0f, 0.162f, -0.014f) * h, new Vector3(-8f, 0f, 0f)), new Vector3(0.108f, 0.1f, 0.113f) * h, Hair(f), Head, segments: 14);
    }

    private static void Spikes(FighterSculpt f)
    {
        float h = f.H;
        // Rows are staggered: rows 0 and 2 put i at -2, 0 and 2, row 1 at -1 and 1, eight spikes
        // in all. Tilt runs from -35 to -79 degrees, so rows further back lie flatter.
        for (int row = 0; row < 3; row++)
            for (int i = -2 + row % 2; i <= 2; i += 2)
            {
                float tilt = -35f - 22f * row;
                var at = new Vector3(0.032f * i, 0.215f - 0.02f * row, 0.04f - 0.05f * row) * h;
                f.Mesh.Cone(Place.At(at, new Vector3(tilt, 0f, -14f * i)), 0.11f * h, 0.035f * h, Hair(f), Head, sides: 6);
            }
    }

    private static void Mohawk(FighterSculpt f)
    {
        float h = f.H;
        Span<Vector2> fin =
        [
            new(0.1f, 0.19f), new(0.11f, 0.27f), new(0.06f, 0.245f), new(0.05f, 0.33f), new(0.0f, 0.27f),
            new(-0.03f, 0.35f), new(-0.06f, 0.255f), new(-0.11f, 0.31f), new(-0.11f, 0.2f), new(-0.12f, 0.12f),
            new(-0.09f, 0.12f), new(-0.06f, 0.22f), new(0.04f, 0.22f),
        ];
        // The span is built afresh on each call, so scaling it in place does not add up. The
        // underside at 0.22 runs below the skull's top at 0.245, which hides the join.
        for (int i = 0; i < fin.Length; i++)
            fin[i] *= h;
        f.Mesh.Extrusion(Place.At(Vector3.Zero, new Vector3(0f, -90f, 0f)), fin, 0.035f * h, Hair(f), Head);
        f.Mesh.Ellipsoid(Place.At(new Vector3(0f, 0.2f, -0.02f) * h, new Vector3(20f, 0f, 0f)), new Vector3(0.032f, 0.06f, 0.095f) * h, Tones.Shade(Hair(f), 0.85f), Head, segments: 10);
    }

    private static void Topknot(FighterSculpt f)
    {
        float h = f.H;
        var bun = new Vector3(0f, 0.262f, -0.035f) * h;
        f.Mesh.Sphere(bun, 0.045f * h, Hair(f), Head, segments: 10);
        f.Mesh.Capsule(bun, bun + new Vector3(0f, 0.07f, -0.05f) * h, 0.03f * h, 0.01f * h, Hair(f), Head, sides: 8);
        f.Mesh.Torus(Place.At(bun - new Vector3(0f, 0.035f, 0f) * h), 0.034f * h, 0.009f * h, f.Colors.Accent, Head, segments: 10, sides: 4);
    }

    private static void Ponytail(FighterSculpt f)
    {
        float h = f.H;
        Span<Vector3> path =
        [
            new(0f, 0.2f, -0.09f), new(0f, 0.19f, -0.14f), new(0f, 0.12f, -0.18f),
            new(0f, 0.0f, -0.19f), new(0f, -0.12f, -0.17f), new(0f, -0.22f, -0.13f),
        ];
        for (int i = 0; i < path.Length; i++)
            path[i] *= h;
        // One radius for each of the six path points, so both lists must change together; the
        // final 0 closes the tail to a point.
        Span<float> radii = [0.03f * h, 0.042f * h, 0.045f * h, 0.038f * h, 0.026f * h, 0f];
        f.Mesh.Tube(Matrix4x4.Identity, path, radii, Hair(f), Head, sides: 8);
        f.Mesh.Torus(Place.At(new Vector3(0f, 0.195f, -0.135f) * h, new Vector3(75f, 0f, 0f)), 0.04f * h, 0.01f * h, f.Colors.Accent, Head, segments: 10, sides: 4);
    }

    private static void Beard(FighterSculpt f)
    {
        float h = f.H;
        var hair = Hair(f);
        // Stays 0.015 wider than the jaw box at any bulk. Its front reaches 0.045 + 0.0675 =
        // 0.1125, which would bury the mouth, so HeadSculptor moves the mouth forward by 0.014
        // when there is a beard.
        f.Mesh.RoundedBox(Place.At(new Vector3(0f, 0.045f, 0.045f) * h), new Vector3(0.175f + 0.03f * f.Bulk, 0.09f, 0.135f) * h, 0.045f * h, hair, Head);
        f.Mesh.Ellipsoid(Place.At(new Vector3(0f, 0.005f, 0.095f) * h, new Vector3(25f, 0f, 0f)), new Vector3(0.055f, 0.06f, 0.04f) * h, hair, Head, segments: 10);
        for (int side = -1; side <= 1; side += 2)
            f.Mesh.Capsule(new Vector3(0.004f * side, 0.077f, 0.118f) * h, new Vector3(0.05f * side, 0.058f, 0.104f) * h, 0.012f * h, 0.008f * h, hair, Head, sides: 6);
    }
}
