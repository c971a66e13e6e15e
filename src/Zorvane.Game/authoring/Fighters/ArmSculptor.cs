/*
 * Adds one arm to a fighter's mesh. Add picks the four bones of the side, sets the mesh's Frame,
 * runs Shoulder, UpperArm, LowerArm and Fist, and puts the Frame back. Each helper works in its
 * own bone's space, with the arm hanging along -Y, and tags its shapes with that bone. Segment
 * lengths come from the Rig, while thickness follows Girth, so build and reach vary separately.
 */
using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Fighters;

/// <summary>
/// One arm, from the shoulder to the fist, made as the left arm and mirrored for the right. Each segment ends
/// in a ball centred on its joint, so a bent joint stays closed.
/// </summary>
internal static class ArmSculptor
{
    public static void Add(FighterSculpt f, bool left)
    {
        var bones = left
            ? (Shoulder: RigBone.ShoulderL, Upper: RigBone.UpperArmL, Lower: RigBone.LowerArmL, Hand: RigBone.HandL)
            : (Shoulder: RigBone.ShoulderR, Upper: RigBone.UpperArmR, Lower: RigBone.LowerArmR, Hand: RigBone.HandR);
        // The helpers use one set of coordinates in which +X points away from the body; the mirror
        // turns that into the right side. The Frame belongs to the shared mesh, so it must go back
        // to Identity at the end or later parts would come out mirrored too.
        f.Mesh.Frame = left ? Matrix4x4.Identity : Place.MirrorX;
        Shoulder(f, (int)bones.Shoulder);
        UpperArm(f, (int)bones.Upper);
        LowerArm(f, (int)bones.Lower);
        Fist(f, (int)bones.Hand);
        f.Mesh.Frame = Matrix4x4.Identity;
    }

    private static void Shoulder(FighterSculpt f, int bone)
    {
        var joint = new Vector3(f.Rig.ArmReach, -0.02f * f.S, 0f);
        f.Mesh.Capsule(new Vector3(-f.Rig.ShoulderReach, 0.015f * f.S, 0f), joint, 0.055f * f.Girth, 0.06f * f.Girth, f.Torso, bone);
        // Slightly larger than the 0.06 top of the upper arm, so it covers that end. It is tied to
        // the shoulder bone and stays put while the upper arm swings.
        f.Mesh.Ellipsoid(Place.At(joint + new Vector3(-0.004f, 0.004f, 0f) * f.S), new Vector3(0.064f, 0.07f, 0.066f) * f.Girth, f.Sleeve, bone, segments: 12);
    }

    private static void UpperArm(FighterSculpt f, int bone)
    {
        float length = f.Rig.UpperArm;
        f.Mesh.Capsule(Vector3.Zero, new Vector3(0f, -length, 0f), 0.06f * f.Girth, 0.05f * f.Girth, f.Sleeve, bone, sides: 8);
        if (f.Look.Top != TopStyle.Jacket)
            f.Mesh.Ellipsoid(Place.At(0f, -0.45f * length, 0.012f * f.Girth), new Vector3(0.054f, 0.085f, 0.054f) * f.Girth, f.Sleeve, bone, segments: 10);
    }

    private static void LowerArm(FighterSculpt f, int bone)
    {
        float length = f.Rig.LowerArm;
        f.Mesh.Capsule(Vector3.Zero, new Vector3(0f, -length, 0f), 0.053f * f.Girth, 0.04f * f.Girth, f.Colors.Skin, bone, sides: 8);
        f.Mesh.Ellipsoid(Place.At(0.004f * f.Girth, -0.28f * length, 0.006f * f.Girth), new Vector3(0.054f, 0.085f, 0.05f) * f.Girth, f.Colors.Skin, bone, segments: 10);
        if (f.Look.Top == TopStyle.Jacket)
            f.Mesh.Cylinder(Place.At(0f, -0.5f * length, 0f), 0.52f * length, 0.066f * f.Girth, 0.062f * f.Girth, Tones.Shade(f.Colors.Top, 0.92f), bone, sides: 12, capped: false);
        var wrap = f.Colors.Accent;
        f.Mesh.Cylinder(Place.At(0f, -length - 0.004f * f.S, 0f), 0.08f * f.S, 0.045f * f.Girth, 0.047f * f.Girth, wrap, bone, sides: 10, capped: false);
        f.Mesh.Torus(Place.At(0f, -length + 0.045f * f.S, 0f), 0.046f * f.Girth, 0.006f * f.Girth, Tones.Shade(wrap, 0.8f), bone, segments: 10, sides: 4);
    }

    /// <summary>A closed fist: knuckles on the far end, the palm towards the body, the thumb in front.</summary>
    private static void Fist(FighterSculpt f, int bone)
    {
        // Hands grow much less than limbs: a LimbThickness of 0.5 gives k = S and 1.5 gives only
        // 1.2 * S. Offsets and sizes below all use k, which keeps the parts of the fist fitted
        // together.
        float k = f.S * (0.9f + 0.2f * f.Look.Body.LimbThickness);
        var glove = f.Colors.Gloves;
        f.Mesh.Cylinder(Place.At(0f, -0.03f * k, 0f), 0.04f * k, 0.047f * k, 0.045f * k, glove, bone, sides: 10, capped: false);
        f.Mesh.RoundedBox(Place.At(0.004f * k, -0.07f * k, 0.006f * k), new Vector3(0.09f, 0.095f, 0.1f) * k, 0.03f * k, glove, bone, segments: 1);
        f.Mesh.Box(Place.At(0.012f * k, -0.112f * k, 0.006f * k), new Vector3(0.07f, 0.022f, 0.09f) * k, Tones.Shade(glove, 0.8f), bone);
        f.Mesh.Capsule(new Vector3(-0.035f, -0.045f, 0.05f) * k, new Vector3(-0.015f, -0.092f, 0.058f) * k, 0.019f * k, 0.017f * k, Tones.Shade(glove, 0.93f), bone, sides: 8);
    }
}
