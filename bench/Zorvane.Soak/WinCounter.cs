using Zorvane.Platform.Services;

namespace Zorvane.Soak;

/// <summary>The analytics a seed plays against: it counts the bouts won and lost from the progression events the game sends.</summary>
internal sealed class WinCounter : IAnalytics
{
    public int Won { get; private set; }
    public int Lost { get; private set; }

    public void Initialize()
    {
    }

    public void ProgressionEvent(ProgressionStatus status, string progression)
    {
        if (status == ProgressionStatus.Complete)
            Won++;
        else if (status == ProgressionStatus.Fail)
            Lost++;
    }
}
