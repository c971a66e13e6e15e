using Raylib_cs;
using Zorvane.Platform.Audio;

namespace Zorvane.Desktop.Audio;

/// <summary>
/// Voices on the window library's device: each is an alias of the clip's sound, so voices sharing a clip play
/// independently while the samples are loaded once per clip for the process.
/// </summary>
internal sealed class RaylibSoundDevice : ISoundDevice, IDisposable
{
    private readonly ClipSounds _clips = new();
    private readonly List<Sound> _voices = [];
    private readonly Stack<int> _free = new();

    public int CreateVoice(AudioClip clip)
    {
        if (!_clips.TryGet(clip, out var sound))
            return -1;
        var alias = Raylib.LoadSoundAlias(sound);
        if (_free.TryPop(out int voice))
        {
            _voices[voice] = alias;
            return voice;
        }
        _voices.Add(alias);
        return _voices.Count - 1;
    }

    public void Play(int voice) => Raylib.PlaySound(_voices[voice]);
    public void Stop(int voice) => Raylib.StopSound(_voices[voice]);
    public void Pause(int voice) => Raylib.PauseSound(_voices[voice]);
    public void Resume(int voice) => Raylib.ResumeSound(_voices[voice]);
    public bool IsPlaying(int voice) => Raylib.IsSoundPlaying(_voices[voice]);
    public void SetVolume(int voice, float volume) => Raylib.SetSoundVolume(_voices[voice], volume);

    public void Release(int voice)
    {
        Raylib.StopSound(_voices[voice]);
        Raylib.UnloadSoundAlias(_voices[voice]);
        _voices[voice] = default;
        _free.Push(voice);
    }

    public void Dispose()
    {
        for (int voice = 0; voice < _voices.Count; voice++)
            if (!_free.Contains(voice))
                Raylib.UnloadSoundAlias(_voices[voice]);
        _voices.Clear();
        _clips.Dispose();
        Raylib.CloseAudioDevice();
    }
}
