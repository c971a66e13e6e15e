namespace Zorvane.Platform.Audio;

/// <summary>Every audio source of the scene and the global pause. The sound device follows what it says.</summary>
public sealed class AudioMixer
{
    /// <summary>While true nothing is heard and no source advances.</summary>
    public bool Paused { get; set; }

    /// <summary>The game is suspended: sources stand still and nothing is heard, whatever the mute switch says.</summary>
    public bool Held { get; internal set; }

    /// <summary>Whether the device should be silent now.</summary>
    public bool IsSilent => Paused || Held;

    public List<AudioSource> Sources { get; } = [];

    /// <summary>The player's volumes, 0 to 1; a source is heard at its own volume times its channel's times the master.</summary>
    public float MasterVolume { get; set; } = 1f;
    public float MusicVolume { get; set; } = 1f;
    public float EffectsVolume { get; set; } = 1f;

    /// <summary>How loud a source is heard now, its own volume scaled by the player's.</summary>
    public float LevelOf(AudioSource source) =>
        source.Volume * MasterVolume * (source.Channel == SoundChannel.Music ? MusicVolume : EffectsVolume);

    internal void Advance(float realDeltaTime)
    {
        if (IsSilent)
            return;
        foreach (var source in Sources)
            source.Advance(realDeltaTime);
    }
}
