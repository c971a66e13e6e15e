using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Synthesis;

/// <summary>The loudness of anything struck: silent until <c>delay</c>, a linear rise over <c>attack</c>, then an exponential fall.</summary>
public sealed class StrikeEnvelope(double attack, double decay, double delay = 0)
{
    // The per-sample methods are compiled optimised on first call: sounds are made once, at start-up,
    // before tiered JIT would get round to them.

    private readonly int _delayFrames = SampleBuffer.Frames(delay);
    private readonly int _attackFrames = Math.Max(1, SampleBuffer.Frames(attack));
    private readonly Decay _fall = new(decay);
    private int _frame;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Next()
    {
        int frame = _frame++ - _delayFrames;
        if (frame <= 0)
            return 0;
        return frame < _attackFrames ? (double)frame / _attackFrames : _fall.Next();
    }
}
