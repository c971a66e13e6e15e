namespace Zorvane.Platform.Settings;

/// <summary>What a rebindable key does: one of the four action buttons, or pause.</summary>
public enum BoundAction
{
    Action1,
    Action2,
    Action3,
    Action4,
    Pause,
}
