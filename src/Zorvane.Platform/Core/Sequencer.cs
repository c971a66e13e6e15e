/*
 * Keeps running sequences in pooled slots and delayed calls in a list, both timed by one clock.
 * Start runs a sequence to its first wait, and Step later resumes those that are due, then runs
 * due calls. Ending a sequence only marks its slot as not running; Compact moves such slots to the
 * free stack once the passes over the list are over. Exceptions go to the error callback with the
 * owner.
 */
namespace Zorvane.Platform.Core;

/// <summary>Runs timed sequences and delayed calls. A sequence runs at once up to its first wait.</summary>
internal sealed class Sequencer
{
    // Frame times are floats summed into a double: a 0.3 s wait at 0.1 s frames lands a hair short of due.
    private const double DueTolerance = 1e-5;

    private readonly List<SequenceSlot> _slots = [];
    private readonly Stack<SequenceSlot> _free = new();
    private readonly List<DelayedCall> _calls = [];
    private readonly Clock _clock;
    private readonly Action<Component, Exception> _onError;

    public Sequencer(Clock clock, Action<Component, Exception> onError)
    {
        _clock = clock;
        _onError = onError;
    }

    public int RunningCount { get; private set; }

    public void Start(Component owner, IEnumerator<Wait> routine)
    {
        var slot = _free.Count > 0 ? _free.Pop() : new SequenceSlot();
        slot.Owner = owner;
        slot.Routine = routine;
        slot.Running = true;
        _slots.Add(slot);
        RunningCount++;
        Advance(slot);
    }

    /// <summary>
    /// A negative delay counts as zero. Repeating needs a period above zero; otherwise the call
    /// runs once.
    /// </summary>
    public void CallLater(Component owner, Action operation, float delay, float period, bool repeats) =>
        _calls.Add(new DelayedCall
        {
            Owner = owner,
            Operation = operation,
            DueAt = _clock.Time + Math.Max(0f, delay),
            Period = period,
            Repeats = repeats && period > 0f,
        });

    public void StopOwner(Component owner)
    {
        foreach (var slot in _slots)
            if (slot.Running && slot.Owner == owner)
                Finish(slot);
        foreach (var call in _calls)
            if (call.Owner == owner)
                call.Pending = false;
    }

    public void StopAll()
    {
        foreach (var slot in _slots)
            if (slot.Running)
                Finish(slot);
        _calls.Clear();
        Compact();
    }

    /// <summary>Resumes every sequence whose wait is over, then every due delayed call.</summary>
    public void Step()
    {
        // The count is fixed first: a sequence started during this loop has already run to its
        // first wait inside Start.
        int count = _slots.Count;
        for (int i = 0; i < count; i++)
        {
            var slot = _slots[i];
            if (slot.Running && _clock.FrameCount >= slot.ResumeFrame && IsDue(slot.ResumeAt))
                Advance(slot);
        }
        RunDueCalls();
        Compact();
    }

    private void Advance(SequenceSlot slot)
    {
        // The step may stop its own sequence, which clears the slot: an error is still its owner's.
        var owner = slot.Owner!;
        bool more;
        try
        {
            more = slot.Routine!.MoveNext();
        }
        catch (Exception e)
        {
            _onError(owner, e);
            more = false;
        }
        // The routine may have stopped its own owner during MoveNext. Finish has then already run,
        // and a second one would lower RunningCount twice.
        if (!slot.Running)
            return;
        if (!more)
        {
            Finish(slot);
            return;
        }
        var wait = slot.Routine!.Current;
        // Even a wait of zero seconds skips to the next frame: set at frame 10, it resumes at
        // frame 11 at the earliest. A frame wait uses time 0, leaving the frame number as the only
        // condition.
        slot.ResumeFrame = _clock.FrameCount + 1;
        slot.ResumeAt = wait.IsNextFrame ? 0d : _clock.Time + wait.Seconds;
    }

    private void Finish(SequenceSlot slot)
    {
        // Ended must come before Routine is cleared, while the pooled sequence can still be
        // reached.
        if (slot.Routine is PooledSequence pooled)
            pooled.Ended();
        slot.Running = false;
        slot.Routine = null;
        slot.Owner = null;
        RunningCount--;
    }

    private void RunDueCalls()
    {
        int count = _calls.Count;
        for (int i = 0; i < count; i++)
        {
            var call = _calls[i];
            if (!call.Pending || !IsDue(call.DueAt))
                continue;
            call.Pending = call.Repeats;
            // Adding the period to the due time, not to the current time, avoids drift: due at 1.0
            // with period 0.5 but run at 1.2, the next is due at 1.5.
            call.DueAt += call.Period;
            try
            {
                call.Operation();
            }
            catch (Exception e)
            {
                _onError(call.Owner, e);
            }
        }
        _calls.RemoveAll(static c => !c.Pending);
    }

    private bool IsDue(double at) => _clock.Time + DueTolerance >= at;

    private void Compact()
    {
        // Walks backwards so that RemoveAt shifts only entries already checked.
        for (int i = _slots.Count - 1; i >= 0; i--)
        {
            if (_slots[i].Running)
                continue;
            _free.Push(_slots[i]);
            _slots.RemoveAt(i);
        }
    }
}
