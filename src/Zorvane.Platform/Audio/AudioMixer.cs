namespace Zorvane.Platform.Audio;

/// <summary>Every audio source of the scene and the global pause. The sound device follows what it says.</summary>
public sealed class AudioMixer
{
    /// <summary>While true nothing is heard and no source advances.</summary>
    public bool Paused { get; set; }

    public List<AudioSource> Sources { get; } = [];

    internal void Advance(float realDeltaTime)
    {
        if (Paused)
            return;
        foreach (var source in Sources)
            source.Advance(realDeltaTime);
    }
}
