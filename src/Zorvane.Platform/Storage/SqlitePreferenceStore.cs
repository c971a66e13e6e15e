using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using SQLitePCL;

namespace Zorvane.Platform.Storage;

/// <summary>
/// <see cref="IPreferenceStore"/> kept in one SQLite file (WAL mode). Every entry is loaded at <see cref="Open"/>
/// and reads are answered from memory. Every write goes through to the file at once, inside a transaction that
/// stays open until the next <see cref="Commit"/>, so a crash loses at most the writes since the last commit.
/// Not thread-safe: use it from one thread, like the engine does.
/// </summary>
/// <remarks>
/// A file this store cannot use (not a database, corrupt, a different table, or any entry this store could not have
/// written) is never repaired or deleted: it is renamed to <c>&lt;name&gt;.corrupt-&lt;UTC yyyyMMddTHHmmssZ&gt;</c>,
/// with its -wal/-shm/-journal files renamed alongside (<c>&lt;that name&gt;-wal</c>, ...) so the set still opens
/// in SQLite, one warning is logged, and an empty store starts in its place. A bad entry moves the whole file aside
/// rather than being skipped: its content was not written by this store, so none of the file is trusted.
/// </remarks>
public sealed partial class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    /// <summary>The one table of the file, exactly as this store creates it and as <see cref="Open"/> requires it.</summary>
    internal const string CreateTableSql =
        "CREATE TABLE preferences(key TEXT PRIMARY KEY, type TEXT NOT NULL CHECK (type IN ('int','float')), value NUMERIC NOT NULL)";

    private const string IntType = "int";
    private const string FloatType = "float";
    private static readonly string[] SiblingSuffixes = ["-wal", "-shm", "-journal"];

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _begin;
    private readonly SqliteCommand _commit;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _deleteAll;
    private readonly SqliteParameter _keyParameter;
    private readonly SqliteParameter _typeParameter;
    private readonly SqliteParameter _valueParameter;

    // SqliteParameter.Value is an object. One box per SQLite type, overwritten in place before each write, keeps a
    // set from allocating anything of its own; the command binds the box's current content on every execution.
    private readonly object _integerBox = 0;
    private readonly object _realBox = 0.0;

    private readonly Dictionary<string, PreferenceValue> _values;
    private bool _inTransaction;
    private bool _disposed;

    private SqlitePreferenceStore(SqliteConnection connection, Dictionary<string, PreferenceValue> values, string filePath)
    {
        _connection = connection;
        _values = values;
        FilePath = filePath;

        _begin = Prepare("BEGIN IMMEDIATE");
        _commit = Prepare("COMMIT");
        _deleteAll = Prepare("DELETE FROM preferences");
        _upsert = connection.CreateCommand();
        _upsert.CommandText =
            "INSERT INTO preferences(key, type, value) VALUES ($key, $type, $value) " +
            "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value";
        _keyParameter = _upsert.Parameters.Add("$key", SqliteType.Text);
        _typeParameter = _upsert.Parameters.Add("$type", SqliteType.Text);
        _valueParameter = _upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        _upsert.Prepare();
    }

    /// <summary>Full path of the preference file.</summary>
    public string FilePath { get; }

    /// <summary>
    /// Opens the store at <paramref name="path"/>, creating the file and its directory if missing. A file that
    /// cannot be used is moved aside (see the class remarks) and one warning goes to <paramref name="log"/>.
    /// Errors that say nothing about the file's content (no permission, locked, I/O) are thrown, and nothing is moved.
    /// </summary>
    public static SqlitePreferenceStore Open(string path, ILogger log) => Open(path, log, TimeProvider.System);

    internal static SqlitePreferenceStore Open(string path, ILogger log, TimeProvider clock)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clock);

        string fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);

        SqliteConnection connection = OpenConnection(fullPath);
        try
        {
            Dictionary<string, PreferenceValue> values;
            try
            {
                values = Load(connection);
            }
            catch (Exception e) when (DescribeUnusableFile(e) is { } reason)
            {
                connection.Dispose();
                string asidePath = MoveAside(fullPath, clock);
                Log.MovedAside(log, fullPath, OneLine(reason), asidePath);
                connection = OpenConnection(fullPath);
                values = Load(connection);
            }
            return new SqlitePreferenceStore(connection, values, fullPath);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public int GetInt(string key, int defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _values.TryGetValue(key, out PreferenceValue value) ? value.AsInt() : defaultValue;
    }

    public float GetFloat(string key, float defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _values.TryGetValue(key, out PreferenceValue value) ? value.AsFloat() : defaultValue;
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _values.ContainsKey(key);
    }

    public void SetInt(string key, int value)
    {
        PreferenceRules.ThrowIfInvalidKey(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        Unsafe.Unbox<int>(_integerBox) = value;
        Upsert(key, IntType, _integerBox);
        _values[key] = PreferenceValue.FromInt(value);
    }

    public void SetFloat(string key, float value)
    {
        PreferenceRules.ThrowIfInvalidKey(key);
        PreferenceRules.ThrowIfNaN(value);
        ObjectDisposedException.ThrowIf(_disposed, this);
        // float -> double is exact, so the value reads back bit for bit; except -0, which the NUMERIC column
        // stores as integer 0.
        Unsafe.Unbox<double>(_realBox) = value;
        Upsert(key, FloatType, _realBox);
        _values[key] = PreferenceValue.FromFloat(value);
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        Write(_deleteAll);
        _values.Clear();
    }

    public void Commit()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_inTransaction)
            return;
        try
        {
            _commit.ExecuteNonQuery();
            _inTransaction = false;
        }
        catch (SqliteException)
        {
            SyncTransactionState();
            throw;
        }
    }

    /// <summary>Commits pending writes and closes the file. A failed commit is thrown after the file is closed.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        try
        {
            if (_inTransaction)
                _commit.ExecuteNonQuery();
        }
        finally
        {
            _upsert.Dispose();
            _deleteAll.Dispose();
            _commit.Dispose();
            _begin.Dispose();
            _connection.Dispose();
        }
    }

    private void Upsert(string key, string type, object boxedValue)
    {
        _keyParameter.Value = key;
        _typeParameter.Value = type;
        _valueParameter.Value = boxedValue;
        Write(_upsert);
    }

    private void Write(SqliteCommand command)
    {
        try
        {
            if (!_inTransaction)
            {
                _begin.ExecuteNonQuery();
                _inTransaction = true;
            }
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            SyncTransactionState();
            throw;
        }
    }

    // After some errors (disk full, I/O) SQLite rolls the whole transaction back by itself: follow what it did, so the
    // next write opens a new transaction instead of running uncontained.
    private void SyncTransactionState() => _inTransaction = raw.sqlite3_get_autocommit(_connection.Handle!) == 0;

    private SqliteCommand Prepare(string sql)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }

    private static SqliteConnection OpenConnection(string fullPath)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = fullPath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false, // so Dispose releases the file
        }.ToString();
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Checks the file and reads every entry, changing nothing until the file is known good (a file moved aside keeps
    /// its bytes); then sets WAL mode and creates the table if the file is new.
    /// </summary>
    private static Dictionary<string, PreferenceValue> Load(SqliteConnection connection)
    {
        // Closing the last connection checkpoints the WAL into the database: not for a file that may be moved aside.
        SetCheckpointOnClose(connection, false);

        string? tableSql = ScalarOrNull<string>(connection,
            "SELECT sql FROM sqlite_schema WHERE type = 'table' AND name = 'preferences' COLLATE NOCASE");
        // A file with no schema at all (new, or created and never filled) holds nothing and is simply set up.
        bool isNew = tableSql is null && ScalarOrNull<long>(connection, "SELECT count(*) FROM sqlite_schema") == 0;
        if (tableSql is null && !isNew)
            throw new UnusableFileException("it has no preferences table");
        if (tableSql is not null && !string.Equals(tableSql, CreateTableSql, StringComparison.Ordinal))
            throw new UnusableFileException($"its preferences table is not the expected one: {tableSql}");

        CheckIntegrity(connection);
        var values = isNew ? new Dictionary<string, PreferenceValue>(StringComparer.Ordinal) : ReadEntries(connection);

        SetCheckpointOnClose(connection, true);
        string? mode = ScalarOrNull<string>(connection, "PRAGMA journal_mode = WAL");
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            throw new InvalidOperationException($"SQLite refused WAL journal mode for {connection.DataSource} (mode is '{mode}').");
        // NORMAL: in WAL mode a commit survives a crash of the game without waiting on the disk, which matters
        // because advert countdowns write every frame. Only a power cut may lose the last moments.
        Execute(connection, "PRAGMA synchronous = NORMAL");
        if (isNew)
            Execute(connection, CreateTableSql);
        return values;
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        using SqliteDataReader reader = command.ExecuteReader();
        string first = reader.Read() ? reader.GetString(0) : "no result";
        if (first != "ok" || reader.Read())
            throw new UnusableFileException($"SQLite's integrity check failed: {first}");
    }

    private static Dictionary<string, PreferenceValue> ReadEntries(SqliteConnection connection)
    {
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT key, type, value, typeof(key), typeof(value) FROM preferences";
        using SqliteDataReader reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetString(3) != "text")
                throw new UnusableFileException($"an entry has a key of type {reader.GetString(3)}");
            string key = reader.GetString(0);
            string type = reader.GetString(1);
            string storage = reader.GetString(4);
            PreferenceValue value = type switch
            {
                IntType => ReadInt(reader, key, storage),
                FloatType => ReadFloat(reader, key, storage),
                _ => throw new UnusableFileException($"entry '{key}' has the unknown type '{type}'"),
            };
            if (!values.TryAdd(key, value))
                throw new UnusableFileException($"entry '{key}' appears twice");
        }
        return values;
    }

    private static PreferenceValue ReadInt(SqliteDataReader reader, string key, string storage)
    {
        if (storage != "integer")
            throw new UnusableFileException($"int entry '{key}' holds a {storage} value, not an integer");
        long value = reader.GetInt64(2);
        if (value is < int.MinValue or > int.MaxValue)
            throw new UnusableFileException($"int entry '{key}' holds {value}, outside the 32-bit range");
        return PreferenceValue.FromInt((int)value);
    }

    private static PreferenceValue ReadFloat(SqliteDataReader reader, string key, string storage)
    {
        switch (storage)
        {
            case "integer": // NUMERIC stores integral floats as integers
                return PreferenceValue.FromFloat(reader.GetInt64(2));
            case "real":
                double value = reader.GetDouble(2);
                if (double.IsFinite(value) && Math.Abs(value) > float.MaxValue)
                    throw new UnusableFileException($"float entry '{key}' holds {value}, outside the 32-bit range");
                return PreferenceValue.FromFloat((float)value);
            default:
                throw new UnusableFileException($"float entry '{key}' holds a {storage} value, not a number");
        }
    }

    /// <summary>The reason to move the file aside, or null when the error is not about the file's content.</summary>
    private static string? DescribeUnusableFile(Exception exception) => exception switch
    {
        UnusableFileException e => e.Message,
        SqliteException e when (e.SqliteErrorCode & 0xFF) is raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT => e.Message,
        _ => null,
    };

    /// <summary>The reason on one line and of a readable length (SQLite's integrity report can run to many lines).</summary>
    private static string OneLine(string reason)
    {
        const int MaxLength = 300;
        string line = string.Join("; ", reason.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        return line.Length <= MaxLength ? line : string.Concat(line.AsSpan(0, MaxLength), "...");
    }

    private static string MoveAside(string fullPath, TimeProvider clock)
    {
        string stamp = clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string asidePath = $"{fullPath}.corrupt-{stamp}";
        for (int n = 2; IsTaken(asidePath); n++)
            asidePath = $"{fullPath}.corrupt-{stamp}-{n}";

        // The siblings first: a -wal left behind would be replayed into the fresh store.
        foreach (string suffix in SiblingSuffixes)
        {
            if (File.Exists(fullPath + suffix))
                File.Move(fullPath + suffix, asidePath + suffix);
        }
        File.Move(fullPath, asidePath);
        return asidePath;

        static bool IsTaken(string candidate) =>
            Path.Exists(candidate) || SiblingSuffixes.Any(suffix => Path.Exists(candidate + suffix));
    }

    private static void SetCheckpointOnClose(SqliteConnection connection, bool enabled)
    {
        int rc = raw.sqlite3_db_config(connection.Handle!, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, enabled ? 0 : 1, out _);
        SqliteException.ThrowExceptionForRC(rc, connection.Handle);
    }

    private static T? ScalarOrNull<T>(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        object? result = command.ExecuteScalar();
        return result is null or DBNull ? default : (T)result;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private sealed class UnusableFileException(string reason) : Exception(reason);

    private static partial class Log
    {
        [LoggerMessage(EventId = 1, Level = LogLevel.Warning,
            Message = "Preference file {Path} could not be used ({Reason}); it was moved aside to {AsidePath} " +
                      "(with any -wal/-shm files beside it); starting an empty preference store in its place.")]
        public static partial void MovedAside(ILogger logger, string path, string reason, string asidePath);
    }
}
