using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Zorvane.Platform.Storage;

/// <summary>
/// <see cref="IPreferenceStore"/> kept in one SQLite file (WAL mode). Every entry is loaded at <see cref="Open"/>, and
/// reads and writes are answered from memory; each <see cref="Commit"/> writes the changes since the last one in one
/// transaction, so a crash loses at most the writes since the last commit. A file unfit to be read is moved aside
/// (see <see cref="PreferenceFileReader"/>). Not thread-safe: use it from one thread, like the engine does.
/// </summary>
/// <remarks>
/// A file that cannot be written (read-only, locked by another program, a full disk) never stops the game: writes
/// stay in memory, one warning says that progress is not being saved and why, and later commits try again, at most
/// once a <see cref="RetryInterval"/> so a lasting fault costs nothing per frame. The first commit that works says
/// so and writes everything held in memory.
/// </remarks>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    internal static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly Dictionary<string, PreferenceValue> _changes = new(StringComparer.Ordinal);
    private readonly ILogger _log;
    private readonly TimeProvider _clock;
    private PreferenceFileWriter? _writer;
    private bool _deleteAllPending;
    private bool _failing;
    private long _lastAttempt;
    private bool _disposed;

    private SqlitePreferenceStore(string filePath, Dictionary<string, PreferenceValue> values, ILogger log, TimeProvider clock)
    {
        FilePath = filePath;
        _values = values;
        _log = log;
        _clock = clock;
    }

    /// <summary>Full path of the preference file.</summary>
    public string FilePath { get; }

    private bool HasChanges => _changes.Count > 0 || _deleteAllPending;

    /// <summary>
    /// Opens the store at <paramref name="path"/>, creating the file and its directory if missing. A file that
    /// cannot be used is moved aside and one warning goes to <paramref name="log"/>; a file that can be read but not
    /// written opens with a warning, its values in memory. Errors that keep the file from being read at all (no
    /// permission, I/O) are thrown, and nothing is moved.
    /// </summary>
    public static SqlitePreferenceStore Open(string path, ILogger log) => Open(path, log, TimeProvider.System);

    internal static SqlitePreferenceStore Open(string path, ILogger log, TimeProvider clock)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clock);

        string fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        SqliteConnection connection = PreferenceFileReader.Load(fullPath, log, clock, out var values);
        var store = new SqlitePreferenceStore(fullPath, values, log, clock);
        store.StartWriting(connection);
        return store;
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
        Set(key, PreferenceValue.FromInt(value));
    }

    public void SetFloat(string key, float value)
    {
        PreferenceRules.ThrowIfInvalidKey(key);
        PreferenceRules.ThrowIfNaN(value);
        ObjectDisposedException.ThrowIf(_disposed, this);
        Set(key, PreferenceValue.FromFloat(value));
    }

    public IReadOnlyList<StoredEntry> Entries() => PreferenceValue.Entries(_values);

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        PreferenceRules.DeleteAll(_values);
        PreferenceRules.DeleteAll(_changes);
        _deleteAllPending = true;
    }

    /// <summary>Writes the changes since the last commit; when the file cannot take them they stay for a later commit.</summary>
    public void Commit()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!HasChanges || (_failing && _clock.GetElapsedTime(_lastAttempt) < RetryInterval))
            return;
        if (TrySave() is { } reason)
            ReportFailure(reason);
    }

    /// <summary>Writes what is pending, whatever the wait since the last try, and closes the file; never throws.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        if (HasChanges && TrySave() is { } reason)
            StoreLog.LastChangesLost(_log, FilePath, reason);
        _writer?.Dispose();
    }

    private void Set(string key, PreferenceValue value)
    {
        _values[key] = value;
        _changes[key] = value;
    }

    private void StartWriting(SqliteConnection connection)
    {
        try
        {
            _writer = PreferenceFileWriter.Take(connection);
        }
        catch (SqliteException e)
        {
            _lastAttempt = _clock.GetTimestamp();
            ReportFailure(Reason(e));
        }
    }

    /// <summary>Null once everything pending is in the file, else why not. A file opened anew gets every value, so it matches memory.</summary>
    private string? TrySave()
    {
        _lastAttempt = _clock.GetTimestamp();
        bool reopened = _writer is null;
        try
        {
            _writer ??= PreferenceFileWriter.Open(FilePath);
            _writer.Write(reopened ? _values : _changes, deleteAllFirst: reopened || _deleteAllPending);
        }
        catch (SqliteException e)
        {
            // Closed, so the next try starts from a fresh connection: one opened read-only stays read-only.
            _writer?.Dispose();
            _writer = null;
            return Reason(e);
        }
        _changes.Clear();
        _deleteAllPending = false;
        if (_failing)
            StoreLog.SavingAgain(_log, FilePath);
        _failing = false;
        return null;
    }

    private static string Reason(SqliteException e) => e.Message.TrimEnd('.');

    private void ReportFailure(string reason)
    {
        if (!_failing)
            StoreLog.NotSaving(_log, FilePath, reason);
        _failing = true;
    }
}
