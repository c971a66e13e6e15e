using System.Collections.Concurrent;
using System.Numerics;
using Zorvane.Authoring.Fighters;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Rendering;
using Zorvane.Toolkit;

namespace Zorvane.Authoring.Icons;

/// <summary>
/// Each fighter's portrait: its own model in the guard, head and shoulders, named after it. One sprite per fighter for the
/// process, painted when it is first shown: a scene holds every fighter's but shows two at first.
/// </summary>
internal static class Portraits
{
    private const int Size = 128;

    private static readonly ConcurrentDictionary<FighterLook, Lazy<Sprite>> Drawn = new();

    public static IEnumerable<Sprite> For(IEnumerable<FighterLook> looks) => looks.Select(Of);

    public static Sprite Of(FighterLook look) =>
        Drawn.GetOrAdd(look, static l => new Lazy<Sprite>(() => new Sprite(l.Name, Size, Size, () => Draw(l).Pixels))).Value;

    private static Sprite Draw(FighterLook look)
    {
        var mesh = FighterModelBuilder.MeshFor(look);
        var bones = GuardPose(new RigLayout(look.Body));
        var positions = new Vector3[mesh.VertexCount];
        var normals = new Vector3[mesh.VertexCount];
        for (int v = 0; v < positions.Length; v++)
        {
            var bone = bones[mesh.BoneIndices![v]];
            positions[v] = Vector3.Transform(mesh.Positions[v], bone);
            normals[v] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[v], bone));
        }
        var head = bones[(int)RigBone.Head].Translation;
        var framing = new PortraitFraming(head + new Vector3(0.32f, 0.06f, 1.05f), head + new Vector3(0f, -0.1f, 0f), 30f,
            Rgba.FromHex(0x3A4A7A), Rgba.FromHex(0x141A33));
        return MeshPortrait.Render(look.Name, mesh, positions, normals, framing, Size);
    }

    /// <summary>World matrices of the skeleton in the guard stance, walked from the hips down the chain.</summary>
    private static Matrix4x4[] GuardPose(RigLayout layout)
    {
        var turns = FighterClips.Guard.Turns;
        var world = new Matrix4x4[RigPaths.All.Count];
        foreach (var bone in Enum.GetValues<RigBone>())
        {
            var rotation = turns.TryGetValue(bone, out var degrees) ? Mathx.FromEuler(degrees) : Quaternion.Identity;
            var local = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(layout.Offset(bone));
            world[(int)bone] = RigPaths.ParentOf(bone) is { } parent ? local * world[(int)parent] : local;
        }
        return world;
    }
}
