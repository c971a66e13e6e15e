using Serilog.Core;
using Serilog.Events;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// Says on standard error, once, that the log file cannot be written; after that the file's troubles are silent.
/// Logging never throws into the game, so without this a full or read-only disk would lose the log unnoticed.
/// </summary>
internal sealed class LogFileTrouble(string logDirectory, TextWriter error) : ILoggingFailureListener
{
    private int _reported;

    public void Report(string reason)
    {
        if (Interlocked.Exchange(ref _reported, 1) == 0)
            error.WriteLine($"zorvane: the log cannot be written to {logDirectory} ({reason}); the game goes on without its log file.");
    }

    public void OnLoggingFailed(object sender, LoggingFailureKind kind, string message, IReadOnlyCollection<LogEvent>? events, Exception? exception) =>
        Report(exception?.Message ?? message);
}
