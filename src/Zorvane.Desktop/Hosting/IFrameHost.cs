using Zorvane.Platform.Core;

namespace Zorvane.Desktop.Hosting;

/// <summary>What differs between the window and the headless host inside the shared frame loop.</summary>
internal interface IFrameHost
{
    /// <summary>The player closed the window.</summary>
    bool ShouldClose { get; }

    /// <summary>Turns this frame's input into presses and returns the real frame time to step.</summary>
    float BeginFrame(Engine engine);

    /// <summary>Draws the frame the engine has just updated.</summary>
    void Draw(Engine engine);
}
