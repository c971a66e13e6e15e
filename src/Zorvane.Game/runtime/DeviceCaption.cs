using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>A label that says what to press with the device the player used last: mouse, keyboard or pad.</summary>
public sealed class DeviceCaption : Component
{
    private InputDevice? _shown;

    public Label Label { get; set; } = null!;
    public string ForPointer { get; set; } = "";
    public string ForKeyboard { get; set; } = "";
    public string ForPad { get; set; } = "";

    protected override bool RunsWhileSuspended => true;

    protected override void OnFrame()
    {
        var device = Engine.LastInputDevice;
        if (device == _shown)
            return;
        _shown = device;
        Label.Text = device switch
        {
            InputDevice.Keyboard => ForKeyboard,
            InputDevice.Pad => ForPad,
            _ => ForPointer,
        };
    }
}
