using Zorvane.Platform.Core;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// The skeleton of a scenery figure, in skinned-mesh bone order. Bone 0 is the figure's own object, so what is
/// sculpted on it stands still while the rest moves; every other bone is a child object named for the clips.
/// Parents come before their children.
/// </summary>
internal sealed class FigureRig
{
    private readonly FigureBone[] _bones;
    private readonly string[] _paths;

    public FigureRig(params FigureBone[] bones)
    {
        _bones = bones;
        _paths = new string[bones.Length];
        _paths[0] = "";
        for (int i = 1; i < bones.Length; i++)
        {
            string above = _paths[bones[i].Parent];
            _paths[i] = above.Length == 0 ? bones[i].Name : above + "/" + bones[i].Name;
        }
    }

    /// <summary>The bone's path from the figure, as clips address it ("" for the figure itself).</summary>
    public string PathOf(int bone) => _paths[bone];

    /// <summary>Creates the bone objects under the figure, unturned, and returns every bone's transform in order.</summary>
    public Transform[] Build(Zorvane.Platform.Core.Scene scene, SceneObject figure)
    {
        var transforms = new Transform[_bones.Length];
        transforms[0] = figure.Transform;
        for (int i = 1; i < _bones.Length; i++)
        {
            var bone = scene.CreateObject(_bones[i].Name, transforms[_bones[i].Parent].Owner);
            bone.Transform.LocalPosition = _bones[i].Joint;
            transforms[i] = bone.Transform;
        }
        return transforms;
    }
}
