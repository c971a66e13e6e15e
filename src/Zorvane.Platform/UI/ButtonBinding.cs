namespace Zorvane.Platform.UI;

/// <summary>An operation a button calls when tapped, by name (and with its argument) so automation can find it.</summary>
public sealed record ButtonBinding(string Operation, int? Argument, Action Handler)
{
    public string Describe() => Argument is int a ? $"{Operation}({a})" : Operation;
}
