/*
 * Times ScriptRunner.PressDue against a one-button world, first with an empty list and then with
 * 200 000 entries, to show whether waiting entries cost anything per frame. Both rounds share one
 * world, but each gets a new runner and a discarded warm-up of 2 000 frames before the 20 000
 * measured. The budget is only printed, and the exit code is 0 whatever the figures.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;
using Zorvane.Platform.UI;

namespace Zorvane.Bench;

/// <summary>What the script runner costs a frame while its entries wait, with none pending and with 200 000 pending.</summary>
internal static class ScriptRunnerBench
{
    private const int Frames = 20_000;
    private const string SceneName = "One button";

    public static int Run()
    {
        var world = CreateWorld();
        foreach (int waiting in new[] { 0, 200_000 })
        {
            var runner = new ScriptRunner(Waiting(waiting));
            Measure(world, runner, Frames / 10);
            var (microseconds, allocated) = Measure(world, runner, Frames);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"script runner with {waiting} entries waiting: {microseconds:F3} µs a frame, {allocated} bytes allocated a frame (budget 0)"));
        }
        return 0;
    }

    /// <summary>
    /// The button carries the name Go, which the waiting entries also use, and its handler does
    /// nothing.
    /// </summary>
    private static World CreateWorld() =>
        new(new SceneDefinition(SceneName, scene =>
        {
            var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
            var button = scene.CreateObject("Go", canvas.Owner);
            button.AddComponent<UiRect>().Size = new Vector2(200f, 100f);
            button.AddComponent<Image>();
            button.AddComponent<Button>().Bind("Go", static () => { });
        }), new WorldOptions { Network = new NetworkReachability(false), Seed = 1 });

    /// <summary>Entries due long after the measurement ends.</summary>
    private static List<ScriptEntry> Waiting(int count) =>
        Enumerable.Range(1, count).Select(line => new ScriptEntry("bench.txt", line, ScriptParser.MaxSeconds, "Go", null)).ToList();

    /// <summary>The runner's share of each frame: the world steps, and the runner is timed on its own between frames.</summary>
    private static (double Microseconds, long Allocated) Measure(World world, ScriptRunner runner, int frames)
    {
        // Start and Stop without a reset let the watch add up the PressDue calls alone, leaving
        // out world.Step. The byte count is taken round the whole loop, so it includes the step,
        // and its integer division shows less than one byte a frame as 0.
        var watch = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            world.Step();
            watch.Start();
            runner.PressDue(world.Engine, world.Input);
            watch.Stop();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMicroseconds / frames, allocated / frames);
    }
}
