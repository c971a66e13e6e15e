namespace Zorvane.Desktop.Tests.Window;

/// <summary>A test that opens a window: skipped, with the reason, where no X display can be had.</summary>
internal sealed class NeedsDisplayFactAttribute : FactAttribute
{
    public NeedsDisplayFactAttribute()
    {
        if (XServer.Unavailable is { } reason)
            Skip = reason;
    }
}
