using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>Runs a test's code in the per-frame pass, where game code sets parameters and moves things.</summary>
internal sealed class FrameHook : Component
{
    public Action? Each { get; set; }

    protected override void OnFrame() => Each?.Invoke();
}
