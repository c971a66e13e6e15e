namespace Zorvane.Platform.Automation;

/// <summary>Why a script line cannot be used, with the file and line to show the person who wrote it; line 0 means the whole file.</summary>
public sealed record ScriptError(string File, int Line, string Message)
{
    // The path came from the command line: shown escaped, like any other value.
    public override string ToString()
    {
        string file = Excerpt.Of(File, Excerpt.PathLength);
        return Line > 0 ? $"{file}:{Line}: {Message}" : $"{file}: {Message}";
    }
}
