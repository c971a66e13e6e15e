namespace Zorvane.Platform.UI;

/// <summary>Keyboard shortcuts a button can answer to.</summary>
public enum UiKey
{
    None,
    Action1,
    Action2,
    Action3,
    Action4,
    Confirm,
    Back,
}
