using System.Numerics;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Effects;

/// <summary>The meshes of the fighters' effects and projectiles, made once per process. Forward is +Z.</summary>
public static class EffectMeshes
{
    private static readonly Lazy<MeshData> ShieldMesh = new(() => Make("Shield", b =>
    {
        b.Cylinder(Place.At(new Vector3(0f, 0f, 0f), new Vector3(90f, 0f, 0f)), 0.06f, 0.62f, 0.62f, Rgba.FromHex(0x5DADE2), sides: 24);
        b.Torus(Place.At(new Vector3(0f, 0f, 0.035f), new Vector3(90f, 0f, 0f)), 0.62f, 0.05f, Rgba.FromHex(0xD6EAF8), segments: 24);
        b.Torus(Place.At(new Vector3(0f, 0f, 0.04f), new Vector3(90f, 0f, 0f)), 0.34f, 0.035f, Rgba.FromHex(0xAED6F1), segments: 20);
        b.Sphere(new Vector3(0f, 0f, 0.06f), 0.12f, Rgba.FromHex(0xF7F9F9));
    }));

    private static readonly Lazy<MeshData> AfterImageMesh = new(() => Make("AfterImage", b =>
    {
        var c = Rgba.FromHex(0x85C1E9);
        b.Capsule(new Vector3(0f, 0.95f, 0f), new Vector3(0f, 1.45f, 0f), 0.2f, 0.22f, c);
        b.Sphere(new Vector3(0f, 1.68f, 0f), 0.14f, c);
        b.Capsule(new Vector3(0.1f, 0.9f, 0f), new Vector3(0.12f, 0.1f, 0f), 0.08f, 0.06f, c);
        b.Capsule(new Vector3(-0.1f, 0.9f, 0f), new Vector3(-0.12f, 0.1f, 0f), 0.08f, 0.06f, c);
        b.Capsule(new Vector3(0.24f, 1.42f, 0f), new Vector3(0.3f, 1.05f, 0.2f), 0.06f, 0.05f, c);
        b.Capsule(new Vector3(-0.24f, 1.42f, 0f), new Vector3(-0.3f, 1.05f, 0.2f), 0.06f, 0.05f, c);
    }));

