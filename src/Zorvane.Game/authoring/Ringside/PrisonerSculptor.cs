/*
 * Builds a prisoner's skinned mesh by passing one MeshBuilder through a method for each body part.
 * Each shape is given in the space of its bone, with the joint as origin, and tagged with that
 * bone's index from PrisonerRig, so it follows the bone when a clip turns it. Positions therefore
 * depend on the rig's joints: a change to hip or shoulder measurements has to be checked against
 * the numbers here.
 */
using System.Numerics;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;
using static Zorvane.Authoring.Ringside.PrisonerRig;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// Sculpts a prisoner as one skinned mesh, each part in the space of the bone it follows, the figure facing +Z:
/// a broad banded top, cuffs with broken chain on both wrists, shackled ankles and a ball chained to the left one.
/// </summary>
internal static class PrisonerSculptor
{
    private const int Bands = 6;
    private const float WaistTop = 0.08f;
    private const float ChestTop = 0.62f;

    /// <summary>
    /// Arm and Leg run once per side with only the bone changed; the rig's joints put the two
    /// copies left and right.
    /// </summary>
    public static MeshData Sculpt(string name, PrisonerLook look)
    {
        var mesh = new MeshBuilder(skinned: true);
        Torso(mesh, look);
        Face(mesh, look);
        Arm(mesh, look, ArmL);
        Arm(mesh, look, ArmR);
        Leg(mesh, look, LegL);
        Leg(mesh, look, LegR);
        BallAndChain(mesh, look);
        return mesh.Build(name);
    }

    /// <summary>Bands stacked from the waist up, widening to the chest, over the trousers' waist and under the shoulders.</summary>
    private static void Torso(MeshBuilder mesh, PrisonerLook look)
    {
        mesh.RoundedBox(Place.At(0f, 0f, 0f), new Vector3(0.46f, 0.26f, 0.28f), 0.06f, look.Trousers, Body, segments: 1);
        // Each band is (0.62 - 0.08) / 6 = 0.09 high.
        float height = (ChestTop - WaistTop) / Bands;
        for (int i = 0; i < Bands; i++)
        {
            // Sampling at the band's middle gives t = 1/12 for the lowest and 11/12 for the
            // highest, so widths grow from about 0.49 to 0.61.
            float t = (i + 0.5f) / Bands;
            // The extra 0.002 of height makes neighbouring bands overlap slightly, so no seam
            // opens between them.
            var size = new Vector3(0.48f + 0.14f * t, height + 0.002f, 0.29f + 0.03f * t);
            mesh.Box(Place.At(0f, WaistTop + (i + 0.5f) * height, 0f), size, i % 2 == 0 ? look.Top : look.Band, Body);
        }
        // A pale patch on the figure's left chest, far enough forward to stand out from the
        // widening bands behind it.
        mesh.Box(Place.At(0.12f, 0.42f, 0.162f), new Vector3(0.12f, 0.07f, 0.012f), Rgba.FromHex(0xE8E4D8), Body);
        mesh.Box(Place.At(0f, 0.07f, 0f), new Vector3(0.47f, 0.05f, 0.29f), FigureTones.Belt, Body);
        // The shoulder balls follow the body, not the arms, and enclose the arm joints, so the
        // joint stays covered while an arm swings.
        for (int side = -1; side <= 1; side += 2)
            mesh.Sphere(new Vector3(side * 0.31f, ShoulderHeight, 0f), 0.12f, look.Top, Body, segments: 8);
    }

