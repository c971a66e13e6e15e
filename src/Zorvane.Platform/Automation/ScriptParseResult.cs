namespace Zorvane.Platform.Automation;

/// <summary>The entries of a script in file order, or the errors that make it unusable.</summary>
public sealed record ScriptParseResult(IReadOnlyList<ScriptEntry> Entries, IReadOnlyList<ScriptError> Errors)
{
    public bool Succeeded => Errors.Count == 0;
}
