using Microsoft.Extensions.Logging;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Audio;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Services;
using Zorvane.Platform.Settings;
using Zorvane.Platform.Storage;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Core;

/// <summary>
/// Owns the clock, the services and the active scene, and runs one frame in a fixed order: clock, starts,
/// fixed physics steps, per-frame calls, timed sequences, animation, after-frame calls, cameras; then, at the end of
/// the frame, destroyed objects leave, a requested reload happens and the store commits.
/// </summary>
public sealed class Engine
{
    private const int MaxFixedStepsPerFrame = 8;

    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<string> _errors = [];
    private readonly Random _boutSeeds;
    private int? _nextBoutSeed;
    private string? _pendingReload;
    private bool _commitFailing;
    private float _fixedTimeOwed;

    public Engine(EngineServices services)
    {
        Store = services.Store;
        Log = services.Log;
        Network = services.Network;
        Analytics = services.Analytics;
        Social = services.Social;
        Ads = services.Ads;
        AdsAppKey = services.AdsAppKey;
        // Each scene load draws its random from a seed of its own, so one bout can be replayed on its own; the first
        // load uses the run's seed itself.
        _nextBoutSeed = services.Seed;
        _boutSeeds = services.Seed is int seed ? new Random(seed) : new Random();
        Random = new GameRandom(services.Seed);
        Sequencer = new Sequencer(Clock, Report);
        Settings = new PlayerSettings(Store, Audio);
    }

    public Clock Clock { get; } = new();
    public GameRandom Random { get; }
    public ILogger Log { get; }
    public IPreferenceStore Store { get; }
    public NetworkReachability Network { get; }
    public IAnalytics Analytics { get; }
    public ISocial Social { get; }
    public IAdvertising Ads { get; }

    /// <summary>The advertising app key, a setting; never logged.</summary>
    public string AdsAppKey { get; }
    public AudioMixer Audio { get; } = new();

    /// <summary>The player's own settings, read from the store at start; they apply as they change.</summary>
    public PlayerSettings Settings { get; }
    public Scene? Scene { get; private set; }

    /// <summary>
    /// True while a full-screen advert holds the game or the game is paused: game time, starts, physics, per-frame
    /// calls, sequences, animation, cameras and sound stand still, and input reaches only the canvases that stay live.
    /// </summary>
    public bool IsSuspended { get; private set; }

    /// <summary>What suspends the next update, asked now: a pause or an advert that came up since the last one counts.</summary>
    public bool SuspendsNextUpdate => IsPaused || Ads.IsShowingFullScreen;

    /// <summary>What the player pressed with last: a mouse or touch, the keyboard or a pad.</summary>
    public InputDevice LastInputDevice { get; internal set; }

    /// <summary>The game asked to close: the host finishes the frame, saves and leaves.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The player paused the game (or the window lost focus): it is suspended, and so are the adverts' own clocks.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The seed the current scene's random started from.</summary>
    public int BoutSeed { get; private set; }

    /// <summary>Raised as a scene is about to be built, before any of it reads the store.</summary>
    public event Action<string>? SceneLoading;

    /// <summary>Raised when a button is pressed, after its operations ran.</summary>
    public event Action<Button>? ButtonPressed;

    /// <summary>Unhandled errors raised by components; each was logged and the game went on.</summary>
    public IReadOnlyList<string> Errors => _errors;

    internal Sequencer Sequencer { get; }

    public void RegisterScene(string name, Action<Scene> builder) => _builders[name] = builder;

    /// <summary>Unloads the active scene, if any, and builds the named one now; a replay gives the seed its random starts from.</summary>
    public void LoadScene(string name, int? boutSeed = null)
    {
        if (!_builders.TryGetValue(name, out var build))
            throw new ArgumentException($"No scene is registered as '{name}'.", nameof(name));
        Scene?.Unload();
        Sequencer.StopAll();
        BoutSeed = boutSeed ?? _nextBoutSeed ?? _boutSeeds.Next();
        _nextBoutSeed = null;
        Random.Reseed(BoutSeed);
        _fixedTimeOwed = 0f;
        SceneLoading?.Invoke(name);
        var scene = new Scene(this, name);
        Scene = scene;
        build(scene);
        scene.FinishBuilding();
    }

