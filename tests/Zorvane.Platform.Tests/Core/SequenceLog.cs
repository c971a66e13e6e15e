using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>
/// A pooled sequence that counts how many times each of its steps ran in all, and waits a frame between steps. Given
/// an object to switch off, its second step switches it off and then still reads what it holds.
/// </summary>
internal sealed class SequenceLog : PooledSequence
{
    public int Length;
    public int[] StepsSeen = new int[8];
    public SceneObject? SwitchOff;
    public int SwitchedOff;

    protected override Wait? Step()
    {
        StepsSeen[Steps]++;
        if (Steps == 1 && SwitchOff is not null)
        {
            SwitchOff.SetActive(false);
            SwitchedOff += SwitchOff.Name.Length;
        }
        return Steps < Length - 1 ? Wait.Frame : null;
    }

    protected override void Clear() => SwitchOff = null;
}
