using Zorvane.Platform.Automation;
using Zorvane.Platform.Settings;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Input;

/// <summary>What one key press means, given the player's bindings; apart from the window library so it can be tested.</summary>
internal static class KeyPress
{
    public static void Route(int code, bool shift, PlayerSettings settings, CanvasStack canvases)
    {
        if (settings.Rebinding is not null)
            Rebind(code, settings);
        else if (code == KeyCodes.F11)
            settings.SetBorderless(!settings.Borderless);
        else if (code == KeyCodes.Escape)
            BackOrPause(canvases);
        else
            canvases.PressKey(Meaning(code, shift, settings));
    }

    private static void Rebind(int code, PlayerSettings settings)
    {
        if (code == KeyCodes.Escape)
            settings.CancelRebinding();
        else
            settings.TryBind(code);
    }

    /// <summary>Escape closes what is open; with nothing to close it pauses.</summary>
    private static void BackOrPause(CanvasStack canvases)
    {
        if (!canvases.PressKey(UiKey.Back))
            canvases.PressKey(UiKey.Pause);
    }

    private static UiKey Meaning(int code, bool shift, PlayerSettings settings) => settings.ActionFor(code) switch
    {
        BoundAction.Action1 => UiKey.Action1,
        BoundAction.Action2 => UiKey.Action2,
        BoundAction.Action3 => UiKey.Action3,
        BoundAction.Action4 => UiKey.Action4,
        BoundAction.Pause => UiKey.Pause,
        _ => Fixed(code, shift),
    };

    // Keys no action is bound to: the number pad's digits press the action buttons, and the Pause key pauses.
    private static UiKey Fixed(int code, bool shift) => code switch
    {
        KeyCodes.KeypadOne => UiKey.Action1,
        KeyCodes.KeypadOne + 1 => UiKey.Action2,
        KeyCodes.KeypadOne + 2 => UiKey.Action3,
        KeyCodes.KeypadOne + 3 => UiKey.Action4,
        KeyCodes.Enter or KeyCodes.KeypadEnter or KeyCodes.Space => UiKey.Confirm,
        KeyCodes.Up => UiKey.Up,
        KeyCodes.Down => UiKey.Down,
        KeyCodes.Left => UiKey.Left,
        KeyCodes.Right => UiKey.Right,
        KeyCodes.Tab => shift ? UiKey.Previous : UiKey.Next,
        KeyCodes.PauseKey => UiKey.Pause,
        _ => UiKey.None,
    };
}
