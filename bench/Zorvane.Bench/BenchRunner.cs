/*
 * Sets up one seeded level-6 bout and measures it in a fixed order: a discarded warm-up, frame
 * times with buttons pressed, allocation without presses, then scene reloads. The steps share one
 * world and reach the game through the static GameManager.Instance. Reloads come last because they
 * leave the bout that the earlier steps need. Budgets are only printed; the exit code depends on
 * component errors alone.
 */
using System.Diagnostics;
using System.Globalization;
using Zorvane.Authoring;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Bench;

/// <summary>Plays a bout headless with both fighters busy and reports frame times, allocations and reload times.</summary>
internal static class BenchRunner
{
    private const float Frame = HeadlessHost.DefaultFrameTime;

    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], CultureInfo.InvariantCulture, out int n) ? n : 3600;
        var world = CreateWorld();
        StartBout(world);
        Warm(world);
        var (p50, p99, max) = FrameTimes(world, frames);
        long allocated = AllocationPerFrame(world, 600);
        var reload = ReloadTimes(world, 20);
        var engine = world.Engine;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frame work over {frames} frames: p50 {p50:F3} ms, p99 {p99:F3} ms, max {max:F3} ms (budget p99 < 1 ms)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"allocated per frame in a steady bout: {allocated} bytes (budget 0)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"scene reload: median {reload.Median:F2} ms, max {reload.Max:F2} ms (budget < 50 ms)"));
        Console.WriteLine($"errors raised by components: {engine.Errors.Count}");
        return engine.Errors.Count == 0 ? 0 : 1;
    }

    private static World CreateWorld()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("GameLevel", 6);
        return new World(GameSetup.Definition, new WorldOptions { Store = store, Network = new NetworkReachability(false), Seed = 1 });
    }

    /// <summary>Starts a level-6 bout with the default style, so the computer fighter attacks on its timer.</summary>
    private static void StartBout(World world)
    {
        world.Frame(Frame);
        GameManager.Instance!.GameStart();
        world.Frame(Frame);
        GameManager.Instance!.CardSelectionStart();
        // Fighters that cannot be knocked out keep the bout going for the whole measurement.
        GameManager.Instance!.pController.HealthValue = 1e9f;
        GameManager.Instance!.aController.HealthValue = 1e9f;
    }

    /// <summary>
    /// Runs 600 frames, 14 of them with a press, so that JIT compilation and first-use work fall
    /// outside the timings.
    /// </summary>
    private static void Warm(World world)
    {
        for (int i = 0; i < 600; i++)
            Press(world, i);
    }

    /// <summary>
    /// Times each frame together with its press, then reads percentiles by index from the sorted
    /// array: for 3600 frames p50 is times[1800], p99 is times[3564] and the maximum is
    /// times[3599]. One frame in 45 carries a press, about 2.2 %, enough to weigh on p99.
    /// </summary>
    private static (double P50, double P99, double Max) FrameTimes(World world, int frames)
    {
        var times = new double[frames];
        var watch = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            watch.Restart();
            Press(world, i);
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return (times[frames / 2], times[(int)(frames * 0.99)], times[^1]);
    }

    /// <summary>
    /// Steps the world without presses. The counter covers the current thread alone, and the
    /// integer division rounds down: fewer than 600 bytes over 600 frames shows as 0.
    /// </summary>
    private static long AllocationPerFrame(World world, int frames)
    {
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
            world.Frame(Frame);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    private static (double Median, double Max) ReloadTimes(World world, int count)
    {
        var times = new double[count];
        var watch = new Stopwatch();
        for (int i = 0; i < count; i++)
        {
            watch.Restart();
            // The instance is read again on each pass, since loading the scene can replace it; the
            // frame that follows is timed as part of the reload.
            GameManager.Instance!.GameScene();
            world.Frame(Frame);
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return (times[count / 2], times[^1]);
    }

    /// <summary>One frame, with the player pressing a button now and then as a player would.</summary>
    private static void Press(World world, int frame)
    {
        var game = GameManager.Instance!;
        // Frames 0, 45, 90 and 135 press buttons 1 to 4, and frame 180 starts again at 1.
        if (frame % 45 == 0)
        {
            switch (frame / 45 % 4)
            {
                case 0: game.ActionBtn1(); break;
                case 1: game.ActionBtn2(); break;
                case 2: game.ActionBtn3(); break;
                default: game.ActionBtn4(); break;
            }
        }
        world.Frame(Frame);
    }
}
