/*
 * Checks that SmoothDamp closes in on a target without passing it, whatever the frame length. The
 * velocity is passed by reference and belongs to the caller, who must hand the same variable to
 * every step of one move. Follow does this for a whole move, so that two frame rates can be
 * compared.
 */
using System.Numerics;
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Tests.Maths;

public sealed class DampingTests
{
    /// <summary>
    /// The third case takes steps twice as long as the smoothing time, where a plain integration
    /// step could easily overshoot.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1f / 60f)]
    [InlineData(0.3f, 0.1f)]
    [InlineData(0.05f, 0.1f)]
    [InlineData(1f, 0.5f)]
    public void A_smooth_move_reaches_the_target_without_passing_it(float smoothTime, float deltaTime)
    {
        var target = new Vector3(10f, 0f, -5f);
        var position = Vector3.Zero;
        var velocity = Vector3.Zero;
        float previousDistance = Vector3.Distance(position, target);

        for (float t = 0f; t < smoothTime * 10f; t += deltaTime)
        {
            position = Damping.SmoothDamp(position, target, ref velocity, smoothTime, deltaTime);
            float distance = Vector3.Distance(position, target);
            Assert.True(distance <= previousDistance + 1e-5f, $"Moved away at {t}.");
            // The move starts at the origin, so the remaining way has a positive dot product with
            // the target until the target is passed.
            Assert.True(Vector3.Dot(target - position, target) >= -1e-4f, $"Passed the target at {t}.");
            previousDistance = distance;
        }

        Assert.True(previousDistance < 0.05f, $"Still {previousDistance} away.");
    }

    [Fact]
    public void A_fast_move_towards_the_target_stops_on_it_instead_of_overshooting()
    {
        // At 100 units a second a 0.1 s step would cover 10 units, with only 1 left to go. The
        // velocity must be cleared too, or the next step would start with it.
        var velocity = new Vector3(100f, 0f, 0f);

        var position = Damping.SmoothDamp(new Vector3(9f, 0f, 0f), new Vector3(10f, 0f, 0f), ref velocity, 0.3f, 0.1f);

        Assert.Equal(new Vector3(10f, 0f, 0f), position);
        Assert.Equal(Vector3.Zero, velocity);
    }

    [Fact]
    public void The_move_covers_about_the_same_ground_at_30_and_at_120_frames_a_second()
    {
        Assert.Equal(Follow(1f / 30f, 0.5f).X, Follow(1f / 120f, 0.5f).X, 1);
        Assert.Equal(Follow(1f / 30f, 1f).X, Follow(1f / 120f, 1f).X, 1);
    }

    [Fact]
    public void No_time_passing_leaves_position_and_velocity_alone()
    {
        var velocity = new Vector3(1f, 2f, 3f);

        var position = Damping.SmoothDamp(Vector3.One, Vector3.Zero, ref velocity, 0.3f, 0f);

        Assert.Equal(Vector3.One, position);
        Assert.Equal(new Vector3(1f, 2f, 3f), velocity);
    }

    private static Vector3 Follow(float deltaTime, float seconds)
    {
        var position = Vector3.Zero;
        var velocity = Vector3.Zero;
        // Rounding guards the frame count: a quotient just below 15 would be cut to 14 by the cast
        // alone.
        int frames = (int)MathF.Round(seconds / deltaTime);
        for (int i = 0; i < frames; i++)
            position = Damping.SmoothDamp(position, new Vector3(10f, 0f, 0f), ref velocity, 0.4f, deltaTime);
        return position;
    }
}
