using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>A per-frame hook that keeps running while the game is suspended, as the advert's overlay does.</summary>
internal sealed class SuspendedHook : Component
{
    public Action? Each { get; set; }

    protected internal override bool RunsWhileSuspended => true;

    protected override void OnFrame() => Each?.Invoke();
}
