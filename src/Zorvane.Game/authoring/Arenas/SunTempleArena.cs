/*
 * Builds the meshes of one arena and returns them as an ArenaDesign, each with a name and a
 * material. Design makes six mesh builders and hands them to helpers that append to them: the
 * floor has its own, the stands fill the three crowd builders, and the dais, colonnade, braziers
 * and horizon add to the shared structure. Fire goes to a separate builder because it is drawn
 * with the Glow material. No state is kept between calls; the helpers agree on places only through
 * the constants and fixed coordinates, with the fighting area around the origin and the colonnade
 * towards -Z.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Arenas;

/// <summary>
/// A temple courtyard under the noon sun: a raised sandstone dais with a sun mosaic, a colonnade hung with
/// banners, braziers and torches burning, stone terraces of pilgrims and a stepped pyramid on the horizon.
/// </summary>
internal static class SunTempleArena
{
    public const string Name = "Arena_SunTemple";

    /// <summary>
    /// Courtyard level, 1.5 below the y = 0 that the dais braziers stand on. Columns, stands,
    /// pyramid and palms are placed from it, but the torches at 2.4, the upper dais moulding and
    /// the stair tops use absolute heights, so a new value here means checking those too.
    /// </summary>
    private const float Ground = -1.5f;
    private const float ColonnadeZ = -5.6f;
    /// <summary>
    /// Foot to top of the capital. The shaft profile in Column does not scale with it: the shaft
    /// ends 0.4 + 4.05 = 4.45 above the foot and the capital starts at 4.6 - 0.16 = 4.44, so a
    /// larger value alone opens a gap between them.
    /// </summary>
    private const float ColumnHeight = 4.6f;

    private static readonly Rgba Sand = Rgba.FromHex(0xD9BE8C);
    private static readonly Rgba Cream = Rgba.FromHex(0xEAD9B0);
    private static readonly Rgba Terracotta = Rgba.FromHex(0xB4553A);
    private static readonly Rgba Ochre = Rgba.FromHex(0xC98E3A);
    private static readonly Rgba Gold = Rgba.FromHex(0xE8B83A);
    private static readonly Rgba Mortar = Rgba.FromHex(0x9C8A6A);
    private static readonly Rgba Stone = Rgba.FromHex(0xBFA57A);
    private static readonly Rgba DarkStone = Rgba.FromHex(0x8E5A3C);
    private static readonly Rgba Banner = Rgba.FromHex(0xA3242A);
    private static readonly Rgba Flame = Rgba.FromHex(0xFF8A1E);
    private static readonly Rgba FlameCore = Rgba.FromHex(0xFFE070);

    private static readonly CrowdPalette Pilgrims = new(
        [Rgba.FromHex(0xE8E2D0), Rgba.FromHex(0xC8B08A), Rgba.FromHex(0xB5543A), Rgba.FromHex(0x3A3F7A),
         Rgba.FromHex(0xE0962A), Rgba.FromHex(0x2A7A72), Rgba.FromHex(0x6A4A32), Rgba.FromHex(0xF2EEE4)],
        [Rgba.FromHex(0x6A4A32), Rgba.FromHex(0xC8B08A), Rgba.FromHex(0x4A3A2A), Rgba.FromHex(0xE8E2D0)]);

    public static ArenaDesign Design()
    {
        var floor = new MeshBuilder();
        var structure = new MeshBuilder();
        var flames = new MeshBuilder();
        var backCrowd = new MeshBuilder();
        var leftCrowd = new MeshBuilder();
        var rightCrowd = new MeshBuilder();
        Floor(floor);
        // The stands first: they hide most of the ground and the backdrop, which then fail the depth test unshaded.
        ArenaStands.Build(structure, structure, backCrowd, (leftCrowd, rightCrowd), new StandsStyle(Ground, Stone, Ochre, Rgba.FromHex(0x8A5A2A), Pilgrims, 23));
        Dais(structure);
        Colonnade(structure, flames);
        Braziers(structure, flames);
        Horizon(structure);
        return new ArenaDesign(Name,
        [
            new("Floor", floor.Build("SunTemple.Floor"), ArenaMaterials.Lit),
            new("Structure", structure.Build("SunTemple.Structure"), ArenaMaterials.Lit),
            new("Flames", flames.Build("SunTemple.Flames"), ArenaMaterials.Glow),
            new("CrowdBack", backCrowd.Build("SunTemple.CrowdBack"), ArenaMaterials.Lit),
            new("CrowdLeft", leftCrowd.Build("SunTemple.CrowdLeft"), ArenaMaterials.Lit),
            new("CrowdRight", rightCrowd.Build("SunTemple.CrowdRight"), ArenaMaterials.Lit),
        ]);
    }

    /// <summary>Sandstone flags with a stepped sun of rings at the centre, inside a border of red stone.</summary>
    private static void Floor(MeshBuilder floor)
    {
        const float band = 0.5f;
        float x = FightFloor.HalfLength - band;
        float z = FightFloor.HalfDepth - band;
        FightFloor.Plates(floor, floor, new Vector2(-x, -z), new Vector2(x, z), 1f, 0.05f, FightFloor.InnerThickness, MosaicPaint, Mortar);
        Rgba Border(int i, int j) => Tones.Shade(DarkStone, Jitter.Range(0.9f, 1.05f, i, j, 3));
        float hx = FightFloor.HalfLength;
        float hz = FightFloor.HalfDepth;
        FightFloor.Plates(floor, floor, new Vector2(-hx, z), new Vector2(hx, hz), band, 0.05f, 0.12f, Border, Mortar);
        FightFloor.Plates(floor, floor, new Vector2(-hx, -hz), new Vector2(hx, -z), band, 0.05f, 0.12f, Border, Mortar);
        FightFloor.Plates(floor, floor, new Vector2(x, -z), new Vector2(hx, z), band, 0.05f, 0.12f, Border, Mortar);
        FightFloor.Plates(floor, floor, new Vector2(-hx, -z), new Vector2(-x, z), band, 0.05f, 0.12f, Border, Mortar);
    }

    /// <summary>Rings of colour by distance from the centre flag, a diamond-shaped sun.</summary>
    private static Rgba MosaicPaint(int i, int j)
    {
        // Steps along the grid, not straight-line distance, which is what makes the rings
        // diamonds. Flag (7, 3) is the middle of a grid of 15 by 7, so another plate or floor size
        // needs other numbers here.
        int ring = Math.Abs(i - 7) + Math.Abs(j - 3);
        // Flag (9, 4) gives 2 + 1 = 3, so Terracotta. In the last arm i + j is even exactly when
        // ring is, because 7 + 3 is even, so each remaining ring gets a single tone and not a
        // checkerboard: 2 and 4 are Cream, 5 and 7 Sand.
        var tone = ring switch
        {
            0 => Gold,
            1 => Ochre,
            3 or 6 => Terracotta,
            _ => (i + j) % 2 == 0 ? Cream : Sand,
        };
        return Tones.Shade(tone, Jitter.Range(0.93f, 1.04f, i, j, 7));
    }

    private static void Dais(MeshBuilder mesh)
    {
        FightFloor.Skirt(mesh, -0.12f, Ground, Stone);
        FightFloor.Around(mesh, new Vector2(-8.15f, -4.15f), new Vector2(8.15f, 4.15f), -0.3f, 0.2f, Tones.Shade(Stone, 1.08f));
        FightFloor.Around(mesh, new Vector2(-8.25f, -4.25f), new Vector2(8.25f, 4.25f), Ground + 0.15f, 0.3f, Tones.Shade(Stone, 0.9f));
        for (int step = 0; step < 3; step++)
        {
            // y is the tread height, and each box reaches from there down to Ground, so no gap
            // shows under a step. The tops are at -0.45, -0.8 and -1.15 with heights 1.05, 0.7 and
            // 0.35; a fourth would land on -1.5, the ground itself, with no height left. The depth
            // of 0.4 equals the spacing in z, so the steps touch.
            float y = -0.45f - 0.35f * step;
            float z = 4.35f + 0.4f * step;
            mesh.Box(Place.At(0f, (y + Ground) / 2f, z), new Vector3(8f + 0.6f * step, y - Ground, 0.4f), Tones.Shade(Stone, 1f - 0.04f * step));
        }
        ArenaStands.Ground(mesh, new Vector2(-35f, -26f), new Vector2(35f, 18f), Ground, 0.1f, Sand);
        for (float x = -7.4f; x <= 7.5f; x += 1.6f)
            mesh.Extrusion(Place.At(x, -0.75f, 4.02f), Diamond(0.22f, 0.22f), 0.04f, Terracotta);
    }

    private static void Colonnade(MeshBuilder mesh, MeshBuilder flames)
    {
        for (int i = 0; i < 8; i++)
        {
            // Columns stand evenly about x = 0, from -12.25 to 12.25. The torch goes 0.45 in front
            // of the axis: at its height the shaft's radius is about 0.4, and the bracket's back
            // face at 0.45 - 0.02 - 0.04 = 0.39 just sinks into it.
            float x = -12.25f + 3.5f * i;
            Column(mesh, new Vector3(x, Ground, ColonnadeZ));
            Torch(mesh, flames, new Vector3(x, 2.4f, ColonnadeZ + 0.45f));
        }
        float roof = Ground + ColumnHeight;
        mesh.Box(Place.At(0f, roof + 0.35f, ColonnadeZ), new Vector3(27.5f, 0.7f, 1.3f), Stone);
        mesh.Box(Place.At(0f, roof + 0.8f, ColonnadeZ), new Vector3(28f, 0.2f, 1.45f), Tones.Shade(Stone, 1.1f));
        // The limit lies 0.1 past the last block at 13.5, so rounding built up over thirty
        // additions of 0.9 can't drop it.
        for (float x = -13.5f; x <= 13.6f; x += 0.9f)
            mesh.Box(Place.At(x, roof + 0.35f, ColonnadeZ + 0.66f), new Vector3(0.45f, 0.5f, 0.04f), Tones.Shade(DarkStone, 1.1f));
        Span<Vector2> gable = [new(-6f, 0f), new(6f, 0f), new(0f, 2f)];
        mesh.Extrusion(Place.At(0f, roof + 0.9f, ColonnadeZ), gable, 1.2f, Tones.Shade(Stone, 1.05f));
        mesh.Cylinder(Place.At(new Vector3(0f, roof + 1.6f, ColonnadeZ + 0.61f), new Vector3(90f, 0f, 0f)), 0.05f, 0.55f, 0.55f, Gold, sides: 16);
        // Banners hang midway between columns in every other bay: -10.5 lies between -12.25 and
        // -8.75, while the bays at -7, 0 and 7 stay open.
        foreach (float x in new[] { -10.5f, -3.5f, 3.5f, 10.5f })
            BannerCloth(mesh, new Vector3(x, roof - 0.05f, ColonnadeZ + 0.5f));
    }

    /// <summary>A column with a base, a slightly swelling shaft with fluting shadows, and a square capital.</summary>
    private static void Column(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Box(Place.At(foot + new Vector3(0f, 0.2f, 0f)), new Vector3(1.1f, 0.4f, 1.1f), Tones.Shade(Stone, 0.95f));
        Span<Vector2> shaft = [new(0.5f, 0f), new(0.44f, 0.12f), new(0.42f, 0.2f), new(0.43f, 1.6f), new(0.4f, 3.6f), new(0.36f, 3.9f), new(0.5f, 4.05f)];
        mesh.Lathe(Place.At(foot + new Vector3(0f, 0.4f, 0f)), shaft, Stone, sides: 14);
        mesh.Box(Place.At(foot + new Vector3(0f, ColumnHeight - 0.08f, 0f)), new Vector3(1.15f, 0.16f, 1.15f), Tones.Shade(Stone, 1.05f));
    }

    private static void BannerCloth(MeshBuilder mesh, Vector3 top)
    {
        const float half = 0.6f;
        const float length = 2.7f;
        // The second point lifts the middle of the lower edge by 0.45, which cuts the swallowtail.
        // Points run counter-clockwise seen from +Z, as in the other outlines extruded in this
        // class.
        Span<Vector2> cloth = [new(-half, -length), new(0f, -length + 0.45f), new(half, -length), new(half, 0f), new(-half, 0f)];
        mesh.Extrusion(Place.At(top), cloth, 0.04f, Banner);
        mesh.Box(Place.At(top + new Vector3(0f, 0.02f, 0f)), new Vector3(1.5f, 0.1f, 0.1f), Rgba.FromHex(0x5A3A22));
        mesh.Box(Place.At(top + new Vector3(0f, -0.22f, 0.025f)), new Vector3(2f * half, 0.08f, 0.01f), Gold);
        mesh.Cylinder(Place.At(top + new Vector3(0f, -1.2f, 0.02f), new Vector3(90f, 0f, 0f)), 0.02f, 0.32f, 0.32f, Gold, sides: 16);
        // Each ray starts at radius 0.3, under the edge of the 0.32 disc, and ends at 0.5, within
        // the cloth's half width of 0.6, so the sun joins up without overhanging.
        for (int ray = 0; ray < 8; ray++)
        {
            var turn = new Vector3(0f, 0f, 45f * ray);
            mesh.Extrusion(Place.At(top + new Vector3(0f, -1.2f, 0.03f), turn), [new(0.3f, -0.07f), new(0.5f, 0f), new(0.3f, 0.07f)], 0.01f, Gold);
        }
    }

    private static void Torch(MeshBuilder mesh, MeshBuilder flames, Vector3 at)
    {
        mesh.Box(Place.At(at + new Vector3(0f, -0.15f, -0.02f)), new Vector3(0.12f, 0.3f, 0.08f), Rgba.FromHex(0x4A3A2A));
        mesh.Lathe(Place.At(at), [new(0f, -0.05f), new(0.09f, 0f), new(0.14f, 0.16f), new(0.12f, 0.16f), new(0f, 0.06f)], Rgba.FromHex(0x5A4A36), sides: 8);
        Fire(flames, at + new Vector3(0f, 0.1f, 0f), 0.5f);
    }

    /// <summary>Braziers at the dais's back corners and on the terraces' front corners.</summary>
    private static void Braziers(MeshBuilder mesh, MeshBuilder flames)
    {
        foreach (var at in new[] { new Vector3(-7.55f, 0f, -3.55f), new Vector3(7.55f, 0f, -3.55f), new Vector3(-9.6f, Ground, 3.6f), new Vector3(9.6f, Ground, 3.6f) })
        {
            // Pairs of radius and height, from the foot up to the rim and back down to the axis at
            // 1.08, which gives the bowl a floor. The gold ring at 1.2 covers the lip and the fire
            // at 1.1 starts just above that floor; move all three together.
            Span<Vector2> stand = [new(0.32f, 0f), new(0.26f, 0.1f), new(0.12f, 0.18f), new(0.09f, 0.9f), new(0.2f, 0.95f), new(0.45f, 1.2f), new(0.42f, 1.22f), new(0f, 1.08f)];
            mesh.Lathe(Place.At(at), stand, Rgba.FromHex(0x6A4A2A), sides: 12);
            mesh.Torus(Place.At(at + new Vector3(0f, 1.2f, 0f)), 0.44f, 0.035f, Gold, segments: 14, sides: 4);
            Fire(flames, at + new Vector3(0f, 1.1f, 0f), 1f);
        }
    }

    /// <summary>Layered cones, the hot yellow core inside the orange.</summary>
    private static void Fire(MeshBuilder flames, Vector3 at, float size)
    {
        // Five tongues at 72 degree steps round the centre, with lean and height drawn by index.
        // The size scales offset, height and radius but not the lean, so a torch at 0.5 burns like
        // a half-size brazier.
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI * 2f / 5f * i;
            var offset = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * 0.14f * size;
            var lean = new Vector3(Jitter.Range(-12f, 12f, i, 1), 0f, Jitter.Range(-12f, 12f, i, 2));
            flames.Cone(Place.At(at + offset, lean), Jitter.Range(0.45f, 0.7f, i, 3) * size, 0.13f * size, Flame, sides: 6);
        }
        flames.Cone(Place.At(at), 0.5f * size, 0.15f * size, FlameCore, sides: 6);
    }

    /// <summary>A stepped pyramid and dunes beyond the terraces, and palms at the sides.</summary>
    private static void Horizon(MeshBuilder mesh)
    {
        // The terrace wall is lower than the back stand just in front of it: only its ends beyond the stand show.
        for (int side = -1; side <= 1; side += 2)
            mesh.Box(Place.At(side * 13.75f, Ground + 1.2f, -12.5f), new Vector3(2.5f, 2.4f, 0.6f), Tones.Shade(Stone, 0.92f));
        for (int tier = 0; tier < 6; tier++)
        {
            // Widths fall from 44 to 11.5, and each tier sits right on the one below because the
            // centres rise by the tier height of 2.2.
            float width = 44f - 6.5f * tier;
            mesh.Box(Place.At(0f, Ground + 1.1f + 2.2f * tier, -46f), new Vector3(width, 2.2f, width * 0.7f), Tones.Shade(Sand, 0.95f - 0.03f * tier));
        }
        mesh.Box(Place.At(0f, Ground + 14.4f, -46f), new Vector3(5f, 2.2f, 4f), Gold);
        for (int i = 0; i < 5; i++)
            mesh.Ellipsoid(Place.At(-60f + 30f * i, Ground, -80f), new Vector3(26f, Jitter.Range(6f, 11f, i, 4), 12f), Tones.Shade(Sand, 0.85f), segments: 12);
        foreach (var foot in new[] { new Vector3(-15.5f, Ground, -3f), new Vector3(16f, Ground, -5f), new Vector3(-17f, Ground, -10f), new Vector3(18f, Ground, 1f) })
            Palm(mesh, foot);
    }

    private static void Palm(MeshBuilder mesh, Vector3 foot)
    {
        // Bends the palm towards the courtyard: at x = -15.5 the sign is -1, lean is 0.8, and the
        // crown ends at -15.5 + 1.28 = -14.22. A foot at x = 0 would give an upright trunk.
        float lean = MathF.Sign(foot.X) * -0.8f;
        Span<Vector3> trunk = [foot, foot + new Vector3(lean * 0.3f, 2.5f, 0f), foot + new Vector3(lean * 0.8f, 5f, 0f), foot + new Vector3(lean * 1.6f, 7f, 0f)];
        Span<float> radii = [0.35f, 0.28f, 0.24f, 0.2f];
        mesh.Tube(Matrix4x4.Identity, trunk, radii, Rgba.FromHex(0x7A5A3A), sides: 8);
        var crown = trunk[^1];
        for (int i = 0; i < 7; i++)
        {
            float yaw = 360f / 7f * i;
            Span<Vector2> frond = [new(0f, -0.1f), new(1.4f, -0.35f), new(2.8f, -1.1f), new(1.4f, 0.15f), new(0f, 0.1f)];
            mesh.Extrusion(Place.At(crown, new Vector3(0f, yaw, -12f)), frond, 0.05f, Tones.Shade(Rgba.FromHex(0x3E7A30), Jitter.Range(0.8f, 1.1f, i, 5)));
        }
    }

    private static Vector2[] Diamond(float halfWidth, float halfHeight) =>
        [new(0f, -halfHeight), new(halfWidth, 0f), new(0f, halfHeight), new(-halfWidth, 0f)];
}
