using Zorvane.Platform.Audio;

namespace Zorvane.Desktop.Audio;

/// <summary>
/// What one audio source sounds like on the device: a device voice per clip it has played (so sources sharing a
/// clip do not cut each other off), restarted when the source plays again, looped, stopped and paused as the
/// source and the mixer say.
/// </summary>
internal sealed class Voice
{
    private const int None = -1;
    private readonly Dictionary<AudioClip, int> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly ISoundDevice _device;
    private int _current = None;
    private int _playCount;

    public Voice(ISoundDevice device) => _device = device;

    /// <summary>The frame this voice's source was last seen in the mixer.</summary>
    public long SeenInFrame { get; set; }

    /// <param name="level">How loud the mixer says the source is heard now.</param>
    public void Follow(AudioSource source, float level, bool paused)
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
        if (_current == None)
            return;
        _device.SetVolume(_current, level);
        if (!paused && source.Loop && !_device.IsPlaying(_current))
            _device.Play(_current);
    }

    public void Pause(bool paused)
    {
        if (_current == None)
            return;
        if (paused)
            _device.Pause(_current);
        else
            _device.Resume(_current);
    }

    /// <summary>Stops and gives back every device voice; the source has left the mixer.</summary>
    public void Release()
    {
        Silence();
        foreach (int voice in _voices.Values)
            if (voice != None)
                _device.Release(voice);
        _voices.Clear();
    }

    private void Start(AudioClip clip, bool paused)
    {
        Silence();
        _current = VoiceFor(clip);
        if (_current == None)
            return;
        _device.Play(_current);
        if (paused)
            _device.Pause(_current);
    }

    private void Silence()
    {
        if (_current != None)
            _device.Stop(_current);
        _current = None;
    }

    private int VoiceFor(AudioClip clip)
    {
        if (!_voices.TryGetValue(clip, out int voice))
            _voices[clip] = voice = _device.CreateVoice(clip);
        return voice;
    }
}
