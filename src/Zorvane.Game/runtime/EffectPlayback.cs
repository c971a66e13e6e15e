using System.Numerics;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;

namespace Zorvane;

/// <summary>
/// Plays a visual effect each time its object is switched on: it grows (or shrinks), spins and rises over
/// its duration, fades in and out, then switches itself off or, for a copy spawned at a hit, goes back to its
/// pool. A template kept for copying stays hidden and never plays.
/// </summary>
public sealed class EffectPlayback : Component
{
    private float _age;
    private Vector3 _baseScale = Vector3.One;
    private MeshRenderer? _renderer;
    private Vector3 _launchedAt;

    public float Duration { get; set; } = 0.5f;
    public float StartScale { get; set; } = 0.3f;
    public float EndScale { get; set; } = 1f;

    /// <summary>Degrees per second about the object's own axis <see cref="SpinAxis"/>.</summary>
    public float Spin { get; set; }
    public Vector3 SpinAxis { get; set; } = Vector3.UnitY;
    public float Rise { get; set; }
    public EffectEnd End { get; set; } = EffectEnd.Deactivate;

    /// <summary>The renderer's materials from invisible to full strength; none keeps the renderer's own.</summary>
    public IReadOnlyList<Material>? Fades { get; set; }

    public float FadeIn { get; set; }

    /// <summary>Seconds of fading out: at the end of the duration, or after <see cref="FadeAfter"/> for a held effect.</summary>
    public float FadeOut { get; set; }

    /// <summary>A held effect starts to fade out this many seconds after its launch; 0 keeps it until it is switched off.</summary>
    public float FadeAfter { get; set; }

    /// <summary>How far the strength flickers while it plays, from 0 (steady) to 1.</summary>
    public float Shimmer { get; set; }

    /// <summary>The shape's scale at launch, springing back to its own over the first part of the duration (a squash).</summary>
    public Vector3 Squash { get; set; } = Vector3.One;

    /// <summary>Stays where it was launched while the fighter it belongs to moves on: an impact marks the spot it struck.</summary>
    public bool Anchored { get; set; }

    /// <summary>Anchored on the floor below the spot where it was launched, however its parent moves or grows.</summary>
    public bool Grounded { get; set; }

    /// <summary>
    /// How far across the screen, from its left edge, the effect may go before it has faded away, as the live camera
    /// sees it on a 16:9 screen; 0 lets it go anywhere. Keeps a sweeping effect clear of the action buttons.
    /// </summary>
    public float ScreenReach { get; set; }

    /// <summary>A template is never shown; the copies made from it are.</summary>
    public bool IsTemplate { get; set; }

    protected override void OnCreate() => _baseScale = Transform.LocalScale;

    protected override void OnEnabled()
    {
        _age = 0f;
        _renderer = Owner.GetComponent<MeshRenderer>();
        if (_renderer is not null)
            _renderer.IsEnabled = !IsTemplate;
        if (IsTemplate)
            return;
        _launchedAt = Grounded ? Transform.Position with { Y = 0.02f } : Transform.Position;
        Pose(0f);
    }

    protected override void OnFrame()
    {
        if (IsTemplate)
            return;
        _age += Time.DeltaTime;
        Pose(Math.Clamp(_age / Duration, 0f, 1f));
        if (Spin != 0f)
            Transform.Rotate(SpinAxis, Spin * Time.DeltaTime);
        if (Rise != 0f)
            Transform.Position += new Vector3(0f, Rise * Time.DeltaTime, 0f);
        if (_age >= Duration)
            Finish();
    }

    /// <summary>The fighter's own step of this frame has been taken by now.</summary>
    protected override void OnAfterFrame()
    {
        if (!IsTemplate)
            Anchor();
    }

    /// <summary>Copies of a template play; the template itself stays hidden.</summary>
    protected override void OnCopied() => IsTemplate = false;

    private void Pose(float t)
    {
        float eased = 1f - (1f - t) * (1f - t);
        float squashed = Math.Clamp(t * 3f, 0f, 1f);
        var squash = Vector3.Lerp(Squash, Vector3.One, 1f - (1f - squashed) * (1f - squashed));
        Transform.LocalScale = _baseScale * squash * (StartScale + (EndScale - StartScale) * eased);
        Anchor();
        ShowStrength();
    }

    private void Anchor()
    {
        if (Anchored || Grounded)
            Transform.Position = _launchedAt;
    }

    private void ShowStrength()
    {
        if (Fades is null || _renderer is null)
            return;
        int step = (int)MathF.Round(Strength() * (Fades.Count - 1));
        _renderer.Material = Fades[step];
        _renderer.IsEnabled = step > 0;
    }

    private float Strength()
    {
        float strength = FadeIn > 0f ? Math.Clamp(_age / FadeIn, 0f, 1f) : 1f;
        bool fadesOut = FadeOut > 0f && (End != EffectEnd.Hold || FadeAfter > 0f);
        if (fadesOut)
            strength *= 1f - Math.Clamp((_age - (End == EffectEnd.Hold ? FadeAfter : Duration - FadeOut)) / FadeOut, 0f, 1f);
        if (Shimmer > 0f)
            strength *= 1f - Shimmer * (0.5f + 0.5f * MathF.Sin(_age * 37f) * MathF.Sin(_age * 23f + 1f));
        if (ScreenReach > 0f && LiveCamera() is { } camera)
            strength *= 1f - Smooth(ScreenReach - 0.1f, ScreenReach, ScreenShare(camera, Transform.Position));
        return strength;
    }

    /// <summary>
    /// Where a point lies across a 16:9 screen seen by the camera: 0 at the left edge, 1 at the right; the middle
    /// for a point behind the camera, which no screen shows.
    /// </summary>
    public static float ScreenShare(CameraPose camera, Vector3 point) =>
        camera.TryProject(point, 16f / 9f, out var at) ? at.X : 0.5f;

    private CameraPose? LiveCamera()
    {
        var brains = Scene.Brains;
        for (int i = 0; i < brains.Count; i++)
            if (brains[i].IsActiveAndEnabled)
                return brains[i].Output;
        return null;
    }

    private static float Smooth(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private void Finish()
    {
        switch (End)
        {
            case EffectEnd.Deactivate:
                Owner.SetActive(false);
                break;
            case EffectEnd.Destroy:
                Release(Owner);
                break;
        }
    }
}
