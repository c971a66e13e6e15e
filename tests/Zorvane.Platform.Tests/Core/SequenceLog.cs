using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>A pooled sequence that counts how many times its steps ran in all, and waits a frame between steps.</summary>
internal sealed class SequenceLog : PooledSequence
{
    public int Length;
    public int[] StepsSeen = new int[8];

    protected override Wait? Step()
    {
        StepsSeen[Steps]++;
        return Steps < Length - 1 ? Wait.Frame : null;
    }
}
