using Zorvane.Platform.Core;

namespace Zorvane.Platform.UI;

/// <summary>
/// A panel that opens and closes with a short pop. Opening activates its object; closing plays the pop
/// backwards and then deactivates it. An object switched off directly counts as closed.
/// </summary>
public sealed class TweenPanel : Component
{
    private UiRect? _rect;
    private float _progress;
    private int _direction;

    /// <summary>Seconds of real time the pop takes.</summary>
    public float Duration { get; set; } = 0.22f;

    public bool IsOpen => Owner.ActiveSelf && _direction >= 0;

    /// <summary>Playing its close: what it holds can no longer be pressed.</summary>
    public bool IsClosing => _direction < 0;

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    protected override void OnCreate() => _rect = Owner.GetComponent<UiRect>();

    /// <summary>Switched on other than by <see cref="Toggle"/> (at load, or directly): shown fully open.</summary>
    protected override void OnEnabled()
    {
        if (_direction != 0)
            return;
        _progress = 1f;
        Apply();
    }

    protected override void OnDisabled()
    {
        _direction = 0;
        _progress = 0f;
        Apply();
    }

    internal override void Register(Scene scene) => scene.Systems.Tweens.Add(this);

    internal override void Unregister(Scene scene) => scene.Systems.Tweens.Remove(this);

    internal void Advance(float realDeltaTime)
    {
        if (_direction == 0)
            return;
        _progress += _direction * realDeltaTime / MathF.Max(0.001f, Duration);
        if (_direction > 0 && _progress >= 1f)
        {
            _progress = 1f;
            _direction = 0;
        }
        else if (_direction < 0 && _progress <= 0f)
        {
            _progress = 0f;
            _direction = 0;
            Apply();
            Owner.SetActive(false);
            return;
        }
        Apply();
    }

    private void Open()
    {
        if (!Owner.ActiveSelf)
            _progress = 0f;
        _direction = 1;
        Owner.SetActive(true);
        Apply();
    }

    private void Close()
    {
        if (!Owner.ActiveInHierarchy)
        {
            Owner.SetActive(false);
            return;
        }
        _direction = -1;
    }

    private void Apply()
    {
        if (_rect is null)
            return;
        float eased = 1f - (1f - _progress) * (1f - _progress);
        float visible = _direction == 0 && Owner.ActiveSelf ? 1f : eased;
        _rect.Alpha = visible;
        float scale = 0.85f + 0.15f * visible;
        Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
    }
}
