namespace Zorvane.Platform.UI;

/// <summary>What a key or pad button asks of the screen: a button's shortcut, moving the focus, or the pause.</summary>
public enum UiKey
{
    None,
    Action1,
    Action2,
    Action3,
    Action4,
    Confirm,
    Back,
    Up,
    Down,
    Left,
    Right,
    Next,
    Previous,
    Pause,
}
