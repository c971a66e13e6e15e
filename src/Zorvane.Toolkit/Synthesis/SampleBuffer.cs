using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Synthesis;

/// <summary>
/// A mono mix bus that voices are rendered into. A looping bus wraps whatever runs past its end
/// back onto its start, so a loop is continuous at the seam by construction.
/// </summary>
public sealed class SampleBuffer
{
    /// <summary>Samples per second of every sound made here.</summary>
    public const int SampleRate = 44100;

    public const double FrameSeconds = 1.0 / SampleRate;

    // The per-sample methods are compiled optimised on first call: sounds are made once, at start-up,
    // before tiered JIT would get round to them.

    private readonly double[] _samples;

    public SampleBuffer(double seconds, bool loops = false)
    {
        _samples = new double[Frames(seconds)];
        Loops = loops;
    }

    public bool Loops { get; }

    public int Length => _samples.Length;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Asks <paramref name="voice"/> for one sample per frame, passing seconds since the voice began, and mixes it in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(double start, double duration, Func<double, double> voice)
    {
        int first = Frames(start);
        int count = Loops ? Frames(duration) : Math.Min(Frames(duration), Length - first);
        int frame = Loops ? first % Length : first;
        for (int i = 0; i < count; i++)
        {
            _samples[frame] += voice(i * FrameSeconds);
            if (++frame == Length)
                frame = 0;
        }
    }

    /// <summary>Mixes a finished sound in at <paramref name="start"/>: a hit rendered once can play on every beat.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(double start, SampleBuffer sound, double gain)
    {
        int first = Frames(start);
        int count = Loops ? sound.Length : Math.Min(sound.Length, Length - first);
        int frame = Loops ? first % Length : first;
        for (int i = 0; i < count; i++)
        {
            _samples[frame] += gain * sound._samples[i];
            if (++frame == Length)
                frame = 0;
        }
    }

    public double[] ToArray() => (double[])_samples.Clone();
}
