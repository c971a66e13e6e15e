using System.Globalization;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Zorvane.Desktop.CommandLine;
using Zorvane.Desktop.Replays;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// Start-up shared by both hosts: the data folder, the log, the store and services, the engine with the scene
/// loaded. Disposing it commits and closes the store, then flushes the log.
/// </summary>
internal sealed class GameSession : IDisposable
{
    private const string AdsAppKeyVariable = "ZORVANE_ADS_APP_KEY";

    private readonly IPreferenceStore _store;

    private readonly WorldOptions _worldOptions;
    private readonly ReplayShelf? _replays;

    private GameSession(ILoggerFactory loggers, IPreferenceStore store, WorldOptions worldOptions, ReplayShelf? replays)
    {
        Loggers = loggers;
        _store = store;
        _worldOptions = worldOptions;
        _replays = replays;
        Log = loggers.CreateLogger("Zorvane.Host");
    }

    public World World { get; private set; } = null!;
    public ILogger Log { get; }
    public ILoggerFactory Loggers { get; }

    /// <param name="openWindow">
    /// Opens the window and its host on this thread while the log opens on a thread of its own and the store, then the
    /// scene, on another (all are slow to start) and the assets are still being made; what it logs waits for the log.
    /// </param>
    public static GameSession Start(LaunchOptions options, string dataDir, SceneDefinition game, ScriptRunner? script, HostEnvironment environment,
        Action<ILoggerFactory>? openWindow = null)
    {
        string? folderProblem = CreateFolder(dataDir);
        var loggers = new PendingLoggerFactory(() => LogSetup.Create(folderProblem is null ? Path.Combine(dataDir, "logs") : null, environment.Error));
        var log = loggers.CreateLogger("Zorvane.Host");
        bool adsKeySet = environment.Variable(AdsAppKeyVariable) is { Length: > 0 };
        log.LogInformation("Zorvane starting: data folder {Folder}, {Mode}, seed {Seed}, network {Network}, advert app key {KeyState}",
            dataDir, options.Headless ? "headless" : "window", options.Seed?.ToString(CultureInfo.InvariantCulture) ?? "random",
            options.Offline ? "offline" : "reachable", adsKeySet ? "set" : "not set");
        if (folderProblem is not null)
            log.LogError("The data folder {Folder} cannot be created ({Reason}); progress will not be saved this time", dataDir, folderProblem);
        // A thread of its own: the pool's threads are all busy making the assets.
        var building = Task.Factory.StartNew(() => Build(options, dataDir, folderProblem is null, game, script, environment, loggers),
            TaskCreationOptions.LongRunning);
        try
        {
            openWindow?.Invoke(loggers);
        }
        catch
        {
            Abandon(building);
            throw;
        }
        return building.GetAwaiter().GetResult();
    }

    /// <summary>Closes the world (the bout under way is kept as a replay), waits for the replays, then the store and the log.</summary>
    public void Dispose()
    {
        World?.Close();
        _replays?.Flush();
        (_store as IDisposable)?.Dispose();
        Loggers.Dispose();
    }

    /// <summary>The store, then the world with the scene loaded; a scene that fails to build is logged and closes the session.</summary>
    private static GameSession Build(LaunchOptions options, string dataDir, bool folderReady, SceneDefinition game, ScriptRunner? script,
        HostEnvironment environment, PendingLoggerFactory loggers)
    {
        var store = OpenStore(dataDir, folderReady, loggers.CreateLogger("Zorvane.Store"), loggers.CreateLogger("Zorvane.Host"));
        var replays = folderReady ? new ReplayShelf(Path.Combine(dataDir, "replays"), loggers.CreateLogger("Zorvane.Replays")) : null;
        var session = new GameSession(loggers, store, WorldOptionsFor(options, dataDir, script, environment, loggers, store, replays), replays);
        try
        {
            session.World = new World(game, session._worldOptions);
            return session;
        }
        catch (Exception e)
        {
            session.Log.LogCritical(e, "The scene '{Scene}' could not be built", game.Name);
            session.Dispose();
            throw;
        }
    }

    /// <summary>The window could not be opened: the session being built is closed once it is done.</summary>
    private static void Abandon(Task<GameSession> building)
    {
        try
        {
            building.GetAwaiter().GetResult().Dispose();
        }
        catch (Exception) when (building.IsFaulted)
        {
            // A scene that failed to build was logged and closed its session; the window's failure is the one to report.
        }
    }

    /// <summary>The services the world runs on.</summary>
    private static WorldOptions WorldOptionsFor(LaunchOptions options, string dataDir, ScriptRunner? script, HostEnvironment environment,
        ILoggerFactory loggers, IPreferenceStore store, ReplayShelf? replays)
    {
        string adsAppKey = environment.Variable(AdsAppKeyVariable) ?? "";
        return new WorldOptions
        {
            Store = store,
            Log = loggers.CreateLogger(LogSetup.GameCategory),
            Network = new NetworkReachability(!options.Offline),
            Analytics = new FileAnalytics(Path.Combine(dataDir, "analytics.jsonl"), loggers.CreateLogger("Zorvane.Analytics")),
            Ads = new HouseAdvertising(loggers.CreateLogger("Zorvane.Ads"), closesItself: options.Headless),
            AdsAppKey = adsAppKey,
            Seed = options.Seed,
            LateInput = script,
            RecordBouts = replays is null ? null : replays.Keep,
            AdvertsCloseThemselves = options.Headless,
        };
    }

    private static string? CreateFolder(string dataDir)
    {
        try
        {
            Directory.CreateDirectory(dataDir);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return e.Message;
        }
    }

    private static IPreferenceStore OpenStore(string dataDir, bool folderReady, ILogger storeLog, ILogger log)
    {
        if (!folderReady)
            return new MemoryPreferenceStore();
        string path = Path.Combine(dataDir, "preferences.db");
        try
        {
            return SqlitePreferenceStore.Open(path, storeLog);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            log.LogError("The preference store {Path} cannot be opened ({Reason}); playing from defaults, progress will not be saved this time",
                path, e.Message);
            return new MemoryPreferenceStore();
        }
    }
}
