using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Zorvane.Platform.Storage;

/// <summary>
/// A preference file open for writing (WAL mode), which writes a set of changes in one transaction. Nothing here
/// waits: a lock held by another program fails the write at once, so a frame never stalls on it. The statements are
/// prepared once and stepped raw, with the key bound from the string's own characters: a write allocates nothing.
/// </summary>
internal sealed class PreferenceFileWriter : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly sqlite3 _handle;

    // Stepped raw, BEGIN answers a lock held by another program at once; through SqliteCommand it would be retried
    // for the whole command timeout.
    private readonly sqlite3_stmt _begin;
    private readonly sqlite3_stmt _commit;
    private readonly sqlite3_stmt _deleteAll;
    private readonly sqlite3_stmt _upsertInt;
    private readonly sqlite3_stmt _upsertFloat;

    private PreferenceFileWriter(SqliteConnection connection)
    {
        _connection = connection;
        _handle = connection.Handle!;
        _begin = Prepare("BEGIN IMMEDIATE");
        _commit = Prepare("COMMIT");
        // The player's settings outlive a wipe of the game's values.
        _deleteAll = Prepare($"DELETE FROM preferences WHERE substr(key, 1, {Settings.PlayerSettings.KeyPrefix.Length}) <> '{Settings.PlayerSettings.KeyPrefix}'");
        _upsertInt = Prepare(UpsertSql(PreferenceFileReader.IntType));
        _upsertFloat = Prepare(UpsertSql(PreferenceFileReader.FloatType));
    }

    /// <summary>Opens the file at <paramref name="fullPath"/> for writing.</summary>
    public static PreferenceFileWriter Open(string fullPath) => Take(PreferenceFileReader.OpenConnection(fullPath));

    /// <summary>Sets up an open connection for writing and takes it over; on failure the connection is closed.</summary>
    public static PreferenceFileWriter Take(SqliteConnection connection)
    {
        try
        {
            SetUp(connection.Handle!);
            return new PreferenceFileWriter(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Writes <paramref name="changes"/> in one transaction, after deleting every entry but the player's settings if asked; all or nothing.</summary>
    public void Write(Dictionary<string, PreferenceValue> changes, bool deleteAllFirst)
    {
        Step(_begin);
        try
        {
            if (deleteAllFirst)
                Step(_deleteAll);
            foreach ((string key, PreferenceValue value) in changes)
                Upsert(key, value);
            Step(_commit);
        }
        catch
        {
            // Some errors (a full disk, I/O) roll back by themselves; any other leaves the transaction to undo here.
            if (raw.sqlite3_get_autocommit(_handle) == 0)
                raw.sqlite3_exec(_handle, "ROLLBACK");
            throw;
        }
    }

    public void Dispose()
    {
        _upsertFloat.Dispose();
        _upsertInt.Dispose();
        _deleteAll.Dispose();
        _commit.Dispose();
        _begin.Dispose();
        _connection.Dispose();
    }

    /// <summary>WAL mode and the table; none of it waits on a lock, and none of it writes once the file is set up.</summary>
    private static void SetUp(sqlite3 handle)
    {
        if (raw.sqlite3_db_readonly(handle, "main") == 1)
            throw new SqliteException("SQLite Error 8: 'the file is read-only'.", raw.SQLITE_READONLY);
        SqliteException.ThrowExceptionForRC(raw.sqlite3_busy_timeout(handle, 0), handle);
        string? mode = JournalMode(handle);
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            throw new SqliteException($"SQLite refused WAL journal mode (mode is '{mode}').", raw.SQLITE_ERROR);
        // NORMAL: in WAL mode a commit survives a crash of the game without waiting on the disk, which matters
        // because a frame waits for its commit. Only a power cut may lose the last moments.
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(handle, "PRAGMA synchronous = NORMAL"), handle);
        // IF NOT EXISTS is stored as the plain CREATE TABLE, so the schema reads back exactly as the reader expects it.
        string createIfMissing = PreferenceFileReader.CreateTableSql.Replace("CREATE TABLE", "CREATE TABLE IF NOT EXISTS", StringComparison.Ordinal);
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(handle, createIfMissing), handle);
    }

    private static string? JournalMode(sqlite3 handle)
    {
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(handle, "PRAGMA journal_mode = WAL", out sqlite3_stmt statement), handle);
        using (statement)
        {
            int rc = raw.sqlite3_step(statement);
            SqliteException.ThrowExceptionForRC(rc, handle);
            return rc == raw.SQLITE_ROW ? raw.sqlite3_column_text(statement, 0).utf8_to_string() : null;
        }
    }

    private static string UpsertSql(string type) =>
        $"INSERT INTO preferences(key, type, value) VALUES (?1, '{type}', ?2) " +
        "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value";

    private sqlite3_stmt Prepare(string sql)
    {
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(_handle, sql, out sqlite3_stmt statement), _handle);
        return statement;
    }

    private void Step(sqlite3_stmt statement)
    {
        try
        {
            SqliteException.ThrowExceptionForRC(raw.sqlite3_step(statement), _handle);
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    private void Upsert(string key, PreferenceValue value)
    {
        sqlite3_stmt statement;
        if (value.Kind == PreferenceKind.Int)
        {
            statement = _upsertInt;
            raw.sqlite3_bind_int(statement, 2, value.AsInt());
        }
        else
        {
            // float -> double is exact, so the value reads back bit for bit; except -0, which the NUMERIC column
            // stores as integer 0.
            statement = _upsertFloat;
            raw.sqlite3_bind_double(statement, 2, value.AsFloat());
        }
        raw.sqlite3_bind_text16(statement, 1, key.AsSpan());
        Step(statement);
    }
}
