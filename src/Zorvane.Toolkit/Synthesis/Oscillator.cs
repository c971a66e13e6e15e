using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Synthesis;

/// <summary>
/// A phase that advances by a frequency every sample. The frequency is passed per call,
/// so sweeps, glides and vibrato need no extra state.
/// </summary>
public sealed class Oscillator(double startPhase = 0)
{
    // The per-sample methods are compiled optimised on first call: sounds are made once, at start-up,
    // before tiered JIT would get round to them.

    private double _phase = startPhase - Math.Floor(startPhase);

    /// <summary>A sine; <paramref name="modulation"/> shifts its phase in radians, which is all FM needs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Sine(double frequency, double modulation = 0)
    {
        double phase = _phase + modulation / (2 * Math.PI);
        double value = FastSine(phase - Math.Floor(phase));
        Advance(frequency * SampleBuffer.FrameSeconds);
        return value;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Saw(double frequency)
    {
        double step = frequency * SampleBuffer.FrameSeconds;
        double value = 2 * _phase - 1 - PolyBlep(_phase, step);
        Advance(step);
        return value;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Square(double frequency)
    {
        double step = frequency * SampleBuffer.FrameSeconds;
        double value = _phase < 0.5 ? 1 : -1;
        double opposite = _phase < 0.5 ? _phase + 0.5 : _phase - 0.5;
        value += PolyBlep(_phase, step) - PolyBlep(opposite, step);
        Advance(step);
        return value;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Triangle(double frequency)
    {
        double value = 4 * Math.Abs(_phase - 0.5) - 1;
        Advance(frequency * SampleBuffer.FrameSeconds);
        return value;
    }

    private void Advance(double step)
    {
        _phase += step;
        if (_phase >= 1)
            _phase -= Math.Floor(_phase);
    }

    // A parabola refined once: within 0.1 % of a sine, which no one hears, at a fraction of Math.Sin's cost.
    private static double FastSine(double phase)
    {
        double x = phase < 0.5 ? phase : phase - 1;
        double y = 8 * x - 16 * x * Math.Abs(x);
        return 0.225 * (y * Math.Abs(y) - y) + y;
    }

    // Rounds off the jump of a saw or square so high notes do not alias into hiss.
    private static double PolyBlep(double phase, double step)
    {
        if (phase < step)
        {
            double x = phase / step;
            return x + x - x * x - 1;
        }
        if (phase > 1 - step)
        {
            double x = (phase - 1) / step;
            return x * x + x + x + 1;
        }
        return 0;
    }
}
