using Zorvane.Platform.Core;

namespace Zorvane.Platform.Hosting;

/// <summary>What differs between hosts around the one frame the world runs: the time step, raw input and drawing.</summary>
public interface IFrameHost
{
    /// <summary>The player closed the window.</summary>
    bool ShouldClose { get; }

    /// <summary>This frame's raw input, or none.</summary>
    IFrameInput? Input { get; }

    /// <summary>Gets the frame ready (window size, polled input) and returns the real frame time to step.</summary>
    float BeginFrame(World world);

    /// <summary>Draws the frame the engine has just updated.</summary>
    void Draw(Engine engine);
}
