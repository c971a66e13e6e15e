using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Core;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Platform.Tests.Core;

/// <summary>Headless engines with in-memory services, and frame stepping at an exactly representable frame time.</summary>
internal static class TestWorld
{
    /// <summary>One sixteenth of a second: sums of it are exact, so frame counts in tests are not blurred by rounding.</summary>
    public const float Tick = 1f / 16f;

    public const string SceneName = "Test";

    public static Engine CreateEngine() => new(new EngineServices(
        new MemoryPreferenceStore(),
        NullLogger.Instance,
        new NetworkReachability(true),
        new RecordingAnalytics(),
        new LocalSocial(),
        new HouseAdvertising(NullLogger.Instance),
        AdsAppKey: "test-key",
        Seed: 7));

    /// <summary>An engine with the builder registered and its scene loaded.</summary>
    public static Engine Load(Action<Scene> build)
    {
        var engine = CreateEngine();
        engine.RegisterScene(SceneName, build);
        engine.LoadScene(SceneName);
        return engine;
    }

    public static void Run(this Engine engine, int frames, float deltaTime = Tick)
    {
        for (int i = 0; i < frames; i++)
            engine.Step(deltaTime);
    }

    /// <summary>Steps until <paramref name="seconds"/> of real time have passed.</summary>
    public static void RunFor(this Engine engine, float seconds, float deltaTime = Tick) =>
        engine.Run((int)MathF.Round(seconds / deltaTime), deltaTime);

    /// <summary>Managed bytes this thread allocates while stepping the given frames.</summary>
    public static long AllocatedWhileRunning(this Engine engine, int frames, float deltaTime = Tick)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        engine.Run(frames, deltaTime);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
