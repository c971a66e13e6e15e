using Microsoft.Extensions.Logging;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// The engine log while it is being opened on a thread of its own (the console and the file are slow to start): its
/// loggers can be handed out and used at once, and their lines are held, in the order they came, until the log is
/// ready. Disposing it waits for the log, so no line is lost.
/// </summary>
internal sealed class PendingLoggerFactory : ILoggerFactory
{
    private readonly Lock _gate = new();
    private readonly List<PendingLogger> _loggers = [];
    private readonly List<(PendingLogger Logger, Action<ILogger> Line)> _held = [];
    private readonly Task<ILoggerFactory> _opening;
    private ILoggerFactory? _target;

    public PendingLoggerFactory(Func<ILoggerFactory> open) =>
        _opening = Task.Factory.StartNew(() => Attach(open()), TaskCreationOptions.LongRunning);

    public ILogger CreateLogger(string categoryName)
    {
        lock (_gate)
        {
            if (_target is not null)
                return _target.CreateLogger(categoryName);
            var logger = new PendingLogger(this, categoryName);
            _loggers.Add(logger);
            return logger;
        }
    }

    public void AddProvider(ILoggerProvider provider) => _opening.GetAwaiter().GetResult().AddProvider(provider);

    public void Dispose() => _opening.GetAwaiter().GetResult().Dispose();

    /// <summary>Keeps the line for the log, or, when the log became ready meanwhile, gives the logger to write it to.</summary>
    public ILogger? HoldUnlessReady(PendingLogger logger, Action<ILogger> line)
    {
        lock (_gate)
        {
            if (logger.Target is { } target)
                return target;
            _held.Add((logger, line));
            return null;
        }
    }

    private ILoggerFactory Attach(ILoggerFactory target)
    {
        lock (_gate)
        {
            _target = target;
            var targets = _loggers.ToDictionary(logger => logger, logger => target.CreateLogger(logger.Category));
            // Held lines go first; a logger writes for itself only after, so none overtakes them.
            foreach (var (logger, line) in _held)
                line(targets[logger]);
            foreach (var (logger, own) in targets)
                logger.Target = own;
            _loggers.Clear();
            _held.Clear();
        }
        return target;
    }
}
