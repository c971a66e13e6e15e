/*
 * Lets the animation machine treat different properties alike by carrying each as a Vector4. The
 * constructor finds the components the property needs, rejects a target that lacks them, and then
 * records the rest value. After that the machine calls Write with sampled or blended values, and
 * falls back to Rest for states whose clip leaves the property alone.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Animation;

/// <summary>One animated property of one object, with the value it had when the machine was bound.</summary>
internal sealed class Channel
{
    private readonly SceneObject _target;
    private readonly UiRect? _rect;
    private readonly Graphic? _graphic;
    private readonly Image? _image;
    /// <summary>
    /// The base that LocalOffset values are added to, fixed at construction so offsets do not pile
    /// up from step to step.
    /// </summary>
    private readonly Vector3 _restPosition;

    public Channel(SceneObject target, TrackProperty property)
    {
        _target = target;
        Property = property;
        _rect = target.GetComponent<UiRect>();
        _graphic = target.GetComponent<Graphic>();
        _image = target.GetComponent<Image>();
        // These checks must come before Read, which uses the components without testing for null;
        // Write relies on them as well.
        if (NeedsRect(property) && _rect is null)
            throw new InvalidOperationException($"'{target.Name}' is animated through its {property} but has no rect transform.");
        if (property == TrackProperty.Color && _graphic is null)
            throw new InvalidOperationException($"'{target.Name}' is animated through its colour but has no image or label.");
        if (property == TrackProperty.FillAmount && _image is null)
            throw new InvalidOperationException($"'{target.Name}' is animated through its fill but has no image.");
        _restPosition = target.Transform.LocalPosition;
        Rest = Read();
    }

    public SceneObject Target => _target;
    public TrackProperty Property { get; }
    public Vector4 Rest { get; }

    public void Write(Vector4 v)
    {
        switch (Property)
        {
            case TrackProperty.LocalPosition:
                _target.Transform.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            // With a rest position of (1, 0, 0), an offset of (0, 2, 0) places the object at (1,
            // 2, 0).
            case TrackProperty.LocalOffset:
                _target.Transform.LocalPosition = _restPosition + new Vector3(v.X, v.Y, v.Z);
                break;
            case TrackProperty.LocalRotation:
                _target.Transform.LocalRotation = new Quaternion(v.X, v.Y, v.Z, v.W);
                break;
            case TrackProperty.LocalScale:
                _target.Transform.LocalScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case TrackProperty.AnchoredPosition:
                _rect!.AnchoredPosition = new Vector2(v.X, v.Y);
                break;
            // Single-number properties travel in X; the other components are ignored.
            case TrackProperty.Alpha:
                _rect!.Alpha = v.X;
                break;
            case TrackProperty.Color:
                _graphic!.Color = new Rendering.Color(v.X, v.Y, v.Z, v.W);
                break;
            case TrackProperty.FillAmount:
                _image!.FillAmount = v.X;
                break;
        }
    }

    /// <summary>
    /// Packs the present value in the same component order that Write unpacks, so writing Rest back
    /// restores it. An offset rests at zero, since it is measured from the rest position itself.
    /// </summary>
    private Vector4 Read()
    {
        var t = _target.Transform;
        return Property switch
        {
            TrackProperty.LocalPosition => new Vector4(t.LocalPosition, 0f),
            TrackProperty.LocalOffset => Vector4.Zero,
            TrackProperty.LocalRotation => new Vector4(t.LocalRotation.X, t.LocalRotation.Y, t.LocalRotation.Z, t.LocalRotation.W),
            TrackProperty.LocalScale => new Vector4(t.LocalScale, 0f),
            TrackProperty.AnchoredPosition => new Vector4(_rect!.AnchoredPosition, 0f, 0f),
            TrackProperty.Alpha => new Vector4(_rect!.Alpha, 0f, 0f, 0f),
            TrackProperty.Color => new Vector4(_graphic!.Color.R, _graphic.Color.G, _graphic.Color.B, _graphic.Color.A),
            _ => new Vector4(_image!.FillAmount, 0f, 0f, 0f),
        };
    }

    private static bool NeedsRect(TrackProperty p) => p is TrackProperty.AnchoredPosition or TrackProperty.Alpha;
}
