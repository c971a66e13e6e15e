using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;
using Zorvane.Platform.UI;

namespace Zorvane.Bench;

/// <summary>What the script runner costs a frame while its entries wait, with none pending and with 200 000 pending.</summary>
internal static class ScriptRunnerBench
{
    private const float Frame = 1f / 60f;
    private const int Frames = 20_000;
    private const string SceneName = "One button";

    public static int Run()
    {
        var engine = CreateEngine();
        foreach (int waiting in new[] { 0, 200_000 })
        {
            var runner = new ScriptRunner(Waiting(waiting));
            Measure(engine, runner, Frames / 10);
            var (microseconds, allocated) = Measure(engine, runner, Frames);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"script runner with {waiting} entries waiting: {microseconds:F3} µs a frame, {allocated} bytes allocated a frame (budget 0)"));
        }
        return 0;
    }

    private static Engine CreateEngine()
    {
        var services = new EngineServices(new MemoryPreferenceStore(), NullLogger.Instance, new NetworkReachability(false), new DiscardingAnalytics(),
            new LocalSocial(), new HouseAdvertising(NullLogger.Instance), "bench", Seed: 1);
        var engine = new Engine(services);
        engine.RegisterScene(SceneName, scene =>
        {
            var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
            var button = scene.CreateObject("Go", canvas.Owner);
            button.AddComponent<UiRect>().Size = new Vector2(200f, 100f);
            button.AddComponent<Image>();
            button.AddComponent<Button>().Bind("Go", static () => { });
        });
        engine.LoadScene(SceneName);
        return engine;
    }

    /// <summary>Entries due long after the measurement ends.</summary>
    private static List<ScriptEntry> Waiting(int count) =>
        Enumerable.Range(1, count).Select(line => new ScriptEntry("bench.txt", line, ScriptParser.MaxSeconds, "Go", null)).ToList();

    private static (double Microseconds, long Allocated) Measure(Engine engine, ScriptRunner runner, int frames)
    {
        var watch = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            engine.Update(Frame);
            watch.Start();
            runner.PressDue(engine);
            watch.Stop();
            engine.EndFrame();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMicroseconds / frames, allocated / frames);
    }
}
