/*
 * Checks the bounds of the random ranges and that a seed fixes the sequence. Draw takes twenty
 * numbers at once and so moves its generator on, which is why a second equal run needs a reseed.
 */
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Tests.Maths;

public sealed class GameRandomTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    public void Integer_ranges_are_half_open_and_reach_every_value_below_the_maximum(int min, int max)
    {
        var random = new GameRandom(11);
        var seen = new HashSet<int>();

        for (int i = 0; i < 2000; i++)
            seen.Add(random.Range(min, max));

        // Set equality catches both a missing value and one out of range. Enumerable.Range takes a
        // count, so -2 to 2 gives -2, -1, 0 and 1.
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    /// <summary>
    /// A maximum below the minimum counts as empty too, so (4, 1) gives 4.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(4, 1)]
    public void An_empty_integer_range_gives_its_minimum(int min, int max)
    {
        Assert.Equal(min, new GameRandom(3).Range(min, max));
    }

    [Fact]
    public void The_same_seed_repeats_the_same_run_and_reseeding_starts_it_over()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        var first = Draw(a);

        Assert.Equal(first, Draw(b));
        a.Reseed(42);
        Assert.Equal(first, Draw(a));
        Assert.NotEqual(first, Draw(new GameRandom(43)));
    }

    [Fact]
    public void Floats_stay_within_their_range()
    {
        var random = new GameRandom(5);
        for (int i = 0; i < 2000; i++)
        {
            Assert.InRange(random.Range(-1.5f, 2.5f), -1.5f, 2.5f);
            Assert.InRange(random.Value, 0f, 1f);
            Assert.NotEqual(1f, random.Value);
        }
    }

    private static int[] Draw(GameRandom random) => [.. Enumerable.Range(0, 20).Select(_ => random.Range(0, 1000))];
}
