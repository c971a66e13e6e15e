using System.Numerics;
using Zorvane.Authoring.Fighters;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane.Game.Tests.Models;

/// <summary>One fighter model built into its own scene, posed by hand the way an animation machine would.</summary>
internal sealed class FighterFixture
{
    public FighterFixture(FighterLook look)
    {
        Look = look;
        TestScene.Load(scene => Root = FighterModelBuilder.Build(scene, scene.CreateObject("Fighter"), look));
        Skin = Root.GetComponent<SkinnedMeshRenderer>() ?? throw new InvalidOperationException("No skinned renderer on the model root.");
    }

    public static TheoryData<string> Names => [.. FighterRoster.All.Select(l => l.Name)];

    public FighterLook Look { get; }
    public SceneObject Root { get; private set; } = null!;
    public SkinnedMeshRenderer Skin { get; }
    public MeshData Mesh => Skin.Mesh!;

    public static FighterFixture For(string name) => new(FighterRoster.All.Single(l => l.Name == name));

    public Transform Bone(RigBone bone) => Skin.Bones[(int)bone];

    /// <summary>Every track of the clip sampled at a time and written to its object.</summary>
    public void Pose(AnimationClip clip, float time)
    {
        foreach (var track in clip.Tracks)
        {
            var target = TestScene.Resolve(Root, track.Path) ?? throw new InvalidOperationException($"No object at '{track.Path}'.");
            var v = track.Sample(time);
            if (track.Property == TrackProperty.LocalRotation)
                target.Transform.LocalRotation = new Quaternion(v.X, v.Y, v.Z, v.W);
            else
                target.Transform.LocalPosition = new Vector3(v.X, v.Y, v.Z);
        }
    }

    /// <summary>World positions of every vertex in the current pose, with each one's bone.</summary>
    public (Vector3[] Positions, Vector3[] Normals) Skinned()
    {
        var positions = new Vector3[Mesh.VertexCount];
        var normals = new Vector3[Mesh.VertexCount];
        Skin.Skin(positions, normals);
        return (positions, normals);
    }

    public IEnumerable<Vector3> VerticesOf(Vector3[] positions, params RigBone[] bones) =>
        positions.Where((_, i) => bones.Contains((RigBone)Mesh.BoneIndices![i]));
}
