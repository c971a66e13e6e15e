/*
 * Builds each effect's MeshData on first use and keeps it for the life of the process. A public
 * property reads the Value of its private Lazy, which runs a build lambda through Make on a fresh
 * MeshBuilder; Shaped then also scales each vertex's alpha by position, and the tornado calls
 * VertexAlpha itself so that part of its mesh is left alone. The Lazy instances use the default
 * locking, so if AssetWarmup and another caller ask at once, one thread builds and the other
 * waits. Callers share one instance, so a change to its arrays shows wherever it is used.
 */
using System.Numerics;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;
using static Zorvane.Authoring.Effects.EffectShapes;

namespace Zorvane.Authoring.Effects;

/// <summary>
/// The meshes of the fighters' effects and projectiles, made once per process. Forward is +Z. Their colours carry
/// their opacity: the looks in <see cref="EffectLooks"/> draw them additive or see-through and fade them as they play.
/// </summary>
public static class EffectMeshes
{
    /// <summary>
    /// Opacity grows with the square of the angle off +Z, from 0.12 in the middle to about 0.12 +
    /// 0.6 = 0.72 at the rim, so the middle stays clear. The alpha function repeats the chest
    /// offset and the 1.22 spread given to Cap; change them together.
    /// </summary>
    private static readonly Lazy<MeshData> ShieldMesh = new(() => Shaped("Shield", b =>
    {
        // The dome is centred on the chest, behind the shield's own spot in front of it.
        var chest = new Vector3(0f, 0f, -0.55f);
        Cap(b, chest, new Vector3(0.95f, 1.05f, 0.95f), 1.22f, Rgba.FromHex(0x7FDBFF));
        // Trims the dome's open edge. At 1.22 radians the cap reaches 0.95 * sin = 0.89 sideways,
        // 1.05 * sin = 0.99 up and 0.95 * cos = 0.33 forward. The quarter turn stands the ring up
        // and carries its local z to the vertical, where the 1.1 stretch makes 0.9 into 0.99 to
        // match.
        b.Torus(Place.At(chest + new Vector3(0f, 0f, 0.33f), new Vector3(90f, 0f, 0f), new Vector3(1f, 1f, 1.1f)), 0.9f, 0.03f, Rgba.FromHex(0xD6F4FF), segments: 28, sides: 4);
    }, p => 0.12f + 0.6f * MathF.Pow(OffAxis(p - new Vector3(0f, 0f, -0.55f)) / 1.22f, 2f)));

    private static readonly Lazy<MeshData> AfterImageMesh = new(() => Make("AfterImage", b =>
    {
        var c = Rgba.FromHex(0x85C1E9, 0.7f);
        b.Capsule(new Vector3(0f, 0.95f, 0f), new Vector3(0f, 1.45f, 0f), 0.2f, 0.22f, c);
        b.Sphere(new Vector3(0f, 1.68f, 0f), 0.14f, c);
        b.Capsule(new Vector3(0.1f, 0.9f, 0f), new Vector3(0.12f, 0.1f, 0f), 0.08f, 0.06f, c);
        b.Capsule(new Vector3(-0.1f, 0.9f, 0f), new Vector3(-0.12f, 0.1f, 0f), 0.08f, 0.06f, c);
        b.Capsule(new Vector3(0.24f, 1.42f, 0f), new Vector3(0.3f, 1.05f, 0.2f), 0.06f, 0.05f, c);
        b.Capsule(new Vector3(-0.24f, 1.42f, 0f), new Vector3(-0.3f, 1.05f, 0.2f), 0.06f, 0.05f, c);
    }));

    private static readonly Lazy<MeshData> FlashMesh = new(() => Make("ComboFlash", b =>
    {
        Glow(b, Vector3.Zero, 0.45f, Rgba.White, Rgba.FromHex(0xB388FF));
        Rays(b, 16, 1.1f, 0.05f, Rgba.FromHex(0xE8DAFF, 0.9f), Rgba.FromHex(0xB388FF, 0.8f));
    }));

