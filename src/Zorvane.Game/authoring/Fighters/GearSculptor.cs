/*
 * Adds pauldrons and a cape to the mesh under construction, each only if the look has its feature.
 * FighterSculptor calls Add last, and everything is appended to the shared builder f.Mesh.
 * Pauldrons follow the shoulder bones and the cape follows the chest, so positions are measured
 * from those bones.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Fighters;

/// <summary>Body gear beyond clothes: spiked pauldrons and capes, the bulk that makes a boss read as a boss.</summary>
internal static class GearSculptor
{
    public static void Add(FighterSculpt f)
    {
        if (f.Has(Feature.ShoulderSpikes))
        {
            Pauldron(f, RigBone.ShoulderL, Matrix4x4.Identity);
            Pauldron(f, RigBone.ShoulderR, Place.MirrorX);
        }
        if (f.Has(Feature.Cape))
            Cape(f);
    }

    /// <summary>
    /// Measures are written for the left shoulder; the right one passes a mirror as the builder's
    /// frame. The frame is shared state, so it is reset at the end, or the cape would be mirrored
    /// as well.
    /// </summary>
    private static void Pauldron(FighterSculpt f, RigBone shoulder, Matrix4x4 side)
    {
        int bone = (int)shoulder;
        f.Mesh.Frame = side;
        var metal = f.Colors.Accent;
        var center = new Vector3(f.Rig.ArmReach + 0.01f * f.S, 0.02f * f.S, 0f);
        float r = 0.1f * f.Girth;
        f.Mesh.Ellipsoid(Place.At(center, new Vector3(0f, 0f, -20f)), new Vector3(r, 0.8f * r, 1.05f * r), metal, bone, segments: 14);
        f.Mesh.Torus(Place.At(center + new Vector3(0.012f, -0.035f, 0f) * f.S, new Vector3(0f, 0f, -20f)), 0.95f * r, 0.012f * f.S, Tones.Shade(metal, 0.75f), bone, segments: 14, sides: 4);
        for (int i = 0; i < 3; i++)
        {
            // For i = 0, 1, 2 the spikes tilt -30, 0 and 30 degrees and sit at -0.45r, 0 and
            // 0.45r, fanning from back to front with the middle one longest.
            var tilt = new Vector3(-30f + 30f * i, 0f, -35f);
            var at = center + new Vector3(0.35f * r, 0.55f * r, (-0.45f + 0.45f * i) * r);
            f.Mesh.Cone(Place.At(at, tilt), (i == 1 ? 1.5f : 1.1f) * r, 0.28f * r, Tones.Shade(metal, 1.15f), bone, sides: 6);
        }
        f.Mesh.Frame = Matrix4x4.Identity;
    }

    /// <summary>Wraps the back from the shoulders to the knees and flares out, so it reads from the side too.</summary>
    private static void Cape(FighterSculpt f)
    {
        int chest = (int)RigBone.Chest;
        float s = f.S;
        float length = 0.85f * s;
        float thick = 0.09f;
        // X is a multiple of the body's width and depth, while Y is already in metres. The outline
        // runs up the outer face, over the top and down the inner one, 0.09 further in, and closes
        // on its first point.
        Span<Vector2> outline =
        [
            new(1.6f, -length), new(1.25f, -0.45f * length), new(1f, 0f), new(0.8f, 0.04f * s), new(0.8f, 0.04f * s),
            new(1f - thick, 0f), new(1.25f - thick, -0.45f * length), new(1.6f - thick, -length), new(1.6f - thick, -length), new(1.6f, -length),
        ];
        float width = f.Rig.ChestHalfWidth + 0.05f * s;
        float depth = (0.13f + 0.05f * f.Bulk) * s;
        // Scaling comes first, so it stretches the outline into an oval without moving the offset;
        // Y keeps a scale of 1 because length already includes s.
        var place = Matrix4x4.CreateScale(width, 1f, depth) * Place.At(0f, 0.22f * s, -0.02f * s);
        f.Mesh.Lathe(place, outline, Tones.Shade(f.Colors.Top, 0.75f), chest, sides: 12, fromDegrees: 205f, toDegrees: 335f);
        f.Mesh.Torus(Place.At(new Vector3(0f, 0.225f * s, -0.01f * s)) * Matrix4x4.CreateScale(1.1f, 1f, 1f), 0.11f * s, 0.025f * s, f.Colors.Accent, chest, segments: 14, sides: 5);
        for (int side = -1; side <= 1; side += 2)
            f.Mesh.Sphere(new Vector3(0.1f * side * s, 0.22f * s, 0.07f * s), 0.028f * s, Rgba.Lerp(f.Colors.Accent, Rgba.White, 0.3f), chest, segments: 8);
    }
}
