using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Fighters;

/// <summary>
/// Skull, jaw and face. The face is what close-ups and portraits show, so it gets real features: eyes
/// with irises, heavy brows, a nose, a mouth, ears. Measures are in head units (× head scale) from the
/// head joint at the top of the neck.
/// </summary>
internal static class HeadSculptor
{
    private const int Head = (int)RigBone.Head;

    public static readonly Vector3 SkullCenter = new(0f, 0.13f, 0f);
    public static readonly Vector3 SkullRadii = new(0.1f, 0.115f, 0.11f);

    private static readonly Rgba EyeWhite = new(0.95f, 0.94f, 0.9f);
    private static readonly Rgba MouthColor = new(0.3f, 0.1f, 0.1f);

    public static void Add(FighterSculpt f)
    {
        var skin = f.Colors.Skin;
        float h = f.H;
        f.Mesh.Ellipsoid(Place.At(SkullCenter * h), SkullRadii * h, skin, Head, segments: 16);
        f.Mesh.RoundedBox(Place.At(new Vector3(0f, 0.062f, 0.02f) * h), new Vector3(0.16f + 0.03f * f.Bulk, 0.12f, 0.17f) * h, 0.05f * h, skin, Head);
        f.Mesh.Ellipsoid(Place.At(new Vector3(0f, 0.1f, 0.104f + FaceLift(f)) * h), new Vector3(0.02f, 0.03f, 0.024f) * h, Tones.Shade(skin, 0.95f), Head, segments: 8);
        f.Mesh.Box(Place.At(new Vector3(0f, 0.055f, 0.1f + MouthLift(f)) * h), new Vector3(0.05f, 0.01f, 0.014f) * h, MouthColor, Head);
        for (int side = 0; side < 2; side++)
        {
            f.Mesh.Frame = side == 0 ? Matrix4x4.Identity : Place.MirrorX;
            EyeAndBrow(f);
            if (!f.Has(Feature.Mask) && !f.Has(Feature.Hood))
                f.Mesh.Ellipsoid(Place.At(new Vector3(0.098f, 0.118f, -0.005f) * h), new Vector3(0.018f, 0.032f, 0.024f) * h, Tones.Shade(skin, 0.93f), Head, segments: 8);
        }
        f.Mesh.Frame = Matrix4x4.Identity;
    }

    /// <summary>How far a mask pushes the face features forward so they show through it.</summary>
    public static float FaceLift(FighterSculpt f) => f.Has(Feature.Mask) ? 0.008f : 0f;

    private static float MouthLift(FighterSculpt f) => FaceLift(f) + (f.Has(Feature.Beard) ? 0.014f : 0f);

    private static void EyeAndBrow(FighterSculpt f)
    {
        float h = f.H;
        float lift = FaceLift(f);
        var eye = new Vector3(0.04f, 0.135f, 0.093f + lift) * h;
        bool burning = f.Has(Feature.BurningEyes);
        f.Mesh.Ellipsoid(Place.At(eye), new Vector3(0.024f, 0.015f, 0.014f) * h, burning ? f.Colors.Eyes : EyeWhite, Head, segments: 8);
        if (!burning)
            f.Mesh.Ellipsoid(Place.At(eye + new Vector3(-0.003f, -0.001f, 0.011f) * h), new Vector3(0.01f, 0.011f, 0.005f) * h, f.Colors.Eyes, Head, segments: 8);
        var brow = new Vector3(0.043f, 0.158f, 0.1f + lift) * h;
        f.Mesh.Box(Place.At(brow, new Vector3(0f, 8f, 14f)), new Vector3(0.052f, 0.014f, 0.02f) * h, Tones.Shade(f.Colors.Hair, 0.9f), Head);
    }
}
