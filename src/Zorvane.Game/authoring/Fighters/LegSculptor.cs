/*
 * Models a leg as three groups of solids, one each for the upper leg, lower leg and foot bones.
 * Each group is built in its own bone's space, with the joint at the origin and the limb running
 * down -Y, so lengths must come from the same rig that places the joints. Add picks the bones for
 * the side, sets the mesh's Frame so one set of measures serves both legs, and restores it
 * afterwards.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Fighters;

/// <summary>One leg, thigh to boot sole, made as the left leg and mirrored for the right.</summary>
internal static class LegSculptor
{
    public static void Add(FighterSculpt f, bool left)
    {
        var bones = left
            ? (Upper: RigBone.UpperLegL, Lower: RigBone.LowerLegL, Foot: RigBone.FootL)
            : (Upper: RigBone.UpperLegR, Lower: RigBone.LowerLegR, Foot: RigBone.FootR);
        f.Mesh.Frame = left ? Matrix4x4.Identity : Place.MirrorX;
        Thigh(f, (int)bones.Upper);
        Shin(f, (int)bones.Lower);
        Boot(f, (int)bones.Foot);
        f.Mesh.Frame = Matrix4x4.Identity;
    }

    private static float ThighRadius(FighterSculpt f) => f.Girth * (0.085f + 0.02f * f.Bulk);

    private static void Thigh(FighterSculpt f, int bone)
    {
        float length = f.Rig.UpperLeg;
        float radius = ThighRadius(f);
        f.Mesh.Capsule(Vector3.Zero, new Vector3(0f, -length, 0f), radius, 0.062f * f.Girth, f.Leg, bone, sides: 8);
        f.Mesh.Ellipsoid(Place.At(0.004f * f.S, -0.4f * length, 0.012f * f.S), new Vector3(radius * 0.95f, 0.34f * length, radius), f.Leg, bone, segments: 10);
        // The cylinder rises from its base, so the shorts run from 0.6 of the thigh's length below
        // the hip to 0.06 above it and overlap the joint.
        if (f.Look.Legs == LegStyle.Shorts)
            f.Mesh.Cylinder(Place.At(0f, -0.6f * length, 0f), 0.66f * length, radius * 1.12f, radius * 1.2f, f.Colors.Trousers, bone, sides: 12);
    }

    private static void Shin(FighterSculpt f, int bone)
    {
        float length = f.Rig.LowerLeg;
        // Begins with the 0.062 radius the thigh capsule ends on, so the two meet evenly at the
        // knee; change both together.
        f.Mesh.Capsule(Vector3.Zero, new Vector3(0f, -length, 0f), 0.062f * f.Girth, 0.045f * f.Girth, f.Leg, bone, sides: 8);
        f.Mesh.Ellipsoid(Place.At(0f, -0.27f * length, -0.014f * f.S), new Vector3(0.058f, 0.11f, 0.062f) * f.Girth, f.Leg, bone, segments: 10);
        bool shorts = f.Look.Legs == LegStyle.Shorts;
        if (shorts)
            f.Mesh.Ellipsoid(Place.At(0f, -0.02f * f.S, 0.045f * f.Girth), new Vector3(0.058f, 0.06f, 0.035f) * f.Girth, f.Colors.Accent, bone, segments: 10);
        else
            f.Mesh.Cylinder(Place.At(0f, -length + 0.06f * f.S, 0f), 0.08f * f.S, 0.061f * f.Girth, 0.056f * f.Girth, Tones.Shade(f.Colors.Trousers, 0.9f), bone, sides: 12, capped: false);
        // In multiples of f.S, the shaft starts 0.03 below the ankle joint. With trousers it ends
        // 0.07 above, overlapping the cuff that starts at 0.06; with shorts it reaches 0.24.
        BootShaft(f, bone, length, shorts ? 0.27f * f.S : 0.1f * f.S);
    }

    private static void BootShaft(FighterSculpt f, int bone, float length, float height)
    {
        var boot = f.Colors.Boots;
        var place = Place.At(0f, -length - 0.03f * f.S, 0f);
        // Taller shafts widen to clear the calf, up to a limit: a height of 0.1 gives 0.058, while
        // 0.27 gives 0.0716 and is held at 0.07.
        float top = MathF.Min(0.07f, 0.05f + 0.08f * height / f.S) * f.Girth;
        f.Mesh.Cylinder(place, height, 0.054f * f.Girth, top, boot, bone, sides: 12, capped: false);
        f.Mesh.Torus(place * Matrix4x4.CreateTranslation(0f, height, 0f), top, 0.008f * f.S, Tones.Shade(boot, 0.75f), bone, segments: 12, sides: 4);
    }

    private static void Boot(FighterSculpt f, int bone)
    {
        float k = f.S * (0.9f + 0.1f * f.Look.Body.LimbThickness);
        // The foot joint rests one ankle height above the floor, so this is floor level in foot
        // space. It leaves out k, so thicker limbs enlarge the boot without lifting or sinking its
        // sole.
        float sole = -f.Rig.Ankle;
        var boot = f.Colors.Boots;
        var dark = Tones.Shade(boot, 0.45f);
        f.Mesh.Box(Place.At(0f, sole + 0.012f * k, 0.055f * k), new Vector3(0.108f, 0.024f, 0.265f) * k, dark, bone);
        f.Mesh.RoundedBox(Place.At(0f, sole + 0.055f * k, 0.045f * k), new Vector3(0.1f, 0.075f, 0.235f) * k, 0.035f * k, boot, bone, segments: 1);
        f.Mesh.Capsule(new Vector3(0f, sole + 0.07f * k, -0.02f * k), new Vector3(0f, 0.01f * k, 0f), 0.05f * k, 0.052f * k, boot, bone);
        f.Mesh.Ellipsoid(Place.At(0f, sole + 0.05f * k, 0.135f * k), new Vector3(0.052f, 0.042f, 0.055f) * k, Tones.Shade(boot, 0.85f), bone, segments: 10);
        LaceUp(f, bone, sole, k);
    }

    private static void LaceUp(FighterSculpt f, int bone, float sole, float k)
    {
        Rgba lace = f.Colors.Accent;
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector3(0f, sole + (0.085f + 0.012f * i) * k, (0.095f - 0.03f * i) * k);
            f.Mesh.Box(Place.At(at, new Vector3(-35f, 0f, 0f)), new Vector3(0.06f, 0.008f, 0.014f) * k, lace, bone);
        }
    }
}
