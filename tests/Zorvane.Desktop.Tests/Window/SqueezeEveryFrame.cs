using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;

namespace Zorvane.Desktop.Tests.Window;

/// <summary>Taps the "Squeeze" button every frame through the canvases, so any frame drawn shows it just pressed.</summary>
internal sealed class SqueezeEveryFrame : Component
{
    private readonly CanvasStack _canvases = new();

    protected override void OnFrame()
    {
        _canvases.Refresh(Scene);
        _canvases.PressBound("Squeeze", null);
    }
}
