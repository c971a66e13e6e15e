using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Synthesis;

/// <summary>
/// One ringing mode of a struck object: a phasor that turns and shrinks a little every sample.
/// It rings and decays for four multiplies a sample, where a sine times an exponential would cost far more.
/// </summary>
internal sealed class Resonator
{
    // The per-sample methods are compiled optimised on first call: sounds are made once, at start-up,
    // before tiered JIT would get round to them.

    private readonly double _turnCos;
    private readonly double _turnSin;
    private double _real;
    private double _imaginary;

    public Resonator(double frequency, double decaySeconds, double amplitude)
    {
        double angle = 2 * Math.PI * frequency / SampleBuffer.SampleRate;
        double shrink = Math.Exp(-1 / (decaySeconds * SampleBuffer.SampleRate));
        _turnCos = shrink * Math.Cos(angle);
        _turnSin = shrink * Math.Sin(angle);
        _real = amplitude;
    }

    /// <summary>Starts at zero, as a sine does, so a strike never clicks on its first sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Next()
    {
        double value = _imaginary;
        double real = _real * _turnCos - _imaginary * _turnSin;
        _imaginary = _real * _turnSin + _imaginary * _turnCos;
        _real = real;
        return value;
    }
}
