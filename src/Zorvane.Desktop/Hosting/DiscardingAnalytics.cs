using Zorvane.Platform.Services;

namespace Zorvane.Desktop.Hosting;

/// <summary>Analytics for the throwaway engine that checks a script: nothing of it may reach the data folder.</summary>
internal sealed class DiscardingAnalytics : IAnalytics
{
    public void Initialize()
    {
    }

    public void ProgressionEvent(ProgressionStatus status, string progression)
    {
    }
}
