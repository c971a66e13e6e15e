using System.Runtime.CompilerServices;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;

namespace Zorvane.Platform.Tests.Core;

/// <summary>Headless worlds with in-memory services, and frame stepping at an exactly representable frame time.</summary>
internal static class TestWorld
{
    /// <summary>One sixteenth of a second: sums of it are exact, so frame counts in tests are not blurred by rounding.</summary>
    public const float Tick = 1f / 16f;

    public const string SceneName = "Test";

    // Tests hold the engine they look into; its frames still run through the world that owns it.
    private static readonly ConditionalWeakTable<Engine, World> Worlds = new();

    /// <summary>A world with the builder's scene loaded, on a memory store, seeded and with analytics kept in memory.</summary>
    public static World Create(Action<Scene> build, WorldOptions? options = null)
    {
        var world = new World(new SceneDefinition(SceneName, build), options ?? new WorldOptions { Analytics = new MemoryAnalytics(), AdsAppKey = "test-key", Seed = 7 });
        Worlds.Add(world.Engine, world);
        return world;
    }

    /// <summary>The engine of a world with the builder's scene loaded.</summary>
    public static Engine Load(Action<Scene> build) => Create(build).Engine;

    /// <summary>The world that owns this engine.</summary>
    public static World World(this Engine engine) =>
        Worlds.TryGetValue(engine, out var world) ? world : throw new InvalidOperationException("This engine was not made by TestWorld.");

    /// <summary>One frame of the world that owns this engine.</summary>
    public static void Frame(this Engine engine, float deltaTime = Tick) => engine.World().Frame(deltaTime);

    public static void Run(this Engine engine, int frames, float deltaTime = Tick)
    {
        for (int i = 0; i < frames; i++)
            engine.Frame(deltaTime);
    }

    /// <summary>Steps until <paramref name="seconds"/> of real time have passed.</summary>
    public static void RunFor(this Engine engine, float seconds, float deltaTime = Tick)
    {
        var world = engine.World();
        world.FrameTime = deltaTime;
        world.Run(seconds);
    }

    /// <summary>
    /// Managed bytes this thread allocates while stepping the given frames, the least of three rounds: an allocation
    /// every frame shows in each, while a one-off of the runtime's own (a method compiled again) shows in one only.
    /// </summary>
    public static long AllocatedWhileRunning(this Engine engine, int frames, float deltaTime = Tick)
    {
        long least = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            engine.Run(frames, deltaTime);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
