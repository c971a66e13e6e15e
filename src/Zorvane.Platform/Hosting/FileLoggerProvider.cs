/*
 * Creates loggers that all write through this one provider into a file named after the UTC day.
 * Write takes the lock, asks WriterFor for the day's open writer, builds the entry in a shared
 * buffer and appends it. The first failure to open or write goes to Fail, which turns file logging
 * off for the rest of the provider's life.
 */
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Zorvane.Platform.Hosting;

/// <summary>
/// Writes the engine log to <c>zorvane-&lt;UTC date&gt;.log</c> in a folder, one file a day, each line flushed
/// so a crash keeps everything before it. If the folder cannot be written, it says so once on standard error
/// and the game goes on with the console log only.
/// </summary>
public sealed class FileLoggerProvider : ILoggerProvider
{
    private readonly Lock _gate = new();
    private readonly string _directory;
    private readonly TimeProvider _clock;
    /// <summary>
    /// Reused for each entry, so it may be touched only while _gate is held.
    /// </summary>
    private readonly StringBuilder _line = new();
    private StreamWriter? _writer;
    private DateOnly _day;
    private bool _failed;

    public FileLoggerProvider(string directory, TimeProvider? clock = null)
    {
        _directory = directory;
        _clock = clock ?? TimeProvider.System;
    }

    public ILogger CreateLogger(string categoryName) => new FileLogger(this, categoryName);

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    internal void Write(string category, LogLevel level, string message, Exception? error)
    {
        var now = _clock.GetUtcNow().UtcDateTime;
        lock (_gate)
        {
            if (WriterFor(DateOnly.FromDateTime(now)) is not { } writer)
                return;
            _line.Clear();
            _line.Append(now.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture))
                .Append(' ').Append(LevelName(level)).Append(' ').Append(category).Append(": ").Append(message);
            // The exception text starts on a new line, so one entry can span several lines in the
            // file.
            if (error is not null)
                _line.AppendLine().Append(error);
            Append(writer, _line);
        }
    }

    private StreamWriter? WriterFor(DateOnly day)
    {
        if (_failed)
            return null;
        // The open writer serves until the day changes; an entry dated the next day closes it and
        // opens a new file.
        if (_writer is not null && day == _day)
            return _writer;
        _writer?.Dispose();
        _writer = null;
        string path = Path.Combine(_directory, $"zorvane-{day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)}.log");
        try
        {
            Directory.CreateDirectory(_directory);
            // Append mode continues a file left by an earlier run on the same day, and the sharing
            // mode lets other programs open the log meanwhile.
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
            // Set only once the file is open, so _day describes the current writer.
            _day = day;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(path, e);
        }
        return _writer;
    }

    private void Append(StreamWriter writer, StringBuilder line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (IOException e)
        {
            Fail(Path.Combine(_directory, "zorvane-*.log"), e);
        }
    }

    private void Fail(string path, Exception e)
    {
        // Makes WriterFor return null from now on, which is why the message below appears once and
        // not for each entry.
        _failed = true;
        _writer?.Dispose();
        _writer = null;
        Console.Error.WriteLine($"The log file {path} cannot be written ({e.Message}); logging to the console only.");
    }

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Trace => "trce",
        LogLevel.Debug => "dbug",
        LogLevel.Information => "info",
        LogLevel.Warning => "warn",
        LogLevel.Error => "fail",
        _ => "crit",
    };
}
