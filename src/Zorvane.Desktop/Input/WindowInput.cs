using Zorvane.Platform.Automation;
using Zorvane.Platform.Hosting;

namespace Zorvane.Desktop.Input;

/// <summary>The window's raw input for a frame: the pointer's taps, then the keys.</summary>
internal sealed class WindowInput : IFrameInput
{
    private readonly PointerInput _pointer = new();
    private readonly KeyboardInput _keys = new();

    public void Route(CanvasStack canvases)
    {
        _pointer.Poll(canvases);
        _keys.Poll(canvases);
    }
}
