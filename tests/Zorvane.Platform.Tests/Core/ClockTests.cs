/*
 * Checks how Clock turns the real time of each frame into unscaled and scaled game time. Real time
 * is first made valid and limited to the longest allowed frame, then multiplied by the scale, and
 * both results add up over successive calls to Advance.
 */
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

public sealed class ClockTests
{
    [Theory]
    [InlineData(0.05f, 1f, 0.05f, 0.05f)]
    [InlineData(5f, 1f, 0.1f, 0.1f)]
    [InlineData(5f, 0.5f, 0.1f, 0.05f)]
    [InlineData(0.05f, 0.1f, 0.05f, 0.005f)]
    [InlineData(0.05f, 0f, 0.05f, 0f)]
    [InlineData(-1f, 1f, 0f, 0f)]
    [InlineData(float.NaN, 1f, 0f, 0f)]
    [InlineData(float.PositiveInfinity, 1f, 0f, 0f)]
    public void Frame_time_is_the_clamped_real_time_times_the_scale(float real, float scale, float unscaled, float scaled)
    {
        // The limit applies before the scale: 5 s at scale 0.5 is cut to 0.1 and then halved to
        // 0.05. Negative, NaN and infinite times count as zero.
        var clock = new Clock { TimeScale = scale };

        clock.Advance(real);

        Assert.Equal(unscaled, clock.UnscaledDeltaTime, 6);
        Assert.Equal(scaled, clock.DeltaTime, 6);
    }

    [Fact]
    public void A_long_hitch_advances_the_game_by_at_most_the_longest_frame_it_allows()
    {
        var clock = new Clock { MaxDeltaTime = 0.05f };

        clock.Advance(3f);

        Assert.Equal(0.05, clock.Time, 6);
        Assert.Equal(0.05, clock.UnscaledTime, 6);
    }

    [Fact]
    public void Unscaled_time_goes_on_while_the_game_is_frozen_and_scaled_time_follows_each_scale_change()
    {
        var clock = new Clock();
        for (int i = 0; i < 4; i++)
            clock.Advance(TestWorld.Tick);
        clock.TimeScale = 0f;
        for (int i = 0; i < 4; i++)
            clock.Advance(TestWorld.Tick);
        clock.TimeScale = 0.5f;
        for (int i = 0; i < 4; i++)
            clock.Advance(TestWorld.Tick);

        // Twelve frames of 1/16 s make 0.75 unscaled; scaled time gains 0.25, then nothing, then
        // 0.125. Frozen frames still count in FrameCount.
        Assert.Equal(0.75, clock.UnscaledTime, 9);
        Assert.Equal(0.25 + 0.125, clock.Time, 9);
        Assert.Equal(12, clock.FrameCount);
    }

    [Theory]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void An_invalid_time_scale_is_refused_and_the_scale_in_force_stays(float invalid)
    {
        var clock = new Clock { TimeScale = 0.25f };

        // The setter must throw before it stores anything; zero is not among the refused values,
        // as it freezes the game.
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.TimeScale = invalid);
        Assert.Equal(0.25f, clock.TimeScale);
    }
}
