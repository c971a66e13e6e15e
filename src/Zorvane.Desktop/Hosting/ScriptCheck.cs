using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Desktop.CommandLine;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// Reads a script and checks its operations against a freshly built scene, before the data folder is touched:
/// the scene is built in a throwaway engine with a memory store and no log, then unloaded again.
/// </summary>
internal static class ScriptCheck
{
    private const string NothingScene = "(script check: nothing)";

    /// <summary>The script's entries, or the errors (file and line) that stop the start.</summary>
    public static ScriptParseResult Load(string path, LaunchOptions options, GameDefinition game)
    {
        if (ScriptFile.Read(path, out string text) is { } unreadable)
            return new ScriptParseResult([], [unreadable]);
        var parsed = ScriptParser.Parse(text, path);
        if (!parsed.Succeeded)
            return new ScriptParseResult([], [.. parsed.Errors, new ScriptError(path, 0, ScriptParser.LineForm)]);
        var unbound = AgainstFreshScene(parsed.Entries, options, game);
        return unbound.Count == 0 ? parsed : new ScriptParseResult([], unbound);
    }

    private static IReadOnlyList<ScriptError> AgainstFreshScene(IReadOnlyList<ScriptEntry> entries, LaunchOptions options, GameDefinition game)
    {
        var services = new EngineServices(new MemoryPreferenceStore(), NullLogger.Instance, new NetworkReachability(!options.Offline),
            new DiscardingAnalytics(), new LocalSocial(), new HouseAdvertising(NullLogger.Instance), "", options.Seed);
        var engine = new Engine(services);
        game.Register(engine);
        engine.LoadScene(game.SceneName);
        var errors = ScriptRunner.Check(entries, engine.Scene!);
        // Loading an empty scene unloads the checked one, so none of its objects (singletons above all) outlive it.
        engine.RegisterScene(NothingScene, static _ => { });
        engine.LoadScene(NothingScene);
        return errors;
    }
}
