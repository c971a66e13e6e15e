using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Authoring;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;

namespace Zorvane.Soak;

/// <summary>
/// One seed's campaign on a fresh in-memory store: the world's frame at 1/60 s, as the headless host runs it, with
/// a press drawn at random every short while as the frame's input, until the time is up or no scene load has come
/// for too long.
/// </summary>
internal sealed class CampaignPlay : IFrameInput
{
    private const float Frame = 1f / 60f;
    private const int ErrorsKept = 3;
    private const int PressesKept = 12;

    private readonly SeedSettings _settings;
    private readonly Random _random;
    private readonly MemoryAnalytics _analytics = new();
    private readonly HouseAdvertising _ads = new(NullLogger.Instance, closesItself: true);
    private readonly PressLog _taken = new(PressesKept);
    private readonly World _world;
    private PressDeck? _deck;
    private Scene? _scene;
    private double _lastLoadAt;
    private double _nextPressAt;
    private long _frames;
    private int _sceneLoads;
    private int _level;
    private int _highestLevel;
    private int _wraps;
    private int _presses;
    private int _pressesTaken;

    private CampaignPlay(SeedSettings settings)
    {
        _settings = settings;
        _random = new Random(settings.Seed);
        _world = new World(GameSetup.Definition, new WorldOptions
        {
            Network = new NetworkReachability(!settings.Offline),
            Analytics = _analytics,
            Ads = _ads,
            Seed = settings.Seed,
        });
    }

    private Engine Engine => _world.Engine;

    /// <summary>The frame's input: a press drawn among what is on screen, when one is due.</summary>
    public void Route(CanvasStack canvases)
    {
        if (Now >= _nextPressAt)
            Press(canvases);
    }

    /// <summary>Operations among <paramref name="names"/> that no control of a freshly built scene is bound to.</summary>
    public static List<string> Unbound(IReadOnlyList<string> names)
    {
        var world = new World(GameSetup.Definition);
        try
        {
            return PressDeck.Unbound(world.Engine.Scene!, names);
        }
        finally
        {
            world.Close();
        }
    }

    /// <summary>The campaign level in the store: the level the next bout is fought at.</summary>
    public static int Level(Engine engine) => engine.Store.GetInt("GameLevel", 1);

    /// <summary>Plays the seed to the end; <paramref name="progress"/> hears the numbers so far every so often.</summary>
    public static SeedReport Play(SeedSettings settings, Action<SeedReport>? progress = null)
    {
        var play = new CampaignPlay(settings);
        var watch = Stopwatch.StartNew();
        try
        {
            return play.Run(progress, watch);
        }
        catch (Exception e)
        {
            return play.Report(watch, null, $"{e.GetType().Name}: {e.Message}");
        }
        finally
        {
            play._world.Close();
        }
    }

    private SeedReport Run(Action<SeedReport>? progress, Stopwatch watch)
    {
        double nextProgress = _settings.ProgressEvery;
        while (Now < _settings.Seconds)
        {
            Step();
            if (Engine.Scene != _scene)
                Loaded();
            else if (Now - _lastLoadAt >= _settings.StallSeconds)
                return Report(watch, ScreenProbe.Capture(Engine, _ads, _world.Input, _lastLoadAt, _taken.Describe()), null);
            if (Now >= nextProgress)
            {
                progress?.Invoke(Report(watch, null, null));
                nextProgress += _settings.ProgressEvery;
            }
        }
        return Report(watch, null, null);
    }

    private double Now => Engine.Clock.UnscaledTime;

    private void Step()
    {
        _world.Frame(Frame, this);
        _frames++;
    }

    private void Press(CanvasStack canvases)
    {
        _nextPressAt = Now + _settings.GapMin + _random.NextDouble() * (_settings.GapMax - _settings.GapMin);
        if (_deck is null || !_deck.TryDraw(_random, canvases, _settings.Blind, out var choice))
            return;
        _presses++;
        if (!canvases.PressBound(choice.Operation, choice.Argument))
            return;
        _pressesTaken++;
        _taken.Add(choice, Now);
    }

    /// <summary>A new scene is up: count it, and read the level it plays; a lower level than before means the campaign wrapped.</summary>
    private void Loaded()
    {
        if (_scene is not null)
            _sceneLoads++;
        _scene = Engine.Scene;
        _lastLoadAt = Now;
        _deck = _scene is null ? null : PressDeck.From(_scene, _settings.LeaveOut);
        int level = Level(Engine);
        if (level < _level)
            _wraps++;
        _level = level;
        _highestLevel = Math.Max(_highestLevel, level);
    }

    private SeedReport Report(Stopwatch watch, StallReport? stall, string? crash)
    {
        var errors = Engine.Errors;
        return new SeedReport(_settings.Seed, Now, _frames, watch.Elapsed.TotalSeconds, Count(ProgressionStatus.Complete), Count(ProgressionStatus.Fail), _sceneLoads,
            Math.Max(_highestLevel, Level(Engine)), _wraps, _presses, _pressesTaken, errors.Count, [.. errors.Distinct().Take(ErrorsKept)], stall, crash);
    }

    private int Count(ProgressionStatus status) => _analytics.Events.Count(e => e.Status == status);
}
