using Raylib_cs;
using Zorvane.Platform.Audio;

namespace Zorvane.Desktop.Audio;

/// <summary>
/// What one audio source sounds like on the device: its own alias of each clip it has played (so sources
/// sharing a clip do not cut each other off), restarted when the source plays again, looped, stopped and paused
/// as the source and the mixer say.
/// </summary>
internal sealed class Voice : IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _aliases = new(ReferenceEqualityComparer.Instance);
    private readonly ClipSounds _clips;
    private Sound _current;
    private bool _sounding;
    private int _playCount;

    public Voice(ClipSounds clips) => _clips = clips;

    /// <summary>The frame this voice's source was last seen in the mixer.</summary>
    public long SeenInFrame { get; set; }

    public void Follow(AudioSource source, bool paused)
    {
        bool live = source.IsActiveAndEnabled && source.IsPlaying && source.Clip is not null;
        if (source.PlayCount != _playCount)
        {
            _playCount = source.PlayCount;
            if (live)
                Start(source.Clip!, paused);
        }
        if (!live)
        {
            Silence();
            return;
        }
        if (!_sounding)
            return;
        Raylib.SetSoundVolume(_current, source.Volume);
        if (!paused && source.Loop && !Raylib.IsSoundPlaying(_current))
            Raylib.PlaySound(_current);
    }

    public void Pause(bool paused)
    {
        if (!_sounding)
            return;
        if (paused)
            Raylib.PauseSound(_current);
        else
            Raylib.ResumeSound(_current);
    }

    public void Dispose()
    {
        Silence();
        foreach (var alias in _aliases.Values)
            Raylib.UnloadSoundAlias(alias);
        _aliases.Clear();
    }

    private void Start(AudioClip clip, bool paused)
    {
        Silence();
        if (!TryAlias(clip, out _current))
            return;
        Raylib.PlaySound(_current);
        if (paused)
            Raylib.PauseSound(_current);
        _sounding = true;
    }

    private void Silence()
    {
        if (_sounding)
            Raylib.StopSound(_current);
        _sounding = false;
    }

    private bool TryAlias(AudioClip clip, out Sound alias)
    {
        if (_aliases.TryGetValue(clip, out alias))
            return true;
        if (!_clips.TryGet(clip, out var sound))
            return false;
        alias = Raylib.LoadSoundAlias(sound);
        _aliases[clip] = alias;
        return true;
    }
}
