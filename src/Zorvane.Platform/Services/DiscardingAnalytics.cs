namespace Zorvane.Platform.Services;

/// <summary>Analytics that go nowhere: for runs whose events nobody reads.</summary>
public sealed class DiscardingAnalytics : IAnalytics
{
    public void Initialize()
    {
    }

    public void ProgressionEvent(ProgressionStatus status, string progression)
    {
    }
}
