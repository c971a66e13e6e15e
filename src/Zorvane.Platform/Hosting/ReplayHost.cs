using Zorvane.Platform.Core;
using Zorvane.Platform.Replays;

namespace Zorvane.Platform.Hosting;

/// <summary>
/// Plays a recorded bout through another host: that host's window and drawing, but the recorded time steps and the
/// replay's presses instead of the player's input.
/// </summary>
public sealed class ReplayHost : IFrameHost
{
    private readonly IFrameHost _inner;
    private readonly BoutReplay _replay;
    private int _frame;

    public ReplayHost(IFrameHost inner, BoutReplay replay, ReplayPlayer player)
    {
        _inner = inner;
        _replay = replay;
        Input = player;
    }

    public bool ShouldClose => _inner.ShouldClose || _frame >= _replay.Steps.Count;

    public IFrameInput? Input { get; }

    public float BeginFrame(World world)
    {
        _inner.BeginFrame(world);
        return _replay.Steps[_frame++];
    }

    public void Draw(Engine engine) => _inner.Draw(engine);
}
