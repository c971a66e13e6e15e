using System.Globalization;
using Microsoft.Extensions.Logging;
using Zorvane.Desktop.CommandLine;
using Zorvane.Desktop.Display;
using Zorvane.Desktop.Rendering;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Hosting;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// From arguments to exit code. Everything that can be wrong with the command line, the script or the
/// machine is found before the data folder is created, so a refused start writes nothing.
/// </summary>
internal static class Launcher
{
    public static int Run(IReadOnlyList<string> args, SceneDefinition game, HostEnvironment environment)
    {
        try
        {
            return Start(args, game, environment);
        }
        catch (Exception e)
        {
            // A fault of the game itself (a scene that fails to build, say): said plainly, never a bare crash.
            environment.Error.WriteLine($"zorvane: stopped on an unexpected error: {e}");
            return ExitCodes.Failure;
        }
    }

    private static int Start(IReadOnlyList<string> args, SceneDefinition game, HostEnvironment environment)
    {
        var parsed = LaunchCommand.Parse(args);
        if (parsed.IsInformational)
            return parsed.ShowInformation(environment.Output, environment.Error);
        if (parsed.Options is not { } options)
            return Refuse(environment, parsed.Errors);
        string? display = environment.Variable("DISPLAY");
        if (!options.Headless && !XDisplayProbe.CanOpen(display))
        {
            environment.Error.WriteLine(XDisplayProbe.Explain(display));
            return ExitCodes.Usage;
        }
        // Meshes, sounds and the text's face are made on every core while the rest of the start-up goes on; a scene
        // being built takes each as soon as it is made, a failure included.
        _ = game.Warm?.Invoke();
        var font = options.Headless ? null : FontLoader.Start();
        if (options.ReplayPath is { } replayPath)
            return ReplayRun.Play(options, replayPath, game, environment, font);
        ScriptRunner? script = null;
        if (options.ScriptPath is { } scriptPath)
        {
            var loaded = ScriptCheck.Load(scriptPath, options, game);
            if (!loaded.Succeeded)
                return Refuse(environment, loaded.Errors.Select(e => e.ToString()).ToList());
            script = new ScriptRunner(loaded.Entries);
        }
        if (DataFolder.Resolve(options.DataDir, environment.Variable) is not { } dataDir)
            return Refuse(environment, ["no data folder: HOME is not set; give one with --data-dir DIR."]);
        return Play(options, dataDir, script, game, environment, font);
    }

    private static int Play(LaunchOptions options, string dataDir, ScriptRunner? script, SceneDefinition game, HostEnvironment environment,
        Task<FontLoad>? font)
    {
        // Two games on one folder would each overwrite the other's progress; the second one leaves it untouched.
        using var folderLock = DataFolderLock.TryTake(dataDir);
        if (folderLock is null)
        {
            environment.Error.WriteLine($"zorvane: the data folder {dataDir} is in use by another running game; close that one first, or give another folder with --data-dir DIR.");
            return ExitCodes.Usage;
        }
        using var stop = new StopSignal();
        WindowHost? window = null;
        var settings = WindowSettings.Play with { ShowFrameRate = options.ShowFrameRate };
        using var session = GameSession.Start(options, dataDir, game, script, environment,
            font is { } face ? loggers => window = WindowHost.Open(loggers, settings, face) : null);
        using var openWindow = window;
        var loop = new FrameLoop(session.World, options.Frames, () => stop.Requested);
        try
        {
            int code = openWindow is null ? RunHeadless(loop) : RunWindow(loop, openWindow, options);
            session.Log.LogInformation("Zorvane stopped after {Frames} frames ({Allocated} bytes allocated per frame after the first second)",
                loop.FramesRun, loop.AllocatedPerFrame?.ToString(CultureInfo.InvariantCulture) ?? "n/a");
            return code;
        }
        catch (Exception e)
        {
            // Logged while the log is still open; the store still commits and closes as the session is disposed.
            session.Log.LogCritical(e, "The game stopped on an unexpected error after {Frames} frames", loop.FramesRun);
            return ExitCodes.Failure;
        }
    }

    private static int RunHeadless(FrameLoop loop)
    {
        loop.Run(new HeadlessHost());
        return ExitCodes.Success;
    }

    private static int RunWindow(FrameLoop loop, WindowHost window, LaunchOptions options)
    {
        loop.Run(window);
        window.LogFrameReport();
        if (options.ScreenshotPath is { } path && !window.SaveScreenshot(path))
            return ExitCodes.Failure;
        return ExitCodes.Success;
    }

    private static int Refuse(HostEnvironment environment, IReadOnlyList<string> errors)
    {
        foreach (string error in errors)
            environment.Error.WriteLine($"zorvane: {error}");
        environment.Error.WriteLine("Try 'zorvane --help' for the options.");
        return ExitCodes.Usage;
    }
}
