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
    private readonly ClipSounds _clips = new();
    private readonly bool _ready;
    private bool _paused;
    private long _frame;

    private AudioOutput(bool ready) => _ready = ready;

    public static AudioOutput Open(ILogger log)
    {
        Raylib.InitAudioDevice();
        bool ready = Raylib.IsAudioDeviceReady();
        if (!ready)
            log.LogInformation("No sound device could be opened; the game plays silently");
        return new AudioOutput(ready);
    }

    public void Sync(AudioMixer mixer)
    {
        if (!_ready)
            return;
        _frame++;
        if (mixer.Paused != _paused)
        {
            _paused = mixer.Paused;
            foreach (var voice in _voices.Values)
                voice.Pause(_paused);
        }
        var sources = mixer.Sources;
        for (int i = 0; i < sources.Count; i++)
            Follow(sources[i]);
        if (_voices.Count > sources.Count)
            ReleaseGone();
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Values)
            voice.Dispose();
        _voices.Clear();
        _clips.Dispose();
        if (_ready)
            Raylib.CloseAudioDevice();
    }

    private void Follow(AudioSource source)
    {
        if (!_voices.TryGetValue(source, out var voice))
            _voices[source] = voice = new Voice(_clips);
        voice.SeenInFrame = _frame;
        voice.Follow(source, _paused);
    }

    /// <summary>Stops and frees the voices of sources that left the mixer (their scene was unloaded or they were destroyed).</summary>
    private void ReleaseGone()
    {
        foreach (var (source, voice) in _voices)
            if (voice.SeenInFrame != _frame)
                _gone.Add(source);
        foreach (var source in _gone)
        {
            _voices[source].Dispose();
            _voices.Remove(source);
        }
        _gone.Clear();
    }
}
