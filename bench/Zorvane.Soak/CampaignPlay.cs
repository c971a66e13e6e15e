using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Authoring;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Soak;

/// <summary>
/// One seed's campaign on a fresh in-memory store: the frame the headless host runs, at 1/60 s, with a press
/// drawn at random every short while, until the time is up or no scene load has come for too long.
/// </summary>
internal sealed class CampaignPlay
{
    private const float Frame = 1f / 60f;
    private const int ErrorsKept = 3;
    private const int PressesKept = 12;

    private readonly SeedSettings _settings;
    private readonly Random _random;
    private readonly WinCounter _wins = new();
    private readonly HouseAdvertising _ads = new(NullLogger.Instance);
    private readonly CanvasStack _canvases = new();
    private readonly PressLog _taken = new(PressesKept);
    private readonly Engine _engine;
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
        var services = new EngineServices(new MemoryPreferenceStore(), NullLogger.Instance, new NetworkReachability(!settings.Offline), _wins,
            new LocalSocial(), _ads, "soak", settings.Seed);
        _engine = new Engine(services);
        GameSetup.Register(_engine);
    }

    /// <summary>Operations among <paramref name="names"/> that no control of a freshly built scene is bound to.</summary>
    public static List<string> Unbound(IReadOnlyList<string> names)
    {
        var play = new CampaignPlay(new SeedSettings(0, 0, 0, 0, 0, true, false, 0, []));
        play._engine.LoadScene(GameSetup.SceneName);
        try
        {
            return PressDeck.Unbound(play._engine.Scene!, names);
        }
        finally
        {
            play._engine.UnloadScene();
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
            play._engine.UnloadScene();
        }
    }

    private SeedReport Run(Action<SeedReport>? progress, Stopwatch watch)
    {
        _engine.LoadScene(GameSetup.SceneName);
        double nextProgress = _settings.ProgressEvery;
        while (Now < _settings.Seconds)
        {
            Step();
            if (_engine.Scene != _scene)
                Loaded();
            else if (Now - _lastLoadAt >= _settings.StallSeconds)
                return Report(watch, ScreenProbe.Capture(_engine, _ads, _canvases, _lastLoadAt, _taken.Describe()), null);
            if (Now >= nextProgress)
            {
                progress?.Invoke(Report(watch, null, null));
                nextProgress += _settings.ProgressEvery;
            }
        }
        return Report(watch, null, null);
    }

    private double Now => _engine.Clock.UnscaledTime;

    /// <summary>The shipped headless frame, with the press after the update so it sees the screen as laid out.</summary>
    private void Step()
    {
        _engine.Update(Frame);
        if (Now >= _nextPressAt)
            Press();
        _ads.Advance(_engine.Clock.UnscaledDeltaTime);
        if (_ads.CanClose)
            _ads.Close();
        _engine.EndFrame();
        _frames++;
    }

    private void Press()
    {
        _nextPressAt = Now + _settings.GapMin + _random.NextDouble() * (_settings.GapMax - _settings.GapMin);
        _canvases.Refresh(_engine.Scene);
        if (_deck is null || !_deck.TryDraw(_random, _canvases, _settings.Blind, out var choice))
            return;
        _presses++;
        if (!_canvases.PressBound(choice.Operation, choice.Argument))
            return;
        _pressesTaken++;
        _taken.Add(choice, Now);
    }

    /// <summary>A new scene is up: count it, and read the level it plays; a lower level than before means the campaign wrapped.</summary>
    private void Loaded()
    {
        if (_scene is not null)
            _sceneLoads++;
        _scene = _engine.Scene;
        _lastLoadAt = Now;
        _deck = _scene is null ? null : PressDeck.From(_scene, _settings.LeaveOut);
        int level = Level(_engine);
        if (level < _level)
            _wraps++;
        _level = level;
        _highestLevel = Math.Max(_highestLevel, level);
    }

    private SeedReport Report(Stopwatch watch, StallReport? stall, string? crash)
    {
        var errors = _engine.Errors;
        return new SeedReport(_settings.Seed, Now, _frames, watch.Elapsed.TotalSeconds, _wins.Won, _wins.Lost, _sceneLoads,
            Math.Max(_highestLevel, Level(_engine)), _wraps, _presses, _pressesTaken, errors.Count, [.. errors.Distinct().Take(ErrorsKept)], stall, crash);
    }
}
