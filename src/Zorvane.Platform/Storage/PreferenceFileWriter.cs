using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Zorvane.Platform.Storage;

/// <summary>
/// A preference file open for writing (WAL mode), which writes a set of changes in one transaction. Nothing here
/// waits: a lock held by another program fails the write at once, so a frame never stalls on it.
/// </summary>
internal sealed class PreferenceFileWriter : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly sqlite3 _handle;

    // BEGIN is the one statement another program's lock can refuse. Stepped raw, it answers at once; through
    // SqliteCommand it would be retried for the whole command timeout.
    private readonly sqlite3_stmt _begin;
    private readonly SqliteCommand _commit;
    private readonly SqliteCommand _deleteAll;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _keyParameter;
    private readonly SqliteParameter _typeParameter;
    private readonly SqliteParameter _valueParameter;

    // SqliteParameter.Value is an object. One box per SQLite type, overwritten in place before each write, keeps a
    // write from allocating anything of its own; the command binds the box's current content on every execution.
    private readonly object _integerBox = 0;
    private readonly object _realBox = 0.0;

    private PreferenceFileWriter(SqliteConnection connection)
    {
        _connection = connection;
        _handle = connection.Handle!;
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(_handle, "BEGIN IMMEDIATE", out _begin), _handle);
        _commit = Prepare("COMMIT");
        _deleteAll = Prepare($"DELETE FROM preferences WHERE substr(key, 1, {Settings.PlayerSettings.KeyPrefix.Length}) <> '{Settings.PlayerSettings.KeyPrefix}'");
        _upsert = connection.CreateCommand();
        _upsert.CommandText =
            "INSERT INTO preferences(key, type, value) VALUES ($key, $type, $value) " +
            "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value";
        _keyParameter = _upsert.Parameters.Add("$key", SqliteType.Text);
        _typeParameter = _upsert.Parameters.Add("$type", SqliteType.Text);
        _valueParameter = _upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        _upsert.Prepare();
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
        Begin();
        try
        {
            if (deleteAllFirst)
                _deleteAll.ExecuteNonQuery();
            foreach ((string key, PreferenceValue value) in changes)
                Upsert(key, value);
            _commit.ExecuteNonQuery();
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
        _upsert.Dispose();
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
        // because advert countdowns write every frame. Only a power cut may lose the last moments.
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

    private void Begin()
    {
        try
        {
            SqliteException.ThrowExceptionForRC(raw.sqlite3_step(_begin), _handle);
        }
        finally
        {
            raw.sqlite3_reset(_begin);
        }
    }

    private void Upsert(string key, PreferenceValue value)
    {
        _keyParameter.Value = key;
        if (value.Kind == PreferenceKind.Int)
        {
            Unsafe.Unbox<int>(_integerBox) = value.AsInt();
            _typeParameter.Value = PreferenceFileReader.IntType;
            _valueParameter.Value = _integerBox;
        }
        else
        {
            // float -> double is exact, so the value reads back bit for bit; except -0, which the NUMERIC column
            // stores as integer 0.
            Unsafe.Unbox<double>(_realBox) = value.AsFloat();
            _typeParameter.Value = PreferenceFileReader.FloatType;
            _valueParameter.Value = _realBox;
        }
        _upsert.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(string sql)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }
}
