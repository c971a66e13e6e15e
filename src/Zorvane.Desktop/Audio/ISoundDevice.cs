using Zorvane.Platform.Audio;

namespace Zorvane.Desktop.Audio;

/// <summary>The sound device as the mixer's voices use it: numbered voices, each sounding one clip.</summary>
internal interface ISoundDevice
{
    /// <summary>A new voice for the clip, or -1 when the clip cannot sound (no samples, refused by the device).</summary>
    int CreateVoice(AudioClip clip);

    /// <summary>Plays the voice from the start of its clip.</summary>
    void Play(int voice);

    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);

    /// <summary>True while the voice plays; false once its clip has ended, and while it is paused.</summary>
    bool IsPlaying(int voice);

    void SetVolume(int voice, float volume);
    void Release(int voice);
}
