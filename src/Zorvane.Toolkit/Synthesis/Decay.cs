using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Synthesis;

/// <summary>
/// Falls from 1 towards 0 by a fixed factor per sample: an exact exponential for one multiply,
/// where calling exp every sample would dominate the build.
/// </summary>
public sealed class Decay(double seconds)
{
    // The per-sample methods are compiled optimised on first call: sounds are made once, at start-up,
    // before tiered JIT would get round to them.

    private readonly double _factor = Math.Exp(-1 / (seconds * SampleBuffer.SampleRate));
    private double _value = 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Next()
    {
        double value = _value;
        _value *= _factor;
        return value;
    }
}
