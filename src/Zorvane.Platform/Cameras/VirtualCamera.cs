using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Cameras;

/// <summary>
/// A camera placement the brain can show. Among the live ones the highest priority wins, and among equals
/// the one activated last. With a look-at target it aims at it; otherwise it looks along its own forward axis.
/// </summary>
public sealed class VirtualCamera : Component
{
    private float _fieldOfView = 40f;

    public int Priority { get; set; } = 10;

    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = float.IsFinite(value) ? Math.Clamp(value, 1f, 179f) : _fieldOfView;
    }

    public Transform? LookAt { get; set; }

    /// <summary>Composes the shot from the held pose each time it is read; none shows the held pose.</summary>
    public ICameraFraming? Framing { get; set; }

    internal long ActivatedAt { get; private set; }

    public CameraPose Pose
    {
        get
        {
            var rotation = LookAt is { } target
                ? Mathx.LookRotation(target.Position - Transform.Position, System.Numerics.Vector3.UnitY)
                : Transform.Rotation;
            var held = new CameraPose(Transform.Position, rotation, _fieldOfView);
            return Framing is { } framing ? framing.Frame(held) : held;
        }
    }

    protected override void OnEnabled() => ActivatedAt = Scene.Systems.NextActivation();

    internal override void Register(Scene scene) => scene.Systems.VirtualCameras.Add(this);

    internal override void Unregister(Scene scene) => scene.Systems.VirtualCameras.Remove(this);
}
