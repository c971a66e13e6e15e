/*
 * Builds one fighter's torso into the sculpt's shared mesh, tying each piece to the hips, spine,
 * chest or neck bone. Add runs the four body pieces first and then the extras of the chosen top.
 * Sizes follow the scale S and grow with the fighter's build. RibProfile is the common outline:
 * Ribcage lathes it into a solid, and ChestFront solves the same curve, so zip and lapels lie on
 * the surface that was really drawn.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Fighters;

/// <summary>Pelvis and belt, belly, ribcage and neck, with what each top style adds over them.</summary>
internal static class TorsoSculptor
{
    private const int Hips = (int)RigBone.Hips;
    private const int Spine = (int)RigBone.Spine;
    private const int Chest = (int)RigBone.Chest;
    private const int Neck = (int)RigBone.Neck;

    /// <summary>The ribcage's outline: radius as a share of the chest's half-width and depth, height in bone units.</summary>
    private static readonly Vector2[] RibProfile =
    [
        new(0f, -0.07f), new(0.8f, -0.07f), new(0.9f, 0.02f), new(0.98f, 0.09f),
        new(1f, 0.14f), new(0.94f, 0.2f), new(0.62f, 0.245f), new(0f, 0.26f),
    ];

    public static void Add(FighterSculpt f)
    {
        Pelvis(f);
        Belly(f);
        Ribcage(f);
        NeckPiece(f);
        // A top without a case here gets the plain body and no error, so a new TopStyle value
        // needs its own case.
        switch (f.Look.Top)
        {
            case TopStyle.Bare:
                Pecs(f);
                break;
            case TopStyle.Vest:
                VestTrim(f);
                break;
            case TopStyle.Jacket:
                Lapels(f);
                break;
            case TopStyle.Armor:
                Breastplate(f);
                break;
        }
    }

    /// <summary>Half the chest's depth; bellies push it forward.</summary>
    private static float ChestDepth(FighterSculpt f) => f.S * (0.12f + 0.035f * f.Bulk);

    /// <summary>
    /// Ribcage and ChestFront both take the half-width from here, so a change moves the surface and
    /// the trim lying on it together.
    /// </summary>
    private static float ChestWidth(FighterSculpt f) => f.Rig.ChestHalfWidth + 0.02f * f.S;

    /// <summary>A point on the front of the ribcage at x and height y (chest bone space), lifted off it by some margin.</summary>
    private static Vector3 ChestFront(FighterSculpt f, float x, float y, float lift)
    {
        // Solves the ellipse cut through the ribs at this height. The radius divides x, so y / S
        // must lie strictly between -0.07 and 0.26, where it is above zero; the callers stay
        // within -0.06 and 0.24.
        float r = RibRadius(y / f.S);
        // The clamp keeps the root below from seeing a negative number: an x past the edge of the
        // ribs gets depth 0 plus the lift.
        float across = Math.Clamp(x / (ChestWidth(f) * r), -1f, 1f);
        return new Vector3(x, y, ChestDepth(f) * r * MathF.Sqrt(1f - across * across) + lift);
    }

    /// <summary>
    /// Interpolates between the two profile points around y, given in bone units before scaling by
    /// S. For 0.12 these are the points at 0.09 and 0.14, so the result is 0.98 + 0.02 * 0.03 /
    /// 0.05 = 0.992. The search relies on profile heights that never decrease.
    /// </summary>
    private static float RibRadius(float y)
    {
        for (int i = 1; i < RibProfile.Length; i++)
            if (y <= RibProfile[i].Y)
            {
                var a = RibProfile[i - 1];
                var b = RibProfile[i];
                // The first two points share the height -0.07, the flat underside, so the floor on
                // the divisor turns an exact hit there into radius 0 instead of 0 / 0.
                return a.X + (b.X - a.X) * (y - a.Y) / MathF.Max(b.Y - a.Y, 1e-6f);
            }
        return 0f;
    }

    private static Vector3 PelvisSize(FighterSculpt f) =>
        new(2f * (f.Rig.HipSpread + 0.06f * f.Girth), 0.2f * f.S, f.S * (0.2f + 0.06f * f.Bulk));

    private static void Pelvis(FighterSculpt f)
    {
        var size = PelvisSize(f);
        f.Mesh.RoundedBox(Place.At(0f, -0.035f * f.S, 0f), size, 0.07f * f.S, f.Colors.Trousers, Hips, segments: 1);
        // Derived from the pelvis size so that it fits any build; 0.025 S more in total makes it
        // stand out 0.0125 S on each side.
        var belt = new Vector3(size.X + 0.025f * f.S, 0.065f * f.S, size.Z + 0.025f * f.S);
        f.Mesh.RoundedBox(Place.At(0f, 0.035f * f.S, 0f), belt, 0.03f * f.S, f.Colors.Accent, Hips, segments: 1);
        var buckle = Tones.Mix(f.Colors.Accent, new Rgba(0.95f, 0.8f, 0.35f), 0.6f);
        f.Mesh.RoundedBox(Place.At(0f, 0.035f * f.S, belt.Z / 2f + 0.004f * f.S), new Vector3(0.075f, 0.055f, 0.02f) * f.S, 0.008f * f.S, buckle, Hips, segments: 1);
    }

    private static void Belly(FighterSculpt f)
    {
        // Bulk raises both the depth and the forward shift, so a belly grows mostly to the front:
        // from bulk 0 to 1 the front goes from 0.08 S to 0.23 S, the back only from -0.09 S to
        // -0.12 S.
        float width = f.S * (0.14f + 0.05f * f.Bulk) * (0.6f + 0.4f * f.Width);
        float depth = f.S * (0.085f + 0.09f * f.Bulk);
        var center = new Vector3(0f, 0.06f * f.S, f.S * (-0.005f + 0.06f * f.Bulk));
        f.Mesh.Ellipsoid(Place.At(center), new Vector3(width, 0.15f * f.S, depth), f.Torso, Spine, segments: 14);
    }

    private static void Ribcage(FighterSculpt f)
    {
        Span<Vector2> profile = stackalloc Vector2[RibProfile.Length];
        // Heights take S here because the matrix below leaves Y at 1, while X stays a share that
        // the matrix stretches to width and depth. The scaled points go into a copy, since
        // RibProfile is shared by all fighters.
        for (int i = 0; i < profile.Length; i++)
            profile[i] = RibProfile[i] with { Y = RibProfile[i].Y * f.S };
        var shape = Matrix4x4.CreateScale(ChestWidth(f), 1f, ChestDepth(f));
        f.Mesh.Lathe(shape, profile, f.Torso, Chest, sides: 16);
    }

    private static void NeckPiece(FighterSculpt f)
    {
        float radius = f.S * (0.058f + 0.03f * f.Bulk) * f.Look.Body.LimbThickness;
        f.Mesh.Capsule(new Vector3(0f, -0.07f * f.S, -0.005f), new Vector3(0f, 0.1f * f.S, 0.005f), radius * 1.15f, radius, f.Colors.Skin, Neck);
    }

    private static void Pecs(FighterSculpt f)
    {
        // At 80 % of the chest's depth the centres lie inside the ribs, so only the front of each
        // ellipsoid shows, as a low swell.
        float z = ChestDepth(f) * 0.8f;
        for (int side = -1; side <= 1; side += 2)
        {
            var center = new Vector3(side * 0.07f * f.S * f.Width, 0.13f * f.S, z);
            f.Mesh.Ellipsoid(Place.At(center, new Vector3(0f, 0f, side * 8f)), new Vector3(0.08f * f.Width, 0.048f, 0.035f) * f.S, f.Colors.Skin, Chest, segments: 10);
        }
    }

    /// <summary>A zip line from the collar to the belt.</summary>
    private static void VestTrim(FighterSculpt f)
    {
        // The middle point lets the line bend with the ribs; a straight run from collar to belt
        // would cut through them.
        Span<Vector3> path = [ChestFront(f, 0f, 0.225f * f.S, 0.004f), ChestFront(f, 0f, 0.12f * f.S, 0.004f), ChestFront(f, 0f, -0.06f * f.S, 0.004f)];
        Span<float> radii = [0.011f * f.S, 0.011f * f.S, 0.011f * f.S];
        f.Mesh.Tube(Matrix4x4.Identity, path, radii, f.Colors.Accent, Chest, sides: 5);
    }

    /// <summary>A wrap-over jacket: a V of bare chest between two darker lapels lying on the ribcage.</summary>
    private static void Lapels(FighterSculpt f)
    {
        const int Rows = 5;
        Span<Vector3> opening = stackalloc Vector3[2 * Rows];
        for (int j = 0; j < Rows; j++)
        {
            float t = j / (Rows - 1f);
            float y = (-0.02f + 0.255f * t) * f.S;
            // The opening widens from 0.004 S each side at the bottom row to 0.089 S at the top.
            // Each row stores its -X point and then its +X point, two to a row as passed to Sheet.
            float half = (0.004f + 0.085f * t) * f.S;
            opening[2 * j] = ChestFront(f, -half, y, 0.004f * f.S);
            opening[2 * j + 1] = ChestFront(f, half, y, 0.004f * f.S);
        }
        f.Mesh.Sheet(Matrix4x4.Identity, opening, 2, f.Colors.Skin, Chest);
        var lapel = Tones.Shade(f.Colors.Top, 0.7f);
        Span<Vector3> path = stackalloc Vector3[4];
        Span<float> radii = [0.016f * f.S, 0.017f * f.S, 0.017f * f.S, 0.016f * f.S];
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < path.Length; i++)
            {
                float t = i / (path.Length - 1f);
                // Each lapel starts 0.095 S out at the collar and ends 0.005 S past the centre
                // line, so the two cross. On the way it hides the edge of the skin: at height 0.1
                // S the opening reaches 0.044 S and the lapel's middle 0.043 S.
                path[i] = ChestFront(f, side * (0.095f - 0.1f * t) * f.S, (0.24f - 0.27f * t) * f.S, 0.01f * f.S);
            }
            f.Mesh.Tube(Matrix4x4.Identity, path, radii, lapel, Chest, sides: 6);
        }
    }

    private static void Breastplate(FighterSculpt f)
    {
        var plate = Tones.Shade(f.Colors.Top, 1.1f);
        var trim = f.Colors.Accent;
        // The ribs are twice the rig's half-width plus 0.04 S across, so the plate clears them by
        // 0.005 S a side.
        float width = 2f * f.Rig.ChestHalfWidth + 0.05f * f.S;
        float depth = 2f * ChestDepth(f) + 0.05f * f.S;
        f.Mesh.RoundedBox(Place.At(0f, 0.1f * f.S, 0.01f * f.S), new Vector3(width, 0.27f * f.S, depth), 0.08f * f.S, plate, Chest);
        f.Mesh.RoundedBox(Place.At(0f, -0.03f * f.S, 0.012f * f.S), new Vector3(width * 0.95f, 0.035f * f.S, depth * 0.97f), 0.015f * f.S, trim, Chest, segments: 1);
        f.Mesh.Torus(Place.At(0f, 0.235f * f.S, 0f), 0.085f * f.S, 0.022f * f.S, trim, Chest, segments: 14);
        float belly = f.S * (0.1f + 0.085f * f.Bulk);
        for (int band = 0; band < 2; band++)
        {
            // The bands hang on the spine rather than the chest, so they move with the belly.
            // Centres 0.075 S apart and a height of 0.06 S leave a gap of 0.015 S between them.
            float y = (0.1f - 0.075f * band) * f.S;
            var size = new Vector3(width * (0.82f - 0.06f * band), 0.06f * f.S, 2f * belly * 0.85f);
            f.Mesh.RoundedBox(Place.At(0f, y, f.S * (0.015f + 0.05f * f.Bulk)), size, 0.025f * f.S, band == 0 ? plate : Tones.Shade(plate, 0.85f), Spine, segments: 1);
        }
    }
}
