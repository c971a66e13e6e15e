using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;
using Zorvane.Platform.Hosting;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// The engine log: the console (warnings and worse on standard error) and, when there is a folder for it, a daily
/// file. The game's own diagnostic lines go only to the file unless they are warnings; the console stays readable.
/// </summary>
internal static class LogSetup
{
    public const string GameCategory = "Zorvane.Game";

    public static ILoggerFactory Create(string? logDirectory) => LoggerFactory.Create(builder =>
    {
        builder.SetMinimumLevel(LogLevel.Information);
        builder.AddFilter<ConsoleLoggerProvider>(GameCategory, LogLevel.Warning);
        builder.AddConsole(o => o.LogToStandardErrorThreshold = LogLevel.Warning);
        builder.AddSimpleConsole(o =>
        {
            o.SingleLine = true;
            o.TimestampFormat = "HH:mm:ss ";
        });
        if (logDirectory is not null)
            builder.AddProvider(new FileLoggerProvider(logDirectory));
    });
}
