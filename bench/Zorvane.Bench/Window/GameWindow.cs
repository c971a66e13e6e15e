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

    public static GameWindow Open(ILoggerFactory loggers)
    {
        var uncapped = new WindowSettings(FrameCap: 0, ShowFrameRate: false);
        var font = FontLoader.Start();
        WindowHost.OpenWindow(uncapped);
        return new GameWindow(WindowHost.Create(loggers, uncapped, font));
    }

    public void Dispose() => Host.Dispose();
}
