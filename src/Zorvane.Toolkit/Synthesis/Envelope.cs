using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Synthesis;

/// <summary>Loudness shapes over time, in seconds since a sound began.</summary>
public static class Envelope
{
    // The per-sample methods are compiled optimised on first call: sounds are made once, at start-up,
    // before tiered JIT would get round to them.

    /// <summary>Held at full level between a smooth rise and a smooth fall; silent outside [0, length].</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static double Swell(double t, double length, double rise, double fall)
    {
        if (t <= 0 || t >= length)
            return 0;
        double rising = t < rise ? Smooth(t / rise) : 1;
        double falling = t > length - fall ? Smooth((length - t) / fall) : 1;
        return Math.Min(rising, falling);
    }

    /// <summary>0 to 1 with no corner at either end, so nothing clicks.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static double Smooth(double x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
