using Raylib_cs;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Settings;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Input;

/// <summary>
/// Keys, read from the library's queue of presses so a key pressed and released between two frames still counts
/// once, become presses through the input router: the player's bound keys (1–4 and P unless rebound) the action
/// buttons and pause, Enter or Space the focused or confirm control, arrows and Tab move the focus, Escape backs out
/// (or pauses when nothing is open). F11 switches between a window and borderless full screen. While the settings
/// wait for a new key, the next key pressed is that key (Escape gives up).
/// </summary>
internal sealed class KeyboardInput
{
    public void Poll(CanvasStack canvases)
    {
        bool shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            if (canvases.Scene?.Engine.Settings is { } settings)
                KeyPress.Route(code, shift, settings, canvases);
    }
}
