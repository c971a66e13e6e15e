using Zorvane.Platform.Services;

namespace Zorvane.Game.Tests.Models;

/// <summary>Analytics that record nothing: model and arena scenes never report progress.</summary>
internal sealed class QuietAnalytics : IAnalytics
{
    public void Initialize()
    {
    }

    public void ProgressionEvent(ProgressionStatus status, string progression)
    {
    }
}
