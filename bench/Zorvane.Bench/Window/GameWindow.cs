using Microsoft.Extensions.Logging;
using Zorvane.Desktop.Hosting;
using Zorvane.Desktop.Rendering;

namespace Zorvane.Bench.Window;

/// <summary>The game's own window host, opened without its frame cap, and the draw calls of its last frame.</summary>
internal sealed class GameWindow : IDisposable
{
    private GameWindow(WindowHost host) => Host = host;

    public WindowHost Host { get; }

    public int DrawCalls => Host.LastFrame.Total;

    public static GameWindow Open(ILoggerFactory loggers) =>
        new(WindowHost.Open(loggers, new WindowSettings(FrameCap: 0, ShowFrameRate: false, PausesOnFocusLoss: false), FontLoader.Start()));

    public void Dispose() => Host.Dispose();
}
