using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Authoring;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Core;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Game.Tests.Support;

/// <summary>The real game scene built headless on an in-memory store, stepped at 60 frames a second.</summary>
internal sealed class GameWorld
{
    public const float Frame = 1f / 60f;

    private static GameWorld? _current;
    private readonly CanvasStack _canvases = new();

    private GameWorld(MemoryPreferenceStore store, int seed)
    {
        Store = store;
        Ads = new HouseAdvertising(NullLogger.Instance);
        Engine = new Engine(new EngineServices(store, Log, Network, Analytics, new LocalSocial(), Ads, "test-key", seed));
        GameSetup.Register(Engine);
        Engine.LoadScene(GameSetup.SceneName);
    }

    public MemoryPreferenceStore Store { get; }
    public WarningLog Log { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();
    public NetworkReachability Network { get; } = new(true);
    public HouseAdvertising Ads { get; }
    public Engine Engine { get; }
    public GameManager Game => GameManager.Instance!;

    /// <summary>The frame time each step uses; a slow machine's window runs at longer frames.</summary>
    public float FrameTime { get; set; } = Frame;
    public UIManager Ui => Game.uiManager;

    /// <summary>Builds the scene on a store prepared by <paramref name="prepare"/>, then runs its first frame.</summary>
    public static GameWorld Start(Action<IPreferenceStore>? prepare = null, int seed = 7)
    {
        // The game's singletons belong to the one scene that is running; close the last test's scene first.
        _current?.Engine.UnloadScene();
        var store = new MemoryPreferenceStore();
        prepare?.Invoke(store);
        var world = new GameWorld(store, seed);
        _current = world;
        world.Step();
        return world;
    }

    public static GameWorld AtLevel(int level, Action<IPreferenceStore>? more = null) =>
        Start(s =>
        {
            s.SetInt("GameLevel", level);
            more?.Invoke(s);
        });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Update(FrameTime);
            Ads.Advance(FrameTime);
            Engine.EndFrame();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Taps the control bound to the operation where a player could tap it; false if none can be reached.</summary>
    public bool Press(string operation, int? argument = null)
    {
        _canvases.Refresh(Engine.Scene);
        return _canvases.PressBound(operation, argument);
    }

    public void AssertNoErrors() => Assert.Empty(Engine.Errors);
}
