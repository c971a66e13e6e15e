/*
 * Checks calls that a component schedules by method name, once or repeatedly, against the engine's
 * scaled clock. Each test schedules on a Worker, runs frames and reads the times recorded in
 * Calls. The constructor runs two frames first, so scheduling happens on a worker that is already
 * running.
 */
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

public sealed class DelayedCallTests
{
    private Worker _worker = null!;
    private readonly Engine _engine;

    public DelayedCallTests()
    {
        _engine = TestWorld.Load(scene => _worker = scene.CreateObject("Worker").AddComponent<Worker>());
        _engine.Run(2);
    }

    /// <summary>
    /// Moves with the clock, so a test must store it before running frames.
    /// </summary>
    private double Start => _engine.Clock.Time;

    [Theory]
    [InlineData(0.25f, 1f / 16f, 1f, 4)]
    [InlineData(0.3f, 0.1f, 1f, 3)]
    [InlineData(0.1f, 0.1f, 0.1f, 10)]
    [InlineData(1f, 1f / 60f, 1f, 60)]
    public void A_delayed_call_runs_once_in_the_first_frame_its_delay_of_scaled_time_has_passed(float delay, float frameTime, float scale, int frames)
    {
        // The expected frame count is the delay divided by frame time times scale: 0.1 / (0.1 ×
        // 0.1) = 10. Neither 0.3 nor 0.1 is exact in binary, so the case of 3 frames also shows
        // that rounding does not cost a fourth.
        _engine.Clock.TimeScale = scale;
        int startedAt = _engine.Clock.FrameCount;
        int calledAt = -1;
        _worker.CallLater(nameof(Worker.Ping), delay);

        for (int i = 0; i < frames * 3 && calledAt < 0; i++)
        {
            _engine.Frame(frameTime);
            if (_worker.Calls.Count > 0)
                calledAt = _engine.Clock.FrameCount;
        }
        // Runs on past the call, so a second one would be noticed.
        _engine.Run(frames * 2, frameTime);

        Assert.Equal(frames, calledAt - startedAt);
        Assert.Single(_worker.Calls);
        Assert.Empty(_engine.Errors);
    }

    [Fact]
    public void A_repeating_call_starts_after_its_delay_and_comes_back_every_period()
    {
        double start = Start;
        _worker.CallRepeating(nameof(Worker.Ping), 0.25f, 0.5f);

        _engine.RunFor(1.5f);

        // The next call would be due at 1.75 s, after the run has ended.
        Assert.Equal([0.25, 0.75, 1.25], _worker.Calls.Select(t => t - start));
    }

    [Fact]
    public void A_repeating_call_with_a_period_of_zero_is_called_once()
    {
        _worker.CallRepeating(nameof(Worker.Ping), 0.25f, 0f);

        _engine.RunFor(2f);

        Assert.Single(_worker.Calls);
    }

    [Theory]
    [InlineData("NoSuchOperation")]
    [InlineData("ping")]
    [InlineData("")]
    public void An_operation_name_that_matches_nothing_is_refused_at_the_call(string name)
    {
        // Matching is case-sensitive, and the exception comes while scheduling, not when the delay
        // runs out.
        Assert.Throws<MissingMethodException>(() => _worker.CallLater(name, 1f));
        Assert.Throws<MissingMethodException>(() => _worker.CallRepeating(name, 0f, 1f));
    }

    [Theory]
    [InlineData("own flag")]
    [InlineData("component flag")]
    public void A_repeating_call_stops_for_good_when_its_owner_is_switched_off(string how)
    {
        _worker.CallRepeating(nameof(Worker.Ping), 0f, 0.25f);
        _engine.RunFor(0.5f);
        int before = _worker.Calls.Count;

        LiveSwitch.Set(how, _worker.Owner, _worker, false);
        _engine.RunFor(1f);
        LiveSwitch.Set(how, _worker.Owner, _worker, true);
        _engine.RunFor(1f);

        // Calls due at 0, 0.25 and 0.5 s make three; switching back on must not revive the
        // schedule.
        Assert.Equal(3, before);
        Assert.Equal(before, _worker.Calls.Count);
    }

    [Fact]
    public void A_repeating_call_whose_operation_switches_its_owner_off_ends_itself()
    {
        _worker.CallRepeating(nameof(Worker.PingAndRetire), 0f, 0.25f);
        _engine.RunFor(0.5f);
        // Without this the owner would stay off, and the silence would not prove that the schedule
        // itself has ended.
        _worker.Owner.SetActive(true);

        _engine.RunFor(1f);

        Assert.Single(_worker.Calls);
        Assert.Empty(_engine.Errors);
    }
}
