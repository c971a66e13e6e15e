using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Synthesis;

/// <summary>
/// A trapezoidal state-variable filter. It stays stable while its cutoff moves every sample,
/// which the plucks and sweeps rely on. One instance filters one signal through one of its outputs.
/// </summary>
public sealed class StateVariableFilter
{
    // The per-sample methods are compiled optimised on first call: sounds are made once, at start-up,
    // before tiered JIT would get round to them.

    // Retuning costs a tan; steps this small in cutoff are inaudible, so smaller moves are skipped.
    private const double RetuneStep = 0.005;

    private double _cutoff;
    private double _q;
    private double _damping;
    private double _a1;
    private double _a2;
    private double _a3;
    private double _bandState;
    private double _lowState;
    private double _band;
    private double _low;

    public StateVariableFilter(double cutoff, double q) => Tune(cutoff, q);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Tune(double cutoff, double q)
    {
        if (q == _q && Math.Abs(cutoff - _cutoff) < RetuneStep * _cutoff)
            return;
        _cutoff = cutoff;
        _q = q;
        double safeCutoff = Math.Clamp(cutoff, 10, 0.45 * SampleBuffer.SampleRate);
        double g = Math.Tan(Math.PI * safeCutoff / SampleBuffer.SampleRate);
        _damping = 1 / q;
        _a1 = 1 / (1 + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double LowPass(double input)
    {
        Step(input);
        return _low;
    }

    /// <summary>Unity gain at the centre whatever the Q, so narrow formants do not blow up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double BandPass(double input)
    {
        Step(input);
        return _damping * _band;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double HighPass(double input)
    {
        Step(input);
        return input - _damping * _band - _low;
    }

    private void Step(double input)
    {
        double v3 = input - _lowState;
        _band = _a1 * _bandState + _a2 * v3;
        _low = _lowState + _a2 * _bandState + _a3 * v3;
        _bandState = 2 * _band - _bandState;
        _lowState = 2 * _low - _lowState;
    }
}
