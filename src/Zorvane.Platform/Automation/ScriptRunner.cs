using Microsoft.Extensions.Logging;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Automation;

/// <summary>
/// Plays an automation script: once a frame, every entry whose time has come presses the visible, interactable
/// control bound to its operation, through the canvases as a tap would. An entry with no such control at that
/// moment is skipped with a log line. Entries due in the same frame are pressed in time order, and entries of
/// the same time in file order.
/// </summary>
public sealed class ScriptRunner : ILateFrameInput
{
    // Sorted by time once, so a frame looks only at the entries now due, however many wait behind them.
    private readonly ScriptEntry[] _byTime;
    private int _next;

    public ScriptRunner(IReadOnlyList<ScriptEntry> entries)
    {
        // OrderBy is a stable sort: entries of the same time keep their file order.
        _byTime = entries.OrderBy(e => e.Seconds).ToArray();
    }

    /// <summary>Entries not yet due.</summary>
    public int Remaining => _byTime.Length - _next;

    /// <summary>
    /// Entries whose operation no button of the scene binds, active or not. Check against a freshly built scene,
    /// before play starts, so a typing slip fails at once instead of being skipped at its time.
    /// </summary>
    public static IReadOnlyList<ScriptError> Check(IReadOnlyList<ScriptEntry> entries, Scene scene)
    {
        var bound = scene.FindAll<Button>().SelectMany(b => b.Bindings).Select(b => (b.Operation, b.Argument)).ToHashSet();
        var errors = new ScriptErrorList();
        foreach (var entry in entries)
            if (!bound.Contains((entry.Operation, entry.Argument)))
                errors.Add(new ScriptError(entry.File, entry.Line, $"no control of the scene is bound to {Excerpt.Of(entry.Describe())}"));
        return errors.ToList();
    }

    public void RouteLate(Engine engine, CanvasStack canvases) => PressDue(engine, canvases);

    /// <summary>Presses what is due through the canvases. Call once a frame, after the engine's update, when they are laid out.</summary>
    public void PressDue(Engine engine, CanvasStack canvases)
    {
        double now = engine.Clock.UnscaledTime;
        if (_next == _byTime.Length || _byTime[_next].Seconds > now)
            return;
        canvases.Refresh(engine.Scene);
        while (_next < _byTime.Length && _byTime[_next].Seconds <= now)
            Press(engine.Log, canvases, _byTime[_next++], now);
    }

    private static void Press(ILogger log, CanvasStack canvases, ScriptEntry entry, double now)
    {
        if (canvases.PressBound(entry.Operation, entry.Argument))
            log.LogInformation("Script {File}:{Line}: pressed {Operation} at {Time:0.000} s", entry.File, entry.Line, entry.Describe(), now);
        else
            log.LogWarning("Script {File}:{Line}: no visible, interactable control for {Operation} at {Time:0.000} s; skipped",
                entry.File, entry.Line, entry.Describe(), now);
    }
}
