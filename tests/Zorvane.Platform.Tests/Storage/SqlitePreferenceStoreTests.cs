/*
 * Runs the shared contract against SqlitePreferenceStore, then tests what is special to a store
 * kept in a file: durability, allocation, table layout, unusable files and lifetime. Each test has
 * its own temporary directory and a logger that collects entries, so an empty log means the file
 * was accepted as healthy. RawSqlite prepares and inspects files without going through the store.
 * Tests of unusable files share one course: write the file, open the store on it, then compare the
 * bytes moved aside and check for a single warning.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using SQLitePCL;
using Zorvane.Platform.Storage;

namespace Zorvane.Platform.Tests.Storage;

/// <summary>The shared contract, with every reopen a real close and reopen of the file.</summary>
public sealed class SqlitePreferenceStoreContractTests : PreferenceStoreContract
{
    private readonly TempDirectory _directory = new();
    private readonly ListLogger _log = new();

    private string FilePath => _directory.File("prefs.db");

    protected override IPreferenceStore CreateStore() => SqlitePreferenceStore.Open(FilePath, _log);

    protected override IPreferenceStore Reopen(IPreferenceStore store)
    {
        store.Commit();
        ((IDisposable)store).Dispose();
        // Opens the same path again, so the values the contract then reads must have come through
        // the file.
        IPreferenceStore reopened = SqlitePreferenceStore.Open(FilePath, _log);
        // A rejected file would be moved aside with a warning and replaced by an empty store.
        // Checking the log here reports that as what it is, and not as a puzzling missing value.
        Assert.Empty(_log.Entries);
        return reopened;
    }

    protected override void Dispose(bool disposing)
    {
        // The store has its file open, so it is closed before the directory is deleted.
        base.Dispose(disposing);
        if (disposing)
            _directory.Dispose();
    }
}

/// <summary>
/// Works with a fixed clock, which makes the name of a file moved aside known in advance.
/// </summary>
public sealed class SqlitePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// The two-hour offset is deliberate: 08:07:09 local is 06:07:09 UTC, so a stamp made from
    /// local time would not match.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2031, 4, 5, 8, 7, 9, TimeSpan.FromHours(2));
    private const string NowStamp = "20310405T060709Z"; // Now, in UTC

    private readonly TempDirectory _directory = new();
    private readonly ListLogger _log = new();

    private string FilePath => _directory.File("prefs.db");

    public void Dispose() => _directory.Dispose();

    /// <summary>
    /// Uses the test's usual file unless a path is given; the crash tests pass their copies.
    /// </summary>
    private SqlitePreferenceStore Open(string? path = null) =>
        SqlitePreferenceStore.Open(path ?? FilePath, _log, new FixedClock(Now));

    // ---- persistence and durability ----

    [Fact]
    public void Committed_values_survive_closing_and_reopening()
    {
        // The block closes the first store before the second opens, so the two never share the
        // file.
        using (SqlitePreferenceStore store = Open())
        {
            store.SetInt("audio.muted", 1);
            store.SetFloat("audio.volume", 0.8f);
            store.SetInt("video.width", 2560);
            store.Commit();
        }

        using SqlitePreferenceStore reopened = Open();
        Assert.Equal(1, reopened.GetInt("audio.muted", 0));
        Assert.Equal(0.8f, reopened.GetFloat("audio.volume", 0f));
        Assert.Equal(2560, reopened.GetInt("video.width", 0));
        Assert.False(reopened.HasKey("video.height"));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void Dispose_commits_pending_writes()
    {
        // Commit is not called, which leaves Dispose as the only thing that can save the value.
        using (SqlitePreferenceStore store = Open())
            store.SetInt("k", 5);

        using SqlitePreferenceStore reopened = Open();
        Assert.Equal(5, reopened.GetInt("k", 0));
    }

    [Fact]
    public void A_crash_keeps_what_was_committed_and_loses_what_was_not()
    {
        using SqlitePreferenceStore store = Open();
        store.SetInt("committed", 1);
        store.SetFloat("changed", 1f);
        store.Commit();
        store.SetInt("uncommitted", 2);
        // Overwrites a committed value, so the copy taken before the next commit must give back
        // the old 1 and not just lack a new key.
        store.SetFloat("changed", 2f);

        // The files as a power cut or a killed process would leave them right now, the store still open.
        string beforeCommit = CopyAsCrashed(FilePath, _directory.File("crash-before-commit.db"));
        // One copy is taken before this commit and one after it, both with the store open, so
        // nothing that Dispose does can help the recovery.
        store.Commit();
        string afterCommit = CopyAsCrashed(FilePath, _directory.File("crash-after-commit.db"));

        using (SqlitePreferenceStore recovered = Open(beforeCommit))
        {
            Assert.Equal(1, recovered.GetInt("committed", 0));
            Assert.Equal(1f, recovered.GetFloat("changed", 0f));
            Assert.False(recovered.HasKey("uncommitted"));
        }
        using (SqlitePreferenceStore recovered = Open(afterCommit))
        {
            Assert.Equal(1, recovered.GetInt("committed", 0));
            Assert.Equal(2f, recovered.GetFloat("changed", 0f));
            Assert.Equal(2, recovered.GetInt("uncommitted", 0));
        }
        // Recovering from a leftover WAL is normal work for SQLite and must not be taken for
        // damage.
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_crash_before_commit_undoes_DeleteAll()
    {
        using SqlitePreferenceStore store = Open();
        store.SetInt("k", 1);
        store.Commit();
        // The deletion stays pending like any other write, so a copy made now must still contain
        // the key.
        store.DeleteAll();

        string beforeCommit = CopyAsCrashed(FilePath, _directory.File("crash-before-commit.db"));
        store.Commit();
        string afterCommit = CopyAsCrashed(FilePath, _directory.File("crash-after-commit.db"));

        using (SqlitePreferenceStore recovered = Open(beforeCommit))
            Assert.Equal(1, recovered.GetInt("k", 0));
        using (SqlitePreferenceStore recovered = Open(afterCommit))
            Assert.False(recovered.HasKey("k"));
    }

    [Fact]
    public void Another_reader_sees_writes_only_once_they_are_committed()
    {
        using SqlitePreferenceStore store = Open();
        store.SetInt("k", 1);
        using SqliteConnection reader = RawSqlite.Open(FilePath);

        // The query also needs the table to exist, so it shows that opening creates the table at
        // once while the row still waits for the commit.
        Assert.Equal(0L, RawSqlite.Scalar(reader, "SELECT count(*) FROM preferences"));
        store.Commit();
        Assert.Equal(1L, RawSqlite.Scalar(reader, "SELECT value FROM preferences WHERE key = 'k'"));
    }

    [Fact]
    public void Values_are_stored_with_their_type()
    {
        using (SqlitePreferenceStore store = Open())
        {
            store.SetInt("i", -12);
            store.SetFloat("f", 0.75f);
            store.SetFloat("whole", 3f);
        }

        // 3f comes back from the file as the integer 3. The type column is therefore the only
        // thing that tells a float entry from an int entry with the same value.
        List<object?[]> rows = RawSqlite.Rows(FilePath, "SELECT key, type, value FROM preferences ORDER BY key");
        Assert.Collection(rows,
            row => Assert.Equal(["f", "float", 0.75], row),
            row => Assert.Equal(["i", "int", -12L], row),
            row => Assert.Equal(["whole", "float", 3L], row)); // NUMERIC keeps integral values as integers
    }

    [Fact]
    public void Commit_with_nothing_written_touches_nothing_and_allocates_nothing()
    {
        using SqlitePreferenceStore store = Open();
        store.SetInt("k", 1);
        store.Commit();
        byte[] database = File.ReadAllBytes(FilePath);
        // In WAL mode a commit goes to this file first, so comparing the database file alone would
        // miss a needless write.
        byte[] wal = File.ReadAllBytes(FilePath + "-wal");

        // The counter covers the current thread only, which is where Commit is called.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
            store.Commit();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(database, File.ReadAllBytes(FilePath));
        Assert.Equal(wal, File.ReadAllBytes(FilePath + "-wal"));
    }

    [Fact]
    public void Committing_changes_allocates_nothing_and_writes_them()
    {
        using SqlitePreferenceStore store = Open();
        // Warm-up: first-time costs such as JIT compilation and statement preparation fall outside
        // the measured rounds.
        for (int i = 0; i < 50; i++)
            SetAndCommit(store, i);

        // The least of three rounds: a one-off allocation of the runtime's own cannot fail it, a steady one still does.
        long least = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 200; i++)
                SetAndCommit(store, i);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
        List<object?[]> rows = RawSqlite.Rows(FilePath, "SELECT key, type, value FROM preferences ORDER BY key");
        // The last pass has i = 199, which gives 199.5 and 199. The check proves the measured
        // commits really wrote and were not free because they did nothing.
        Assert.Equal([["RemainingTime", "float", 199.5], ["Revive", "int", 199L]], rows);

        static void SetAndCommit(SqlitePreferenceStore store, int i)
        {
            // Both values differ from the previous call's, also when a round starts over at 0, so
            // each commit has changes to write.
            store.SetFloat("RemainingTime", i + 0.5f);
            store.SetInt("Revive", i);
            store.Commit();
        }
    }

    [Fact]
    public void Reads_come_from_memory_not_from_the_file()
    {
        using SqlitePreferenceStore store = Open();
        store.SetInt("k", 1);
        store.SetFloat("f", 2f);
        store.Commit();

        // Removes the rows through a separate connection, so correct answers afterwards can only
        // come from the store's memory.
        RawSqlite.Execute(FilePath, "DELETE FROM preferences");

        Assert.Equal(1, store.GetInt("k", 0));
        Assert.Equal(2f, store.GetFloat("f", 0f));
        Assert.True(store.HasKey("k"));
    }

    [Fact]
    public void A_set_and_its_commit_allocate_nothing_beyond_what_sqlite_itself_does()
    {
        // Dividing by many calls spreads out a stray allocation: 100 bytes once would show as 0.05
        // per call.
        const int Iterations = 2000;
        using SqlitePreferenceStore store = Open();

        // The baseline: the same upsert and its transaction, prepared once, executed with values bound once (so nothing is boxed).
        string baselinePath = _directory.File("baseline.db");
        using SqliteConnection connection = RawSqlite.Open(baselinePath);
        RawSqlite.Execute(connection, "PRAGMA journal_mode = WAL");
        RawSqlite.Execute(connection, RawSqlite.ExpectedTableSql);
        using SqliteCommand begin = Prepared(connection, "BEGIN IMMEDIATE");
        using SqliteCommand commit = Prepared(connection, "COMMIT");
        using SqliteCommand upsert = connection.CreateCommand();
        upsert.CommandText = "INSERT INTO preferences(key, type, value) VALUES ($key, $type, $value) " +
                             "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value";
        upsert.Parameters.Add("$key", SqliteType.Text).Value = "volume";
        upsert.Parameters.Add("$type", SqliteType.Text).Value = "int";
        upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value", Value = 1 });
        upsert.Prepare();

        // One call covers the whole cycle of begin, upsert and commit, and is the ceiling for the
        // three measurements below.
        double baseline = BytesPerCall(() =>
        {
            begin.ExecuteNonQuery();
            upsert.ExecuteNonQuery();
            commit.ExecuteNonQuery();
        });
        // TickCount gives an int that changes over time without allocating anything itself.
        double setInt = BytesPerCall(() => store.SetInt("volume", Environment.TickCount));
        double setFloat = BytesPerCall(() => store.SetFloat("volume", Environment.TickCount * 0.5f));
        double setAndCommit = BytesPerCall(() =>
        {
            store.SetInt("volume", Environment.TickCount);
            store.Commit();
        });

        // The limit is the baseline and not zero, because the SQLite library may allocate in its
        // own calls. The message carries both figures for a failing run.
        Assert.True(setInt <= baseline, $"SetInt allocates {setInt} B per call, SQLite alone {baseline} B.");
        Assert.True(setFloat <= baseline, $"SetFloat allocates {setFloat} B per call, SQLite alone {baseline} B.");
        Assert.True(setAndCommit <= baseline, $"SetInt and Commit allocate {setAndCommit} B per call, SQLite alone {baseline} B.");

        static double BytesPerCall(Action action)
        {
            // Runs the action unmeasured first, so that one-time costs are not counted for either
            // side.
            for (int i = 0; i < 200; i++)
                action();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Iterations; i++)
                action();
            // The cast keeps the fraction; integer division would turn a small steady cost into 0.
            return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Iterations;
        }

        static SqliteCommand Prepared(SqliteConnection connection, string sql)
        {
            SqliteCommand command = connection.CreateCommand();
            command.CommandText = sql;
            // Compiles the statement ahead of time, so the baseline contains only its execution.
            command.Prepare();
            return command;
        }
    }

    // ---- the file ----

    [Fact]
    public void The_table_has_exactly_its_three_typed_columns_and_key()
    {
        // Opening and closing without a write must be enough to create the table.
        using (Open())
        {
        }

        Assert.Equal(RawSqlite.ExpectedTableSql,
            RawSqlite.Scalar(FilePath, "SELECT sql FROM sqlite_schema WHERE type = 'table' AND name = 'preferences'"));
        // The figures are the NOT NULL flag and the position in the primary key. The key column
        // shows 0 for the first because SQLite does not imply NOT NULL for a TEXT primary key.
        List<object?[]> columns = RawSqlite.Rows(FilePath, "SELECT name, type, \"notnull\", pk FROM pragma_table_info('preferences')");
        Assert.Collection(columns,
            c => Assert.Equal(["key", "TEXT", 0L, 1L], c),
            c => Assert.Equal(["type", "TEXT", 1L, 0L], c),
            c => Assert.Equal(["value", "NUMERIC", 1L, 0L], c));
        // The index is the one SQLite makes by itself for the primary key. Any further object
        // would add a row and fail the check.
        List<object?[]> objects = RawSqlite.Rows(FilePath, "SELECT type, name FROM sqlite_schema ORDER BY name");
        Assert.Collection(objects,
            o => Assert.Equal(["table", "preferences"], o),
            o => Assert.Equal(["index", "sqlite_autoindex_preferences_1"], o));
    }

    [Fact]
    public void The_file_is_in_WAL_mode()
    {
        using SqlitePreferenceStore store = Open();
        store.SetInt("k", 1);
        store.Commit();

        Assert.Equal("wal", RawSqlite.Scalar(FilePath, "PRAGMA journal_mode"));
        // Has to be checked while the store is open, since SQLite deletes the -wal file when the
        // last connection closes cleanly.
        Assert.True(File.Exists(FilePath + "-wal"));
    }

    [Fact]
    public void A_missing_directory_is_created()
    {
        // None of the three directory levels exists yet.
        string path = Path.Combine(_directory.Path, "a", "b", "c", "prefs.db");
        using (SqlitePreferenceStore store = Open(path))
        {
            store.SetInt("k", 1);
            Assert.Equal(path, store.FilePath);
        }

        using SqlitePreferenceStore reopened = Open(path);
        Assert.Equal(1, reopened.GetInt("k", 0));
    }

    [Fact]
    public void A_relative_path_is_resolved_against_the_current_directory()
    {
        string relative = Path.GetRelativePath(Environment.CurrentDirectory, FilePath);
        using SqlitePreferenceStore store = Open(relative);
        // FilePath must be the absolute path even though a relative one was passed in.
        Assert.Equal(FilePath, store.FilePath);
    }

    [Fact]
    public void An_empty_file_is_taken_as_a_new_store()
    {
        // SQLite treats a file of zero length as an empty database, so it is set up as a new store
        // and not moved aside.
        File.WriteAllBytes(FilePath, []);

        using (SqlitePreferenceStore store = Open())
            store.SetInt("k", 1);

        Assert.Empty(_log.Entries);
        Assert.Empty(AsideFiles());
        using SqlitePreferenceStore reopened = Open();
        Assert.Equal(1, reopened.GetInt("k", 0));
    }

    [Fact]
    public void Closing_the_store_releases_the_file()
    {
        using (SqlitePreferenceStore store = Open())
            store.SetInt("k", 1);

        File.Move(FilePath, _directory.File("moved.db"));
        File.Delete(_directory.File("moved.db"));
        // A file can be renamed on some systems while it is still open, so the missing -wal file
        // is the firmer sign that the last connection was closed.
        Assert.False(File.Exists(FilePath + "-wal"));
    }

    // ---- unusable files ----

    [Fact]
    public void A_garbage_file_is_moved_aside_with_its_bytes_and_a_fresh_store_created()
    {
        byte[] garbage = new byte[8192];
        // The fixed seed gives the same bytes in every run, so a failure can be repeated.
        new Random(1234).NextBytes(garbage);
        File.WriteAllBytes(FilePath, garbage);

        using (SqlitePreferenceStore store = Open())
        {
            Assert.False(store.HasKey("anything"));
            store.SetInt("k", 1);
        }

        string aside = $"{FilePath}.corrupt-{NowStamp}";
        Assert.Equal(garbage, File.ReadAllBytes(aside));
        AssertOneWarning(aside);
        using SqlitePreferenceStore reopened = Open();
        Assert.Equal(1, reopened.GetInt("k", 0));
        // Still the one warning from the first opening: the replacement file is accepted without
        // another.
        Assert.Single(_log.Entries);
    }

    [Fact]
    public void A_text_file_is_moved_aside()
    {
        File.WriteAllText(FilePath, "volume=0.8\nfullscreen=1\n");

        using (Open())
        {
        }

        Assert.Equal("volume=0.8\nfullscreen=1\n", File.ReadAllText($"{FilePath}.corrupt-{NowStamp}"));
        AssertOneWarning($"{FilePath}.corrupt-{NowStamp}");
    }

    [Fact]
    public void With_the_system_clock_the_aside_name_is_the_file_name_with_corrupt_and_a_UTC_stamp()
    {
        File.WriteAllText(FilePath, "not a database");

        // No clock is passed here, so the stamp is the real time and only the shape of the name
        // can be checked.
        using (SqlitePreferenceStore.Open(FilePath, _log))
        {
        }

        string aside = Assert.Single(AsideFiles());
        Assert.Matches(new Regex(@"^prefs\.db\.corrupt-\d{8}T\d{6}Z$"), Path.GetFileName(aside));
        Assert.Equal("not a database", File.ReadAllText(aside));
    }

    [Fact]
    public void The_wal_and_shm_files_of_an_unusable_file_move_with_it()
    {
        // Files with these suffixes belong to the database by name. If they stayed behind, they
        // would lie next to the fresh store as though they were its own.
        File.WriteAllText(FilePath, "garbage");
        File.WriteAllText(FilePath + "-wal", "garbage wal");
        File.WriteAllText(FilePath + "-shm", "garbage shm");

        using (SqlitePreferenceStore store = Open())
            store.SetInt("k", 1);

        string aside = $"{FilePath}.corrupt-{NowStamp}";
        Assert.Equal("garbage", File.ReadAllText(aside));
        Assert.Equal("garbage wal", File.ReadAllText(aside + "-wal"));
        Assert.True(File.Exists(aside + "-shm")); // its bytes are SQLite's rebuildable index, which opening rewrites
        AssertOneWarning(aside);
        using SqlitePreferenceStore reopened = Open();
        Assert.Equal(1, reopened.GetInt("k", 0));
    }

    [Fact]
    public void A_database_with_another_preferences_table_is_moved_aside_untouched()
    {
        RawSqlite.Execute(FilePath,
            "CREATE TABLE preferences(key TEXT PRIMARY KEY, value TEXT)",
            "INSERT INTO preferences VALUES ('volume', 'loud')");
        // Read before the store sees the file, so equal bytes later prove that examining and
        // rejecting it wrote nothing.
        byte[] original = File.ReadAllBytes(FilePath);

        using (SqlitePreferenceStore store = Open())
            Assert.False(store.HasKey("volume"));

        string aside = $"{FilePath}.corrupt-{NowStamp}";
        Assert.Equal(original, File.ReadAllBytes(aside));
        AssertOneWarning(aside);
        // The moved file is still a working database, so its old contents can be recovered with
        // ordinary SQLite tools.
        Assert.Equal("loud", RawSqlite.Scalar(aside, "SELECT value FROM preferences"));
        Assert.Equal(RawSqlite.ExpectedTableSql, RawSqlite.Scalar(FilePath, "SELECT sql FROM sqlite_schema WHERE name = 'preferences'"));
    }

    /// <summary>
    /// Several of these are near misses: one lacks only the CHECK, one has REAL in place of
    /// NUMERIC, and the view even offers the right column names. Matching names alone would let
    /// them through.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE settings(key TEXT PRIMARY KEY, value INTEGER)")] // no preferences table
    [InlineData("CREATE TABLE preferences(key TEXT PRIMARY KEY, type TEXT NOT NULL, value NUMERIC NOT NULL)")] // no CHECK
    [InlineData("CREATE TABLE preferences(key TEXT PRIMARY KEY, type TEXT NOT NULL CHECK (type IN ('int','float')), value REAL NOT NULL)")]
    [InlineData("CREATE TABLE preferences(key TEXT, type TEXT NOT NULL CHECK (type IN ('int','float')), value NUMERIC NOT NULL)")] // no key
    [InlineData("CREATE VIEW preferences AS SELECT 'k' AS key, 'int' AS type, 1 AS value")]
    public void A_database_without_the_exact_table_is_moved_aside_untouched(string schema)
    {
        RawSqlite.Execute(FilePath, schema);
        byte[] original = File.ReadAllBytes(FilePath);

        using (SqlitePreferenceStore store = Open())
        {
            // The replacement store must be usable straight away, not merely created.
            store.SetInt("k", 1);
            Assert.Equal(1, store.GetInt("k", 0));
        }

        string aside = $"{FilePath}.corrupt-{NowStamp}";
        Assert.Equal(original, File.ReadAllBytes(aside));
        AssertOneWarning(aside);
    }

    [Fact]
    public void A_wal_mode_database_is_moved_aside_without_checkpointing_its_wal()
    {
        // A foreign database whose last write is still only in its -wal file.
        using (SqliteConnection connection = RawSqlite.Open(FilePath))
        {
            RawSqlite.Execute(connection, "PRAGMA journal_mode = WAL");
            RawSqlite.Execute(connection, "CREATE TABLE scores(name TEXT, points INTEGER)");
            RawSqlite.Execute(connection, "INSERT INTO scores VALUES ('ada', 9000)");
            // Closing the last connection normally folds the WAL into the database and deletes it.
            // This switch stops that, so the insert stays in the -wal file alone.
            raw.sqlite3_db_config(connection.Handle!, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        }
        byte[] database = File.ReadAllBytes(FilePath);
        byte[] wal = File.ReadAllBytes(FilePath + "-wal");
        // Guards the setup: with an empty WAL the comparisons below would prove nothing.
        Assert.NotEmpty(wal);

        using (Open())
        {
        }

        string aside = $"{FilePath}.corrupt-{NowStamp}";
        Assert.Equal(database, File.ReadAllBytes(aside));
        Assert.Equal(wal, File.ReadAllBytes(aside + "-wal"));
        AssertOneWarning(aside);
        // The row lives only in the WAL, so reading it shows that the -wal file was renamed to
        // match the moved database and that SQLite still pairs the two.
        Assert.Equal(9000L, RawSqlite.Scalar(aside, "SELECT points FROM scores WHERE name = 'ada'"));
    }

    /// <summary>
    /// The numeric cases are chosen by range: 1099511627776 is 2^40, too large for an int, and
    /// 1e300 is far above the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("('k', 'bool', 1)")] // unknown type (CHECK bypassed)
    [InlineData("('k', 'int', 'abc')")] // non-numeric value
    [InlineData("('k', 'float', 'abc')")]
    [InlineData("('k', 'int', x'01')")] // blob value
    [InlineData("('k', 'int', 1.5)")] // int entry with a fraction
    [InlineData("('k', 'int', 1099511627776)")] // int entry beyond 32 bits
    [InlineData("('k', 'float', 1e300)")] // float entry beyond 32 bits
    [InlineData("(x'6b', 'int', 1)")] // blob key
    [InlineData("(NULL, 'int', 1)")] // null key (SQLite allows NULL in a TEXT PRIMARY KEY)
    public void A_file_with_an_entry_this_store_could_not_have_written_is_moved_aside(string badRow)
    {
        RawSqlite.Execute(FilePath,
            RawSqlite.ExpectedTableSql,
            "INSERT INTO preferences VALUES ('good', 'int', 7)",
            "PRAGMA ignore_check_constraints = ON",
            $"INSERT INTO preferences VALUES {badRow}");
        byte[] original = File.ReadAllBytes(FilePath);

        // One bad row rejects the whole file: the valid entry "good" is not carried over into the
        // fresh store.
        using (SqlitePreferenceStore store = Open())
            Assert.False(store.HasKey("good"));

        string aside = $"{FilePath}.corrupt-{NowStamp}";
        Assert.Equal(original, File.ReadAllBytes(aside));
        AssertOneWarning(aside);
    }

    [Fact]
    public void A_truncated_database_is_moved_aside()
    {
        using (SqlitePreferenceStore store = Open())
        {
            // 500 long keys spread over many pages, so cutting the file in half removes pages that
            // are in use.
            for (int i = 0; i < 500; i++)
                store.SetFloat($"key number {i} with some length to fill pages", i);
        }
        // Brings whatever is in the WAL into the database file, so the half that is cut off cannot
        // be restored from elsewhere.
        RawSqlite.Execute(FilePath, "PRAGMA wal_checkpoint(TRUNCATE)");
        byte[] whole = File.ReadAllBytes(FilePath);
        byte[] truncated = whole[..(whole.Length / 2)];
        File.WriteAllBytes(FilePath, truncated);

        using (SqlitePreferenceStore store = Open())
            Assert.False(store.HasKey("key number 0 with some length to fill pages"));

        string aside = $"{FilePath}.corrupt-{NowStamp}";
        Assert.Equal(truncated, File.ReadAllBytes(aside));
        AssertOneWarning(aside);
    }

    [Fact]
    public void A_database_with_a_damaged_page_is_moved_aside()
    {
        // Small pages and 500 padded rows make a file of many pages, well past the bytes that are
        // damaged below.
        RawSqlite.Execute(FilePath,
            "PRAGMA page_size = 1024",
            RawSqlite.ExpectedTableSql,
            "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 500) " +
            "INSERT INTO preferences SELECT 'key number ' || i || ' with some padding', 'float', i FROM n");
        byte[] damaged = File.ReadAllBytes(FilePath);
        // With 1024-byte pages, bytes 3000 to 3099 are the last 72 of the third page and the first
        // 28 of the fourth. The file header stays intact, so the file still looks like a database
        // and only a check of its contents finds the damage.
        damaged.AsSpan(3000, 100).Fill(0xAB); // inside page 3
        File.WriteAllBytes(FilePath, damaged);

        using (SqlitePreferenceStore store = Open())
            Assert.False(store.HasKey("key number 1 with some padding"));

        string aside = $"{FilePath}.corrupt-{NowStamp}";
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        AssertOneWarning(aside); // SQLite's report of many problems, still on one line
    }

    [Fact]
    public void A_file_moved_aside_earlier_in_the_same_second_is_kept()
    {
        // The fixed clock makes the store arrive at this same name, so it is already taken and the
        // suffix "-2" must be added.
        string earlier = $"{FilePath}.corrupt-{NowStamp}";
        File.WriteAllText(earlier, "first");
        File.WriteAllText(FilePath, "second");

        using (Open())
        {
        }

        Assert.Equal("first", File.ReadAllText(earlier));
        Assert.Equal("second", File.ReadAllText(earlier + "-2"));
        AssertOneWarning(earlier + "-2");
    }

    [Fact]
    public void An_error_that_is_not_about_the_content_is_thrown_and_nothing_is_moved()
    {
        // SQLite cannot open a directory, which says nothing about bad content. The exception has
        // to reach the caller, and whatever is at the path must stay there.
        Directory.CreateDirectory(FilePath); // a directory where the file should be

        Assert.Throws<SqliteException>(() => Open());

        Assert.True(Directory.Exists(FilePath));
        Assert.Empty(AsideFiles());
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_healthy_file_is_opened_without_any_log()
    {
        // The first opening creates the file and the second accepts an existing one; neither may
        // log or move anything.
        using (SqlitePreferenceStore store = Open())
            store.SetInt("k", 1);
        using (Open())
        {
        }

        Assert.Empty(_log.Entries);
        Assert.Empty(AsideFiles());
    }

    // ---- lifetime and arguments ----

    [Fact]
    public void A_disposed_store_refuses_use_and_can_be_disposed_again()
    {
        SqlitePreferenceStore store = Open();
        store.Dispose();
        store.Dispose();

        // Reads are refused too, although the values come from memory and could still be answered.
        Assert.Throws<ObjectDisposedException>(() => store.GetInt("k", 0));
        Assert.Throws<ObjectDisposedException>(() => store.GetFloat("k", 0f));
        Assert.Throws<ObjectDisposedException>(() => store.HasKey("k"));
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("k", 0));
        Assert.Throws<ObjectDisposedException>(() => store.SetFloat("k", 0f));
        Assert.Throws<ObjectDisposedException>(store.DeleteAll);
        Assert.Throws<ObjectDisposedException>(store.Commit);
    }

    [Fact]
    public void Open_checks_its_arguments()
    {
        // Assert.Throws accepts only the exact type, so null and blank paths must be told apart:
        // ArgumentNullException for one, plain ArgumentException for the other.
        Assert.Throws<ArgumentNullException>(() => SqlitePreferenceStore.Open(null!, _log));
        Assert.Throws<ArgumentException>(() => SqlitePreferenceStore.Open(" ", _log));
        Assert.Throws<ArgumentNullException>(() => SqlitePreferenceStore.Open(FilePath, null!));
    }

    /// <summary>
    /// Requires exactly one log entry, a warning that names both the file and where it went. SQLite
    /// can report many problems over several lines, so the message must also be a single line of
    /// under 1000 characters.
    /// </summary>
    private void AssertOneWarning(string asidePath)
    {
        (LogLevel level, string message) = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains(FilePath, message, StringComparison.Ordinal);
        Assert.Contains(asidePath, message, StringComparison.Ordinal);
        Assert.Contains("moved aside", message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', message);
        Assert.True(message.Length < 1000, message);
    }

    /// <summary>
    /// The pattern also matches -wal and -shm files that were moved along, so a count of one means
    /// the database file went alone.
    /// </summary>
    private string[] AsideFiles() => Directory.GetFiles(_directory.Path, "*.corrupt-*");

    /// <summary>Copies the database and its WAL as they are on disk now, as a crash would leave them.</summary>
    private static string CopyAsCrashed(string source, string target)
    {
        // The two copies are taken one after the other, so the store must not write in between.
        // The -shm file is left out because SQLite rebuilds it from the WAL.
        File.Copy(source, target);
        if (File.Exists(source + "-wal"))
            File.Copy(source + "-wal", target + "-wal");
        return target;
    }
}
