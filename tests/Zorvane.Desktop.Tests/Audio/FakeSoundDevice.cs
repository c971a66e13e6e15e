/*
 * Imitates a sound device in memory. A voice number is the index of its clip in Voices, and Play,
 * Stop, Pause and Resume move that number between a playing and a paused set while logging
 * themselves in Calls. No voice ends by itself, so a test calls End to make IsPlaying turn false.
 */
using Zorvane.Desktop.Audio;
using Zorvane.Platform.Audio;

namespace Zorvane.Desktop.Tests.Audio;

/// <summary>A sound device that keeps a record of what it was told, and whose voices end when the test says.</summary>
internal sealed class FakeSoundDevice : ISoundDevice
{
    private readonly HashSet<int> _playing = [];
    private readonly HashSet<int> _paused = [];

    public List<AudioClip> Voices { get; } = [];
    public List<string> Calls { get; } = [];
    public HashSet<int> Released { get; } = [];
    public Dictionary<int, float> Volumes { get; } = [];

    public int CreateVoice(AudioClip clip)
    {
        Voices.Add(clip);
        return Voices.Count - 1;
    }

    public void Play(int voice)
    {
        Calls.Add($"play {voice}");
        _paused.Remove(voice);
        _playing.Add(voice);
    }

    public void Stop(int voice)
    {
        Calls.Add($"stop {voice}");
        _playing.Remove(voice);
        _paused.Remove(voice);
    }

    public void Pause(int voice)
    {
        Calls.Add($"pause {voice}");
        // Only a playing voice becomes paused, so pausing a stopped one is logged but a later
        // Resume does not start it.
        if (_playing.Remove(voice))
            _paused.Add(voice);
    }

    public void Resume(int voice)
    {
        Calls.Add($"resume {voice}");
        if (_paused.Remove(voice))
            _playing.Add(voice);
    }

    public bool IsPlaying(int voice) => _playing.Contains(voice);

    public void SetVolume(int voice, float volume) => Volumes[voice] = volume;

    public void Release(int voice) => Released.Add(voice);

    /// <summary>The voice reaches the end of its clip.</summary>
    public void End(int voice) => _playing.Remove(voice);
}
