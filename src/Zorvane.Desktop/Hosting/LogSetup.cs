using System.Globalization;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;
using Serilog;
using Serilog.Events;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// The engine log: the console (warnings and worse on standard error) and, when there is a folder for it, a daily
/// file kept for a week. The game's own diagnostic lines are debug level, below what is logged; its other lines go
/// only to the file unless they are warnings, so the console stays readable. Neither logging nor closing the log
/// throws on a full or read-only disk: the first trouble with the file is said once on standard error.
/// </summary>
internal static class LogSetup
{
    public const string GameCategory = "Zorvane.Game";

    /// <summary>The file keeps this level and above; lower it to see the game's diagnostic lines.</summary>
    public const LogEventLevel FileLevel = LogEventLevel.Information;

    private const int RetainedFiles = 7;
    private const long FileSizeLimit = 16 * 1024 * 1024;
    private const string FileLine = "{UtcTimestamp:yyyy-MM-dd'T'HH:mm:ss.fff'Z'} {Level:w4} {SourceContext}: {Message:lj}{NewLine}{Exception}";

    public static ILoggerFactory Create(string? logDirectory, TextWriter error)
    {
        var trouble = new LogFileTrouble(logDirectory ?? "", error);
        var file = logDirectory is null ? null : OpenFile(logDirectory, trouble);
        var loggers = LoggerFactory.Create(builder =>
        {
            builder.SetMinimumLevel(LogLevel.Information);
            builder.AddFilter<ConsoleLoggerProvider>(GameCategory, LogLevel.Warning);
            builder.AddConsole(o => o.LogToStandardErrorThreshold = LogLevel.Warning);
            builder.AddSimpleConsole(o =>
            {
                o.SingleLine = true;
                o.TimestampFormat = "HH:mm:ss ";
            });
            if (file is not null)
                builder.AddSerilog(file);
        });
        return new EngineLogFactory(loggers, file, trouble);
    }

    /// <summary>The file log, or null when its folder cannot even be created (said once through <paramref name="trouble"/>).</summary>
    private static Serilog.Core.Logger? OpenFile(string logDirectory, LogFileTrouble trouble)
    {
        try
        {
            Directory.CreateDirectory(logDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            trouble.Report(e.Message);
            return null;
        }
        // The Serilog provider takes every level from the logging set-up and filters by its own minimum.
        return new LoggerConfiguration()
            .MinimumLevel.Is(FileLevel)
            .WriteTo.Fallible(to => to.File(Path.Combine(logDirectory, "zorvane-.log"),
                outputTemplate: FileLine,
                formatProvider: CultureInfo.InvariantCulture,
                rollingInterval: RollingInterval.Day,
                retainedFileCountLimit: RetainedFiles,
                fileSizeLimitBytes: FileSizeLimit,
                rollOnFileSizeLimit: true), trouble)
            .CreateLogger();
    }
}
