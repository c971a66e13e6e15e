using Microsoft.Extensions.Logging;
using Raylib_cs;
using Zorvane.Platform.Audio;

namespace Zorvane.Desktop.Audio;

/// <summary>
/// Makes the sound device follow the engine's mixer each frame. Without a device the game plays silently;
/// that is said once in the log and never to the player.
/// </summary>
internal sealed class AudioOutput : IDisposable
{
    private readonly Dictionary<AudioSource, Voice> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> _gone = [];
    private readonly ISoundDevice? _device;
    private bool _paused;
    private long _frame;

    public AudioOutput(ISoundDevice? device) => _device = device;

    /// <summary>Opens the window library's sound device, or a silent output when there is none.</summary>
    public static AudioOutput Open(ILogger log)
    {
        AlsaMessages.Silence();
        // The library's own warning would repeat the log line below.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady())
            return new AudioOutput(new RaylibSoundDevice());
        log.LogInformation("No sound device could be opened; the game plays silently");
        return new AudioOutput(null);
    }

    public void Sync(AudioMixer mixer)
    {
        if (_device is null)
            return;
        _frame++;
        if (mixer.IsSilent != _paused)
        {
            _paused = mixer.IsSilent;
            foreach (var voice in _voices.Values)
                voice.Pause(_paused);
        }
        var sources = mixer.Sources;
        for (int i = 0; i < sources.Count; i++)
            Follow(_device, sources[i], mixer.LevelOf(sources[i]));
        if (_voices.Count > sources.Count)
            ReleaseGone();
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Values)
            voice.Release();
        _voices.Clear();
        (_device as IDisposable)?.Dispose();
    }

    private void Follow(ISoundDevice device, AudioSource source, float level)
    {
        if (!_voices.TryGetValue(source, out var voice))
            _voices[source] = voice = new Voice(device);
        voice.SeenInFrame = _frame;
        voice.Follow(source, level, _paused);
    }

    /// <summary>Gives back the voices of sources that left the mixer (their scene was unloaded or they were destroyed).</summary>
    private void ReleaseGone()
    {
        foreach (var (source, voice) in _voices)
            if (voice.SeenInFrame != _frame)
                _gone.Add(source);
        foreach (var source in _gone)
        {
            _voices[source].Release();
            _voices.Remove(source);
        }
        _gone.Clear();
    }
}
