/*
 * Builds the meshes of a caged fight pit in a foundry yard. Design creates one builder per part,
 * passes them through the helpers, and only then turns each into a mesh paired with a lit or
 * glowing material. The helpers return nothing: they append shapes to the builders they are given,
 * so the order of the calls is the order of the geometry inside a part. Scatter and colour
 * variation come from Jitter, seeded with loop indices or positions, so a rebuild gives the same
 * arena. The constants at the top tie the cage, yard and wall together.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Arenas;

/// <summary>
/// A fight pit in a foundry yard at dusk: a riveted steel platform edged with warning stripes inside a
/// chain-link cage, scaffold bleachers of workers, caged lamps and a rusted wall with chimneys beyond.
/// </summary>
internal static class IronPitArena
{
    public const string Name = "Arena_IronPit";

    /// <summary>
    /// Height of the yard, 1.2 below the y = 0 on which the cage panels stand. Posts, lamp poles,
    /// barrels and the outer wall pieces start here, so they move together when it changes.
    /// </summary>
    private const float Ground = -1.2f;
    private const float CageHeight = 3.2f;
    private const float CageBack = -4.45f;
    private const float CageSide = 8.45f;

    /// <summary>
    /// The yard wall stands just behind the back stand, whose top (2.15) hides it below about 2 from every camera in
    /// front; within this half width it starts at <see cref="HiddenBelow"/>, with a margin.
    /// </summary>
    private const float BehindStands = 12.5f;
    /// <summary>
    /// Leaves 0.8 of margin under the height of about 2 where the wall comes into view. The wall's
    /// middle piece and the ribs in front of it both start here; raised past that height, it would
    /// open a gap above the stand.
    /// </summary>
    private const float HiddenBelow = 1.2f;

    private static readonly Rgba PlateA = Rgba.FromHex(0x5C6066);
    private static readonly Rgba PlateB = Rgba.FromHex(0x4D5157);
    private static readonly Rgba Seam = Rgba.FromHex(0x26282B);
    private static readonly Rgba Yellow = Rgba.FromHex(0xF0C020);
    private static readonly Rgba Black = Rgba.FromHex(0x1D1D1F);
    private static readonly Rgba Steel = Rgba.FromHex(0x3A3E44);
    private static readonly Rgba Concrete = Rgba.FromHex(0x3E3C39);
    private static readonly Rgba Post = Rgba.FromHex(0x2C2F33);
    private static readonly Rgba WireGrey = Rgba.FromHex(0x9AA0A6);
    private static readonly Rgba Rust = Rgba.FromHex(0x6E4936);
    private static readonly Rgba Bulb = Rgba.FromHex(0xFFE3A0);
    private static readonly Rgba Beacon = Rgba.FromHex(0xFF6A1A);

    private static readonly CrowdPalette Workers = new(
        [Rgba.FromHex(0xD9722B), Rgba.FromHex(0xB0302A), Rgba.FromHex(0x2F5D9A), Rgba.FromHex(0x7A7F85),
         Rgba.FromHex(0x5E6B3A), Rgba.FromHex(0x222222), Rgba.FromHex(0xE0B82E), Rgba.FromHex(0xD8D8D0)],
        [Rgba.FromHex(0x2E3F5E), Rgba.FromHex(0x3A3A3A), Rgba.FromHex(0x7A6A4A), Rgba.FromHex(0x2A2A2A)]);

    public static ArenaDesign Design()
    {
        var floor = new MeshBuilder();
        var structure = new MeshBuilder();
        var lamps = new MeshBuilder();
        var backCrowd = new MeshBuilder();
        var leftCrowd = new MeshBuilder();
        var rightCrowd = new MeshBuilder();
        Floor(floor);
        // The stands first: they hide most of the ground and the backdrop, which then fail the depth test unshaded.
        ArenaStands.Build(structure, structure, backCrowd, (leftCrowd, rightCrowd), new StandsStyle(Ground, Rgba.FromHex(0x4A4F55), Yellow, Rgba.FromHex(0xC9A227), Workers, 11));
        Platform(structure);
        Cage(structure);
        Lamps(structure, lamps);
        Yard(structure, lamps);
        // The material belongs to the whole part, so anything that must shine has to go into the
        // lamps builder. That is why Lamps and Yard take two builders: housings go to the first,
        // and bulbs, lit windows and beacons to the second.
        return new ArenaDesign(Name,
        [
            new("Floor", floor.Build("IronPit.Floor"), ArenaMaterials.Lit),
            new("Structure", structure.Build("IronPit.Structure"), ArenaMaterials.Lit),
            new("Lamps", lamps.Build("IronPit.Lamps"), ArenaMaterials.Glow),
            new("CrowdBack", backCrowd.Build("IronPit.CrowdBack"), ArenaMaterials.Lit),
            new("CrowdLeft", leftCrowd.Build("IronPit.CrowdLeft"), ArenaMaterials.Lit),
            new("CrowdRight", rightCrowd.Build("IronPit.CrowdRight"), ArenaMaterials.Lit),
        ]);
    }

    /// <summary>Riveted plates inside a band of warning stripes round the edge.</summary>
    private static void Floor(MeshBuilder floor)
    {
        const float band = 0.5f;
        float x = FightFloor.HalfLength - band;
        float z = FightFloor.HalfDepth - band;
        FightFloor.Plates(floor, floor, new Vector2(-x, -z), new Vector2(x, z), 1f, 0.04f, FightFloor.InnerThickness, PlatePaint, Seam);
        // The stripes run along lines half a band in from the edge. The front and back bands take
        // the full length, while the side bands stop at z, where those begin, so no corner is
        // covered twice.
        float edgeX = FightFloor.HalfLength - band / 2f;
        float edgeZ = FightFloor.HalfDepth - band / 2f;
        FightFloor.HazardBand(floor, new Vector2(-FightFloor.HalfLength, edgeZ), new Vector2(FightFloor.HalfLength, edgeZ), band, 0.1f, Yellow, Black);
        FightFloor.HazardBand(floor, new Vector2(-FightFloor.HalfLength, -edgeZ), new Vector2(FightFloor.HalfLength, -edgeZ), band, 0.1f, Yellow, Black);
        FightFloor.HazardBand(floor, new Vector2(edgeX, -z), new Vector2(edgeX, z), band, 0.1f, Yellow, Black);
        FightFloor.HazardBand(floor, new Vector2(-edgeX, -z), new Vector2(-edgeX, z), band, 0.1f, Yellow, Black);
    }

    /// <summary>
    /// Integer division groups the plates in blocks of two by two: plates 0 and 1 along an axis
    /// share a tone, and 2 and 3 take the other. The jitter then shifts each plate's brightness by
    /// its own indices, so a block does not look like one large plate.
    /// </summary>
    private static Rgba PlatePaint(int i, int j) =>
        Tones.Shade((i / 2 + j / 2) % 2 == 0 ? PlateA : PlateB, Jitter.Range(0.92f, 1.06f, i, j, 5));

    private static void Platform(MeshBuilder mesh)
    {
        FightFloor.Skirt(mesh, -0.1f, Ground, Steel);
        // The limit is 7.7 although the last rivet belongs at 7.6: the slack keeps rounding error
        // in the repeated additions from dropping it.
        for (float x = -7.6f; x <= 7.7f; x += 0.8f)
            mesh.Sphere(new Vector3(x, -0.22f, FightFloor.HalfDepth + 0.005f), 0.035f, Tones.Shade(Steel, 1.3f), segments: 6);
        // The colour comes from the stripe's number, x / 0.6 rounded. The start at -8 gives
        // -13.33, so -13 and black, and the next gives -12.33, so -12 and yellow. The values stay
        // a third away from a whole number, so small float errors cannot flip a colour.
        for (float x = -8f; x < 8f; x += 0.6f)
            Stripe(mesh, x, FightFloor.HalfDepth + 0.012f, (int)MathF.Round(x / 0.6f) % 2 == 0 ? Yellow : Black);
        ArenaStands.Ground(mesh, new Vector2(-30f, -22f), new Vector2(30f, 22f), Ground, 0.1f, Concrete);
        for (int i = 0; i < 5; i++)
        {
            // Each use of Jitter takes a different last number, so x, z and radius vary
            // independently. The 0.003 lift keeps these thin discs from flickering against the
            // ground plane.
            var at = new Vector3(Jitter.Range(-14f, 14f, i, 1), Ground + 0.003f, Jitter.Range(4.5f, 9f, i, 2));
            float radius = Jitter.Range(0.4f, 0.9f, i, 3);
            mesh.Cylinder(Place.At(at), 0.004f, radius, radius, Tones.Shade(Concrete, 0.82f), sides: 10);
        }
    }

    /// <summary>A slanted stripe down the platform's front face, clipped to the platform's ends.</summary>
    private static void Stripe(MeshBuilder mesh, float x, float z, Rgba color)
    {
        const float lean = 0.35f;
        float left = MathF.Max(x, -FightFloor.HalfLength);
        // The top edge is shifted right by the lean, so the bottom edge must stop that much
        // earlier for the upper corner to end at the platform's end. A stripe left with no width
        // is dropped by the check below.
        float right = MathF.Min(x + 0.6f, FightFloor.HalfLength - lean);
        if (right <= left)
            return;
        Span<Vector2> outline = [new(left, -0.5f), new(right, -0.5f), new(right + lean, -0.15f), new(left + lean, -0.15f)];
        mesh.Extrusion(Place.At(0f, 0f, z), outline, 0.01f, color);
    }

    private static void Cage(MeshBuilder mesh)
    {
        foreach (float x in new[] { -CageSide, -4.2f, 0f, 4.2f, CageSide })
            mesh.Rod(new Vector3(x, Ground, CageBack), new Vector3(x, CageHeight, CageBack), 0.07f, Post);
        // Only the middle and front side posts are added here; the back corner posts already stand
        // in the row above.
        foreach (float z in new[] { 0f, 4.45f })
            for (int side = -1; side <= 1; side += 2)
                mesh.Rod(new Vector3(side * CageSide, Ground, z), new Vector3(side * CageSide, CageHeight, z), 0.07f, Post);
        // The corners run from front left round the back to front right. The loop joins neighbours
        // without closing the ring, which gives three panels and leaves the front open to the
        // camera.
        var corners = new[] { new Vector3(-CageSide, 0f, 4.45f), new Vector3(-CageSide, 0f, CageBack), new Vector3(CageSide, 0f, CageBack), new Vector3(CageSide, 0f, 4.45f) };
        for (int i = 0; i + 1 < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[i + 1];
            // The lower rail's 0.05 is also the height at which Strand starts its wires. Change
            // both together, or the uncapped wire ends will come off the rail's axis.
            foreach (float y in new[] { 0.05f, CageHeight })
                mesh.Rod(a with { Y = y }, b with { Y = y }, 0.045f, Post);
            ChainLink(mesh, a, b);
        }
    }

    /// <summary>Diagonal wire both ways across a vertical panel standing on the floor between two corners.</summary>
    private static void ChainLink(MeshBuilder mesh, Vector3 a, Vector3 b)
    {
        const float spacing = 0.32f;
        float length = Vector3.Distance(a, b);
        // A unit vector, so distances along the panel are in world units. The corners must differ,
        // as equal ones would divide by zero.
        var along = (b - a) / length;
        // Starting a full cage height before the panel catches wires that enter through its side.
        // For each c one wire climbs from c to c + 3.2 while the other falls from c + 3.2 to c, so
        // the pair crosses at half height.
        for (float c = -CageHeight; c < length; c += spacing)
        {
            Strand(mesh, a, along, c, 1f, length);
            Strand(mesh, a, along, c + CageHeight, -1f, length);
        }
    }

    /// <summary>
    /// One wire u = c + slope·y, clipped to the panel 0 ≤ u ≤ length, 0 ≤ y ≤ the cage's height: its ends lie on the axis
    /// of a rail or a corner post.
    /// </summary>
    private static void Strand(MeshBuilder mesh, Vector3 origin, Vector3 along, float c, float slope, float length)
    {
        float y0 = 0.05f;
        float y1 = CageHeight;
        float u0 = c + slope * y0;
        float u1 = c + slope * y1;
        // Each clip moves an end along the wire to the panel's edge, changing u and y together;
        // the slope must not be zero. With c = -1.6 and slope 1, the lower end starts at u =
        // -1.55, y = 0.05 and moves to u = 0, y = 1.6, while the upper end stays at u = 1.6, y =
        // 3.2.
        if (u0 < 0f) { y0 += -u0 / slope; u0 = 0f; }
        if (u0 > length) { y0 += (length - u0) / slope; u0 = length; }
        if (u1 < 0f) { y1 -= u1 / slope; u1 = 0f; }
        if (u1 > length) { y1 -= (u1 - length) / slope; u1 = length; }
        // Also drops wires wholly outside the panel, whose clipped ends meet or pass each other.
        // The first rising wire, c = -3.2, shrinks to a point at the top corner and ends here.
        if (y1 - y0 < 0.05f)
            return;
        // Three sides keep each wire cheap, since the three panels together ask for a few hundred
        // of them.
        OpenRod.Between(mesh, origin + along * u0 + Vector3.UnitY * y0, origin + along * u1 + Vector3.UnitY * y1, 0.014f, WireGrey, sides: 3);
    }

    /// <summary>Caged lamps hung over the back of the pit from a girder, and flood lamps on poles at the back corners.</summary>
    private static void Lamps(MeshBuilder mesh, MeshBuilder glow)
    {
        mesh.Box(Place.At(0f, 7.6f, -2.6f), new Vector3(22f, 0.35f, 0.25f), Post);
        foreach (float x in new[] { -5f, 0f, 5f })
        {
            // The hook point lies inside the girder, which spans 7.425 to 7.775, and the cable's
            // lower end lies inside the tip of the shade, so neither end shows a gap.
            var hook = new Vector3(x, 7.5f, -2.6f);
            var shade = new Vector3(x, 4.55f, -2.6f);
            mesh.Rod(hook, shade + new Vector3(0f, 0.35f, 0f), 0.02f, Post, sides: 4);
            // The profile climbs the outside from the rim to the tip and returns down the inside
            // to the same rim point. The shade thus has thickness and an inner surface to be seen
            // from below.
            Span<Vector2> shell = [new(0.55f, 0f), new(0.2f, 0.3f), new(0.1f, 0.36f), new(0f, 0.37f), new(0.08f, 0.33f), new(0.17f, 0.28f), new(0.5f, 0.01f), new(0.55f, 0f)];
            mesh.Lathe(Place.At(shade), shell, Rgba.FromHex(0x3B4A3A), sides: 14);
            glow.Sphere(shade + new Vector3(0f, 0.12f, 0f), 0.14f, Bulb, segments: 10);
            for (int i = 0; i < 4; i++)
            {
                // Four guard wires, starting at 45 degrees and a quarter turn apart, run from the
                // rim to one point 0.25 below it.
                float a = MathF.PI / 2f * i + MathF.PI / 4f;
                mesh.Rod(shade + new Vector3(MathF.Cos(a) * 0.5f, 0f, MathF.Sin(a) * 0.5f), shade + new Vector3(0f, -0.25f, 0f), 0.012f, Post, sides: 3);
            }
        }
        for (int side = -1; side <= 1; side += 2)
        {
            var foot = new Vector3(side * 9.8f, Ground, -5.4f);
            var head = foot + new Vector3(0f, 8f, 0f);
            mesh.Rod(foot, head, 0.1f, Post);
            var aim = Place.At(head, new Vector3(-28f, -side * 30f, 0f));
            mesh.Box(aim, new Vector3(1.6f, 0.9f, 0.3f), Post);
            // The left matrix applies first, so each bulb is placed in the housing's own frame and
            // then tilted with it. At 0.16 the panel spans 0.14 to 0.18, which brings it just out
            // of the housing's front face at 0.15.
            for (int i = 0; i < 3; i++)
                glow.Box(Place.At(new Vector3(-0.5f + 0.5f * i, 0f, 0.16f), Vector3.Zero) * aim, new Vector3(0.4f, 0.6f, 0.04f), Rgba.FromHex(0xFFF2D0));
        }
    }

    /// <summary>Barrels and crates in the corners, the yard wall with pipes and lit windows, chimneys against the sky.</summary>
    private static void Yard(MeshBuilder mesh, MeshBuilder glow)
    {
        for (int i = 0; i < 6; i++)
        {
            int side = i % 2 == 0 ? -1 : 1;
            // Barrels alternate sides, and each pair stands 0.65 further out. That is less than a
            // barrel's 0.76 width, so the depth cycles through three rows to keep neighbours on a
            // side apart.
            var at = new Vector3(side * (9.3f + 0.65f * (i / 2)), Ground, -4.9f + 0.7f * (i % 3));
            Barrel(mesh, at, i);
        }
        // Crates 0 and 1 stand on the ground one behind the other; crate 2 has i / 2 = 1 and i % 2
        // = 0, so it rests on crate 0, shifted and turned.
        for (int i = 0; i < 3; i++)
            mesh.Box(Place.At(new Vector3(-9.7f + 0.2f * i, Ground + 0.45f + 0.9f * (i / 2), 2.6f - 1f * (i % 2)), new Vector3(0f, 12f * i, 0f)), new Vector3(0.9f, 0.9f, 0.9f), Rgba.FromHex(0x7A5A34));
        const float wallZ = -13.6f;
        const float wallTop = 5.6f;
        // Behind the back stand only what rises over its top can be seen: there the wall starts higher and has no pipes.
        mesh.Box(Place.At(0f, (HiddenBelow + wallTop) / 2f, wallZ - 0.2f), new Vector3(2f * BehindStands, wallTop - HiddenBelow, 0.4f), Rust);
        // Each outer piece fills 12.5 to 32 on its side, so its centre is at 22.25 and its width
        // 19.5. It meets the middle piece edge to edge and reaches down to the yard.
        for (int side = -1; side <= 1; side += 2)
            mesh.Box(Place.At(side * (32f + BehindStands) / 2f, (Ground + wallTop) / 2f, wallZ - 0.2f), new Vector3(32f - BehindStands, wallTop - Ground, 0.4f), Rust);
        mesh.Box(Place.At(0f, 5.65f, wallZ), new Vector3(64f, 0.2f, 0.7f), Tones.Shade(Steel, 0.8f));
        for (float x = -31f; x <= 31f; x += 0.7f)
        {
            // Must make the same choice as the wall pieces, or ribs would hang below the raised
            // middle piece or stop short on the outer ones.
            float bottom = MathF.Abs(x) < BehindStands ? HiddenBelow : Ground;
            mesh.Box(Place.At(x, (bottom + wallTop) / 2f, wallZ + 0.02f), new Vector3(0.18f, wallTop - bottom, 0.08f), Tones.Shade(Rust, Jitter.Range(0.75f, 0.95f, (int)(x * 10f))));
        }
        for (int i = 0; i < 3; i++)
            for (int side = -1; side <= 1; side += 2)
                mesh.Rod(new Vector3(side * 31f, 0.6f + 0.45f * i, wallZ + 0.35f), new Vector3(side * BehindStands, 0.6f + 0.45f * i, wallZ + 0.35f), 0.12f, Tones.Shade(Steel, 1.2f - 0.15f * i));
        for (int i = 0; i < 12; i++)
        {
            float x = -22f + 4f * i;
            // The panes reach from 0.055 to 0.105 in front of the wall and the ribs only to 0.06,
            // so the panes cover the ribs behind them. At 4 to 4.8 high they also clear the top of
            // the back stand.
            glow.Box(Place.At(x, 4.4f, wallZ + 0.08f), new Vector3(2.2f, 0.8f, 0.05f), Tones.Shade(Rgba.FromHex(0xFFB050), Jitter.Range(0.45f, 1f, i, 9)));
        }
        for (int i = 0; i < 4; i++)
        {
            // The chimneys start at 4, lower than the wall's top and behind it. The remainders
            // vary depth and height: the heights run 14, 18, 22, 14.
            var at = new Vector3(-19f + 12.5f * i, 4f, -22f - 3f * (i % 2));
            float height = 14f + 4f * (i % 3);
            mesh.Cylinder(Place.At(at), height, 1.1f, 0.8f, Tones.Shade(Rgba.FromHex(0x4A3A34), 0.8f + 0.1f * (i % 2)), sides: 12);
            // The ring's tube spans radii 0.74 to 0.98, enough to wrap the tapering shaft, which
            // is about 0.83 wide at this height.
            mesh.Torus(Place.At(at + new Vector3(0f, height - 1.5f, 0f)), 0.86f, 0.12f, Yellow, segments: 12, sides: 4);
            glow.Sphere(at + new Vector3(0f, height + 0.2f, 0f), 0.3f, Beacon, segments: 8);
        }
    }

    private static void Barrel(MeshBuilder mesh, Vector3 foot, int seed)
    {
        // The seed alone picks the paint, so a barrel keeps its colour when others are added or
        // moved.
        var paint = Jitter.Pick([Rgba.FromHex(0x2F5D9A), Rgba.FromHex(0xB0302A), Yellow, Rgba.FromHex(0x3D6B3A)], seed, 1);
        mesh.Cylinder(Place.At(foot), 1.1f, 0.38f, 0.38f, paint, sides: 12);
        foreach (float y in new[] { 0.3f, 0.8f })
            mesh.Torus(Place.At(foot + new Vector3(0f, y, 0f)), 0.385f, 0.025f, Tones.Shade(paint, 0.7f), segments: 12, sides: 4);
    }
}
