/*
 * Builds the meshes of a neon-lit stage on a city rooftop. Design creates the builders, runs the
 * helpers over them, and finally turns each builder into a named part with its material. Most
 * helpers take a pair of builders, one for lit surfaces and one for glowing shapes, so a single
 * object such as a billboard is split between two parts. Shapes are placed in world coordinates,
 * or in an object's own frame that is then multiplied by its placement. Variation comes from
 * Jitter with fixed indices, so the skyline and its windows are the same in every build.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Arenas;

/// <summary>
/// A stage on a city rooftop on a stormy night: black tiles split by neon, the ribs of an open dome over
/// the back, glowing billboards, bleachers trimmed in light and a skyline of lit windows behind.
/// </summary>
internal static class NeonDomeArena
{
    public const string Name = "Arena_NeonDome";

    /// <summary>
    /// Height of the roof surface. The stage skirt, stands, dome, rooftop fittings and billboard
    /// posts are placed from it; the skyline is not, and has its own lower limit.
    /// </summary>
    private const float Ground = -0.8f;
    private const float SeenFrom = -8f;

    private static readonly Rgba TileA = Rgba.FromHex(0x1B1D2C);
    private static readonly Rgba TileB = Rgba.FromHex(0x24273A);
    private static readonly Rgba Magenta = Rgba.FromHex(0xFF2BD6);
    private static readonly Rgba Cyan = Rgba.FromHex(0x21E8FF);
    private static readonly Rgba Amber = Rgba.FromHex(0xFFB43A);
    private static readonly Rgba Roof = Rgba.FromHex(0x34363E);
    private static readonly Rgba Metal = Rgba.FromHex(0x50545E);
    private static readonly Rgba Dark = Rgba.FromHex(0x15161C);

    private static readonly CrowdPalette Nightlife = new(
        [Rgba.FromHex(0xFF3FA4), Rgba.FromHex(0x2ED3E6), Rgba.FromHex(0x9BE83A), Rgba.FromHex(0x7A3AD6),
         Rgba.FromHex(0x1E1E24), Rgba.FromHex(0xF0F0F0), Rgba.FromHex(0xFF8A2A), Rgba.FromHex(0xF5D53A)],
        [Rgba.FromHex(0x1E1E24), Rgba.FromHex(0x2A3A5E), Rgba.FromHex(0x3A3A44), Rgba.FromHex(0x5A2A6E)]);

    public static ArenaDesign Design()
    {
        var floor = new MeshBuilder();
        var structure = new MeshBuilder();
        var neon = new MeshBuilder();
        var backCrowd = new MeshBuilder();
        var leftCrowd = new MeshBuilder();
        var rightCrowd = new MeshBuilder();
        Floor(floor, neon);
        // The stands first: they hide most of the ground and the backdrop, which then fail the depth test unshaded.
        ArenaStands.Build(structure, neon, backCrowd, (leftCrowd, rightCrowd), new StandsStyle(Ground, Rgba.FromHex(0x2C2E38), Cyan, Metal, Nightlife, 37));
        Stage(structure, neon);
        Dome(structure, neon);
        Rooftop(structure, neon);
        Billboards(structure, neon);
        Skyline(structure, neon);
        // Build is called only here, after the helpers have finished, because several of them add
        // to the same structure and neon builders. What sits in the neon builder gets the glowing
        // material, including what the stands put there.
        return new ArenaDesign(Name,
        [
            new("Floor", floor.Build("NeonDome.Floor"), ArenaMaterials.Lit),
            new("Structure", structure.Build("NeonDome.Structure"), ArenaMaterials.Lit),
            new("Neon", neon.Build("NeonDome.Neon"), ArenaMaterials.Glow),
            new("CrowdBack", backCrowd.Build("NeonDome.CrowdBack"), ArenaMaterials.Lit),
            new("CrowdLeft", leftCrowd.Build("NeonDome.CrowdLeft"), ArenaMaterials.Lit),
            new("CrowdRight", rightCrowd.Build("NeonDome.CrowdRight"), ArenaMaterials.Lit),
        ]);
    }

    /// <summary>Big black tiles; the seams between them are neon tubes set flush into the floor.</summary>
    private static void Floor(MeshBuilder floor, MeshBuilder neon)
    {
        // Neighbouring tiles alternate like a chessboard, and the small shift by index keeps tiles
        // of the same tone from looking identical.
        Rgba Paint(int i, int j) => Tones.Shade((i + j) % 2 == 0 ? TileA : TileB, Jitter.Range(0.95f, 1.05f, i, j, 2));
        // The tiles stop 0.06 short of the edge, exactly the width of the cyan strips that fill
        // the border below.
        float x = FightFloor.HalfLength - 0.06f;
        float z = FightFloor.HalfDepth - 0.06f;
        FightFloor.Plates(floor, neon, new Vector2(-x, -z), new Vector2(x, z), 2f, 0.06f, FightFloor.InnerThickness, Paint, Magenta);
        float hx = FightFloor.HalfLength;
        float hz = FightFloor.HalfDepth;
        // Each strip is 0.1 high and centred at -0.05, so its top is level with the floor at y =
        // 0. The front and back strips run the full length; the side strips are only 2z long and
        // fit between them without overlapping at the corners.
        neon.Box(Place.At(0f, -0.05f, hz - 0.03f), new Vector3(2f * hx, 0.1f, 0.06f), Cyan);
        neon.Box(Place.At(0f, -0.05f, -hz + 0.03f), new Vector3(2f * hx, 0.1f, 0.06f), Cyan);
        neon.Box(Place.At(hx - 0.03f, -0.05f, 0f), new Vector3(0.06f, 0.1f, 2f * z), Cyan);
        neon.Box(Place.At(-hx + 0.03f, -0.05f, 0f), new Vector3(0.06f, 0.1f, 2f * z), Cyan);
    }

    private static void Stage(MeshBuilder mesh, MeshBuilder neon)
    {
        FightFloor.Skirt(mesh, -0.1f, Ground, Dark);
        neon.Box(Place.At(0f, -0.3f, FightFloor.HalfDepth + 0.01f), new Vector3(16f, 0.05f, 0.02f), Magenta);
        neon.Box(Place.At(0f, -0.6f, FightFloor.HalfDepth + 0.01f), new Vector3(16f, 0.03f, 0.02f), Cyan);
        foreach (float x in new[] { -7.85f, 7.85f })
            foreach (float z in new[] { -3.85f, 3.85f })
                neon.Sphere(new Vector3(x, -0.35f, z + MathF.Sign(z) * 0.16f), 0.08f, Amber, segments: 8);
    }

    /// <summary>Ribs of an open dome arching over the back: steel lattice with a neon line along the front rib.</summary>
    private static void Dome(MeshBuilder mesh, MeshBuilder neon)
    {
        for (int rib = 0; rib < 3; rib++)
        {
            float z = -7.5f - 2.6f * rib;
            float radius = 14f + 0.6f * rib;
            // The ring is turned upright about a centre 2 below the roof. A torus is a full
            // circle, so its lower part runs below roof level and only the arch stands above it,
            // up to 11.2 for the front rib.
            var arch = Place.At(new Vector3(0f, Ground - 2f, z), new Vector3(90f, 0f, 0f));
            mesh.Torus(arch, radius, 0.22f, Metal, segments: 48, sides: 6);
            mesh.Torus(arch, radius - 0.7f, 0.12f, Metal, segments: 48, sides: 5);
            // Only the front rib carries neon, halfway between its two steel rings.
            if (rib == 0)
                neon.Torus(arch, radius - 0.35f, 0.06f, Magenta, segments: 48, sides: 4);
            for (int brace = 0; brace < 24; brace++)
            {
                // Dividing by 23 puts the first of the 24 braces at angle 0 and the last at
                // exactly half a turn, so only the upper half gets a lattice. The ends lie on the
                // axes of the two rings, which hide the uncapped rod ends.
                float a = MathF.PI * brace / 23f;
                var outer = new Vector3(MathF.Cos(a) * radius, Ground - 2f + MathF.Sin(a) * radius, z);
                var inner = new Vector3(MathF.Cos(a) * (radius - 0.7f), Ground - 2f + MathF.Sin(a) * (radius - 0.7f), z);
                OpenRod.Between(mesh, outer, inner, 0.05f, Metal, sides: 4);
            }
        }
        for (int i = -2; i <= 2; i++)
        {
            float a = MathF.PI / 2f + i * 0.22f;
            // Radii and depths repeat those of the first and last rib. The middle rib, radius 14.6
            // at z = -10.1, is exactly halfway, so one straight rod meets all three. If the rib
            // formula changes, these numbers must follow.
            var from = new Vector3(MathF.Cos(a) * 14f, Ground - 2f + MathF.Sin(a) * 14f, -7.5f);
            var to = new Vector3(MathF.Cos(a) * 15.2f, Ground - 2f + MathF.Sin(a) * 15.2f, -12.7f);
            OpenRod.Between(mesh, from, to, 0.1f, Metal, sides: 6);
        }
    }

    /// <summary>The roof the stage stands on, with its parapet, vents, cooling units and a radio mast.</summary>
    private static void Rooftop(MeshBuilder mesh, MeshBuilder neon)
    {
        ArenaStands.Ground(mesh, new Vector2(-22f, -20f), new Vector2(22f, 16f), Ground, 0.6f, Roof);
        // Centred half its height above the roof, so it stands on the surface, and as wide as the
        // roof itself.
        mesh.Box(Place.At(0f, Ground + 0.5f, -15.2f), new Vector3(44f, 1f, 0.4f), Tones.Shade(Roof, 1.15f));
        for (int i = 0; i < 4; i++)
        {
            // The jitter moves a unit by at most 1 along an 11 spacing, so the units, 2.4 wide,
            // cannot touch.
            var at = new Vector3(-17f + 11f * i + Jitter.Range(-1f, 1f, i, 1), Ground, -13.6f);
            mesh.Box(Place.At(at + new Vector3(0f, 0.7f, 0f)), new Vector3(2.4f, 1.4f, 1.6f), Metal);
            mesh.Cylinder(Place.At(at + new Vector3(0f, 1.4f, 0f)), 0.08f, 0.6f, 0.6f, Dark, sides: 14);
            // The housing's front face is 0.8 from its centre and the light is 0.02 thick, so at
            // 0.81 it sits directly on that face.
            neon.Box(Place.At(at + new Vector3(0.9f, 1f, 0.81f)), new Vector3(0.12f, 0.06f, 0.02f), i % 2 == 0 ? Cyan : Amber);
        }
        var mast = new Vector3(14.5f, Ground, -12.5f);
        mesh.Rod(mast, mast + new Vector3(0f, 13f, 0f), 0.12f, Metal, sides: 6);
        for (int i = 1; i <= 4; i++)
            mesh.Rod(mast + new Vector3(-0.9f, 2.6f * i, 0f), mast + new Vector3(0.9f, 2.6f * i, 0f), 0.05f, Metal, sides: 4);
        // The lamp's radius of 0.25 is more than its 0.2 lift, so it overlaps the tip of the mast
        // instead of floating over it.
        neon.Sphere(mast + new Vector3(0f, 13.2f, 0f), 0.25f, Rgba.FromHex(0xFF2A2A), segments: 8);
        var tank = new Vector3(-15f, Ground, -11.5f);
        foreach (var leg in new[] { new Vector3(-1f, 0f, -1f), new Vector3(1f, 0f, -1f), new Vector3(-1f, 0f, 1f), new Vector3(1f, 0f, 1f) })
            mesh.Rod(tank + leg, tank + leg * 0.8f + new Vector3(0f, 3f, 0f), 0.08f, Metal, sides: 4);
        mesh.Cylinder(Place.At(tank + new Vector3(0f, 3f, 0f)), 2.6f, 1.5f, 1.5f, Rgba.FromHex(0x5A4A3E), sides: 16);
        mesh.Cone(Place.At(tank + new Vector3(0f, 5.6f, 0f)), 0.8f, 1.6f, Tones.Shade(Roof, 0.9f), sides: 16);
    }

    /// <summary>Two framed billboards on posts, each with a neon emblem: a lightning bolt and a fist-sized star.</summary>
    private static void Billboards(MeshBuilder mesh, MeshBuilder neon)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            var center = new Vector3(side * 15f, 5.2f, -9.2f);
            // The sign turns the two boards by 30 degrees in opposite directions. Frame and emblem
            // are multiplied by this matrix on the right, so they are placed on the flat board
            // first and then turned and moved with it.
            var facing = Place.At(center, new Vector3(0f, -side * 30f, 0f));
            mesh.Rod(new Vector3(center.X - 1.5f, Ground, center.Z), new Vector3(center.X - 1.5f, center.Y, center.Z), 0.12f, Metal, sides: 6);
            mesh.Rod(new Vector3(center.X + 1.5f, Ground, center.Z), new Vector3(center.X + 1.5f, center.Y, center.Z), 0.12f, Metal, sides: 6);
            mesh.Box(facing, new Vector3(5.2f, 2.8f, 0.2f), Rgba.FromHex(0x101018));
            var frame = side < 0 ? Cyan : Magenta;
            // The offsets are half the board's size, 1.4 and 2.6, which centres the strips on its
            // edges. The board is 0.2 thick, so at 0.11 a strip 0.02 thick rests on its front
            // face.
            neon.Box(Place.At(new Vector3(0f, 1.4f, 0.11f)) * facing, new Vector3(5.2f, 0.08f, 0.02f), frame);
            neon.Box(Place.At(new Vector3(0f, -1.4f, 0.11f)) * facing, new Vector3(5.2f, 0.08f, 0.02f), frame);
            neon.Box(Place.At(new Vector3(2.6f, 0f, 0.11f)) * facing, new Vector3(0.08f, 2.8f, 0.02f), frame);
            neon.Box(Place.At(new Vector3(-2.6f, 0f, 0.11f)) * facing, new Vector3(0.08f, 2.8f, 0.02f), frame);
            // Both emblems reach little more than 1 from the centre, inside the frame's 1.4, and
            // are set slightly further forward than the strips.
            var emblem = side < 0 ? Bolt() : Star(5, 1.05f, 0.45f);
            neon.Extrusion(Place.At(new Vector3(0f, 0f, 0.12f)) * facing, emblem, 0.02f, side < 0 ? Amber : Cyan);
        }
    }

    /// <summary>
    /// Towers far off behind the roof's edge, rising from the street out of sight, their windows lit at random. Seen
    /// over the roof's edge from any camera on the roof they show only above about -5, so they are built from
    /// <see cref="SeenFrom"/> up: the rest would be drawn only to be hidden.
    /// </summary>
    private static void Skyline(MeshBuilder mesh, MeshBuilder neon)
    {
        for (int i = 0; i < 16; i++)
        {
            float x = -56f + 7.5f * i + Jitter.Range(-2f, 2f, i, 1);
            float z = -30f - Jitter.Range(0f, 28f, i, 2);
            float width = Jitter.Range(5f, 8f, i, 3);
            // The first draw picks the kind of tower: about four in ten are 18 to 32 high and the
            // rest 4 to 10. Both ranges use the same seed, since only one of them is drawn for a
            // tower.
            float top = Jitter.Unit(i, 6) < 0.4f ? Jitter.Range(18f, 32f, i, 4) : Jitter.Range(4f, 10f, i, 4);
            // The box spans SeenFrom to top, so its centre is their mean. A top of 10 gives a
            // centre at 1 and a height of 18.
            mesh.Box(Place.At(x, (top + SeenFrom) / 2f, z), new Vector3(width, top - SeenFrom, width), Tones.Shade(Rgba.FromHex(0x1E2030), Jitter.Range(0.8f, 1.2f, i, 5)));
            // The windows hang down from the top of the front face, 0.02 ahead of it so that they
            // do not flicker against the wall.
            Windows(neon, new Vector3(x, top, z + width / 2f + 0.02f), width, i);
            if (i % 3 == 0)
                neon.Sphere(new Vector3(x, top + 0.6f, z), 0.3f, Rgba.FromHex(0xFF2A2A), segments: 6);
        }
    }

    private static void Windows(MeshBuilder neon, Vector3 topCenter, float width, int tower)
    {
        // Rounding down and then sharing out the width keeps columns at least 0.9 apart, wider
        // than the 0.5 panes. A width of 7 gives 7 columns with a step of 1. The width must be at
        // least 0.9, or there are no columns to divide by; the towers start at 5.
        int columns = (int)(width / 0.9f);
        float step = width / columns;
        for (int row = 0; row < 26; row++)
            for (int c = 0; c < columns; c++)
            {
                // Leaves a little over half of the windows dark. The later draws add 50 and 90 to
                // the column; with at most 8 columns those numbers never coincide, so lighting,
                // tone and brightness stay independent.
                if (Jitter.Unit(tower, row, c) < 0.55f)
                    continue;
                var at = new Vector3(topCenter.X - width / 2f + (c + 0.5f) * step, topCenter.Y - 1f - 1.3f * row, topCenter.Z);
                // Rows are counted from the top whatever the tower's height, so a low tower runs
                // out of wall before row 26. With a top of 10, rows 0 to 13 are kept and row 14,
                // at -9.2, is skipped.
                if (at.Y < SeenFrom)
                    continue;
                var tone = Jitter.Unit(tower, row, c + 50) < 0.7f ? Rgba.FromHex(0xFFD890) : Rgba.FromHex(0x8FE8FF);
                // The corners are already in world space, hence the identity matrix. They go in
                // rows of two, the lower edge first and left to right; a flat sheet is enough
                // because the panes are seen from the front.
                neon.Sheet(Matrix4x4.Identity, [at + new Vector3(-0.25f, -0.35f, 0f), at + new Vector3(0.25f, -0.35f, 0f), at + new Vector3(-0.25f, 0.35f, 0f), at + new Vector3(0.25f, 0.35f, 0f)], 2, Tones.Shade(tone, Jitter.Range(0.55f, 1f, tower, row, c + 90)));
            }
    }

    /// <summary>
    /// Runs counterclockwise, down the left edge and back up the right, the same way round as Star.
    /// </summary>
    private static Vector2[] Bolt() =>
        [new(0.15f, 1.15f), new(-0.55f, 0.05f), new(-0.05f, 0.05f), new(-0.45f, -1.15f), new(0.6f, 0.2f), new(0.05f, 0.2f), new(0.5f, 1.15f)];

    private static Vector2[] Star(int points, float outer, float inner)
    {
        var outline = new Vector2[2 * points];
        for (int i = 0; i < outline.Length; i++)
        {
            // Starts at the top and steps half a point's angle at a time. Five points give ten
            // corners 36 degrees apart, with tips at even indices and notches at odd ones.
            float a = MathF.PI / 2f + MathF.PI * i / points;
            float r = i % 2 == 0 ? outer : inner;
            outline[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return outline;
    }
}
