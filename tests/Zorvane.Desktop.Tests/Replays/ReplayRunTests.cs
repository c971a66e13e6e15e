/*
 * Plays bouts through the game's command line with LaunchRun and judges them by exit code, printed
 * text and the files left on disk. One test records a scripted bout and replays it, another feeds
 * broken files to --replay, and the last drives ReplayShelf directly. Each test instance works in
 * its own temporary folder, which Dispose removes.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Authoring;
using Zorvane.Desktop.Replays;
using Zorvane.Desktop.Tests.Hosting;
using Zorvane.Platform.Replays;

namespace Zorvane.Desktop.Tests.Replays;

/// <summary>Every bout is kept as a replay in the data folder, the last twenty; `--replay` plays one again and touches nothing.</summary>
[Collection(GameSceneCollection.Name)]
public sealed class ReplayRunTests : IDisposable
{
    private readonly TempFolder _temp = new();

    [Fact]
    public void A_won_bout_is_kept_and_its_replay_ends_as_recorded_without_writing_the_data_folder()
    {
        File.WriteAllText(_temp["win.txt"], "1.0 GameStart\n2.0 ActionBtn1\n3.2 ActionBtn1\n4.4 ActionBtn1\n12 GameScene\n");
        string data = _temp["data"];
        var played = LaunchRun.Of(["--headless", "--frames", "900", "--seed", "3", "--data-dir", data, "--script", _temp["win.txt"]], GameSetup.Definition);
        Assert.Equal(0, played.ExitCode);
        string[] kept = Directory.GetFiles(Path.Combine(data, "replays"));
        Assert.Equal(2, kept.Length);
        // Taken after the recording run and before the replay, so that equality at the end shows
        // the replay added, removed, resized or rewrote nothing.
        var before = Snapshot(data);

        var replayed = LaunchRun.Of(["--headless", "--replay", kept.Order(StringComparer.Ordinal).First()], GameSetup.Definition);

        Assert.Equal(0, replayed.ExitCode);
        Assert.Contains("ended as recorded", replayed.Output, StringComparison.Ordinal);
        Assert.Equal(before, Snapshot(data));
    }

    /// <summary>
    /// Each row pairs a file's content with a fragment the error must hold. The last row has the
    /// parts the third one lacks, so it gets as far as the check on the step times.
    /// </summary>
    public static TheoryData<string, string> BadReplays => new()
    {
        { "", "empty" },
        { "{\"Version\": 9}", "version 9" },
        { "{\"Version\": 1, \"Scene\": \"Game\"}", "missing parts" },
        { "not json at all", "cannot be read" },
        { "{\"Version\": 1, \"Scene\": \"Game\", \"StartStore\": [], \"Steps\": [-1], \"Presses\": [], \"EndStore\": []}", "not a time" },
    };

    [Theory]
    [MemberData(nameof(BadReplays))]
    public void A_file_that_is_no_replay_is_refused_with_exit_2_and_a_reason(string content, string reason)
    {
        File.WriteAllText(_temp["bad.json"], content);

        var run = LaunchRun.Of(["--headless", "--replay", _temp["bad.json"]], GameSetup.Definition);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(reason, run.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shelf_keeps_only_the_last_twenty_bouts_in_the_order_they_ended()
    {
        var shelf = new ReplayShelf(_temp["replays"], NullLogger.Instance);
        var bout = new BoutReplay(BoutReplay.CurrentVersion, "Game", 1, false, false, [], [0.5f], [], []);

        // The copies differ only in BoutSeed, which therefore tells which bouts survive.
        for (int i = 0; i < ReplayShelf.Kept + 5; i++)
            shelf.Keep(bout with { BoutSeed = i });
        // Flushed before the folder is listed, so the check does not hang on when the kept bouts
        // reach the disk.
        shelf.Flush();

        var seeds = Directory.GetFiles(_temp["replays"]).Order(StringComparer.Ordinal)
            .Select(f => ReplayFile.Read(f, out _)!.BoutSeed).ToList();
        // With Kept at 20, seeds 0 to 24 go in and 5 to 24 must remain, the file names sorting in
        // the order the bouts were kept.
        Assert.Equal(Enumerable.Range(5, ReplayShelf.Kept), seeds);
    }

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Sorted by path because GetFiles promises no order, and two snapshots are compared item by
    /// item.
    /// </summary>
    private static List<(string, long, DateTime)> Snapshot(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(f => (f, new FileInfo(f).Length, File.GetLastWriteTimeUtc(f)))];
}
