using Zorvane.Platform.Core;

namespace Zorvane.Platform.Cameras;

/// <summary>
/// Shows the live virtual camera. When the live camera changes it blends from what was on screen over
/// <see cref="DefaultBlendTime"/> as set at that moment, in real time so slow motion does not stretch a cut.
/// </summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? _live;
    private CameraPose _blendFrom;
    private float _blendElapsed;
    private float _blendDuration;
    private bool _hasOutput;

    public float DefaultBlendTime { get; set; } = 2f;

    public VirtualCamera? LiveCamera => _live;

    public bool IsBlending => _blendElapsed < _blendDuration;

    /// <summary>The pose to draw the scene from this frame.</summary>
    public CameraPose Output { get; private set; } = new(new System.Numerics.Vector3(0f, 2f, 10f), System.Numerics.Quaternion.Identity, 40f);

    internal override void Register(Scene scene) => scene.Systems.Brains.Add(this);

    internal override void Unregister(Scene scene) => scene.Systems.Brains.Remove(this);

    internal void Advance(float realDeltaTime, List<VirtualCamera> cameras)
    {
        var chosen = Choose(cameras);
        if (chosen is null)
            return;
        if (chosen != _live)
        {
            _blendFrom = Output;
            _blendElapsed = 0f;
            _blendDuration = _hasOutput ? DefaultBlendTime : 0f;
            _live = chosen;
        }
        else
        {
            _blendElapsed += realDeltaTime;
        }
        var target = chosen.Pose;
        float t = _blendDuration > 0f ? Math.Clamp(_blendElapsed / _blendDuration, 0f, 1f) : 1f;
        float eased = t * t * (3f - 2f * t);
        Output = t >= 1f ? target : CameraPose.Lerp(_blendFrom, target, eased);
        _hasOutput = true;
    }

    private static VirtualCamera? Choose(List<VirtualCamera> cameras)
    {
        VirtualCamera? best = null;
        foreach (var camera in cameras)
        {
            if (!camera.IsLive)
                continue;
            if (best is null || camera.Priority > best.Priority || camera.Priority == best.Priority && camera.ActivatedAt > best.ActivatedAt)
                best = camera;
        }
        return best;
    }
}
