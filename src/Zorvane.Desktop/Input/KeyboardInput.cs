using Raylib_cs;
using Zorvane.Platform.Automation;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Input;

/// <summary>
/// Keys, read from the library's queue of presses so a key pressed and released between two frames still counts
/// once, become presses through the input router: 1–4 the action buttons, Enter or Space the focused or confirm
/// control, arrows and Tab move the focus, Escape backs out (or pauses when nothing is open), P pauses.
/// F11 switches between a window and full screen.
/// </summary>
internal sealed class KeyboardInput
{
    public void Poll(CanvasStack canvases)
    {
        bool shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var key = (KeyboardKey)code;
            if (key == KeyboardKey.F11)
                Raylib.ToggleBorderlessWindowed();
            else if (key == KeyboardKey.Escape)
                BackOrPause(canvases);
            else
                canvases.PressKey(Meaning(key, shift));
        }
    }

    /// <summary>Escape closes what is open; with nothing to close it pauses.</summary>
    private static void BackOrPause(CanvasStack canvases)
    {
        if (!canvases.PressKey(UiKey.Back))
            canvases.PressKey(UiKey.Pause);
    }

    private static UiKey Meaning(KeyboardKey key, bool shift) => key switch
    {
        KeyboardKey.One or KeyboardKey.Kp1 => UiKey.Action1,
        KeyboardKey.Two or KeyboardKey.Kp2 => UiKey.Action2,
        KeyboardKey.Three or KeyboardKey.Kp3 => UiKey.Action3,
        KeyboardKey.Four or KeyboardKey.Kp4 => UiKey.Action4,
        KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space => UiKey.Confirm,
        KeyboardKey.Up => UiKey.Up,
        KeyboardKey.Down => UiKey.Down,
        KeyboardKey.Left => UiKey.Left,
        KeyboardKey.Right => UiKey.Right,
        KeyboardKey.Tab => shift ? UiKey.Previous : UiKey.Next,
        KeyboardKey.P or KeyboardKey.Pause => UiKey.Pause,
        _ => UiKey.None,
    };
}
