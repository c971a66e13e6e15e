using Microsoft.Extensions.Logging;
using Zorvane.Platform.Replays;

namespace Zorvane.Desktop.Replays;

/// <summary>
/// Keeps the last bouts as replay files in <c>replays/</c> of the data folder. Files are written off the main
/// thread, one after another, and the oldest beyond <see cref="Kept"/> are removed. A disk that refuses costs the
/// replay, never the game: it is said once.
/// </summary>
internal sealed class ReplayShelf
{
    public const int Kept = 20;

    private readonly string _folder;
    private readonly ILogger _log;
    private readonly TimeProvider _clock;
    private readonly object _gate = new();
    private Task _writing = Task.CompletedTask;
    private bool _failed;
    private int _count;

    public ReplayShelf(string folder, ILogger log, TimeProvider? clock = null)
    {
        _folder = folder;
        _log = log;
        _clock = clock ?? TimeProvider.System;
    }

    /// <summary>Queues the bout to be written; returns at once.</summary>
    public void Keep(BoutReplay replay)
    {
        string name = ReplayFile.NameFor(_clock.GetUtcNow(), ++_count);
        lock (_gate)
            _writing = _writing.ContinueWith(_ => Write(name, replay), TaskScheduler.Default);
    }

    /// <summary>Waits for every queued replay to be written, as the game closes.</summary>
    public void Flush()
    {
        Task writing;
        lock (_gate)
            writing = _writing;
        writing.Wait();
    }

    private void Write(string name, BoutReplay replay)
    {
        try
        {
            Directory.CreateDirectory(_folder);
            ReplayFile.Write(Path.Combine(_folder, name), replay);
            Prune();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_failed)
                return;
            _failed = true;
            _log.LogWarning("Replays cannot be kept in {Folder} ({Reason}); the game goes on without them", _folder, e.Message);
        }
    }

    private void Prune()
    {
        var files = Directory.GetFiles(_folder, "bout-*.json");
        Array.Sort(files, StringComparer.Ordinal);
        for (int i = 0; i < files.Length - Kept; i++)
            File.Delete(files[i]);
    }
}
