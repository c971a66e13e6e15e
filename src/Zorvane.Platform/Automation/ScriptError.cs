namespace Zorvane.Platform.Automation;

/// <summary>Why a script line cannot be used, with the file and line to show the person who wrote it; line 0 means the whole file.</summary>
public sealed record ScriptError(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}
