/*
 * Selects which of a clip event's two numbers, if either, is meant.
 */
namespace Zorvane.Platform.Animation;

public enum EventArgument
{
    None,
    Int,
    Float,
}
