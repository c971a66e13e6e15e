using System.Diagnostics;
using System.Numerics;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using Zorvane.Desktop.Audio;
using Zorvane.Desktop.Display;
using Zorvane.Desktop.Input;
using Zorvane.Desktop.Rendering;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// The game in a window: a resizable 1280×720 window paced by its settings (60 frames a second for play), mouse,
/// touch and keys as presses, the scene and its canvases drawn, the mixer played on the sound device when there is
/// one, and the frame rate when asked for. Escape is a game key, so only closing the window ends it.
/// </summary>
internal sealed class WindowHost : IFrameHost, IDisposable
{
    private readonly ILogger _log;
    private readonly FrameRenderer _renderer;
    private readonly AudioOutput _audio;
    private readonly WindowInput _input = new();
    private readonly FrameRateCounter _frameRate = new();
    private readonly DisplaySettings _display;
    private readonly bool _pausesOnFocusLoss;
    private bool _drawnOnce;
    private bool _focused;

    private WindowHost(ILogger log, WindowSettings settings, Task<FontLoad> font)
    {
        _log = log;
        _renderer = new FrameRenderer(log, font);
        _audio = AudioOutput.Open(log);
        _display = new DisplaySettings(capped: settings.FrameCap > 0, frameRateAsked: settings.ShowFrameRate);
        _pausesOnFocusLoss = settings.PausesOnFocusLoss;
    }

    public bool ShouldClose => Raylib.WindowShouldClose();

    public IFrameInput? Input => _input;

    /// <summary>The draw calls of the last frame drawn.</summary>
    public DrawStats LastFrame => _renderer.LastFrame;

    /// <summary>Opens the window; the caller has checked that a display can be opened.</summary>
    /// <param name="font">The text's face, from <see cref="FontLoader.Start"/>, best started well before.</param>
    public static WindowHost Open(ILoggerFactory loggers, WindowSettings settings, Task<FontLoad> font)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Vsync follows the player's setting once the window is open; without a cap it stays off.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "Zorvane");
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetTargetFPS(settings.FrameCap);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new WindowHost(loggers.CreateLogger("Zorvane.Window"), settings, font);
    }

    public float BeginFrame(World world)
    {
        // Losing the focus pauses, as a player who switched away expects; getting it back leaves the menu up.
        bool focused = Raylib.IsWindowFocused();
        if (_focused && !focused && _pausesOnFocusLoss)
            world.Engine.IsPaused = true;
        _focused = focused;
        _display.Follow(world.Engine.Settings);
        // Every canvas, live or not, so one that turns on mid-frame is already sized for the window.
        var screen = ScreenSize();
        if (world.Engine.Scene is { } scene)
            for (int i = 0; i < scene.Canvases.Count; i++)
                scene.Canvases[i].ScreenSize = screen;
        return Raylib.GetFrameTime();
    }

    public void Draw(Engine engine)
    {
        _audio.Sync(engine.Audio);
        Raylib.BeginDrawing();
        _renderer.Draw(engine, ScreenSize());
        if (_display.ShowFrameRate)
            _frameRate.Draw();
        Raylib.EndDrawing();
        if (!_drawnOnce)
            ReportFirstFrame();
    }

    /// <summary>Writes the last frame drawn as a PNG; call right after the loop, before anything else is drawn.</summary>
    public bool SaveScreenshot(string path)
    {
        string fullPath = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.LogError("The screenshot folder for {Path} cannot be created ({Reason})", fullPath, e.Message);
            return false;
        }
        var image = Raylib.LoadImageFromScreen();
        bool written = Raylib.ExportImage(image, fullPath);
        Raylib.UnloadImage(image);
        if (written)
            _log.LogInformation("Screenshot written to {Path}", fullPath);
        else
            _log.LogError("The screenshot could not be written to {Path}", fullPath);
        return written;
    }

    public void LogFrameReport()
    {
        var stats = _renderer.LastFrame;
        _log.LogInformation("Draw calls in the last frame: {Total} (sky {Sky}, meshes {Meshes}, overlay batches {Overlay})",
            stats.Total, stats.Sky, stats.Meshes, stats.Overlay);
    }

    public void Dispose()
    {
        _audio.Dispose();
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Start-up has a budget; this line is how it is measured.</summary>
    private void ReportFirstFrame()
    {
        _drawnOnce = true;
        using var process = Process.GetCurrentProcess();
        _log.LogInformation("First frame drawn {Milliseconds:0} ms after the process started",
            (DateTime.Now - process.StartTime).TotalMilliseconds);
    }

    private static Vector2 ScreenSize() => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
}
