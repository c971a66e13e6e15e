/*
 * Builds the head pieces a fighter's feature flags ask for and adds them to its mesh. Add checks
 * each flag separately, so pieces can be worn together, and each builder sizes its shapes in
 * fractions of f.H around the skull defined in HeadSculptor. That class reads the Mask and Hood
 * flags too, to push the face forward or leave off the ears, so the two must agree. Builders that
 * mirror a side through the mesh's Frame put it back to identity before they return.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Fighters;

/// <summary>Horns, hoods, bands, crowns, masks, helmets and goggles: the head pieces that name a fighter at a glance.</summary>
internal static class HeadgearSculptor
{
    private const int Head = (int)RigBone.Head;

    public static void Add(FighterSculpt f)
    {
        if (f.Has(Feature.Mask))
            Mask(f);
        if (f.Has(Feature.Helmet))
            Helmet(f);
        if (f.Has(Feature.Hood))
            Hood(f);
        if (f.Has(Feature.Bandana))
            Bandana(f);
        if (f.Has(Feature.Goggles))
            Goggles(f);
        if (f.Has(Feature.Crown))
            Crown(f);
        if (f.Has(Feature.Horns))
            Horns(f);
    }

    /// <summary>A wrestler's hood mask in the hair colour, trimmed round the eyes and mouth in the accent.</summary>
    private static void Mask(FighterSculpt f)
    {
        float h = f.H;
        var mask = f.Colors.Hair;
        // Shares the skull's centre and adds 0.007 to each radius, so the shell covers the skull
        // evenly. HeadSculptor.FaceLift moves the eyes, brows, nose and mouth 0.008 forward to
        // keep them in front of it.
        f.Mesh.Ellipsoid(Place.At(HeadSculptor.SkullCenter * h), (HeadSculptor.SkullRadii + new Vector3(0.007f)) * h, mask, Head, segments: 16);
        f.Mesh.RoundedBox(Place.At(new Vector3(0f, 0.075f, 0.018f) * h), new Vector3(0.17f + 0.03f * f.Bulk, 0.1f, 0.17f) * h, 0.05f * h, mask, Head);
        for (int side = 0; side < 2; side++)
        {
            f.Mesh.Frame = side == 0 ? Matrix4x4.Identity : Place.MirrorX;
            f.Mesh.Ellipsoid(Place.At(new Vector3(0.045f, 0.14f, 0.097f) * h, new Vector3(0f, 20f, -25f)), new Vector3(0.042f, 0.028f, 0.012f) * h, f.Colors.Accent, Head, segments: 10);
        }
        // Frame is state on the shared mesh: left mirrored, it would flip whatever is added next.
        f.Mesh.Frame = Matrix4x4.Identity;
        f.Mesh.Extrusion(Place.At(new Vector3(0f, 0.165f, 0.112f) * h, new Vector3(-20f, 0f, 0f)), Diamond(0.03f * h, 0.05f * h), 0.01f * h, f.Colors.Accent, Head);
    }

    private static void Helmet(FighterSculpt f)
    {
        float h = f.H;
        var metal = f.Colors.Accent;
        var crest = f.Colors.Top;
        f.Mesh.Ellipsoid(Place.At(new Vector3(0f, 0.18f, -0.012f) * h), new Vector3(0.116f, 0.105f, 0.124f) * h, metal, Head, segments: 16);
        // The scale comes after the placement here, so it stretches the ring front to back and
        // also moves its centre, from -0.01 to -0.0107. The bandana, goggles and crown scale
        // first, which leaves their offsets alone.
        f.Mesh.Torus(Place.At(new Vector3(0f, 0.165f, -0.01f) * h) * Matrix4x4.CreateScale(1f, 1f, 1.07f), 0.112f * h, 0.012f * h, Tones.Shade(metal, 0.8f), Head, segments: 18, sides: 5);
        f.Mesh.Box(Place.At(new Vector3(0f, 0.125f, 0.118f) * h), new Vector3(0.02f, 0.075f, 0.016f) * h, Tones.Shade(metal, 0.9f), Head);
        // The sign of side flips both the offset and the roll, which is enough to mirror a
        // symmetrical plate without touching Frame.
        for (int side = -1; side <= 1; side += 2)
            f.Mesh.RoundedBox(Place.At(new Vector3(0.1f * side, 0.1f, 0.02f) * h, new Vector3(0f, 0f, -6f * side)), new Vector3(0.02f, 0.11f, 0.1f) * h, 0.008f * h, metal, Head, segments: 1);
        Span<Vector2> fin =
        [
            new(0.1f, 0.25f), new(0.06f, 0.34f), new(-0.04f, 0.37f), new(-0.14f, 0.33f), new(-0.2f, 0.2f),
            new(-0.12f, 0.2f), new(-0.05f, 0.26f), new(0.05f, 0.24f),
        ];
        // The crest's underside, at 0.24 to 0.26, runs inside the dome, whose top is at 0.285, so
        // no gap shows between them.
        for (int i = 0; i < fin.Length; i++)
            fin[i] *= h;
        f.Mesh.Extrusion(Place.At(Vector3.Zero, new Vector3(0f, -90f, 0f)), fin, 0.03f * h, crest, Head);
    }

    /// <summary>An open cowl: a thick shell spun about the facing axis, so the face looks out of it.</summary>
    private static void Hood(FighterSculpt f)
    {
        float h = f.H;
        Span<Vector2> shell =
        [
            new(0f, -0.21f), new(0.5f, -0.195f), new(0.8f, -0.14f), new(0.95f, -0.07f), new(1f, 0f), new(0.98f, 0.07f),
            new(0.86f, 0.075f), new(0.85f, 0f), new(0.78f, -0.1f), new(0.45f, -0.16f), new(0f, -0.175f),
        ];
        // Only Y is scaled, because X is a fraction of the radius that the matrix below turns into
        // 0.13 sideways and 0.15 up and down. The profile runs out along the outer wall to the rim
        // and back along the inner one, which gives the cowl its thickness: 0.21 - 0.175 = 0.035
        // at the back.
        for (int i = 0; i < shell.Length; i++)
            shell[i].Y *= h;
        // The 90 degree pitch turns the profile's +Y to face forward, so the open rim frames the
        // face and the closed end sits behind the skull.
        var shape = Matrix4x4.CreateScale(0.13f * h, 1f, 0.15f * h) * Place.At(new Vector3(0f, 0.135f, 0.045f) * h, new Vector3(90f, 0f, 0f));
        f.Mesh.Lathe(shape, shell, f.Colors.Top, Head, sides: 18);
        f.Mesh.Cone(Place.At(new Vector3(0f, 0.12f, -0.15f) * h, new Vector3(-160f, 0f, 0f)), 0.16f * h, 0.06f * h, f.Colors.Top, Head, sides: 8);
        // The mantle is bound to the chest, so it stays on the shoulders when the head turns. The
        // cylinder's radii of 1 and 0.5 are fractions that this scale turns into real width and
        // depth.
        var mantle = Matrix4x4.CreateScale(f.Rig.ChestHalfWidth * 1.05f, 1f, (0.13f + 0.04f * f.Bulk) * f.S) * Place.At(0f, 0.15f * f.S, -0.005f);
        f.Mesh.Cylinder(mantle, 0.13f * f.S, 1f, 0.5f, Tones.Shade(f.Colors.Top, 0.85f), (int)RigBone.Chest, sides: 16);
    }

    private static void Bandana(FighterSculpt f)
    {
        float h = f.H;
        var cloth = f.Colors.Accent;
        var band = Matrix4x4.CreateScale(1f, 1f, 1.06f) * Place.At(new Vector3(0f, 0.16f, -0.014f) * h);
        // Left uncapped because the head passes through it; end discs would only cut across the
        // skull.
        f.Mesh.Cylinder(band, 0.045f * h, 0.116f * h, 0.103f * h, cloth, Head, sides: 18, capped: false);
        var knot = new Vector3(0f, 0.185f, -0.135f) * h;
        f.Mesh.Sphere(knot, 0.022f * h, Tones.Shade(cloth, 0.9f), Head, segments: 8);
        // Each tail is 0.14 long and centred 0.07 below the knot, so its upper end meets the knot
        // while the roll spreads the lower ends apart.
        for (int side = -1; side <= 1; side += 2)
            f.Mesh.Box(Place.At(knot + new Vector3(0.022f * side, -0.07f, -0.02f) * h, new Vector3(16f, 0f, 14f * side)), new Vector3(0.05f, 0.14f, 0.01f) * h, cloth, Head);
    }

    private static void Goggles(FighterSculpt f)
    {
        float h = f.H;
        var strap = new Rgba(0.15f, 0.13f, 0.12f);
        var band = Matrix4x4.CreateScale(1f, 1f, 1.1f) * Place.At(new Vector3(0f, 0.175f, -0.006f) * h);
        f.Mesh.Cylinder(band, 0.025f * h, 0.106f * h, 0.1f * h, strap, Head, sides: 18, capped: false);
        for (int side = -1; side <= 1; side += 2)
        {
            var lens = Place.At(new Vector3(0.042f * side, 0.19f, 0.09f) * h, new Vector3(78f, 0f, 0f));
            f.Mesh.Cylinder(lens, 0.028f * h, 0.034f * h, 0.032f * h, new Rgba(0.55f, 0.5f, 0.42f), Head, sides: 12);
            // Starts from the same base as its housing but is 0.003 longer, so the lens stands
            // proud of the housing's end instead of lying level with it.
            f.Mesh.Cylinder(lens, 0.031f * h, 0.025f * h, 0.025f * h, f.Colors.Accent, Head, sides: 12);
        }
    }

    private static void Crown(FighterSculpt f)
    {
        float h = f.H;
        var gold = f.Colors.Accent;
        Span<Vector2> ring = [new(0.1f, 0f), new(0.108f, 0f), new(0.118f, 0.05f), new(0.11f, 0.05f), new(0.1f, 0f)];
        for (int i = 0; i < ring.Length; i++)
            ring[i] *= h;
        var place = Matrix4x4.CreateScale(1f, 1f, 1.08f) * Place.At(new Vector3(0f, 0.175f, -0.01f) * h);
        f.Mesh.Lathe(place, ring, gold, Head, sides: 18);
        for (int i = 0; i < 7; i++)
        {
            // The added quarter turn puts point 0 at the front: its cosine is 0 and its sine 1,
            // giving x = 0 and z = 0.12 - 0.01 = 0.11. The others follow about 51.4 degrees apart.
            float a = 2f * MathF.PI * i / 7f + MathF.PI / 2f;
            var rim = new Vector3(MathF.Cos(a) * 0.112f, 0.22f, MathF.Sin(a) * 0.12f - 0.01f) * h;
            f.Mesh.Cone(Place.At(rim), 0.075f * h, 0.018f * h, gold, Head, sides: 6);
            f.Mesh.Sphere(rim + new Vector3(MathF.Cos(a) * 0.008f, -0.022f, MathF.Sin(a) * 0.008f) * h, 0.011f * h, f.Colors.Eyes, Head, segments: 6);
        }
    }

    private static void Horns(FighterSculpt f)
    {
        float h = f.H;
        Span<Vector3> path = [new(0.07f, 0.2f, 0.02f), new(0.13f, 0.235f, 0.03f), new(0.17f, 0.3f, 0.06f), new(0.175f, 0.37f, 0.11f), new(0.16f, 0.42f, 0.16f)];
        Span<float> radii = [0.032f * h, 0.028f * h, 0.021f * h, 0.012f * h, 0f];
        // Scaled once, before the side loop; inside it, the second horn would be scaled twice. The
        // radii already carry h.
        for (int i = 0; i < path.Length; i++)
            path[i] *= h;
        for (int side = 0; side < 2; side++)
        {
            f.Mesh.Frame = side == 0 ? Matrix4x4.Identity : Place.MirrorX;
            f.Mesh.Tube(Matrix4x4.Identity, path, radii, f.Colors.Accent, Head, sides: 8);
        }
        f.Mesh.Frame = Matrix4x4.Identity;
    }

    /// <summary>
    /// Expects sizes already scaled and lists the corners in order from the bottom, so half sizes
    /// of 0.03 and 0.05 give a diamond 0.06 wide and 0.1 high.
    /// </summary>
    private static Vector2[] Diamond(float halfWidth, float halfHeight) =>
        [new(0f, -halfHeight), new(halfWidth, 0f), new(0f, halfHeight), new(-halfWidth, 0f)];
}
