/*
 * Describes one test on a named parameter. Only the Near factory sets a threshold; Greater and
 * Less have no factory and need the constructor.
 */
namespace Zorvane.Platform.Animation;

public sealed record TransitionCondition(string Parameter, ConditionMode Mode, float Threshold = 0f)
{
    public static TransitionCondition Trigger(string name) => new(name, ConditionMode.Trigger);
    public static TransitionCondition Near(string name, float value) => new(name, ConditionMode.Near, value);
    public static TransitionCondition IsTrue(string name) => new(name, ConditionMode.True);
    public static TransitionCondition IsFalse(string name) => new(name, ConditionMode.False);
}
