using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Game.Tests.Models;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Game.Tests.Scenery;

/// <summary>
/// A small scene of scenery on a seeded engine, stepped at 60 frames a second. The end of a bout is announced
/// the way the game does it, through a game manager that is never woken. Disposing unloads the scene, so no
/// spectator stays subscribed to the game's static events after the test.
/// </summary>
internal sealed class SceneryStage : IDisposable
{
    public const float Frame = 1f / 60f;

    private GameManager _announcer = null!;

    public SceneryStage(Action<Zorvane.Platform.Core.Scene> build, int seed = 1)
    {
        var services = new EngineServices(new MemoryPreferenceStore(), NullLogger.Instance, new NetworkReachability(false),
            new QuietAnalytics(), new LocalSocial(), new HouseAdvertising(NullLogger.Instance), "test-key", seed);
        Engine = new Engine(services);
        Engine.RegisterScene("scenery", scene =>
        {
            var dormant = scene.CreateObject("Announcer");
            dormant.SetActive(false);
            _announcer = dormant.AddComponent<GameManager>();
            build(scene);
        });
        Engine.LoadScene("scenery");
    }

    public Engine Engine { get; }
    public Zorvane.Platform.Core.Scene Scene => Engine.Scene!;

    /// <summary>The first seed whose draws from a fresh engine random satisfy the check.</summary>
    public static int SeedWhere(Func<GameRandom, bool> draws) =>
        Enumerable.Range(0, 10_000).First(seed => draws(new GameRandom(seed)));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Engine.Step(Frame);
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    public void Win() => _announcer.AudienceReaction_win();

    public void Lose() => _announcer.AudienceReaction_failed();

    public void Dispose() => Engine.UnloadScene();
}
