namespace Zorvane.Platform.Core;

/// <summary>A component operation called by name after a delay, once or repeatedly.</summary>
internal sealed class DelayedCall
{
    public required Component Owner;
    public required Action Operation;
    public double DueAt;
    public float Period;
    public bool Repeats;
    public bool Pending = true;
}
