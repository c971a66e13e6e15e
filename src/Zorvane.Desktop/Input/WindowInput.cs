using Zorvane.Platform.Automation;
using Zorvane.Platform.Hosting;

namespace Zorvane.Desktop.Input;

/// <summary>The window's raw input for a frame: the pointer's taps, then the keys, then every pad.</summary>
internal sealed class WindowInput : IFrameInput
{
    private readonly PointerInput _pointer = new();
    private readonly KeyboardInput _keys = new();
    private readonly GamepadInput _pads = new();

    public void Route(CanvasStack canvases)
    {
        _pointer.Poll(canvases);
        _keys.Poll(canvases);
        _pads.Poll(canvases);
    }
}
