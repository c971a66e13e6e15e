using System.Globalization;
using Microsoft.Extensions.Logging;
using Zorvane.Desktop.CommandLine;
using Zorvane.Desktop.Rendering;
using Zorvane.Desktop.Replays;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Replays;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// `--replay FILE`: a recorded bout played again in the window (or headless) frame for frame. It runs on a store of
/// its own and writes nothing in the data folder: no progress, no log file, no analytics, no new replay.
/// </summary>
internal static class ReplayRun
{
    public static int Play(LaunchOptions options, string path, SceneDefinition game, HostEnvironment environment, Task<FontLoad>? font)
    {
        var replay = ReplayFile.Read(path, out string? problem);
        if (replay is null || replay.Scene != game.Name)
        {
            environment.Error.WriteLine($"zorvane: {Platform.Automation.Excerpt.Of(path, Platform.Automation.Excerpt.PathLength)}: {problem ?? "the replay is of another game"}");
            return ExitCodes.Usage;
        }
        using var loggers = LogSetup.Create(null, environment.Error);
        var settings = WindowSettings.Play with { ShowFrameRate = options.ShowFrameRate };
        using var window = font is { } face ? WindowHost.Open(loggers, settings, face) : null;
        var player = new ReplayPlayer(replay);
        var world = ReplayWorld.Create(game, replay, player, loggers.CreateLogger(LogSetup.GameCategory));
        bool same = ReplayWorld.Play(world, replay, player, window is null ? new HeadlessHost() : window);
        if (window is not null && options.ScreenshotPath is { } screenshot)
            window.SaveScreenshot(screenshot);
        world.Close();
        environment.Output.WriteLine(same
            ? string.Create(CultureInfo.InvariantCulture, $"zorvane: the replay of {replay.Steps.Count} frames ended as recorded.")
            : string.Create(CultureInfo.InvariantCulture, $"zorvane: the replay came out otherwise ({player.Divergences} of {replay.Presses.Count} presses could not be made as recorded, or the stored values differ at the end)."));
        return same ? ExitCodes.Success : ExitCodes.Failure;
    }
}
