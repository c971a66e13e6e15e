using Microsoft.Extensions.Logging;
using Zorvane.Platform.Hosting;

namespace Zorvane.Desktop.Hosting;

/// <summary>The engine log: the console (warnings and worse on standard error) and, when there is a folder for it, a daily file.</summary>
internal static class LogSetup
{
    public static ILoggerFactory Create(string? logDirectory) => LoggerFactory.Create(builder =>
    {
        builder.SetMinimumLevel(LogLevel.Information);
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
