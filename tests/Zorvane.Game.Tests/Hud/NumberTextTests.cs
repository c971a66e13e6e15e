/*
 * Checks NumberText against ordinary culture-invariant formatting, so that its reused strings
 * cannot be told from new ones. Floats are tested plain and with a sign in front, and whole
 * numbers as a hit count.
 */
using System.Globalization;

namespace Zorvane.Game.Tests.Hud;

/// <summary>The reused texts read exactly as the numbers formatted afresh would, on both sides of every cache's edge.</summary>
public sealed class NumberTextTests
{
    /// <summary>
    /// Covers 9999 and 10000 on either side of an edge, and also negative zero, a fraction and a
    /// number written with an exponent.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("28")]
    [InlineData("9999")]
    [InlineData("10000")]
    [InlineData("-0")]
    [InlineData("-12")]
    [InlineData("12.5")]
    [InlineData("1E+09")]
    public void A_float_reads_as_its_own_shortest_form(string written)
    {
        float value = float.Parse(written, CultureInfo.InvariantCulture);
        string expected = value.ToString(CultureInfo.InvariantCulture);

        Assert.Equal(expected, NumberText.Of(value));
        // The sign is simply put in front, even of a negative number: -12 becomes "--12".
        Assert.Equal("-" + expected, NumberText.Minus(NumberText.Of(value)));
        Assert.Equal("+" + expected, NumberText.Plus(NumberText.Of(value)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(33)]
    [InlineData(9999)]
    [InlineData(10000)]
    [InlineData(-1)]
    public void The_hit_counter_reads_the_count_then_hit(int count) =>
        Assert.Equal(count.ToString(CultureInfo.InvariantCulture) + "Hit!", NumberText.Hit(count));
}
