using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Synthesis;

/// <summary>A buzzing throat shaped by two formant filters: the core of every chat, boo, cheer and grunt.</summary>
public sealed class FormantVoice
{
    // The per-sample methods are compiled optimised on first call: sounds are made once, at start-up,
    // before tiered JIT would get round to them.

    private const double FirstQ = 5;
    private const double SecondQ = 8;

    private readonly NoiseSource _noise;
    private readonly Oscillator _throat;
    private readonly StateVariableFilter _first = new(500, FirstQ);
    private readonly StateVariableFilter _second = new(1500, SecondQ);

    public FormantVoice(NoiseSource noise, Vowel vowel)
    {
        _noise = noise;
        _throat = new Oscillator(noise.Range(0, 1));
        Say(vowel);
    }

    public void Say(Vowel vowel)
    {
        _first.Tune(vowel.First, FirstQ);
        _second.Tune(vowel.Second, SecondQ);
    }

    /// <summary>One sample at <paramref name="pitch"/> Hz; <paramref name="breath"/> 0 is a clean hum, 1 a whisper.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Next(double pitch, double breath)
    {
        double source = (1 - breath) * _throat.Saw(pitch) + breath * _noise.White();
        return _first.BandPass(source) + 0.7 * _second.BandPass(source);
    }
}
