using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Replays;

/// <summary>
/// Plays a bout's presses again, each in the frame and at the point of the frame it came: before the update or after
/// it. A press whose button is not where the recording had it, or cannot be pressed, is counted as a divergence.
/// </summary>
public sealed class ReplayPlayer : IFrameInput, ILateFrameInput
{
    private readonly BoutReplay _replay;
    private int _frame;
    private int _next;

    public ReplayPlayer(BoutReplay replay) => _replay = replay;

    /// <summary>Presses that could not be made as recorded.</summary>
    public int Divergences { get; private set; }

    /// <summary>Frames played so far.</summary>
    public int FramesPlayed => _frame;

    public void Route(CanvasStack canvases) => PressDue(canvases, afterUpdate: false);

    public void RouteLate(Engine engine, CanvasStack canvases)
    {
        canvases.Refresh(engine.Scene);
        PressDue(canvases, afterUpdate: true);
        _frame++;
    }

    private void PressDue(CanvasStack canvases, bool afterUpdate)
    {
        var presses = _replay.Presses;
        while (_next < presses.Count && presses[_next].Frame == _frame && presses[_next].AfterUpdate == afterUpdate)
            Press(canvases, presses[_next++]);
    }

    private void Press(CanvasStack canvases, ReplayPress press)
    {
        var components = canvases.Scene?.Components;
        if (components is null || press.Component < 0 || press.Component >= components.Count
            || components[press.Component] is not Button button
            || (button.Bindings.Count > 0 && button.Bindings[0].Describe() != press.Operation)
            || !canvases.Press(button))
            Divergences++;
    }
}
