namespace Zorvane.Platform.Automation;

/// <summary>One line of an automation script: at <see cref="Seconds"/> of unscaled time, press the control bound to the operation.</summary>
public sealed record ScriptEntry(string File, int Line, double Seconds, string Operation, int? Argument)
{
    public string Describe() => Argument is int a ? $"{Operation}({a})" : Operation;
}
