/*
 * Gives the storage tests their surroundings: a throwaway directory, a logger that records, a
 * clock with a set wall time, and SQLite access that goes past the store. A test takes a file path
 * from TempDirectory and can read that path through RawSqlite to see what is on disk. The helpers
 * that take a path open a connection of their own and close it before returning, so they leave no
 * lock behind.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Zorvane.Platform.Tests.Storage;

/// <summary>A fresh directory under the system temp directory, deleted with everything in it on Dispose.</summary>
internal sealed class TempDirectory : IDisposable
{
    public TempDirectory()
    {
        // The GUID gives each instance its own directory, so tests running side by side never
        // share a database file.
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zorvane-storage-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

/// <summary>Keeps every log line, formatted, for assertions.</summary>
internal sealed class ListLogger : ILogger
{
    private readonly List<(LogLevel Level, string Message)> _entries = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Entries => _entries;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // List is not thread-safe, so adding is serialized for stores that log from another
        // thread. Entries is read without this lock and is a live view.
        lock (_entries)
            _entries.Add((logLevel, formatter(state, exception)));
    }
}

/// <summary>
/// Fixes the wall time only: GetTimestamp is not overridden and still advances. A time with an
/// offset is converted, so 12:00 +02:00 comes back as 10:00 UTC.
/// </summary>
internal sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();
}

/// <summary>Direct SQLite access, to build files by hand and to look at what the store wrote.</summary>
internal static class RawSqlite
{
    public const string ExpectedTableSql =
        "CREATE TABLE preferences(key TEXT PRIMARY KEY, type TEXT NOT NULL CHECK (type IN ('int','float')), value NUMERIC NOT NULL)";

    public static SqliteConnection Open(string path)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open after the test is done with it.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    public static void Execute(string path, params string[] statements)
    {
        using SqliteConnection connection = Open(path);
        foreach (string sql in statements)
            Execute(connection, sql);
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Returns null when the query yields no row, but DBNull.Value when the first column is SQL
    /// NULL.
    /// </summary>
    public static object? Scalar(string path, string sql)
    {
        using SqliteConnection connection = Open(path);
        return Scalar(connection, sql);
    }

    public static object? Scalar(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    public static List<object?[]> Rows(string path, string sql)
    {
        using SqliteConnection connection = Open(path);
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<object?[]>();
        while (reader.Read())
        {
            var row = new object?[reader.FieldCount];
            // SQL NULL becomes a plain null. Integers arrive as long and reals as double, so
            // expected values must be written as 1L or 0.5, not 1 or 0.5f.
            for (int i = 0; i < row.Length; i++)
                row[i] = reader.IsDBNull(i) ? null : reader.GetValue(i);
            rows.Add(row);
        }
        return rows;
    }
}
