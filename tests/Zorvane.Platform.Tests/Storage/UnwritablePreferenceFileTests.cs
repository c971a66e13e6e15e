/*
 * Puts an obstacle on a preference file and checks what the store returns, what the file holds and
 * what is logged, before and after the obstacle goes. Prepare fills the file through a store of
 * its own, then a second store meets the obstacle. FileContent reads the file over a separate
 * connection, so it shows what was saved and not what the store remembers. Time passes for the
 * store only through _clock, so a test must advance it by RetryInterval before a Commit can try
 * the file again.
 */
using System.Runtime.Versioning;
using Microsoft.Extensions.Logging;
using Zorvane.Platform.Storage;

namespace Zorvane.Platform.Tests.Storage;

/// <summary>
/// A preference file the store cannot write: writes never throw nor wait, reads come from memory, one warning says so,
/// and once the file can be written again everything held in memory reaches it. A store that waited on a lock as
/// SQLite's command timeout does (30 s) runs into the test's timeout.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class UnwritablePreferenceFileTests : IDisposable
{
    /// <summary>
    /// Milliseconds: 10 s, well under the 30 s a blocked SQLite command would take. The bodies run
    /// inside Task.Run because a test that blocks its own thread could not be timed out.
    /// </summary>
    private const int Patience = 10_000;

    private readonly TempDirectory _directory = new();
    private readonly ListLogger _log = new();
    private readonly SteppedClock _clock = new();

    private string FilePath => _directory.File("prefs.db");

    public void Dispose() => _directory.Dispose();

    [Theory(Timeout = Patience)]
    [InlineData(FileObstacle.ReadOnly, true)]
    [InlineData(FileObstacle.Locked, true)]
    [InlineData(FileObstacle.Locked, false)]
    public Task Writes_stay_in_memory_until_the_file_can_be_written_then_all_of_them_reach_it(string kind, bool beforeOpening) => Task.Run(() =>
    {
        Prepare(("kept", 1), ("replaced", 2));
        // With beforeOpening the store has to open a file that is already obstructed; otherwise
        // the obstacle arrives after a normal open. Either way it is declared after the store, so
        // it is disposed first.
        FileObstacle? early = beforeOpening ? FileObstacle.Put(kind, FilePath) : null;
        using SqlitePreferenceStore store = Open();
        using FileObstacle obstacle = early ?? FileObstacle.Put(kind, FilePath);

        store.SetInt("replaced", 20);
        store.SetFloat("volume", 0.5f);
        store.Commit();
        store.SetInt("level", 7);
        store.Commit();
        // The obstacle is still there when the interval ends, so the next Commit fails again. The
        // single log entry asserted below shows that a repeated failure adds no second warning.
        _clock.Advance(SqlitePreferenceStore.RetryInterval);
        store.Commit();

        Assert.Equal((1, 20, 0.5f, 7), (store.GetInt("kept", 0), store.GetInt("replaced", 0), store.GetFloat("volume", 0f), store.GetInt("level", 0)));
        // The file still has 2 for "replaced" while the store already answers 20.
        Assert.Equal([["kept", 1L], ["replaced", 2L]], FileContent());
        (LogLevel level, string warning) = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains("Progress is not being saved", warning, StringComparison.Ordinal);
        Assert.Contains(kind == FileObstacle.Locked ? "locked" : "read-only", warning, StringComparison.Ordinal);

        obstacle.Remove();
        store.Commit();
        Assert.Equal(2, FileContent().Count); // tried again only once the retry interval is over: nothing per frame
        _clock.Advance(SqlitePreferenceStore.RetryInterval);
        store.Commit();

        Assert.Equal([["kept", 1L], ["level", 7L], ["replaced", 20L], ["volume", 0.5]], FileContent());
        Assert.Equal(2, _log.Entries.Count);
        Assert.Equal(LogLevel.Information, _log.Entries[1].Level);
        Assert.Contains("saved again", _log.Entries[1].Message, StringComparison.Ordinal);
    }, TestContext.Current.CancellationToken);

    [Fact(Timeout = Patience)]
    public Task DeleteAll_while_the_file_is_locked_erases_the_file_once_it_is_free() => Task.Run(() =>
    {
        Prepare(("old", 1));
        using SqlitePreferenceStore store = Open();
        using (FileObstacle.Put(FileObstacle.Locked, FilePath))
        {
            // The order matters: the erase has to reach the file before "new" does, or "new" would
            // be wiped along with "old".
            store.DeleteAll();
            store.SetInt("new", 2);
            store.Commit();
            Assert.Equal([["old", 1L]], FileContent());
        }

        _clock.Advance(SqlitePreferenceStore.RetryInterval);
        store.Commit();

        Assert.Equal([["new", 2L]], FileContent());
        Assert.False(store.HasKey("old"));
    }, TestContext.Current.CancellationToken);

    [Theory(Timeout = Patience)]
    [InlineData(FileObstacle.ReadOnly)]
    [InlineData(FileObstacle.Locked)]
    public Task Closing_while_the_file_cannot_be_written_does_not_throw_and_says_what_was_lost(string kind) => Task.Run(() =>
    {
        Prepare(("kept", 1));
        using (FileObstacle.Put(kind, FilePath))
        {
            // Disposed by hand inside the block, so that closing happens while the obstacle is
            // still in place.
            SqlitePreferenceStore store = Open();
            store.SetInt("late", 5);
            store.Commit();

            store.Dispose();
        }

        Assert.Equal([["kept", 1L]], FileContent());
        (LogLevel level, string message) = _log.Entries[^1];
        // The loss is the last entry and an error, unlike the warning given while a retry is still
        // possible.
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains("they are lost", message, StringComparison.Ordinal);
        using SqlitePreferenceStore reopened = Open();
        Assert.Equal(1, reopened.GetInt("kept", 0));
    }, TestContext.Current.CancellationToken);

    /// <summary>A file as the game leaves it: written by the store, in WAL mode, closed.</summary>
    private void Prepare(params (string Key, int Value)[] entries)
    {
        using SqlitePreferenceStore store = Open();
        // There is no Commit here; the entries must be in the file once the store is disposed at
        // the end of the method. This store shares _log with the test, so a normal run must log
        // nothing or the entry counts would be off.
        foreach ((string key, int value) in entries)
            store.SetInt(key, value);
    }

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(FilePath, _log, _clock);

    private List<object?[]> FileContent() => RawSqlite.Rows(FilePath, "SELECT key, value FROM preferences ORDER BY key");
}
