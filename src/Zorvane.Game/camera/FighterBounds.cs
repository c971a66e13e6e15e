using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Rendering;

namespace Zorvane;

/// <summary>
/// A box round a fighter's whole body as it stands this frame. Each bone's share of the skinned mesh, boxed in the
/// bone's own space, is carried along by the bone, so the box is never smaller than the drawn body,
/// whatever the pose or the model's scale (a boss stands half as tall again), and costs a few sums a bone.
/// </summary>
public sealed class FighterBounds
{
    private readonly Characters _fighter;
    private SceneObject? _model;
    private Transform[] _bones = [];
    private Vector3[] _centres = [];
    private Vector3[] _halves = [];

    public FighterBounds(Characters fighter) => _fighter = fighter;

    public Characters Fighter => _fighter;

    /// <summary>The box round the body; false while the fighter shows no model.</summary>
    public bool TryMeasure(out Bounds bounds)
    {
        Refresh();
        bounds = default;
        bool any = false;
        for (int b = 0; b < _bones.Length; b++)
        {
            if (_halves[b].X < 0f)
                continue;
            var m = _bones[b].WorldMatrix;
            var centre = Vector3.Transform(_centres[b], m);
            var half = Reach(m, _halves[b]);
            if (!any)
                bounds = new Bounds(centre, Vector3.Zero);
            bounds.Encapsulate(centre - half);
            bounds.Encapsulate(centre + half);
            any = true;
        }
        return any;
    }

    /// <summary>The half size, along the world axes, of a bone-space box of half size <paramref name="half"/>.</summary>
    private static Vector3 Reach(in Matrix4x4 m, Vector3 half) => new(
        MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
        MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
        MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);

    /// <summary>Boxes the model's bones again when the fighter has changed model (at set-up, or a boss's form).</summary>
    private void Refresh()
    {
        var model = _fighter.characterObj is { ActiveInHierarchy: true } shown ? shown : null;
        if (model == _model)
            return;
        _model = model;
        var renderer = model?.GetComponentInChildren<SkinnedMeshRenderer>();
        if (renderer?.Mesh is not { BoneIndices: { } boneOf } mesh)
        {
            (_bones, _centres, _halves) = ([], [], []);
            return;
        }
        _bones = renderer.Bones;
        var boxes = BoneBoxes.Of(mesh, boneOf, _bones.Length);
        (_centres, _halves) = (boxes.Centres, boxes.Halves);
    }
}
