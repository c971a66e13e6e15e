using Microsoft.Extensions.Logging;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// The engine log's loggers. Closing them flushes the log file last; Serilog's file sink throws when that flush
/// fails (a full disk), so the failure is said once through <see cref="LogFileTrouble"/> instead.
/// </summary>
internal sealed class EngineLogFactory(ILoggerFactory loggers, Serilog.Core.Logger? file, LogFileTrouble trouble) : ILoggerFactory
{
    public ILogger CreateLogger(string categoryName) => loggers.CreateLogger(categoryName);

    public void AddProvider(ILoggerProvider provider) => loggers.AddProvider(provider);

    public void Dispose()
    {
        loggers.Dispose();
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            trouble.Report(e.Message);
        }
    }
}
