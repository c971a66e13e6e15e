/*
 * Checks that SequencePool hands a SequenceLog out again once it has ended or been stopped. Start
 * takes one from the pool and gives it to the worker, which runs step 0 at once and a further step
 * in each later frame. StepsSeen is not reset between runs, so its totals show how often a reused
 * instance ran each step.
 */
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>Sequences taken from a pool run as iterators do, go back when they end or are stopped, and run anew from there.</summary>
public sealed class PooledSequenceTests
{
    private readonly SequencePool<SequenceLog> _pool = new();
    private Worker _worker = null!;
    private readonly Engine _engine;

    public PooledSequenceTests()
    {
        _engine = TestWorld.Load(scene => _worker = scene.CreateObject("Worker").AddComponent<Worker>());
        _engine.Run(2);
    }

    [Fact]
    public void A_sequence_that_ended_is_handed_out_again_and_runs_from_its_first_step()
    {
        var first = Start(3);
        Assert.Equal([1, 0, 0], first.StepsSeen[..3]);
        _engine.Run(3);
        Assert.Equal([1, 1, 1], first.StepsSeen[..3]);

        var again = Start(2);
        _engine.Run(3);

        Assert.Same(first, again);
        // Totals over both runs: the second had length 2, so steps 0 and 1 were seen twice and
        // step 2 only in the first run.
        Assert.Equal([2, 2, 1], again.StepsSeen[..3]);
    }

    [Fact]
    public void Sequences_running_at_once_are_apart_and_one_stopped_with_its_owner_comes_back()
    {
        // Length 10 only keeps both from ending by themselves. StepsSeen has eight entries, so a
        // test must not let them run past step 7.
        var a = Start(10);
        var b = Start(10);
        Assert.NotSame(a, b);

        _worker.Owner.SetActive(false);
        _worker.Owner.SetActive(true);
        // No frame has run since the switch-off, so both sequences must already be back in the
        // pool.
        var c = Start(10);
        var d = Start(10);
        _engine.Run(2);

        Assert.Equal(new HashSet<SequenceLog> { a, b }, new HashSet<SequenceLog> { c, d });
        Assert.Equal(2, c.StepsSeen[0]);
        Assert.Equal(1, c.StepsSeen[2]);
    }

    [Fact]
    public void A_sequence_whose_step_switches_its_owner_off_finishes_that_step_then_comes_back_once()
    {
        var sequence = _pool.Take();
        sequence.Length = 5;
        sequence.SwitchOff = _worker.Owner;
        _worker.StartSequence(sequence);
        _engine.Run(2);

        // The name's length is added once, after the switch-off, so the step ran to its end with
        // SwitchOff still set. Clear may empty it only afterwards.
        Assert.Equal("Worker".Length, sequence.SwitchedOff);
        Assert.Null(sequence.SwitchOff);
        Assert.Empty(_engine.Errors);
        _worker.Owner.SetActive(true);
        Assert.Same(sequence, Start(2));
        // The first Start still holds the sequence; getting it again here would mean it had been
        // returned twice.
        Assert.NotSame(sequence, Start(2));
    }

    [Fact]
    public void Starting_pooled_sequences_again_and_again_allocates_nothing()
    {
        // Two at once, as in the measured loop, so the pool already holds enough instances.
        Start(3);
        Start(3);
        _engine.Run(4);

        long least = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
            {
                Start(3);
                Start(3);
                _engine.Run(4);
            }
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    /// <summary>
    /// Length is set before StartSequence because step 0 runs inside that call and already reads
    /// it.
    /// </summary>
    private SequenceLog Start(int length)
    {
        var sequence = _pool.Take();
        sequence.Length = length;
        _worker.StartSequence(sequence);
        return sequence;
    }
}
