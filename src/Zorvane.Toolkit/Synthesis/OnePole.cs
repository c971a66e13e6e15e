using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Synthesis;

/// <summary>The cheapest low-pass there is, for darkening a voice or a horn. One instance filters one signal.</summary>
public sealed class OnePole(double cutoff)
{
    // The per-sample methods are compiled optimised on first call: sounds are made once, at start-up,
    // before tiered JIT would get round to them.

    private readonly double _coefficient = 1 - Math.Exp(-2 * Math.PI * cutoff / SampleBuffer.SampleRate);
    private double _state;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double LowPass(double input) => _state += _coefficient * (input - _state);
}
