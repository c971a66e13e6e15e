using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Services;

namespace Zorvane.Game.Tests.Scenery;

/// <summary>
/// A small scene of scenery on a seeded engine, stepped at 60 frames a second. The end of a bout is announced
/// the way the game does it, through a game manager that is never woken. Disposing unloads the scene, so no
/// spectator stays subscribed to the game's static events after the test.
/// </summary>
internal sealed class SceneryStage : IDisposable
{
    private GameManager _announcer = null!;

    public SceneryStage(Action<Zorvane.Platform.Core.Scene> build, int seed = 1)
    {
        World = new World(new SceneDefinition("scenery", scene =>
        {
            var dormant = scene.CreateObject("Announcer");
            dormant.SetActive(false);
            _announcer = dormant.AddComponent<GameManager>();
            build(scene);
        }), new WorldOptions { Network = new NetworkReachability(false), Seed = seed });
    }

    public World World { get; }
    public Engine Engine => World.Engine;
    public Zorvane.Platform.Core.Scene Scene => Engine.Scene!;

    /// <summary>The first seed whose draws from a fresh engine random satisfy the check.</summary>
    public static int SeedWhere(Func<GameRandom, bool> draws) =>
        Enumerable.Range(0, 10_000).First(seed => draws(new GameRandom(seed)));

    public void Step(int frames = 1) => World.Step(frames);

    public void Run(float seconds) => World.Run(seconds);

    public void Win() => _announcer.AudienceReaction_win();

    public void Lose() => _announcer.AudienceReaction_failed();

    public void Dispose() => World.Close();
}
