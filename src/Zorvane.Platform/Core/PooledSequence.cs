using System.Collections;

namespace Zorvane.Platform.Core;

/// <summary>
/// A timed sequence written as a class, so it can run again and again without allocating: taken from its
/// <see cref="SequencePool{T}"/>, given its arguments, started; when it ends or is stopped it goes back to the pool.
/// Each <see cref="Step"/> runs up to the next wait, as an iterator's step would.
/// </summary>
public abstract class PooledSequence : IEnumerator<Wait>
{
    private Stack<PooledSequence>? _home;
    private bool _stepping;
    private bool _endedInStep;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>How many steps this run has taken; 0 on the first.</summary>
    protected int Steps { get; private set; }

    public bool MoveNext()
    {
        Wait? next;
        bool ended = false;
        _stepping = true;
        try
        {
            next = Step();
        }
        finally
        {
            _stepping = false;
            if (_endedInStep)
            {
                _endedInStep = false;
                ended = true;
                GoHome();
            }
        }
        if (ended || next is not { } wait)
            return false;
        Current = wait;
        Steps++;
        return true;
    }

    public void Reset() => throw new NotSupportedException("A pooled sequence starts again from its pool.");

    public void Dispose() { }

    /// <summary>Runs the sequence on to its next wait; none ends it.</summary>
    protected abstract Wait? Step();

    /// <summary>Drops what the run held, so a sequence at rest keeps nothing of the scene alive.</summary>
    protected virtual void Clear() { }

    internal void Home(Stack<PooledSequence> home)
    {
        _home = home;
        Steps = 0;
    }

    /// <summary>
    /// The sequencer is done with it: it goes back to its pool. Stopped by its own step (its owner switched off, say), it
    /// finishes that step with what it holds first.
    /// </summary>
    internal void Ended()
    {
        if (_stepping)
            _endedInStep = true;
        else
            GoHome();
    }

    private void GoHome()
    {
        Clear();
        _home?.Push(this);
        _home = null;
    }
}
