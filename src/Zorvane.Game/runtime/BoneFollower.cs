using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane;

/// <summary>
/// Keeps a hit volume or launch point on a bone of whichever model its fighter shows, so one set of volumes
/// serves every model a fighter can take. It follows after the animation has posed the bones.
/// </summary>
public sealed class BoneFollower : Component
{
    private readonly Dictionary<SceneObject, Transform?> _boneOfModel = [];
    private SceneObject? _model;
    private Transform? _bone;

    /// <summary>The fighter's root: its models are the children with a skinned renderer.</summary>
    public SceneObject Fighter { get; set; } = null!;

    /// <summary>The bone's path below a model root.</summary>
    public string BonePath { get; set; } = "";

    public System.Numerics.Vector3 Offset { get; set; }

    protected override void OnAfterFrame()
    {
        var model = ActiveModel();
        if (model != _model)
        {
            _model = model;
            _bone = model is null ? null : Lookup(model);
        }
        if (_bone is not null)
            Transform.Position = _bone.TransformPoint(Offset);
    }

    private SceneObject? ActiveModel()
    {
        var children = Fighter.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf && children[i].GetComponent<SkinnedMeshRenderer>() is not null)
                return children[i];
        return null;
    }

    private Transform? Lookup(SceneObject model)
    {
        if (_boneOfModel.TryGetValue(model, out var known))
            return known;
        SceneObject? at = model;
        foreach (var name in BonePath.Split('/'))
            at = at?.FindChild(name);
        _boneOfModel[model] = at?.Transform;
        return at?.Transform;
    }
}