    private static readonly Lazy<MeshData> LightningMesh = new(() => Make("Lightning", b =>
    {
        Vector3[] path = [new(0f, 6f, 0f), new(0.35f, 4.8f, 0.1f), new(-0.25f, 3.7f, 0f), new(0.3f, 2.5f, -0.1f), new(-0.2f, 1.3f, 0.05f), new(0f, 0f, 0f)];
        // Every stretch is drawn twice, a thin solid core inside a wide halo at alpha 0.3.
        // Neighbouring capsules share a path point, so their round ends close the kinks.
        for (int i = 0; i + 1 < path.Length; i++)
        {
            b.Capsule(path[i], path[i + 1], 0.04f, 0.04f, Rgba.White, sides: 5);
            b.Capsule(path[i], path[i + 1], 0.16f, 0.14f, Rgba.FromHex(0x8FD3FF, 0.3f), sides: 6);
        }
        b.Capsule(path[2], new Vector3(-0.9f, 3.0f, 0f), 0.03f, 0.005f, Rgba.FromHex(0xDDF3FF), sides: 4);
        b.Capsule(path[3], new Vector3(0.9f, 1.9f, 0f), 0.03f, 0.005f, Rgba.FromHex(0xDDF3FF), sides: 4);
        b.Torus(Place.At(new Vector3(0f, 0.03f, 0f)), 0.7f, 0.05f, Rgba.FromHex(0xBFE6FF, 0.7f), segments: 24, sides: 4);
        b.Cylinder(Place.At(Vector3.Zero), 0.02f, 0.65f, 0.65f, Rgba.FromHex(0x8FD3FF, 0.35f), sides: 20);
    }));

