/*
 * Runs the launcher from arguments to exit code and checks what it leaves on disk. Exit code 2
 * marks a refused start, 1 a scene that fails to build, and 0 a finished run, even when progress
 * could not be saved. Most tests play the small TapGame headless for a fixed number of frames,
 * then open the preference file or the log to see what happened. Each test works in its own
 * temporary folder.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Authoring;
using Zorvane.Desktop.Hosting;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Storage;

namespace Zorvane.Desktop.Tests.Hosting;

/// <summary>
/// The last test builds the real game, whose singletons are static, so the whole class joins the
/// collection that runs alone.
/// </summary>
[Collection(GameSceneCollection.Name)]
public sealed class LauncherTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public static TheoryData<string[], string> RefusedStarts => new()
    {
        { ["--headless", "--frames", "abc"], "abc" },
        { ["--headless", "--frames", "0"], "--frames needs a whole number from 1 to 2147483647" },
        { ["--headless", "--frames", "-4"], "--frames needs a whole number from 1 to 2147483647" },
        { ["--headless", "--frames"], "--frames" },
        { ["--headless", "--seed", "1.5"], "1.5" },
        { ["--headless", "--seed", "4294967296"], "4294967296" },
        { ["--headless", "--speed", "2"], "--speed" },
        { ["--headless", "play"], "play" },
        { ["--headless", "--screenshot", "{tmp}/shot.png"], "--screenshot needs a window" },
        { ["--headless", "--fps"], "--fps needs a window" },
        { ["--headless", "maybe", "--screenshot", "{tmp}/shot.png"], "maybe" },
        { ["--screenshot", "{tmp}/shot.jpg"], ".png" },
        { ["--headless", "--data-dir", ""], "--data-dir needs a non-empty value" },
        { ["--headless", "--script", "{tmp}/missing.txt"], "missing.txt: the script cannot be read" },
        { ["--headless", "--script", "{tmp}/typo.txt"], "typo.txt:2: 'soon' is not a time" },
        { ["--headless", "--script", "{tmp}/unbound.txt"], "unbound.txt:3: no control of the scene is bound to Dance" },
        { ["--frames", "5"], "no display could be opened (DISPLAY is not set); use --headless" },
    };

    [Theory]
    [MemberData(nameof(RefusedStarts))]
    public void A_refused_start_exits_with_2_says_why_and_writes_nothing(string[] args, string reason)
    {
        File.WriteAllText(_temp["typo.txt"], "1 Tap\nsoon Tap\n");
        File.WriteAllText(_temp["unbound.txt"], "1 Tap\n# next\n2 Dance\n");
        string dataDir = _temp["data"], envDir = _temp["env"];
        // A row that sets --data-dir itself keeps its own value. The others get a folder whose
        // absence can be checked afterwards.
        var withData = args.Contains("--data-dir") ? args : [.. args, "--data-dir", dataDir];

        // The variable and the home folder also point into the temporary folder, so a start that
        // fell back to either would leave a trace there.
        var run = LaunchRun.Of(withData.Select(a => a.Replace("{tmp}", _temp.Path, StringComparison.Ordinal)).ToList(), TapGame.Definition,
            new Dictionary<string, string?> { ["ZORVANE_DATA_DIR"] = envDir, ["HOME"] = _temp["home"] });

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(reason, run.Error, StringComparison.Ordinal);
        Assert.False(Directory.Exists(dataDir) || Directory.Exists(envDir) || Directory.Exists(_temp["home"]), "nothing may be written");
    }

    [Fact]
    public void A_headless_run_plays_its_script_stops_after_its_frames_and_keeps_what_was_stored()
    {
        // The taps at 0, 0.5 and 1.0 are counted, which gives the 3 expected below, and the one at
        // 9 comes after the last of the 120 frames. Reveal finds no control it can press, which is
        // logged without ending the run.
        File.WriteAllText(_temp["taps.txt"], "0 Tap\n0.5 Tap  # again\n1.0 Reveal\n1.0 Tap\n9 Tap\n");
        string dataDir = _temp["data"];

        var run = LaunchRun.Of(["--headless", "--frames", "120", "--seed", "-5", "--offline", "--script", _temp["taps.txt"], "--data-dir", dataDir], TapGame.Definition);

        Assert.Equal(0, run.ExitCode);
        // The file is opened anew after the run, so the count must have reached the disk and not
        // just the memory of the game.
        using var store = SqlitePreferenceStore.Open(Path.Combine(dataDir, "preferences.db"), NullLogger.Instance);
        Assert.Equal(3, store.GetInt(TapGame.TapsKey, 0));
        Assert.False(store.HasKey("revealed"));
        string log = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(dataDir, "logs"), "zorvane-*.log")));
        Assert.Contains("Script " + _temp["taps.txt"] + ":3: no visible, interactable control for Reveal", log, StringComparison.Ordinal);
        Assert.Contains("stopped after 120 frames", log, StringComparison.Ordinal);
        Assert.DoesNotContain(TapGame.DiagnosticLine, log, StringComparison.Ordinal); // debug level, below what the file keeps
    }

    /// <summary>
    /// The launcher blocks its thread, so the body runs as a task, and the time limit can then fail
    /// the test even if a tap hangs.
    /// </summary>
    [Fact(Timeout = 20_000)]
    public Task A_locked_preference_file_neither_stops_nor_stalls_the_game_and_is_reported() => Task.Run(() =>
    {
        File.WriteAllText(_temp["taps.txt"], "0 Tap\n0.5 Tap\n");
        string dataDir = _temp["data"];
        // A first run creates the preference file, so that there is a database to lock.
        Assert.Equal(0, LaunchRun.Of(["--headless", "--frames", "1", "--data-dir", dataDir], TapGame.Definition).ExitCode);

        // Another program in the middle of a write, all through the run. A store that waited on it would hang each tap.
        using (var other = new SqliteConnection($"Data Source={Path.Combine(dataDir, "preferences.db")};Pooling=False"))
        {
            // Pooling is off so that disposing the connection really closes the file. This ends
            // the open transaction and frees the lock before the folder is deleted.
            other.Open();
            using var begin = other.CreateCommand();
            // IMMEDIATE takes the write lock at once, whereas a plain BEGIN would take none until
            // its first write.
            begin.CommandText = "BEGIN IMMEDIATE";
            begin.ExecuteNonQuery();

            var run = LaunchRun.Of(["--headless", "--frames", "60", "--script", _temp["taps.txt"], "--data-dir", dataDir], TapGame.Definition);

            Assert.Equal(0, run.ExitCode);
        }
        // Both runs log to this folder, so the texts below are looked for anywhere in the file.
        string log = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(dataDir, "logs"), "zorvane-*.log")));
        Assert.Contains("Progress is not being saved", log, StringComparison.Ordinal);
        Assert.Contains("database is locked", log, StringComparison.Ordinal);
        Assert.Contains("stopped after 60 frames", log, StringComparison.Ordinal);
    }, TestContext.Current.CancellationToken);

    [Fact]
    public void The_data_folder_comes_from_the_environment_when_no_option_names_one()
    {
        string fromVariable = _temp["from-variable"];

        var run = LaunchRun.Of(["--headless", "--frames", "1"], TapGame.Definition, new Dictionary<string, string?> { ["ZORVANE_DATA_DIR"] = fromVariable });

        Assert.Equal(0, run.ExitCode);
        Assert.True(File.Exists(Path.Combine(fromVariable, "preferences.db")));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_still_lets_the_game_run_without_saving()
    {
        // A file stands where the parent folder would have to be, so the data folder cannot be
        // made.
        File.WriteAllText(_temp["occupied"], "a file, not a folder");

        var run = LaunchRun.Of(["--headless", "--frames", "3", "--data-dir", _temp["occupied/data"]], TapGame.Definition);

        Assert.Equal(0, run.ExitCode);
        // The launcher must not clear the way by removing the file.
        Assert.True(File.Exists(_temp["occupied"]));
    }

    [Theory]
    [InlineData("--frames", "5")]
    [InlineData("--script", "{tmp}/taps.txt")]
    public void A_scene_that_fails_to_build_stops_the_start_with_1_and_says_why(string option, string value)
    {
        File.WriteAllText(_temp["taps.txt"], "1 Tap\n");
        // The error comes from the scene's own builder. The --script row matters because operation
        // names are checked against the controls of the scene, which is another reason to build
        // it.
        var broken = new SceneDefinition("Broken", _ => throw new InvalidOperationException("the arena is missing"));

        var run = LaunchRun.Of(["--headless", option, value.Replace("{tmp}", _temp.Path, StringComparison.Ordinal), "--data-dir", _temp["data"]], broken);

        // The arguments are valid here, so the code is 1 and not the 2 of a refused start.
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("the arena is missing", run.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_game_itself_runs_headless_through_the_host()
    {
        // This uses the definition of the real game, where the other tests use TapGame or a broken
        // scene.
        var run = LaunchRun.Of(["--headless", "--frames", "30", "--seed", "1", "--data-dir", _temp["game"]], GameSetup.Definition);

        Assert.Equal(0, run.ExitCode);
        Assert.True(File.Exists(_temp["game/preferences.db"]));
    }

    public void Dispose() => _temp.Dispose();
}
