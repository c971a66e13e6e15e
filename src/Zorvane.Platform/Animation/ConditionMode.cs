namespace Zorvane.Platform.Animation;

public enum ConditionMode
{
    /// <summary>The trigger is set; taking the transition consumes it.</summary>
    Trigger,
    Greater,
    Less,
    /// <summary>A float within half a unit of the threshold, for ids written as floats.</summary>
    Near,
    True,
    False,
}
