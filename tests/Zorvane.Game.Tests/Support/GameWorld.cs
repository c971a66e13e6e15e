using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Authoring;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Physics;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Game.Tests.Support;

/// <summary>The real game scene built headless on an in-memory store, stepped at 60 frames a second.</summary>
internal sealed class GameWorld
{
    public const float Frame = 1f / 60f;

    private static GameWorld? _current;

    private GameWorld(MemoryPreferenceStore store, int seed)
    {
        Store = store;
        World = new World(GameSetup.Definition, new WorldOptions
        {
            Store = store, Log = Log, Network = Network, Analytics = Analytics, Ads = Ads, AdsAppKey = "test-key", Seed = seed,
        });
    }

    /// <summary>The world the game runs in: every frame of a test is its frame.</summary>
    public World World { get; }

    public MemoryPreferenceStore Store { get; }
    public WarningLog Log { get; } = new();
    public MemoryAnalytics Analytics { get; } = new();
    public NetworkReachability Network { get; } = new(true);
    public HouseAdvertising Ads { get; } = new(NullLogger.Instance);
    public Engine Engine => World.Engine;
    public GameManager Game => GameManager.Instance!;

    /// <summary>The frame time each step uses; a slow machine's window runs at longer frames.</summary>
    public float FrameTime
    {
        get => World.FrameTime;
        set => World.FrameTime = value;
    }
    public UIManager Ui => Game.uiManager;

    /// <summary>Builds the scene on a store prepared by <paramref name="prepare"/>, then runs its first frame.</summary>
    public static GameWorld Start(Action<IPreferenceStore>? prepare = null, int seed = 7)
    {
        // The game's singletons belong to the one scene that is running; close the last test's scene first.
        CloseLast();
        var store = new MemoryPreferenceStore();
        prepare?.Invoke(store);
        var world = new GameWorld(store, seed);
        _current = world;
        world.Step();
        return world;
    }

    /// <summary>Closes the last test's scene, so a world built here owns the game's singletons.</summary>
    public static void CloseLast()
    {
        _current?.World.Close();
        _current = null;
    }

    public static GameWorld AtLevel(int level, Action<IPreferenceStore>? more = null) =>
        Start(s =>
        {
            s.SetInt("GameLevel", level);
            more?.Invoke(s);
        });

    /// <summary>A bout under way at the level: started with the default style, the computer's own attack timer out of the way.</summary>
    public static GameWorld InBout(int level)
    {
        var world = AtLevel(level);
        world.Press(nameof(GameManager.GameStart));
        world.Run(0.5f);
        world.Press(nameof(StyleSelection.StyleSelecyion), -1);
        world.Game.aController.WaitForaction = 10000f;
        world.Run(0.5f);
        return world;
    }

    public void Step(int frames = 1) => World.Step(frames);

    /// <summary>Steps until the condition holds or the time is up; whether it holds.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        for (int i = 0; i < World.FramesIn(seconds) && !done(); i++)
            Step();
        return done();
    }

    /// <summary>The fighter's body volume, the collider a landed hit names.</summary>
    public Collider BodyOf(Characters fighter) =>
        Engine.Scene!.FindAll<Collider>().First(c => c.Owner.Tag == (fighter.Isplayer ? "Player" : "Enemy"));

    public void Run(float seconds) => World.Run(seconds);

    /// <summary>Taps the control bound to the operation where a player could tap it; false if none can be reached.</summary>
    public bool Press(string operation, int? argument = null) => World.Press(operation, argument);

    public void AssertNoErrors() => Assert.Empty(Engine.Errors);
}
