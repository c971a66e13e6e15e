using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;
using Serilog.Extensions.Logging;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// The engine log: the console (warnings and worse on standard error) and, when there is a folder for it, the daily
/// <see cref="LogFile"/>. The game's own diagnostic lines are debug level, below what either keeps; its other lines
/// go only to the file unless they are warnings, so the console stays readable.
/// </summary>
internal static class LogSetup
{
    public const string GameCategory = "Zorvane.Game";

    /// <summary>The lowest level either the console or the file keeps.</summary>
    public const LogLevel Minimum = LogLevel.Information;

    public static ILoggerFactory Create(string? logDirectory, TextWriter error)
    {
        // The file and the console are set up side by side: both are slow to start, and start-up waits for them.
        var opening = logDirectory is null ? null : Task.Factory.StartNew(() => LogFile.Open(logDirectory, error), TaskCreationOptions.LongRunning);
        var loggers = LoggerFactory.Create(builder =>
        {
            builder.SetMinimumLevel(Minimum);
            builder.AddFilter<ConsoleLoggerProvider>(GameCategory, LogLevel.Warning);
            builder.AddConsole(o => o.LogToStandardErrorThreshold = LogLevel.Warning);
            builder.AddSimpleConsole(o =>
            {
                o.SingleLine = true;
                o.TimestampFormat = "HH:mm:ss ";
            });
        });
        var file = opening?.GetAwaiter().GetResult();
        // The Serilog provider is handed every level and filters by the file's own minimum.
        if (file is not null)
            loggers.AddProvider(new SerilogLoggerProvider(file.Logger));
        return new EngineLogFactory(loggers, file);
    }
}
