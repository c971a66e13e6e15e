using System.Globalization;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using SQLitePCL;

namespace Zorvane.Platform.Storage;

/// <summary>
/// Opens a preference file and reads every entry, changing nothing. A file that cannot be used (not a database,
/// corrupt, a different table, or any entry the store could not have written) is never repaired or deleted: it is
/// renamed to <c>&lt;name&gt;.corrupt-&lt;UTC yyyyMMddTHHmmssZ&gt;</c>, with its -wal/-shm/-journal files renamed
/// alongside (<c>&lt;that name&gt;-wal</c>, ...) so the set still opens in SQLite, one warning is logged, and an
/// empty file is opened in its place. A bad entry moves the whole file aside rather than being skipped: its content
/// was not written by the store, so none of the file is trusted.
/// </summary>
internal static class PreferenceFileReader
{
    /// <summary>The one table of the file, exactly as the store creates it and as a file must have it.</summary>
    public const string CreateTableSql =
        "CREATE TABLE preferences(key TEXT PRIMARY KEY, type TEXT NOT NULL CHECK (type IN ('int','float')), value NUMERIC NOT NULL)";

    public const string IntType = "int";
    public const string FloatType = "float";

    private static readonly string[] SiblingSuffixes = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// The open connection and every entry of the file. Errors that say nothing about the file's content
    /// (no permission to read, I/O) are thrown, and nothing is moved.
    /// </summary>
    public static SqliteConnection Load(string fullPath, ILogger log, TimeProvider clock, out Dictionary<string, PreferenceValue> values)
    {
        SqliteConnection connection = OpenConnection(fullPath);
        try
        {
            try
            {
                values = ReadChecked(connection);
            }
            catch (Exception e) when (DescribeUnusableFile(e) is { } reason)
            {
                connection.Dispose();
                string asidePath = MoveAside(fullPath, clock);
                StoreLog.MovedAside(log, fullPath, OneLine(reason), asidePath);
                connection = OpenConnection(fullPath);
                values = ReadChecked(connection);
            }
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static SqliteConnection OpenConnection(string fullPath)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = fullPath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false, // so Dispose releases the file
            DefaultTimeout = 1, // reading at start waits at most this long on another program's lock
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

    /// <summary>Checks the file and reads every entry; a file with no schema at all (new, or never filled) holds nothing.</summary>
    private static Dictionary<string, PreferenceValue> ReadChecked(SqliteConnection connection)
    {
        // Closing the last connection checkpoints the WAL into the database: not for a file that may be moved aside.
        SetCheckpointOnClose(connection, false);

        string? tableSql = ScalarOrNull<string>(connection,
            "SELECT sql FROM sqlite_schema WHERE type = 'table' AND name = 'preferences' COLLATE NOCASE");
        bool isNew = tableSql is null && ScalarOrNull<long>(connection, "SELECT count(*) FROM sqlite_schema") == 0;
        if (tableSql is null && !isNew)
            throw new UnusableFileException("it has no preferences table");
        if (tableSql is not null && !string.Equals(tableSql, CreateTableSql, StringComparison.Ordinal))
            throw new UnusableFileException($"its preferences table is not the expected one: {tableSql}");

        CheckIntegrity(connection);
        var values = isNew ? new Dictionary<string, PreferenceValue>(StringComparer.Ordinal) : ReadEntries(connection);
        SetCheckpointOnClose(connection, true);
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

    private sealed class UnusableFileException(string reason) : Exception(reason);
}
