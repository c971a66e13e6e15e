using Microsoft.Extensions.Logging;

namespace Zorvane.Desktop.Hosting;

/// <summary>One category's logger from a <see cref="PendingLoggerFactory"/>: until the log is ready, its lines are held there.</summary>
internal sealed class PendingLogger(PendingLoggerFactory owner, string category) : ILogger
{
    public string Category { get; } = category;

    /// <summary>The log's own logger once it is ready; set under the owner's lock.</summary>
    public ILogger? Target { get; set; }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>Before the log is ready, what it would never keep is not even made.</summary>
    public bool IsEnabled(LogLevel logLevel) => Target?.IsEnabled(logLevel) ?? (logLevel >= LogSetup.Minimum && logLevel != LogLevel.None);

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var target = Target ?? owner.HoldUnlessReady(this, logger => logger.Log(logLevel, eventId, state, exception, formatter));
        target?.Log(logLevel, eventId, state, exception, formatter);
    }
}
