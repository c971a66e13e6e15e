/*
 * Checks when iterator sequences started on a Worker run, wait and end. StartSequence runs a
 * sequence up to its first wait before it returns; after that the engine's frames resume it, so
 * the tests advance time with Run or RunFor and then read the journal or the recorded frame
 * numbers. The small iterators at the end of the class supply most of the sequences.
 */
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

public sealed class SequenceTests
{
    private readonly List<string> _journal = [];
    private Worker _worker = null!;
    private readonly Engine _engine;

    /// <summary>
    /// The worker gets a parent so that it can also be switched off from above. Three frames are
    /// run first, so sequences in these tests start at frame 3, which the expected frame numbers
    /// rely on.
    /// </summary>
    public SequenceTests()
    {
        _engine = TestWorld.Load(scene =>
        {
            var parent = scene.CreateObject("Parent");
            _worker = scene.CreateObject("Worker", parent).AddComponent<Worker>();
        });
        _engine.Run(3);
    }

    private int Frame => _engine.Clock.FrameCount;

    [Fact]
    public void A_sequence_runs_at_once_up_to_its_first_wait()
    {
        _worker.StartSequence(Steps(_journal, Wait.For(1f), "before", "after"));

        // No frame has been run since the start, so "before" was written inside StartSequence
        // itself.
        Assert.Equal(["before"], _journal);
    }

    [Fact]
    public void Waiting_a_frame_resumes_in_the_next_frame_each_time()
    {
        var frames = new List<int>();
        _worker.StartSequence(EveryFrame(frames, () => Frame, 3));

        _engine.Run(5);

        // The first entry is the frame of the start, followed by one for each of the three waits.
        // The two frames left over of the five add nothing, because the sequence has ended.
        Assert.Equal([3, 4, 5, 6], frames);
    }

    /// <summary>
    /// The expected count is seconds divided by frameTime times scale, rounded up: 0.05 s at 1/60 s
    /// and scale 0.25 takes 12 frames. Several pairs, such as 0.7 and 0.1, have no exact binary
    /// form, yet must not resume a frame early or late. A wait of zero still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1f / 16f, 1f, 4)]
    [InlineData(0.5f, 1f / 60f, 1f, 30)]
    [InlineData(0.1f, 0.1f, 0.1f, 10)]
    [InlineData(0.1f, 1f / 60f, 0.1f, 60)]
    [InlineData(1f / 3f, 1f / 60f, 1f / 3f, 60)]
    [InlineData(0.2f, 1f / 30f, 1f, 6)]
    [InlineData(0.3f, 0.1f, 1f, 3)]
    [InlineData(0.7f, 0.1f, 1f, 7)]
    [InlineData(1f, 1f / 60f, 1f, 60)]
    [InlineData(0.05f, 1f / 60f, 0.25f, 12)]
    [InlineData(0f, 1f / 60f, 1f, 1)]
    public void Waiting_seconds_resumes_in_the_first_frame_where_that_much_scaled_time_has_passed(float seconds, float frameTime, float scale, int frames)
    {
        _engine.Clock.TimeScale = scale;
        int resumedAt = -1;
        int startedAt = Frame;
        _worker.StartSequence(ThenNote(Wait.For(seconds), () => resumedAt = Frame));

        // Runs three frames beyond the expected one, so a slightly late resume fails with its real
        // frame count instead of -1.
        _engine.Run(frames + 3, frameTime);

        Assert.Equal(frames, resumedAt - startedAt);
    }

    [Fact]
    public void A_change_of_time_scale_during_a_wait_stretches_the_rest_of_it()
    {
        int resumedAt = -1;
        int startedAt = Frame;
        _worker.StartSequence(ThenNote(Wait.For(1f), () => resumedAt = Frame));

        _engine.RunFor(0.5f);
        _engine.Clock.TimeScale = 0.5f;
        _engine.RunFor(2f);

        // The first half second passes at full speed in 8 frames. The remaining half runs at half
        // speed and takes twice as many, 16, which makes 24.
        Assert.Equal(24, resumedAt - startedAt);
    }

    [Fact]
    public void Several_sequences_of_one_component_run_side_by_side()
    {
        _worker.StartSequence(Steps(_journal, Wait.For(0.5f), "slow 1", "slow 2"));
        _worker.StartSequence(Steps(_journal, Wait.For(0.25f), "quick 1", "quick 2"));
        _worker.StartSequence(Steps(_journal, Wait.Frame, "frame 1", "frame 2"));

        _engine.RunFor(1f);

        // The three first entries come from the starts, in call order. The second entries follow
        // the length of the waits, not the order of starting.
        Assert.Equal(["slow 1", "quick 1", "frame 1", "frame 2", "quick 2", "slow 2"], _journal);
    }

    [Fact]
    public void A_sequence_started_inside_another_runs_at_once_to_its_first_wait_and_then_keeps_its_own_pace()
    {
        var frames = new List<int>();
        _worker.StartSequence(Outer());

        _engine.Run(4);

        Assert.Equal(["outer resumed", "inner began", "outer goes on", "inner resumed"], _journal);
        // The outer sequence resumes in frame 4 and starts the inner one there. The inner one's
        // wait counts from that moment, so it must resume in frame 5 and not again in frame 4.
        Assert.Equal([4, 4, 4, 5], frames);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.Frame;
            Note("outer resumed");
            _worker.StartSequence(Inner());
            Note("outer goes on");
        }

