using System.Runtime.CompilerServices;

namespace Zorvane.Toolkit.Synthesis;

/// <summary>
/// White noise and random choices from one fixed seed, so every sound comes out the same on every run.
/// Choices come from a seeded <see cref="Random"/>; audio-rate noise comes from a xorshift that the Random seeds,
/// because one Random call per sample would be most of the build time.
/// </summary>
public sealed class NoiseSource
{
    // The per-sample methods are compiled optimised on first call: sounds are made once, at start-up,
    // before tiered JIT would get round to them.

    private readonly Random _random;
    private ulong _state;

    public NoiseSource(int seed)
    {
        _random = new Random(seed);
        _state = (ulong)_random.NextInt64() | 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double White()
    {
        _state ^= _state << 13;
        _state ^= _state >> 7;
        _state ^= _state << 17;
        return (long)_state / 9.223372036854775808e18;
    }

    public double Range(double min, double max) => min + (max - min) * _random.NextDouble();

    public bool Chance(double probability) => _random.NextDouble() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
