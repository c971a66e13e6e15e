namespace Zorvane.Platform.Maths;

/// <summary>The game's one source of randomness; seed it to make a run repeatable.</summary>
public sealed class GameRandom
{
    private Random _random;

    public GameRandom(int? seed = null) => _random = seed is int s ? new Random(s) : new Random();

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>A uniform integer in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A uniform float in [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * (float)_random.NextDouble();

    /// <summary>A uniform float in [0, 1).</summary>
    public float Value => (float)_random.NextDouble();
}
