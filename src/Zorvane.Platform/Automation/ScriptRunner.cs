using Microsoft.Extensions.Logging;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Automation;

/// <summary>
/// Plays an automation script: once a frame, every entry whose time has come presses the visible, interactable
/// control bound to its operation, through the canvases as a tap would. An entry with no such control at that
/// moment is skipped with a log line. Entries due in the same frame are pressed in file order.
/// </summary>
public sealed class ScriptRunner
{
    private readonly IReadOnlyList<ScriptEntry> _entries;
    private readonly bool[] _done;
    private readonly CanvasStack _canvases = new();
    private int _firstPending;

    public ScriptRunner(IReadOnlyList<ScriptEntry> entries)
    {
        _entries = entries;
        _done = new bool[entries.Count];
        Remaining = entries.Count;
    }

    /// <summary>Entries not yet due.</summary>
    public int Remaining { get; private set; }

    /// <summary>
    /// Entries whose operation no button of the scene binds, active or not. Check against a freshly built scene,
    /// before play starts, so a typing slip fails at once instead of being skipped at its time.
    /// </summary>
    public static IReadOnlyList<ScriptError> Check(IReadOnlyList<ScriptEntry> entries, Scene scene)
    {
        var buttons = scene.FindAll<Button>().ToList();
        var errors = new List<ScriptError>();
        foreach (var entry in entries)
            if (!buttons.Exists(b => b.IsBoundTo(entry.Operation, entry.Argument)))
                errors.Add(new ScriptError(entry.File, entry.Line, $"no control of the scene is bound to {entry.Describe()}"));
        return errors;
    }

    /// <summary>Presses what is due. Call once a frame, after the engine's update, when the canvases are laid out.</summary>
    public void PressDue(Engine engine)
    {
        double now = engine.Clock.UnscaledTime;
        bool refreshed = false;
        for (int i = _firstPending; i < _entries.Count; i++)
        {
            if (_done[i] || _entries[i].Seconds > now)
                continue;
            if (!refreshed)
            {
                _canvases.Refresh(engine.Scene);
                refreshed = true;
            }
            _done[i] = true;
            Remaining--;
            Press(engine.Log, _entries[i], now);
        }
        while (_firstPending < _entries.Count && _done[_firstPending])
            _firstPending++;
    }

    private void Press(ILogger log, ScriptEntry entry, double now)
    {
        if (_canvases.PressBound(entry.Operation, entry.Argument))
            log.LogInformation("Script {File}:{Line}: pressed {Operation} at {Time:0.000} s", entry.File, entry.Line, entry.Describe(), now);
        else
            log.LogWarning("Script {File}:{Line}: no visible, interactable control for {Operation} at {Time:0.000} s; skipped",
                entry.File, entry.Line, entry.Describe(), now);
    }
}
