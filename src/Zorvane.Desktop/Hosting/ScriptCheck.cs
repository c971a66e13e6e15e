using Zorvane.Desktop.CommandLine;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// Reads a script and checks its operations against a freshly built scene, before the data folder is touched:
/// the scene is built in a throwaway world with a memory store and no log, then closed again.
/// </summary>
internal static class ScriptCheck
{
    /// <summary>The script's entries, or the errors (file and line) that stop the start.</summary>
    public static ScriptParseResult Load(string path, LaunchOptions options, SceneDefinition game)
    {
        if (ScriptFile.Read(path, out string text) is { } unreadable)
            return new ScriptParseResult([], [unreadable]);
        var parsed = ScriptParser.Parse(text, path);
        if (!parsed.Succeeded)
            return new ScriptParseResult([], [.. parsed.Errors, new ScriptError(path, 0, ScriptParser.LineForm)]);
        var unbound = AgainstFreshScene(parsed.Entries, options, game);
        return unbound.Count == 0 ? parsed : new ScriptParseResult([], unbound);
    }

    private static IReadOnlyList<ScriptError> AgainstFreshScene(IReadOnlyList<ScriptEntry> entries, LaunchOptions options, SceneDefinition game)
    {
        var world = new World(game, new WorldOptions { Network = new NetworkReachability(!options.Offline), Seed = options.Seed });
        var errors = ScriptRunner.Check(entries, world.Engine.Scene!);
        // Closing unloads the checked scene, so none of its objects (singletons above all) outlive it.
        world.Close();
        return errors;
    }
}
