namespace Zorvane.Platform.Animation;

/// <summary>At <see cref="Time"/> seconds into the clip, calls the named operation on the animated object's components.</summary>
public sealed record ClipEvent(float Time, string Operation, EventArgument Argument = EventArgument.None, int IntValue = 0, float FloatValue = 0f)
{
    public static ClipEvent Call(float time, string operation) => new(time, operation);
    public static ClipEvent Call(float time, string operation, int value) => new(time, operation, EventArgument.Int, IntValue: value);
    public static ClipEvent Call(float time, string operation, float value) => new(time, operation, EventArgument.Float, FloatValue: value);
}
