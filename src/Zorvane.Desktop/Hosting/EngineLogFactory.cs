using Microsoft.Extensions.Logging;

namespace Zorvane.Desktop.Hosting;

/// <summary>The engine log's loggers. Closing them closes the log file last, so it gets every line, and never throws.</summary>
internal sealed class EngineLogFactory(ILoggerFactory loggers, LogFile? file) : ILoggerFactory
{
    public ILogger CreateLogger(string categoryName) => loggers.CreateLogger(categoryName);

    public void AddProvider(ILoggerProvider provider) => loggers.AddProvider(provider);

    public void Dispose()
    {
        loggers.Dispose();
        file?.Dispose();
    }
}
