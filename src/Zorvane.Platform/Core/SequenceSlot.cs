namespace Zorvane.Platform.Core;

/// <summary>One running timed sequence and what it waits for. Slots are pooled so a running sequence allocates nothing.</summary>
internal sealed class SequenceSlot
{
    public Component? Owner;
    public IEnumerator<Wait>? Routine;
    public double ResumeAt;
    public int ResumeFrame;
    public bool Running;
}
