using Raylib_cs;
using Zorvane.Platform.Automation;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Input;

/// <summary>
/// Every pad the system sees, plugged in or out at any time: the d-pad and left stick move the focus, A presses,
/// B backs out, Start pauses, X, Y and the shoulder buttons fire the four action buttons.
/// </summary>
internal sealed class GamepadInput
{
    private const int MaxPads = 4;
    private const float StickThreshold = 0.6f;

    private static readonly (GamepadButton Button, UiKey Key)[] Buttons =
    [
        (GamepadButton.LeftFaceUp, UiKey.Up),
        (GamepadButton.LeftFaceDown, UiKey.Down),
        (GamepadButton.LeftFaceLeft, UiKey.Left),
        (GamepadButton.LeftFaceRight, UiKey.Right),
        (GamepadButton.RightFaceDown, UiKey.Confirm),
        (GamepadButton.RightFaceRight, UiKey.Back),
        (GamepadButton.MiddleRight, UiKey.Pause),
        (GamepadButton.RightFaceLeft, UiKey.Action1),
        (GamepadButton.RightFaceUp, UiKey.Action2),
        (GamepadButton.LeftTrigger1, UiKey.Action3),
        (GamepadButton.RightTrigger1, UiKey.Action4),
    ];

    // The stick moves the focus once per push, like a d-pad press: it must come back to the middle first.
    private readonly UiKey[] _stickHeld = new UiKey[MaxPads];

    public void Poll(CanvasStack canvases)
    {
        for (int pad = 0; pad < MaxPads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
            {
                _stickHeld[pad] = UiKey.None;
                continue;
            }
            foreach (var (button, key) in Buttons)
                if (Raylib.IsGamepadButtonPressed(pad, button))
                    canvases.PressKey(key, InputDevice.Pad);
            Stick(canvases, pad);
        }
    }

    private void Stick(CanvasStack canvases, int pad)
    {
        float x = Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX);
        float y = Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY);
        var pushed = MathF.Max(MathF.Abs(x), MathF.Abs(y)) < StickThreshold ? UiKey.None
            : MathF.Abs(x) > MathF.Abs(y) ? (x > 0f ? UiKey.Right : UiKey.Left)
            : (y > 0f ? UiKey.Down : UiKey.Up);
        if (pushed != UiKey.None && pushed != _stickHeld[pad])
            canvases.PressKey(pushed, InputDevice.Pad);
        _stickHeld[pad] = pushed;
    }
}
