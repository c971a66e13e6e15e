/*
 * Turns a SpectatorLook into one skinned mesh by adding legs, torso, face, headwear and two arms
 * to a shared MeshBuilder, which Sculpt then builds under the given name. Each part carries one
 * bone's index and is measured from that bone's pivot, so y = 0 is the ground for the legs, the
 * hips for the torso, the neck for the head and the shoulder for an arm. Parts on neighbouring
 * bones overlap, which keeps the joints closed as the clips turn them.
 */
using System.Numerics;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;
using static Zorvane.Authoring.Ringside.SpectatorRig;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// Sculpts a spectator as one skinned mesh, each part in the space of the bone it follows, the figure facing +Z.
/// Kept to simple rounded solids, a step finer than the merged crowd behind it.
/// </summary>
internal static class SpectatorSculptor
{
    public static MeshData Sculpt(string name, SpectatorLook look)
    {
        var mesh = new MeshBuilder(skinned: true);
        Legs(mesh, look);
        Torso(mesh, look);
        Face(mesh, look);
        Crown(mesh, look);
        Arm(mesh, look, ArmL);
        Arm(mesh, look, ArmR);
        return mesh.Build(name);
    }

    private static void Legs(MeshBuilder mesh, SpectatorLook look)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            // The leg starts at 0.78, inside the trouser block that Torso centres on the hips
            // (0.63 to 0.85), so the body can lean without opening a gap at the waist.
            mesh.Capsule(new Vector3(side * 0.095f, HipHeight + 0.04f, 0f), new Vector3(side * 0.1f, 0.1f, 0f), 0.078f, 0.065f, look.Trousers, Root, sides: 8);
            mesh.Box(Place.At(side * 0.1f, 0.045f, 0.04f), new Vector3(0.12f, 0.09f, 0.25f), FigureTones.Shoe, Root);
        }
    }

    private static void Torso(MeshBuilder mesh, SpectatorLook look)
    {
        mesh.RoundedBox(Place.At(0f, 0f, 0f), new Vector3(0.34f, 0.22f, 0.21f), 0.05f, look.Trousers, Body, segments: 1);
        mesh.RoundedBox(Place.At(0f, 0.28f, 0f), new Vector3(0.38f, 0.44f, 0.23f), 0.07f, look.Shirt, Body);
        mesh.Box(Place.At(0f, 0.075f, 0f), new Vector3(0.36f, 0.045f, 0.22f), FigureTones.Belt, Body);
        // Centred on the shirt's front surface (0.23 / 2 = 0.115), so half the badge's 0.012
        // thickness stands clear of the cloth.
        mesh.Box(Place.At(0f, 0.33f, 0.115f), new Vector3(0.15f, 0.11f, 0.012f), look.Print, Body);
        // These shoulder caps follow the body, not the arms, so they stay put and cover the joint
        // while an arm swings.
        for (int side = -1; side <= 1; side += 2)
            mesh.Sphere(new Vector3(side * 0.2f, ShoulderHeight, 0f), 0.075f, look.Shirt, Body, segments: 8);
    }

    private static void Face(MeshBuilder mesh, SpectatorLook look)
    {
        var shade = Tones.Shade(look.Skin, 0.85f);
        mesh.Cylinder(Place.At(0f, -0.03f, 0f), 0.1f, 0.052f, 0.05f, look.Skin, Head, sides: 8);
        mesh.Ellipsoid(Place.At(0f, 0.16f, 0f), new Vector3(0.11f, 0.13f, 0.115f), look.Skin, Head, segments: 10);
        mesh.Box(Place.At(0f, 0.145f, 0.112f), new Vector3(0.03f, 0.045f, 0.04f), shade, Head);
        mesh.Box(Place.At(0f, 0.085f, 0.1f), new Vector3(0.05f, 0.014f, 0.012f), Tones.Shade(look.Skin, 0.6f), Head);
        for (int side = -1; side <= 1; side += 2)
        {
            // At this spot the skull's surface has curved back to about z = 0.104 and the eye's
            // front reaches 0.109, so a slightly larger skull would swallow it.
            mesh.Box(Place.At(side * 0.042f, 0.185f, 0.103f), new Vector3(0.028f, 0.024f, 0.012f), FigureTones.Eye, Head);
            mesh.Sphere(new Vector3(side * 0.108f, 0.155f, 0f), 0.026f, shade, Head, segments: 4);
        }
    }

    private static void Crown(MeshBuilder mesh, SpectatorLook look)
    {
        // Bald has no case and adds nothing, leaving the bare skull. Cap, hard hat and wrap are
        // worn without hair, so the look's hair colour has no effect there; the band goes on over
        // hair.
        switch (look.Headwear)
        {
            case Headwear.Hair:
                Hair(mesh, look.Hair);
                break;
            case Headwear.Cap:
                mesh.Ellipsoid(Place.At(0f, 0.235f, -0.01f), new Vector3(0.121f, 0.085f, 0.124f), look.Gear, Head, segments: 10);
                mesh.Box(Place.At(new Vector3(0f, 0.225f, 0.13f), new Vector3(-6f, 0f, 0f)), new Vector3(0.19f, 0.018f, 0.12f), Tones.Shade(look.Gear, 0.8f), Head);
                break;
            case Headwear.HardHat:
                mesh.Ellipsoid(Place.At(0f, 0.24f, 0f), new Vector3(0.128f, 0.095f, 0.134f), look.Gear, Head, segments: 10);
                mesh.Cylinder(Place.At(0f, 0.215f, 0.01f), 0.016f, 0.158f, 0.15f, Tones.Shade(look.Gear, 0.9f), Head, sides: 12);
                mesh.Box(Place.At(0f, 0.3f, 0f), new Vector3(0.03f, 0.05f, 0.24f), Tones.Shade(look.Gear, 1.1f), Head);
                break;
            case Headwear.Wrap:
                mesh.Ellipsoid(Place.At(0f, 0.24f, -0.01f), new Vector3(0.13f, 0.1f, 0.13f), look.Gear, Head, segments: 10);
                mesh.Torus(Place.At(0f, 0.205f, 0f), 0.117f, 0.026f, Tones.Shade(look.Gear, 0.85f), Head, segments: 12, sides: 4);
                break;
            case Headwear.Band:
                Hair(mesh, look.Hair);
                mesh.Torus(Place.At(0f, 0.2f, 0f), 0.116f, 0.017f, look.Gear, Head, segments: 12, sides: 4);
                break;
        }
    }

    /// <summary>Hair over the crown and the back of the head, leaving the face clear.</summary>
    private static void Hair(MeshBuilder mesh, Rgba hair) =>
        mesh.Ellipsoid(Place.At(0f, 0.2f, -0.018f), new Vector3(0.118f, 0.1f, 0.12f), hair, Head, segments: 10);

    /// <summary>A sleeve, the bare forearm and the hand, hanging down the bone from the shoulder.</summary>
    private static void Arm(MeshBuilder mesh, SpectatorLook look, int bone)
    {
        mesh.Capsule(new Vector3(0f, 0.02f, 0f), new Vector3(0f, -0.22f, 0f), 0.065f, 0.058f, look.Shirt, bone, sides: 8);
        // Starts 0.02 above the sleeve's end and is thinner, so the sleeve shows as a cuff with no
        // gap. One bone moves the whole arm, so the elbow cannot bend.
        mesh.Capsule(new Vector3(0f, -0.2f, 0f), new Vector3(0f, -0.45f, 0f), 0.047f, 0.042f, look.Skin, bone, sides: 8);
        mesh.Sphere(new Vector3(0f, -ArmLength, 0f), 0.055f, look.Skin, bone, segments: 6);
    }
}
