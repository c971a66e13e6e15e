using Zorvane.Desktop.Audio;
using Zorvane.Platform.Audio;

namespace Zorvane.Bench.Sound;

/// <summary>
/// A sound device that mixes in software what the window library's device mixes: every playing voice's clip
/// at the voice's volume, summed, with no clipping of its own, so what passes full scale can be counted. Each voice
/// is also summed into its clip family's stem, so the families can be measured one against another.
/// </summary>
internal sealed class RenderingSoundDevice(int sampleRate) : ISoundDevice
{
    /// <summary>
    /// The window library plays a mono sound on both channels at its centre pan, scaling each by this much
    /// (its pan law at the centre: 0.5 × 0.5 × (3 − 0.25)); the device mixes each channel on its own, so one
    /// channel at this gain is the whole mix.
    /// </summary>
    public const float CentrePan = 0.6875f;

    private static readonly char[] Digits = "0123456789".ToCharArray();

    private readonly List<RenderedVoice?> _voices = [];
    private readonly Stack<int> _free = new();
    private readonly List<string> _families = [];

    public int SampleRate { get; } = sampleRate;

    /// <summary>The clip families heard so far, in the order they first played; a stem's index is its place here.</summary>
    public IReadOnlyList<string> Families => _families;

    public int CreateVoice(AudioClip clip)
    {
        if (clip.Samples.Length == 0)
            return -1;
        var voice = new RenderedVoice(clip, StemOf(clip));
        if (_free.TryPop(out int index))
        {
            _voices[index] = voice;
            return index;
        }
        _voices.Add(voice);
        return _voices.Count - 1;
    }

    public void Play(int voice)
    {
        var v = _voices[voice]!;
        v.Position = 0;
        v.Playing = true;
        v.Paused = false;
    }

    public void Stop(int voice) => _voices[voice]!.Playing = false;
    public void Pause(int voice) => _voices[voice]!.Paused = true;
    public void Resume(int voice) => _voices[voice]!.Paused = false;
    public bool IsPlaying(int voice) => _voices[voice] is { Playing: true, Paused: false };
    public void SetVolume(int voice, float volume) => _voices[voice]!.Volume = volume;

    public void Release(int voice)
    {
        _voices[voice] = null;
        _free.Push(voice);
    }

    /// <summary>Mixes the next <paramref name="frames"/> samples of every sounding voice into the mix and its stem.</summary>
    public void Render(int frames, MixTape tape)
    {
        tape.Begin(frames, _families);
        foreach (var voice in _voices)
            if (voice is { Playing: true, Paused: false })
                Sound(voice, frames, tape);
        tape.End();
    }

    private void Sound(RenderedVoice voice, int frames, MixTape tape)
    {
        var samples = voice.Clip.Samples;
        double step = (double)voice.Clip.SampleRate / SampleRate;
        float gain = voice.Volume * CentrePan;
        int n = 0;
        for (; n < frames && voice.Position < samples.Length; n++, voice.Position += step)
            tape.Add(voice.Stem, n, gain * samples[(int)voice.Position]);
        tape.MarkSounding(voice.Stem, n);
        if (voice.Position >= samples.Length)
            voice.Playing = false;
    }

    /// <summary>A clip's family is its name without the number of its variation: "Punches2" is a punch.</summary>
    public static string FamilyOf(AudioClip clip) => clip.Name.TrimEnd(Digits);

    private int StemOf(AudioClip clip)
    {
        string family = FamilyOf(clip);
        int index = _families.IndexOf(family);
        if (index >= 0)
            return index;
        _families.Add(family);
        return _families.Count - 1;
    }
}
