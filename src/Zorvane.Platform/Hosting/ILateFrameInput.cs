using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Hosting;

/// <summary>Presses that come after the frame's update, once the canvases are laid out: a script's, a replay's.</summary>
public interface ILateFrameInput
{
    void RouteLate(Engine engine, CanvasStack canvases);
}
