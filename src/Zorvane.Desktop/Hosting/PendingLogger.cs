using Microsoft.Extensions.Logging;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// A logger for start-up work that runs while the log is still being opened: its lines wait, in order, and are written
/// once the log is attached, so that work need not wait for the log.
/// </summary>
internal sealed class PendingLogger(string category) : ILogger
{
    private readonly Lock _gate = new();
    private readonly List<Action<ILogger>> _waiting = [];
    private ILogger? _target;

    public void Attach(ILoggerFactory loggers)
    {
        lock (_gate)
        {
            _target = loggers.CreateLogger(category);
            foreach (var line in _waiting)
                line(_target);
            _waiting.Clear();
        }
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>Before the log is ready, what it would never keep is not even made.</summary>
    public bool IsEnabled(LogLevel logLevel) => _target?.IsEnabled(logLevel) ?? (logLevel >= LogSetup.Minimum && logLevel != LogLevel.None);

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        lock (_gate)
        {
            if (_target is null)
            {
                _waiting.Add(target => target.Log(logLevel, eventId, state, exception, formatter));
                return;
            }
        }
        _target.Log(logLevel, eventId, state, exception, formatter);
    }
}
