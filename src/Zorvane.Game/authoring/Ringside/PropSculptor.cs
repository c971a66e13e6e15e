using System.Numerics;
using Zorvane.Authoring.Arenas;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// The turning props, each one mesh around its own pivot. Each is painted unevenly round its axis on purpose:
/// a prop that looked the same from every side would not be seen to turn.
/// </summary>
internal static class PropSculptor
{
    /// <summary>A warning beacon on its base, pivot at the foot, turning about Y: two bright beams in a coloured dome under a wire guard.</summary>
    public static MeshData Beacon(string name, Rgba glass, Rgba beam, Rgba housing)
    {
        var mesh = new MeshBuilder();
        mesh.Cylinder(Place.At(0f, 0f, 0f), 0.08f, 0.16f, 0.15f, housing, sides: 12);
        Span<Vector2> dome = [new(0.12f, 0f), new(0.12f, 0.15f), new(0.09f, 0.24f), new(0f, 0.28f)];
        var above = Place.At(0f, 0.08f, 0f);
        for (int k = 0; k < 4; k++)
        {
            float from = -30f + 90f * k;
            mesh.Lathe(above, dome, k % 2 == 0 ? beam : glass, sides: 6, fromDegrees: from, toDegrees: from + (k % 2 == 0 ? 60f : 120f));
        }
        for (int k = 0; k < 4; k++)
        {
            float a = MathF.PI / 2f * k + MathF.PI / 4f;
            var foot = new Vector3(MathF.Cos(a) * 0.14f, 0.08f, MathF.Sin(a) * 0.14f);
            mesh.Rod(foot, new Vector3(0f, 0.4f, 0f), 0.012f, housing, sides: 4);
        }
        mesh.Torus(Place.At(0f, 0.24f, 0f), 0.125f, 0.012f, housing, segments: 12, sides: 4);
        return mesh.Build(name);
    }

    /// <summary>A sun wheel facing +Z, pivot at its hub, turning about Z: a disc with a ring of long and short rays.</summary>
    public static MeshData SunWheel(string name, Rgba gold, Rgba inlay, float radius)
    {
        var mesh = new MeshBuilder();
        var face = new Vector3(90f, 0f, 0f);
        mesh.Cylinder(Place.At(new Vector3(0f, 0f, -0.025f), face), 0.05f, 0.5f * radius, 0.5f * radius, gold, sides: 20);
        mesh.Cylinder(Place.At(new Vector3(0f, 0f, 0.02f), face), 0.02f, 0.32f * radius, 0.32f * radius, inlay, sides: 20);
        mesh.Sphere(new Vector3(0f, 0f, 0.04f), 0.1f * radius, gold, segments: 8);
        for (int ray = 0; ray < 12; ray++)
        {
            float reach = ray % 2 == 0 ? radius : 0.78f * radius;
            Vector2[] spike = [new(0.48f * radius, -0.09f * radius), new(reach, 0f), new(0.48f * radius, 0.09f * radius)];
            mesh.Extrusion(Place.At(Vector3.Zero, new Vector3(0f, 0f, 30f * ray)), spike, 0.03f, ray == 0 ? inlay : gold);
        }
        return mesh.Build(name);
    }

    /// <summary>A square neon sign, pivot at the foot, turning about Y: each side framed in tube round an emblem, colours alternating.</summary>
    public static MeshData NeonSign(string name, Rgba body, Rgba first, Rgba second)
    {
        const float half = 0.21f;
        const float height = 0.56f;
        var mesh = new MeshBuilder();
        mesh.Box(Place.At(0f, height / 2f, 0f), new Vector3(2f * half, height, 2f * half), body);
        for (int side = 0; side < 4; side++)
        {
            var tube = side % 2 == 0 ? first : second;
            var facing = Place.At(new Vector3(0f, height / 2f, half + 0.006f)) * Matrix4x4.CreateRotationY(MathF.PI / 2f * side);
            Frame(mesh, facing, 2f * half - 0.06f, height - 0.08f, tube);
            mesh.Extrusion(facing, side % 2 == 0 ? Star(0.13f, 0.055f) : Bolt(0.16f), 0.012f, side % 2 == 0 ? second : first);
        }
        return mesh.Build(name);
    }

    /// <summary>A mirror ball, pivot at its centre, turning about Y: a grey ball tiled here and there with bright glints.</summary>
    public static MeshData MirrorBall(string name, float radius)
    {
        var mesh = new MeshBuilder();
        mesh.Sphere(Vector3.Zero, radius, Rgba.FromHex(0x8C95A6), segments: 14);
        for (int i = 0; i < 28; i++)
        {
            float yaw = Jitter.Range(0f, 2f * MathF.PI, i, 1);
            float pitch = Jitter.Range(-1.1f, 1.1f, i, 2);
            var outward = new Vector3(MathF.Cos(pitch) * MathF.Cos(yaw), MathF.Sin(pitch), MathF.Cos(pitch) * MathF.Sin(yaw));
            var tile = Matrix4x4.CreateTranslation(0f, radius, 0f) * Place.Between(Vector3.Zero, outward);
            var glint = Jitter.Unit(i, 3) < 0.5f ? Rgba.FromHex(0xFFFFFF) : Rgba.FromHex(0xB8F0FF);
            mesh.Box(tile, new Vector3(0.07f, 0.014f, 0.07f), glint);
        }
        return mesh.Build(name);
    }

    /// <summary>A flat rectangle of tube in the facing's XY plane.</summary>
    private static void Frame(MeshBuilder mesh, Matrix4x4 facing, float width, float height, Rgba tube)
    {
        const float t = 0.022f;
        mesh.Box(Place.At(0f, height / 2f, 0f) * facing, new Vector3(width, t, t), tube);
        mesh.Box(Place.At(0f, -height / 2f, 0f) * facing, new Vector3(width, t, t), tube);
        mesh.Box(Place.At(width / 2f, 0f, 0f) * facing, new Vector3(t, height, t), tube);
        mesh.Box(Place.At(-width / 2f, 0f, 0f) * facing, new Vector3(t, height, t), tube);
    }

    private static Vector2[] Star(float outer, float inner)
    {
        var outline = new Vector2[10];
        for (int i = 0; i < outline.Length; i++)
        {
            float a = MathF.PI / 2f + MathF.PI * i / 5f;
            float r = i % 2 == 0 ? outer : inner;
            outline[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return outline;
    }

    private static Vector2[] Bolt(float size) =>
        [new(0.2f * size, size), new(-0.55f * size, -0.05f * size), new(-0.05f * size, -0.05f * size), new(-0.35f * size, -size),
         new(0.55f * size, 0.15f * size), new(0.05f * size, 0.15f * size), new(0.5f * size, size)];
}
