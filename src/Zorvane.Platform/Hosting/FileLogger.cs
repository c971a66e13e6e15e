/*
 * Forwards one category's log entries to the shared provider, which does the formatting of lines
 * and the writing.
 */
using Microsoft.Extensions.Logging;

namespace Zorvane.Platform.Hosting;

/// <summary>One category's view of a <see cref="FileLoggerProvider"/>; the logging set-up filters levels.</summary>
internal sealed class FileLogger(FileLoggerProvider provider, string category) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // The formatter is called only past this check, so an entry at level None builds no
        // message.
        if (IsEnabled(logLevel))
            provider.Write(category, logLevel, formatter(state, exception), exception);
    }
}
