namespace Zorvane.Platform.Core;

/// <summary>
/// Sequences of one kind for a component to start again and again: one is made the first time it is needed and
/// for each that runs alongside, and reused after that.
/// </summary>
public sealed class SequencePool<T> where T : PooledSequence, new()
{
    private readonly Stack<PooledSequence> _free = new();

    /// <summary>A sequence at rest, ready for its arguments and a start; it comes back when it ends.</summary>
    public T Take()
    {
        var sequence = _free.Count > 0 ? (T)_free.Pop() : new T();
        sequence.Home(_free);
        return sequence;
    }
}
