using Zorvane.Platform.Services;

namespace Zorvane.Game.Tests.Ui;

/// <summary>Analytics that go nowhere: the layout never reports progress.</summary>
internal sealed class SilentAnalytics : IAnalytics
{
    public void Initialize()
    {
    }

    public void ProgressionEvent(ProgressionStatus status, string progression)
    {
    }
}