    /// <summary>Unloads the active scene, as when the game closes: every live component is disabled and destroyed.</summary>
    public void UnloadScene()
    {
        Scene?.Unload();
        Sequencer.StopAll();
        Scene = null;
    }

    /// <summary>Asks for the named scene to be loaded again at the end of the current frame.</summary>
    public void ReloadScene(string name) => _pendingReload = name;

    /// <summary>Everything of a frame before drawing; the world runs it inside its frame.</summary>
    internal void Update(float realDeltaTime)
    {
        IsSuspended = SuspendsNextUpdate;
        Clock.Advance(realDeltaTime, IsSuspended);
        Audio.Held = IsSuspended;
        var scene = Scene;
        if (scene is null)
            return;
        if (IsSuspended)
        {
            scene.RunStarts(suspended: true);
            scene.RunFrame(suspended: true);
            scene.Systems.LayoutCanvases();
            return;
        }
        scene.RunStarts();
        StepPhysics(scene);
        scene.RunFrame(suspended: false);
        Sequencer.Step();
        scene.Systems.UpdateAnimation(Clock.DeltaTime, Clock.UnscaledDeltaTime);
        scene.RunAfterFrame();
        scene.Systems.UpdateCameras(Clock.UnscaledDeltaTime);
        scene.Systems.LayoutCanvases();
        Audio.Advance(Clock.UnscaledDeltaTime);
    }

    /// <summary>Everything of a frame after drawing.</summary>
    internal void EndFrame()
    {
        Scene?.FlushDestroyed();
        if (_pendingReload is { } name)
        {
            _pendingReload = null;
            LoadScene(name);
        }
        CommitStore();
    }

    /// <summary>
    /// One physics step per whole fixed step of scaled time owed. Starts run first so a component activated last
    /// frame is started before it hears a contact; a frame that owes more than a few steps drops the rest.
    /// </summary>
    private void StepPhysics(Scene scene)
    {
        float step = Clock.FixedDeltaTime;
        if (step <= 0f)
            return;
        _fixedTimeOwed += Clock.DeltaTime;
        for (int i = 0; i < MaxFixedStepsPerFrame && _fixedTimeOwed >= step; i++)
        {
            _fixedTimeOwed -= step;
            scene.Systems.StepPhysics(step);
        }
        if (_fixedTimeOwed >= step)
            _fixedTimeOwed = 0f;
    }

    /// <summary>A store that cannot be written (a full disk, say) costs the saving, not the game; it is said once until saving works again.</summary>
    private void CommitStore()
    {
        try
        {
            Store.Commit();
            _commitFailing = false;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or System.Data.Common.DbException)
        {
            if (!_commitFailing)
                Log.LogError(e, "Progress could not be saved; the game goes on and keeps trying");
            _commitFailing = true;
        }
    }

    /// <summary>Runs one lifecycle call, reporting what it throws. Pass a static lambda: a bound method would allocate per call.</summary>
    internal void Guard(Component component, Action<Component> call)
    {
        try
        {
            call(component);
        }
        catch (Exception e)
        {
            Report(component, e);
        }
    }

    public void RequestQuit() => QuitRequested = true;

    internal void NotePress(Button button) => ButtonPressed?.Invoke(button);

    internal void Report(Component component, Exception error)
    {
        string line = $"{component.GetType().Name} on '{component.Owner.Name}': {error.GetType().Name}: {error.Message}";
        _errors.Add(line);
        Log.LogError(error, "Unhandled error in {Component}", line);
    }
}
