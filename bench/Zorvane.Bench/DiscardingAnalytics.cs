/*
 * Accepts analytics calls and drops them, so nothing is recorded or sent.
 */
using Zorvane.Platform.Services;

namespace Zorvane.Bench;

internal sealed class DiscardingAnalytics : IAnalytics
{
    public void Initialize()
    {
    }

    public void ProgressionEvent(ProgressionStatus status, string progression)
    {
    }
}
