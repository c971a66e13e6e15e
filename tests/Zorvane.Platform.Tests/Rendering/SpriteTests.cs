/*
 * Checks that a Sprite given a paint function runs it once, on first use, even with several
 * threads reading, and that pixels of the wrong length are refused.
 */
using Zorvane.Platform.Rendering;

namespace Zorvane.Platform.Tests.Rendering;

public sealed class SpriteTests
{
    [Fact]
    public void A_sprite_painted_later_is_painted_once_when_first_asked_for_whichever_threads_ask()
    {
        int paints = 0;
        var sprite = new Sprite("Later", 2, 1, () =>
        {
            Interlocked.Increment(ref paints);
            // Holds the first paint open for 20 ms, so that other readers are likely to arrive
            // while it is still running.
            Thread.Sleep(20);
            return [1, 2, 3, 4, 5, 6, 7, 8];
        });
        Assert.False(sprite.IsPainted);
        Assert.Equal(0, paints);

        var seen = new byte[8][];
        Parallel.For(0, seen.Length, i => seen[i] = sprite.Pixels);

        Assert.True(sprite.IsPainted);
        Assert.Equal(1, paints);
        Assert.All(seen, pixels => Assert.Same(sprite.Pixels, pixels));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pixels_of_the_wrong_size_are_refused_naming_the_sprite(bool later)
    {
        // 2 x 2 pixels at 4 bytes each need 16, so this is one byte short.
        byte[] pixels = new byte[2 * 2 * 4 - 1];

        var refused = Assert.Throws<ArgumentException>(() => later ? new Sprite("Odd", 2, 2, () => pixels).Pixels : new Sprite("Odd", 2, 2, pixels));

        Assert.Contains("'Odd' needs 16 bytes, got 15", refused.Message, StringComparison.Ordinal);
    }
}
