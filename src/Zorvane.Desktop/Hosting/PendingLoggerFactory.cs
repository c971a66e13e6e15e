using Microsoft.Extensions.Logging;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// The engine log while it is being opened on a thread of its own (the console and the file are slow to start): its
/// loggers can be handed out and used at once, and their lines wait until the log is ready. Disposing it waits for
/// the log, so no line is lost.
/// </summary>
internal sealed class PendingLoggerFactory : ILoggerFactory
{
    private readonly Lock _gate = new();
    private readonly List<PendingLogger> _waiting = [];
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
            var logger = new PendingLogger(categoryName);
            _waiting.Add(logger);
            return logger;
        }
    }

    public void AddProvider(ILoggerProvider provider) => _opening.GetAwaiter().GetResult().AddProvider(provider);

    public void Dispose() => _opening.GetAwaiter().GetResult().Dispose();

    private ILoggerFactory Attach(ILoggerFactory target)
    {
        lock (_gate)
        {
            _target = target;
            foreach (var logger in _waiting)
                logger.Attach(target);
            _waiting.Clear();
        }
        return target;
    }
}