        IEnumerator<Wait> Inner()
        {
            Note("inner began");
            yield return Wait.Frame;
            Note("inner resumed");
        }

        void Note(string entry)
        {
            _journal.Add(entry);
            frames.Add(Frame);
        }
    }

    [Fact]
    public void A_sequence_that_switches_its_own_object_off_ends_there_and_stays_ended_when_the_object_returns()
    {
        _worker.StartSequence(SwitchesItselfOff());

        _engine.Run(2);
        // Switched back on and given a further second, so a sequence that was only paused would
        // have time to write "never".
        _worker.Owner.SetActive(true);
        _engine.RunFor(1f);

        // Switching the owner off does not cut the running step short: the code up to the next
        // yield still runs, and only the resume after it is dropped.
        Assert.Equal(["switching off", "rest of the step"], _journal);
        Assert.Equal(0, _engine.Sequencer.RunningCount);
        Assert.Empty(_engine.Errors);

        IEnumerator<Wait> SwitchesItselfOff()
        {
            yield return Wait.Frame;
            _journal.Add("switching off");
            _worker.Owner.SetActive(false);
            _journal.Add("rest of the step");
            yield return Wait.Frame;
            _journal.Add("never");
        }
    }

    [Theory]
    [InlineData("own flag")]
    [InlineData("parent flag")]
    [InlineData("component flag")]
    public void Sequences_end_when_their_owner_stops_being_live_and_do_not_come_back_with_it(string how)
    {
        _worker.StartSequence(Steps(_journal, Wait.For(0.25f), "began", "never"));
        // Would last 1000 frames, far longer than the test, so a running count of zero can only
        // mean that it was stopped.
        _worker.StartSequence(EveryFrame([], () => Frame, 1000));

        // The parent is passed in each case, but only "parent flag" makes use of it.
        LiveSwitch.Set(how, _worker.Owner.Parent!, _worker, false);
        _engine.RunFor(0.5f);
        LiveSwitch.Set(how, _worker.Owner.Parent!, _worker, true);
        _engine.RunFor(0.5f);

        Assert.Equal(["began"], _journal);
        Assert.Equal(0, _engine.Sequencer.RunningCount);
    }

    [Fact]
    public void A_sequence_that_throws_is_reported_and_ended_while_the_others_go_on()
    {
        _worker.StartSequence(Throws());
        _worker.StartSequence(Steps(_journal, Wait.For(0.25f), "began", "finished"));

        _engine.RunFor(0.5f);

        Assert.Equal(["began", "finished"], _journal);
        // Assert.Single also demands that the error is reported just once, not again in later
        // frames.
        Assert.Contains("broken step", Assert.Single(_engine.Errors), StringComparison.Ordinal);
        Assert.Equal(0, _engine.Sequencer.RunningCount);

        static IEnumerator<Wait> Throws()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("broken step");
        }
    }

    [Fact]
    public void Running_sequences_and_repeating_calls_allocate_nothing_per_frame()
    {
        // Covers a frame wait, a timed wait and a zero wait, together with a call repeated by
        // name.
        _worker.StartSequence(Forever(Wait.Frame));
        _worker.StartSequence(Forever(Wait.For(0.2f)));
        _worker.StartSequence(Forever(Wait.For(0f)));
        _worker.CallRepeating(nameof(Worker.Ping), 0f, 1f);
        // Warm-up, so that one-time costs fall outside the measured frames.
        _engine.Run(200);
        // Room is reserved in advance so that growth of the worker's own list is not counted as
        // the engine's allocation.
        _worker.Calls.Capacity = 1000;

        long allocated = _engine.AllocatedWhileRunning(400);

        Assert.Equal(0, allocated);
        // Shows that the three sequences were still running, since a zero from stopped ones would
        // prove nothing. The repeating call is not part of this count.
        Assert.Equal(3, _engine.Sequencer.RunningCount);
    }

    private static IEnumerator<Wait> Forever(Wait wait)
    {
        while (true)
            yield return wait;
    }

    /// <summary>
    /// As with any iterator, calling this does nothing yet; the first entry is written once the
    /// sequence is started.
    /// </summary>
    private static IEnumerator<Wait> Steps(List<string> journal, Wait wait, string first, string second)
    {
        journal.Add(first);
        yield return wait;
        journal.Add(second);
    }

    private static IEnumerator<Wait> ThenNote(Wait wait, Action note)
    {
        yield return wait;
        note();
    }

    /// <summary>
    /// Records count + 1 frames with count waits between them. There is no wait after the last
    /// entry, so the sequence ends within that step. The frame is passed as a function because it
    /// must be read anew at each resume; a plain number would stay at its value from the call.
    /// </summary>
    private static IEnumerator<Wait> EveryFrame(List<int> frames, Func<int> frame, int count)
    {
        for (int i = 0; i <= count; i++)
        {
            frames.Add(frame());
            if (i < count)
                yield return Wait.Frame;
        }
    }
}
