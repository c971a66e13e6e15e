namespace Zorvane.Platform.Automation;

/// <summary>
/// Gathers a script's errors but keeps only the first few, then one line that counts the rest: a file of a
/// million bad lines must not bury the terminal, and the first errors are the ones to fix.
/// </summary>
internal sealed class ScriptErrorList
{
    public const int Shown = 10;

    private readonly List<ScriptError> _errors = [];
    private string _file = "";
    private int _hidden;

    public void Add(ScriptError error)
    {
        if (_errors.Count < Shown)
        {
            _errors.Add(error);
            return;
        }
        _file = error.File;
        _hidden++;
    }

    public IReadOnlyList<ScriptError> ToList() =>
        _hidden == 0 ? _errors : [.. _errors, new ScriptError(_file, 0, $"… and {_hidden} more {(_hidden == 1 ? "error" : "errors")}")];
}
