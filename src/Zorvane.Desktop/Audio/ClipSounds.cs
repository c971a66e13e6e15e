using Raylib_cs;
using Zorvane.Platform.Audio;

namespace Zorvane.Desktop.Audio;

/// <summary>One device sound per clip, made from its float samples the first time it is played and kept for the process.</summary>
internal sealed unsafe class ClipSounds : IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);

    /// <summary>The clip's sound; false for a clip with no samples or one the device refused.</summary>
    public bool TryGet(AudioClip clip, out Sound sound)
    {
        if (!_sounds.TryGetValue(clip, out sound))
        {
            sound = clip.Samples.Length > 0 ? Load(clip) : default;
            _sounds[clip] = sound;
        }
        return Raylib.IsSoundValid(sound);
    }

    public void Dispose()
    {
        foreach (var sound in _sounds.Values)
            if (Raylib.IsSoundValid(sound))
                Raylib.UnloadSound(sound);
        _sounds.Clear();
    }

    private static Sound Load(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            // The device converts and copies the samples, so they need only stay put for this call.
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