    private static void Face(MeshBuilder mesh, PrisonerLook look)
    {
        var shade = Tones.Shade(look.Skin, 0.82f);
        mesh.Cylinder(Place.At(0f, -0.06f, 0f), 0.12f, 0.1f, 0.09f, look.Skin, Head, sides: 8);
        mesh.Ellipsoid(Place.At(0f, 0.17f, 0f), new Vector3(0.13f, 0.15f, 0.135f), look.Skin, Head, segments: 10);
        mesh.RoundedBox(Place.At(0f, 0.08f, 0.025f), new Vector3(0.2f, 0.1f, 0.2f), 0.04f, look.Skin, Head, segments: 1);
        // The brow reaches z = 0.138 and the eyes below it only 0.128, so it juts out over them.
        mesh.Box(Place.At(0f, 0.205f, 0.118f), new Vector3(0.2f, 0.035f, 0.04f), shade, Head);
        mesh.Box(Place.At(0f, 0.15f, 0.135f), new Vector3(0.04f, 0.06f, 0.05f), shade, Head);
        for (int side = -1; side <= 1; side += 2)
        {
            mesh.Box(Place.At(side * 0.048f, 0.18f, 0.122f), new Vector3(0.032f, 0.02f, 0.012f), FigureTones.Eye, Head);
            mesh.Sphere(new Vector3(side * 0.128f, 0.165f, 0f), 0.03f, shade, Head, segments: 4);
        }
        // Hair is set up and back from the skull's centre, which leaves the face clear.
        mesh.Ellipsoid(Place.At(0f, 0.24f, -0.02f), new Vector3(0.128f, 0.085f, 0.13f), look.Hair, Head, segments: 10);
        // The beard is wider than the jaw and reaches further forward, so it covers the place
        // where a clean-shaven face gets its mouth line.
        if (look.Bearded)
            mesh.RoundedBox(Place.At(0f, 0.07f, 0.06f), new Vector3(0.21f, 0.11f, 0.17f), 0.045f, look.Hair, Head, segments: 1);
        else
            mesh.Box(Place.At(0f, 0.085f, 0.125f), new Vector3(0.07f, 0.014f, 0.012f), Tones.Shade(look.Skin, 0.55f), Head);
    }

    /// <summary>A short sleeve, the bare arm, a fist, and a cuff with a length of broken chain hanging behind the wrist.</summary>
    private static void Arm(MeshBuilder mesh, PrisonerLook look, int bone)
    {
        // The sleeve runs down to -0.17 and the bare arm starts at -0.12, so they overlap without
        // a gap.
        mesh.Capsule(new Vector3(0f, 0.03f, 0f), new Vector3(0f, -0.17f, 0f), 0.108f, 0.1f, look.Top, bone, sides: 8);
        mesh.Capsule(new Vector3(0f, -0.12f, 0f), new Vector3(0f, -0.56f, 0f), 0.088f, 0.07f, look.Skin, bone, sides: 8);
        mesh.Sphere(new Vector3(0f, -0.62f, 0f), 0.085f, look.Skin, bone, segments: 6);
        ChainSculptor.Cuff(mesh, new Vector3(0f, -0.52f, 0f), 0.08f, look.Iron, bone);
        // The chain is bound to the arm's bone, so it swings stiffly with the arm instead of
        // hanging free.
        ChainSculptor.Chain(mesh, new Vector3(0f, -0.54f, -0.09f), new Vector3(0.02f, -0.86f, -0.12f), 4, 0.035f, look.Iron, bone);
    }

    private static void Leg(MeshBuilder mesh, PrisonerLook look, int bone)
    {
        mesh.Capsule(new Vector3(0f, 0.04f, 0f), new Vector3(0f, -0.88f, 0f), 0.115f, 0.09f, look.Trousers, bone, sides: 8);
        // The hip joint is HipHeight above the ground, so a shoe 0.1 high centred 0.05 above
        // -HipHeight has its sole exactly at the figure's feet.
        mesh.Box(Place.At(0f, -HipHeight + 0.05f, 0.05f), new Vector3(0.17f, 0.1f, 0.3f), FigureTones.Shoe, bone);
        ChainSculptor.Cuff(mesh, new Vector3(0f, -0.84f, 0f), 0.1f, look.Iron, bone);
    }

    /// <summary>
    /// Everything here follows the root, so the ball and its chain stay put while the other bones
    /// move.
    /// </summary>
    private static void BallAndChain(MeshBuilder mesh, PrisonerLook look)
    {
        // The height equals the ball's radius of 0.13, so it rests on the floor.
        var ball = new Vector3(0.36f, 0.13f, -0.2f);
        mesh.Sphere(ball, 0.13f, Tones.Shade(look.Iron, 0.7f), Root, segments: 10);
        // The far end is in figure space, beside the left ankle: 0.16 is HipHeight less the 0.84
        // at which Leg places its cuff, so the two must change together.
        ChainSculptor.Chain(mesh, ball + new Vector3(-0.08f, 0.06f, 0.06f), new Vector3(HipSpread + 0.06f, 0.16f, -0.04f), 3, 0.04f, look.Iron, Root);
    }
}
