/*
 * Checks curve evaluation at the keys, between them and beyond both ends, along with the
 * ready-made ease and linear curves. The shared Authored curve has its keys out of time order on
 * purpose, so each test that uses it also relies on the constructor's sorting.
 */
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Tests.Maths;

public sealed class CurveTests
{
    private static readonly Curve Authored = new(
        new CurveKey(1f, 4f),
        new CurveKey(0f, 2f, 0f, 3f),
        new CurveKey(2f, -1f));

    [Theory]
    [InlineData(-5f, 2f)]
    [InlineData(0f, 2f)]
    [InlineData(1f, 4f)]
    [InlineData(2f, -1f)]
    [InlineData(9f, -1f)]
    public void A_curve_passes_through_its_keys_and_stays_flat_outside_them(float time, float value)
    {
        Assert.Equal(value, Authored.Evaluate(time), 5);
    }

    [Fact]
    public void Keys_given_out_of_order_are_used_in_time_order()
    {
        Assert.Equal([0f, 1f, 2f], Authored.Keys.Select(k => k.Time));
        Assert.InRange(Authored.Evaluate(0.5f), 2f, 4.5f);
    }

    /// <summary>
    /// The values fit 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625, and its mirror at 0.75
    /// is 1 - 0.15625 = 0.84375.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.75f, 0.84375f)]
    public void Ease_in_out_is_symmetric_about_its_midpoint(float time, float value)
    {
        var curve = Curve.EaseInOut();

        Assert.Equal(value, curve.Evaluate(time), 5);
        Assert.Equal(1f - value, curve.Evaluate(1f - time), 5);
    }

    [Fact]
    public void Ease_in_out_starts_and_ends_flat_and_never_turns_back()
    {
        var curve = Curve.EaseInOut();
        float previous = curve.Evaluate(0f);
        for (int i = 1; i <= 100; i++)
        {
            float value = curve.Evaluate(i / 100f);
            Assert.True(value >= previous, $"Fell at {i / 100f}.");
            previous = value;
        }
        // A straight line would already stand at 0.01 here; the flat start keeps the curve near
        // 0.0003.
        Assert.True(curve.Evaluate(0.01f) < 0.001f);
        Assert.True(curve.Evaluate(0.99f) > 0.999f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    public void The_linear_curve_is_the_identity_between_its_keys(float time)
    {
        Assert.Equal(time, Curve.Linear().Evaluate(time), 5);
    }

    [Fact]
    public void A_curve_needs_at_least_one_key_and_one_key_makes_it_constant()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new Curve());
        // The only key lies at time 1, so these two calls ask on either side of it.
        Assert.Equal(3f, new Curve(new CurveKey(1f, 3f)).Evaluate(-2f));
        Assert.Equal(3f, new Curve(new CurveKey(1f, 3f)).Evaluate(7f));
    }
}
