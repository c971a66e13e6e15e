/*
 * Runs a case through warm-up frames, then frames timed by a FrameMeter, then frames counted by
 * GlCounters, all in one window and one world and all driven by the same Frame step.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Platform.Hosting;

namespace Zorvane.Bench.Window;

/// <summary>A case played in the game's own window, uncapped: the frame the player gets, overlay and all.</summary>
internal static class GameRun
{
    public static CaseResult Run(WindowCase benchCase, RunSettings settings)
    {
        using var window = GameWindow.Open(NullLoggerFactory.Instance);
        var bench = new BenchWorld(benchCase);
        var world = bench.World;
        var host = window.Host;
        // Set before StartBout, whose undrawn play-in takes this delegate off and puts it back
        // afterwards.
        world.Draw = host.Draw;
        Frame(bench, host);
        bench.StartBout();
        for (int i = 0; i < settings.WarmFrames; i++)
            Frame(bench, host);
        var meter = new FrameMeter(settings.Frames);
        meter.Start();
        while (!meter.Full)
        {
            Frame(bench, host);
            meter.Tick();
        }
        var timed = meter.Stop();
        // Counting starts only once the meter has stopped, so the queries stay out of the timed
        // frames.
        var counters = new GlCounters();
        counters.Begin();
        for (int i = 0; i < settings.CountedFrames; i++)
            Frame(bench, host);
        var counts = counters.End();
        if (settings.ScreenshotPath is { } path)
            host.SaveScreenshot(path);
        return Results.From(benchCase, "game", timed, window.DrawCalls, counts, settings.CountedFrames);
    }

    private static void Frame(BenchWorld bench, IFrameHost host)
    {
        // The same seconds feed the press schedule and the world, so presses keep to play time.
        float seconds = host.BeginFrame(bench.World);
        bench.Press(seconds);
        bench.World.Frame(seconds, host.Input);
    }
}
