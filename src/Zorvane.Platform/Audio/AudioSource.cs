using Zorvane.Platform.Core;

namespace Zorvane.Platform.Audio;

/// <summary>Plays one clip at a time at a volume, once or looped. A disabled source is silent.</summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnStart { get; set; }
    public SoundChannel Channel { get; set; }

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Rises with every <see cref="Play"/>, so the device can tell a restart from a clip still playing.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Plays the clip from its start, cutting off whatever this source was playing.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;
        Position = 0f;
        IsPlaying = true;
        PlayCount++;
    }

    public void Stop() => IsPlaying = false;

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal void Advance(float deltaTime)
    {
        if (!IsPlaying || Clip is null)
            return;
        Position += deltaTime;
        if (Position < Clip.Length)
            return;
        if (Loop && Clip.Length > 0f)
            Position %= Clip.Length;
        else
            IsPlaying = false;
    }

    internal override void Register(Scene scene) => scene.Engine.Audio.Sources.Add(this);
    internal override void Unregister(Scene scene) => scene.Engine.Audio.Sources.Remove(this);
}
