using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Synthesis;

/// <summary>Moves from one value to another over a time by equal ratios, as pitch and cutoff are heard, then holds.</summary>
public sealed class Glide(double from, double to, double seconds)
{
    // The per-sample methods are compiled optimised on first call: sounds are made once, at start-up,
    // before tiered JIT would get round to them.

    private readonly double _ratio = Math.Pow(to / from, 1.0 / Math.Max(1, SampleBuffer.Frames(seconds)));
    private readonly bool _rising = to > from;
    private double _value = from;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Next()
    {
        double value = _value;
        _value = _rising ? Math.Min(to, _value * _ratio) : Math.Max(to, _value * _ratio);
        return value;
    }
}
