/*
 * Turns each progression event into a UTC-stamped JSON line and appends it at once, holding no
 * file open between events. I/O and access failures are caught here, so the caller carries on and
 * that event is lost. Initialize only sets a flag; events are written whether or not it has run.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Zorvane.Platform.Services;

/// <summary>Appends each progression event as one JSON line to a file in the data folder.</summary>
public sealed class FileAnalytics : IAnalytics
{
    private readonly string _path;
    private readonly ILogger _log;
    private readonly TimeProvider _clock;
    /// <summary>
    /// Set by the first failure and never cleared; it silences later warnings, not later write
    /// attempts.
    /// </summary>
    private bool _failed;

    public FileAnalytics(string path, ILogger log, TimeProvider? clock = null)
    {
        _path = path;
        _log = log;
        _clock = clock ?? TimeProvider.System;
    }

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void ProgressionEvent(ProgressionStatus status, string progression)
    {
        var line = JsonSerializer.Serialize(new AnalyticsRecord(
            _clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture),
            status.ToString(),
            progression), AnalyticsJson.Default.AnalyticsRecord);
        try
        {
            // Expanding to a full path gives a bare file name a parent folder; creating one that
            // exists does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            File.AppendAllText(_path, line + "\n");
        }
        catch (IOException e)
        {
            ReportOnce(e);
        }
        catch (UnauthorizedAccessException e)
        {
            ReportOnce(e);
        }
    }

    private void ReportOnce(Exception e)
    {
        if (_failed)
            return;
        _failed = true;
        _log.LogWarning("Analytics events cannot be written to {Path} ({Reason}); they are dropped", _path, e.Message);
    }
}
