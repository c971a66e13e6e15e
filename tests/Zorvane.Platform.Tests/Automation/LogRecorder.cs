using Microsoft.Extensions.Logging;

namespace Zorvane.Platform.Tests.Automation;

/// <summary>A logger that keeps every line, to check what the engine said.</summary>
internal sealed class LogRecorder : ILogger
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Lines.Add((logLevel, formatter(state, exception)));
}
