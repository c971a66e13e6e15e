using Zorvane.Platform.Audio;

namespace Zorvane.Bench.Sound;

/// <summary>One voice of the rendering device: a clip, where in it the voice is, and how loud.</summary>
internal sealed class RenderedVoice(AudioClip clip, int stem)
{
    public AudioClip Clip { get; } = clip;

    /// <summary>The stem (clip family) this voice is summed into.</summary>
    public int Stem { get; } = stem;

    public double Position { get; set; }
    public bool Playing { get; set; }
    public bool Paused { get; set; }
    public float Volume { get; set; } = 1f;
}
