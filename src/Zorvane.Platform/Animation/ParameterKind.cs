/*
 * Separates triggers, which a transition consumes, from float and bool parameters.
 */
namespace Zorvane.Platform.Animation;

public enum ParameterKind
{
    Trigger,
    Float,
    Bool,
}
