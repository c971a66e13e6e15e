using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Arenas;

/// <summary>
/// Seated spectators, a few boxes and balls each, all merged into one mesh per stand. Each one is varied by
/// its seat number: size, colours, hair, and whether the arms are up cheering.
/// </summary>
internal static class CrowdBuilder
{
    /// <summary>
    /// One spectator sitting on the seat's origin, facing the seat's +Z. Behind the front row the row in front hides
    /// the legs, so they are left out there, and the arms are a few pixels wide, too small to show rounded ends:
    /// every vertex costs on a software renderer.
    /// </summary>
    public static void Spectator(MeshBuilder mesh, Matrix4x4 seat, CrowdPalette palette, int seed, bool frontRow)
    {
        float size = Jitter.Range(0.88f, 1.08f, seed, 1);
        mesh.Frame = Matrix4x4.CreateScale(size) * seat;
        var shirt = Jitter.Pick(palette.Shirts, seed, 2);
        var legs = Jitter.Pick(palette.Trousers, seed, 3);
        var skin = Jitter.Pick(PeopleTones.Skins, seed, 4);
        if (frontRow)
        {
            mesh.Box(Place.At(0f, 0.06f, 0.16f), new Vector3(0.34f, 0.13f, 0.38f), legs);
            mesh.Box(Place.At(0f, -0.2f, 0.33f), new Vector3(0.3f, 0.4f, 0.11f), legs);
        }
        mesh.Box(Place.At(new Vector3(0f, 0.36f, 0.02f), new Vector3(Jitter.Range(-6f, 10f, seed, 5), 0f, 0f)), new Vector3(0.38f, 0.46f, 0.22f), shirt);
        mesh.Sphere(new Vector3(0f, 0.74f, 0.03f), 0.12f, skin, segments: 5);
        Hair(mesh, seed);
        Arms(mesh, seed, shirt, frontRow);
        mesh.Frame = Matrix4x4.Identity;
    }

    private static void Hair(MeshBuilder mesh, int seed)
    {
        float style = Jitter.Unit(seed, 6);
        if (style < 0.2f)
            return;
        var hair = Jitter.Pick(PeopleTones.Hairs, seed, 7);
        if (style < 0.85f)
            mesh.Box(Place.At(0f, 0.83f, -0.01f), new Vector3(0.22f, 0.09f, 0.22f), hair);
        else
            mesh.Cylinder(Place.At(0f, 0.82f, 0.01f), 0.09f, 0.13f, 0.11f, hair, sides: 6);
    }

    /// <summary>About one in three has both fists in the air; the rest rest their hands on their knees.</summary>
    private static void Arms(MeshBuilder mesh, int seed, Rgba shirt, bool rounded)
    {
        bool cheering = Jitter.Unit(seed, 8) < 0.35f;
        for (int side = -1; side <= 1; side += 2)
        {
            var shoulder = new Vector3(0.23f * side, 0.54f, 0.02f);
            var hand = cheering
                ? shoulder + new Vector3(0.1f * side, Jitter.Range(0.38f, 0.5f, seed, 9, side), Jitter.Range(0f, 0.12f, seed, 10, side))
                : shoulder + new Vector3(-0.05f * side, -0.4f, 0.22f);
            if (rounded)
                mesh.Capsule(shoulder, hand, 0.05f, 0.055f, shirt, sides: 4);
            else
                Arm(mesh, shoulder, hand, 0.05f, 0.055f, shirt);
        }
    }

    /// <summary>
    /// A limb as the capsule's outline with each rounded end cut to a point: a third fewer vertices. Its sides are lit
    /// as the capsule's are, square to the limb, so only the very ends change.
    /// </summary>
    private static void Arm(MeshBuilder mesh, Vector3 shoulder, Vector3 hand, float shoulderRadius, float handRadius, Rgba color)
    {
        float length = Vector3.Distance(shoulder, hand);
        Span<Vector3> path = [new(0f, -shoulderRadius, 0f), Vector3.Zero, new(0f, length, 0f), new(0f, length + handRadius, 0f)];
        Span<float> radii = [0f, shoulderRadius, handRadius, 0f];
        mesh.Tube(Place.Between(shoulder, hand), path, radii, color, sides: 4);
    }
}
