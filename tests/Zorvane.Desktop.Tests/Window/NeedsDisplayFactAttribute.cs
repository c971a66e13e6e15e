using System.Runtime.CompilerServices;

namespace Zorvane.Desktop.Tests.Window;

/// <summary>A test that opens a window: skipped, with the reason, where no X display can be had.</summary>
internal sealed class NeedsDisplayFactAttribute : FactAttribute
{
    public NeedsDisplayFactAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber)
    {
        if (XServer.Unavailable is { } reason)
            Skip = reason;
    }
}
