using Raylib_cs;
using Zorvane.Platform.Automation;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Input;

/// <summary>
/// Keys press on-screen buttons through the same hit test a tap uses: 1–4 the action buttons, Enter or Space the
/// confirm control, Escape the back control. F11 switches between a window and full screen.
/// </summary>
internal sealed class KeyboardInput
{
    public void Poll(CanvasStack canvases)
    {
        PressWith(canvases, UiKey.Action1, KeyboardKey.One, KeyboardKey.Kp1);
        PressWith(canvases, UiKey.Action2, KeyboardKey.Two, KeyboardKey.Kp2);
        PressWith(canvases, UiKey.Action3, KeyboardKey.Three, KeyboardKey.Kp3);
        PressWith(canvases, UiKey.Action4, KeyboardKey.Four, KeyboardKey.Kp4);
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter) || Raylib.IsKeyPressed(KeyboardKey.Space))
            canvases.PressShortcut(UiKey.Confirm);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
            canvases.PressShortcut(UiKey.Back);
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
            Raylib.ToggleBorderlessWindowed();
    }

    private static void PressWith(CanvasStack canvases, UiKey shortcut, KeyboardKey key, KeyboardKey keypadKey)
    {
        if (Raylib.IsKeyPressed(key) || Raylib.IsKeyPressed(keypadKey))
            canvases.PressShortcut(shortcut);
    }
}
