using Zorvane.Platform.Automation;

namespace Zorvane.Platform.Hosting;

/// <summary>A host's raw input for one frame, turned into presses through the world's input router.</summary>
public interface IFrameInput
{
    void Route(CanvasStack canvases);
}
