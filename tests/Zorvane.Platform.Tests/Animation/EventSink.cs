using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Animation;

/// <summary>The operations clip events call; it writes down each call with its argument and the frame it came in.</summary>
internal sealed class EventSink : Component
{
    public List<(string Operation, float Argument, int Frame)> Calls { get; } = new(capacity: 4096);

    public AnimationMachine? Machine { get; set; }

    public void Hit() => Note("Hit", 0f);

    public void Strike(int power) => Note("Strike", power);

    public void Push(float force) => Note("Push", force);

    public void Mark() => Note("Mark", 0f);

    /// <summary>Leaves the state from inside one of its events.</summary>
    public void Leave()
    {
        Note("Leave", 0f);
        Machine!.Play("Other");
    }

    public int Count(string operation) => Calls.Count(c => c.Operation == operation);

    private void Note(string operation, float argument) => Calls.Add((operation, argument, Time.FrameCount));
}