    private static readonly Lazy<MeshData> FlashMesh = new(() => Make("ComboFlash", b =>
    {
        b.Sphere(Vector3.Zero, 0.3f, Rgba.FromHex(0xFDFEFE));
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10f;
            var tip = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * (i % 2 == 0 ? 1.1f : 0.75f);
            b.Capsule(Vector3.Zero, tip, 0.07f, 0.005f, Rgba.FromHex(i % 2 == 0 ? 0xF4D03Fu : 0xFFFFFFu), sides: 5);
        }
    }));

    private static readonly Lazy<MeshData> LightningMesh = new(() => Make("Lightning", b =>
    {
        var bolt = Rgba.FromHex(0xFCF3CF);
        Vector3[] path = [new(0f, 6f, 0f), new(0.35f, 4.8f, 0.1f), new(-0.25f, 3.7f, 0f), new(0.3f, 2.5f, -0.1f), new(-0.2f, 1.3f, 0.05f), new(0f, 0f, 0f)];
        for (int i = 0; i + 1 < path.Length; i++)
            b.Capsule(path[i], path[i + 1], 0.09f, 0.08f, bolt, sides: 6);
        b.Capsule(path[2], new Vector3(-0.9f, 3.0f, 0f), 0.05f, 0.01f, bolt, sides: 5);
        b.Capsule(path[3], new Vector3(0.9f, 1.9f, 0f), 0.05f, 0.01f, bolt, sides: 5);
        b.Torus(Place.At(Vector3.Zero), 0.7f, 0.06f, Rgba.FromHex(0xF9E79F), segments: 20);
        b.Cylinder(Place.At(Vector3.Zero), 0.02f, 0.6f, 0.6f, Rgba.FromHex(0xF7DC6F), sides: 20);
    }));

    private static readonly Lazy<MeshData> SpikesMesh = new(() => Make("Spikes", b =>
    {
        var stone = Rgba.FromHex(0x7B7D7D);
        var tipped = Rgba.FromHex(0xA04000);
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.Tau / 9f + 0.3f;
            float r = i % 3 == 0 ? 0.1f : 0.45f;
            var at = new Vector3(MathF.Cos(a) * r, 0f, MathF.Sin(a) * r);
            float h = i % 3 == 0 ? 1.4f : 0.8f + 0.1f * (i % 4);
            var lean = new Vector3(at.X * 0.4f, 0f, at.Z * 0.4f);
            b.Capsule(at, at + lean + new Vector3(0f, h, 0f), 0.16f, 0.01f, i % 2 == 0 ? stone : tipped, sides: 6);
        }
        b.Cylinder(Place.At(Vector3.Zero), 0.05f, 0.85f, 0.75f, Rgba.FromHex(0x5D4037), sides: 14);
    }));

    private static readonly Lazy<MeshData> FireBallMesh = new(() => Make("FireBall", b =>
    {
        b.Sphere(Vector3.Zero, 0.26f, Rgba.FromHex(0xFFF3B0), segments: 14);
        b.Sphere(new Vector3(0f, 0f, -0.12f), 0.32f, Rgba.FromHex(0xF39C12), segments: 12);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6f;
            var side = new Vector3(MathF.Cos(a) * 0.2f, MathF.Sin(a) * 0.2f, -0.1f);
            b.Capsule(side, side * 0.4f + new Vector3(0f, 0f, -0.75f), 0.12f, 0.01f, Rgba.FromHex(i % 2 == 0 ? 0xE74C3Cu : 0xF5B041u), sides: 6);
        }
    }));

    private static readonly Lazy<MeshData> BurstMesh = new(() => Make("Burst", b => Star(b, 0.55f, 12, Rgba.FromHex(0xF8C471), Rgba.FromHex(0xFDFEFE))));

    private static readonly Lazy<MeshData> KickBurstMesh = new(() => Make("KickBurst", b => Star(b, 0.7f, 8, Rgba.FromHex(0x85C1E9), Rgba.FromHex(0xFDFEFE))));

    private static readonly Lazy<MeshData> BloodMesh = new(() => Make("Blood", b => Star(b, 0.45f, 9, Rgba.FromHex(0x922B21), Rgba.FromHex(0xC0392B))));

    private static readonly Lazy<MeshData> DustMesh = new(() => Make("Dust", b =>
    {
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10f;
            b.Sphere(new Vector3(MathF.Cos(a) * 0.55f, 0.12f + 0.05f * (i % 3), MathF.Sin(a) * 0.35f), 0.16f + 0.04f * (i % 2), Rgba.FromHex(0xC9B79C), segments: 6);
        }
    }));

    private static readonly Lazy<MeshData> KnifeMesh = new(() => Make("Knife", b =>
    {
        b.Box(Place.At(new Vector3(0f, 0f, 0.16f)), new Vector3(0.035f, 0.012f, 0.3f), Rgba.FromHex(0xD5D8DC));
        b.Cone(Place.At(new Vector3(0f, 0f, 0.31f), new Vector3(90f, 0f, 0f)), 0.08f, 0.025f, Rgba.FromHex(0xEAEDED), sides: 4);
        b.Box(Place.At(new Vector3(0f, 0f, 0f)), new Vector3(0.1f, 0.02f, 0.03f), Rgba.FromHex(0xB7950B));
        b.Box(Place.At(new Vector3(0f, 0f, -0.08f)), new Vector3(0.03f, 0.03f, 0.13f), Rgba.FromHex(0x4A235A));
    }));

    private static readonly Lazy<MeshData> TornadoMesh = new(() => Make("Tornado", b =>
    {
        for (int i = 0; i < 7; i++)
        {
            float y = i * 0.32f;
            float r = 0.18f + i * 0.12f;
            b.Torus(Place.At(new Vector3(MathF.Sin(i * 1.3f) * 0.08f, y + 0.1f, 0f), new Vector3(0f, i * 27f, 0f)), r, 0.05f + 0.01f * i,
                Rgba.FromHex(i % 2 == 0 ? 0xD6EAF8u : 0xA9CCE3u), segments: 14, sides: 5);
        }
        b.Cone(Place.At(new Vector3(0f, 0f, 0f)), 2.1f, 0.85f, Rgba.FromHex(0x7FB3D5), sides: 12);
    }));

    private static readonly Lazy<MeshData> AuraMesh = new(() => Make("PowerAura", b =>
    {
        b.Torus(Place.At(new Vector3(0f, 0.05f, 0f)), 0.6f, 0.04f, Rgba.FromHex(0xF4D03F), segments: 24);
        b.Torus(Place.At(new Vector3(0f, 0.9f, 0f)), 0.5f, 0.025f, Rgba.FromHex(0xF5B041), segments: 24);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6f;
            var foot = new Vector3(MathF.Cos(a) * 0.55f, 0.05f, MathF.Sin(a) * 0.55f);
            b.Capsule(foot, foot * 0.8f + new Vector3(0f, 0.8f, 0f), 0.03f, 0.005f, Rgba.FromHex(0xF9E79F), sides: 5);
        }
    }));

    public static MeshData Shield => ShieldMesh.Value;
    public static MeshData AfterImage => AfterImageMesh.Value;
    public static MeshData ComboFlash => FlashMesh.Value;
    public static MeshData Lightning => LightningMesh.Value;
    public static MeshData Spikes => SpikesMesh.Value;
    public static MeshData FireBall => FireBallMesh.Value;
    public static MeshData PunchBurst => BurstMesh.Value;
    public static MeshData KickBurst => KickBurstMesh.Value;
    public static MeshData Blood => BloodMesh.Value;
    public static MeshData Dust => DustMesh.Value;
    public static MeshData Knife => KnifeMesh.Value;
    public static MeshData Tornado => TornadoMesh.Value;
    public static MeshData PowerAura => AuraMesh.Value;

    private static MeshData Make(string name, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Build(name);
    }

    /// <summary>A spiky burst facing +Z: rays around a bright core.</summary>
    private static void Star(MeshBuilder b, float radius, int rays, Rgba ray, Rgba core)
    {
        b.Sphere(Vector3.Zero, radius * 0.35f, core, segments: 8);
        for (int i = 0; i < rays; i++)
        {
            float a = i * MathF.Tau / rays;
            float length = radius * (i % 2 == 0 ? 1f : 0.65f);
            b.Capsule(Vector3.Zero, new Vector3(MathF.Cos(a) * length, MathF.Sin(a) * length, 0.05f), radius * 0.12f, 0.004f, ray, sides: 5);
        }
    }
}
