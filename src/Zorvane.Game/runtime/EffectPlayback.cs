using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane;

/// <summary>
/// Plays a visual effect each time its object is switched on: it grows (or shrinks), spins and rises over
/// its duration, then switches itself off or, for a copy made at a hit, removes itself. A template kept for
/// copying stays hidden and never plays.
/// </summary>
public sealed class EffectPlayback : Component
{
    private float _age;
    private Vector3 _baseScale = Vector3.One;

    public float Duration { get; set; } = 0.5f;
    public float StartScale { get; set; } = 0.3f;
    public float EndScale { get; set; } = 1f;

    /// <summary>Degrees per second about the object's own axis <see cref="SpinAxis"/>.</summary>
    public float Spin { get; set; }
    public Vector3 SpinAxis { get; set; } = Vector3.UnitY;
    public float Rise { get; set; }
    public EffectEnd End { get; set; } = EffectEnd.Deactivate;

    /// <summary>A template is never shown; the copies made from it are.</summary>
    public bool IsTemplate { get; set; }

    protected override void OnCreate() => _baseScale = Transform.LocalScale;

    protected override void OnEnabled()
    {
        _age = 0f;
        ShowRenderers(!IsTemplate);
        if (!IsTemplate)
            Transform.LocalScale = _baseScale * StartScale;
    }

    protected override void OnFrame()
    {
        if (IsTemplate)
            return;
        _age += Time.DeltaTime;
        float t = Math.Clamp(_age / Duration, 0f, 1f);
        float eased = 1f - (1f - t) * (1f - t);
        Transform.LocalScale = _baseScale * (StartScale + (EndScale - StartScale) * eased);
        if (Spin != 0f)
            Transform.Rotate(SpinAxis, Spin * Time.DeltaTime);
        if (Rise != 0f)
            Transform.Position += new Vector3(0f, Rise * Time.DeltaTime, 0f);
        if (_age >= Duration)
            Finish();
    }

    /// <summary>Copies of a template play; the template itself stays hidden.</summary>
    protected override void OnCopied() => IsTemplate = false;

    private void Finish()
    {
        switch (End)
        {
            case EffectEnd.Deactivate:
                Owner.SetActive(false);
                break;
            case EffectEnd.Destroy:
                Destroy(Owner);
                break;
        }
    }

    private void ShowRenderers(bool show)
    {
        var renderer = Owner.GetComponent<MeshRenderer>();
        if (renderer is not null)
            renderer.IsEnabled = show;
    }
}