    private static readonly Lazy<MeshData> SpikesMesh = new(() => Make("Spikes", b =>
    {
        var stone = Rgba.FromHex(0x7B7D7D);
        var tipped = Rgba.FromHex(0xA04000);
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.Tau / 9f + 0.3f;
            // Spikes 0, 3 and 6 form a tall inner cluster, 1.4 high at radius 0.1; the other six
            // stand at 0.45 with heights from 0.8 to 1.1, for example 1.1 for i = 7. Leaning by
            // 0.4 of their own offset tilts them outwards.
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
        Glow(b, Vector3.Zero, 0.4f, Rgba.FromHex(0xFFF6D0), Rgba.FromHex(0xFF7A1A), segments: 12);
        b.Capsule(new Vector3(0f, 0f, -0.05f), new Vector3(0f, 0f, -1.1f), 0.26f, 0.02f, Rgba.FromHex(0xFF6A00, 0.3f), sides: 10);
        b.Capsule(new Vector3(0f, 0f, -0.05f), new Vector3(0f, 0f, -0.7f), 0.15f, 0.01f, Rgba.FromHex(0xFFD45A, 0.55f), sides: 8);
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5f;
            var side = new Vector3(MathF.Cos(a) * 0.17f, MathF.Sin(a) * 0.17f, -0.05f);
            // The tongues draw in to 0.3 of their offset as they trail towards -Z, behind the
            // flight direction, and end near -0.8 or -0.9 in turn, short of the outer trail that
            // reaches -1.1.
            b.Capsule(side, side * 0.3f + new Vector3(0f, 0f, -0.8f - 0.1f * (i % 2)), 0.09f, 0.005f, Rgba.FromHex(0xFF4A1C, 0.45f), sides: 5);
        }
    }));

    private static readonly Lazy<MeshData> SparksMesh = new(() => Make("Sparks", b =>
    {
        Glow(b, Vector3.Zero, 0.34f, Rgba.White, Rgba.FromHex(0xFFB347));
        Rays(b, 14, 0.62f, 0.035f, Rgba.FromHex(0xFFE08A), Rgba.FromHex(0xFF9F43, 0.9f));
    }));

    private static readonly Lazy<MeshData> KickFlashMesh = new(() => Make("KickFlash", b =>
    {
        Glow(b, Vector3.Zero, 0.3f, Rgba.White, Rgba.FromHex(0x9FD8FF));
        Rays(b, 10, 0.5f, 0.03f, Rgba.FromHex(0xE6F6FF), Rgba.FromHex(0x9FD8FF, 0.8f));
    }));

    private static readonly Lazy<MeshData> BloodMesh = new(() => Make("Blood", b =>
    {
        var dark = Rgba.FromHex(0x7B1A12);
        var bright = Rgba.FromHex(0xC0392B);
        b.Sphere(Vector3.Zero, 0.1f, bright, segments: 8);
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.Tau / 9f;
            var spray = new Vector3(MathF.Cos(a) * 0.32f, MathF.Sin(a) * 0.32f, 0.1f * (i % 3 - 1));
            b.Capsule(spray * 0.3f, spray, 0.05f, 0.02f, i % 2 == 0 ? dark : bright, sides: 5);
            b.Sphere(spray * (1.1f + 0.1f * (i % 2)), 0.035f, bright, segments: 5);
        }
    }));

    private static readonly Lazy<MeshData> DustMesh = new(() => Make("Dust", b => DustRing(b, 0.55f, 12, Rgba.FromHex(0xC9B79C, 0.6f))));

    private static readonly Lazy<MeshData> KnifeMesh = new(() => Make("Knife", b =>
    {
        b.Box(Place.At(new Vector3(0f, 0f, 0.16f)), new Vector3(0.035f, 0.012f, 0.3f), Rgba.FromHex(0xE5E8EC));
        b.Box(Place.At(new Vector3(0.012f, 0.007f, 0.16f)), new Vector3(0.008f, 0.003f, 0.3f), Rgba.FromHex(0xFFFFFF));
        // The quarter turn points the cone along +Z, and it is placed where the blade box ends, at
        // 0.16 + 0.15 = 0.31.
        b.Cone(Place.At(new Vector3(0f, 0f, 0.31f), new Vector3(90f, 0f, 0f)), 0.08f, 0.025f, Rgba.FromHex(0xF4F6F7), sides: 4);
        b.Box(Place.At(new Vector3(0f, 0f, 0f)), new Vector3(0.1f, 0.02f, 0.03f), Rgba.FromHex(0xD4AC0D));
        b.Box(Place.At(new Vector3(0f, 0f, -0.08f)), new Vector3(0.03f, 0.03f, 0.13f), Rgba.FromHex(0x4A235A));
    }));

    private static readonly Lazy<MeshData> GlintMesh = new(() => Make("Glint", b =>
    {
        Glow(b, Vector3.Zero, 0.07f, Rgba.White, Rgba.FromHex(0xDDEEFF), segments: 6);
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            b.Capsule(-axis * 0.16f, axis * 0.16f, 0.012f, 0.012f, Rgba.FromHex(0xF4FAFF, 0.9f), sides: 4);
    }));

    private static readonly Lazy<MeshData> TornadoMesh = new(() =>
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < 7; i++)
        {
            float a = i * MathF.Tau / 7f;
            builder.Sphere(new Vector3(MathF.Cos(a) * 0.38f, 0.1f, MathF.Sin(a) * 0.38f), 0.14f + 0.03f * (i % 2), Rgba.FromHex(0xB8A98F, 0.35f), segments: 8);
        }
        // The vertices so far belong to the dust puffs. Scaling starts from this index, so they
        // keep their alpha of 0.35 while only the funnel gets bands; the puffs therefore have to
        // be added first.
        int funnel = builder.VertexCount;
        Funnel(builder, 2.3f, 0.16f, 0.72f, 1.8f, Rgba.FromHex(0xDCEBF5, 0.9f));
        return VertexAlpha.Scale(builder.Build("Tornado"), SwirlBands, funnel);
    });

    /// <summary>
    /// The alpha function tells the parts apart by height: the floor disc lies below 0.035 and
    /// fades from full on the axis to nothing at radius 0.8, its own edge, while the sparks keep
    /// their alpha. The ring straddles that height, so its lower vertices dim to about 1 - 0.62 /
    /// 0.8 = 0.22.
    /// </summary>
    private static readonly Lazy<MeshData> AuraMesh = new(() => Shaped("PowerAura", b =>
    {
        b.Cylinder(Place.At(new Vector3(0f, 0.02f, 0f)), 0.01f, 0.8f, 0.8f, Rgba.FromHex(0xFFD54F, 0.55f), sides: 28);
        b.Torus(Place.At(new Vector3(0f, 0.04f, 0f)), 0.62f, 0.025f, Rgba.FromHex(0xFFE082), segments: 28, sides: 4);
        for (int i = 0; i < 8; i++)
        {
            // Spark heights repeat every four, so i and i + 4, half a turn apart, match: two
            // strands climbing from 0.25 to 0.67.
            float a = i * MathF.Tau / 8f;
            b.Sphere(new Vector3(MathF.Cos(a) * 0.5f, 0.25f + 0.14f * (i % 4), MathF.Sin(a) * 0.5f), 0.035f, Rgba.FromHex(0xFFF3C4), segments: 5);
        }
    }, p => p.Y > 0.035f ? 1f : 1f - new Vector2(p.X, p.Z).Length() / 0.8f));

    public static MeshData Shield => ShieldMesh.Value;
    public static MeshData AfterImage => AfterImageMesh.Value;
    public static MeshData ComboFlash => FlashMesh.Value;
    public static MeshData Lightning => LightningMesh.Value;
    public static MeshData Spikes => SpikesMesh.Value;
    public static MeshData FireBall => FireBallMesh.Value;

    /// <summary>A punch landing: hot sparks round a white flash.</summary>
    public static MeshData Sparks => SparksMesh.Value;

    /// <summary>A kick landing: a cold flash; its dust ring is <see cref="Dust"/> on the floor below.</summary>
    public static MeshData KickFlash => KickFlashMesh.Value;

    public static MeshData Blood => BloodMesh.Value;

    /// <summary>A ring of dust puffs, lying on the floor.</summary>
    public static MeshData Dust => DustMesh.Value;

    public static MeshData Knife => KnifeMesh.Value;

    /// <summary>The glint that rides on a blade.</summary>
    public static MeshData Glint => GlintMesh.Value;

    public static MeshData Tornado => TornadoMesh.Value;
    public static MeshData PowerAura => AuraMesh.Value;

    private static MeshData Make(string name, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Build(name);
    }

    private static MeshData Shaped(string name, Action<MeshBuilder> build, Func<Vector3, float> alpha) => VertexAlpha.Scale(Make(name, build), alpha);

    /// <summary>Three bands winding up the funnel with its twist; soft where it meets the floor and at its mouth.</summary>
    private static float SwirlBands(Vector3 p)
    {
        // The 1.8 is the twist passed to Funnel, so the bands follow the sheet. Atan2 jumps by a
        // full turn on the -X side, but times 3 that is three whole periods of the sine, so no
        // seam shows.
        float band = 0.5f + 0.5f * MathF.Sin(3f * (MathF.Atan2(p.Z, p.X) - p.Y * 1.8f));
        // The 2.3 is the height passed to Funnel. Alpha falls to 0 at the floor and to 0.4 of the
        // band's value at the mouth; between bands 0.3 remains.
        return (0.3f + 0.7f * band) * VertexAlpha.Smooth(0f, 0.35f, p.Y) * (1f - 0.6f * VertexAlpha.Smooth(1.5f, 2.3f, p.Y));
    }

    /// <summary>How far a direction turns away from +Z, in radians.</summary>
    private static float OffAxis(Vector3 d) => MathF.Acos(Math.Clamp(Vector3.Normalize(d).Z, -1f, 1f));
}
