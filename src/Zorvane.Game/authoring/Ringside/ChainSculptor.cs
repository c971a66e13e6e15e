using System.Numerics;
using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Ringside;

/// <summary>Iron chains as a run of oval links, each turned a quarter from the last, and the cuffs they hang from.</summary>
internal static class ChainSculptor
{
    private const float Stretch = 1.6f;

    /// <summary>Links spanning from one point to another, all following one bone.</summary>
    public static void Chain(MeshBuilder mesh, Vector3 from, Vector3 to, int links, float size, Rgba iron, int bone)
    {
        var along = Place.Between(from, to);
        float step = Vector3.Distance(from, to) / links;
        for (int k = 0; k < links; k++)
        {
            var turn = k % 2 == 0
                ? Matrix4x4.CreateScale(1f, 1f, Stretch) * Matrix4x4.CreateRotationX(MathF.PI / 2f)
                : Matrix4x4.CreateScale(Stretch, 1f, 1f) * Matrix4x4.CreateRotationZ(MathF.PI / 2f);
            var place = turn * Matrix4x4.CreateTranslation(0f, (k + 0.5f) * step, 0f) * along;
            mesh.Torus(place, size, size * 0.3f, iron, bone, segments: 8, sides: 4);
        }
    }

    /// <summary>A ring of iron round a limb that runs along the bone's Y axis.</summary>
    public static void Cuff(MeshBuilder mesh, Vector3 at, float radius, Rgba iron, int bone) =>
        mesh.Torus(Place.At(at), radius, 0.028f, iron, bone, segments: 10, sides: 4);
}
