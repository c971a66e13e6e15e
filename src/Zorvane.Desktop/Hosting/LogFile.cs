using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// The engine log's daily files, <c>zorvane-yyyyMMdd.log</c>, the last week of them kept. Serilog never lets a failed
/// write reach the caller, so the first one (a full or read-only disk) is said here, once, on standard error; so is
/// a failed last flush, which Serilog's file sink throws from its dispose.
/// </summary>
internal sealed class LogFile : ILoggingFailureListener, IDisposable
{
    /// <summary>The file keeps this level and above; lower it to see the game's diagnostic lines.</summary>
    public const LogEventLevel Level = LogEventLevel.Information;

    private const int RetainedFiles = 7;
    private const long SizeLimit = 16 * 1024 * 1024;
    private const string Line = "{UtcTimestamp:yyyy-MM-dd'T'HH:mm:ss.fff'Z'} {Level:w4} {SourceContext}: {Message:lj}{NewLine}{Exception}";

    private readonly string _directory;
    private readonly TextWriter _error;
    private int _reported;

    private LogFile(string directory, TextWriter error)
    {
        _directory = directory;
        _error = error;
        Logger = new LoggerConfiguration()
            .MinimumLevel.Is(Level)
            .WriteTo.Fallible(to => to.File(Path.Combine(directory, "zorvane-.log"),
                outputTemplate: Line,
                formatProvider: CultureInfo.InvariantCulture,
                rollingInterval: RollingInterval.Day,
                retainedFileCountLimit: RetainedFiles,
                fileSizeLimitBytes: SizeLimit,
                rollOnFileSizeLimit: true), this)
            .CreateLogger();
    }

    public Logger Logger { get; }

    /// <summary>The files in <paramref name="directory"/>, or null when the folder cannot even be created (said once).</summary>
    public static LogFile? Open(string directory, TextWriter error)
    {
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Say(error, directory, e.Message);
            return null;
        }
        return new LogFile(directory, error);
    }

    /// <summary>A temporary failure is the sink trying the next file name; only a line that is lost counts.</summary>
    public void OnLoggingFailed(object sender, LoggingFailureKind kind, string message, IReadOnlyCollection<LogEvent>? events, Exception? exception)
    {
        if (kind != LoggingFailureKind.Temporary)
            Report(exception?.Message ?? message);
    }

    public void Dispose()
    {
        try
        {
            Logger.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Report(e.Message);
        }
    }

    private void Report(string reason)
    {
        if (Interlocked.Exchange(ref _reported, 1) == 0)
            Say(_error, _directory, reason);
    }

    private static void Say(TextWriter error, string directory, string reason) =>
        error.WriteLine($"zorvane: the log cannot be written to {directory} ({reason}); the game goes on without its log file.");
}
