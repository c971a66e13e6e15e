/*
 * Checks that lines logged through a PendingLoggerFactory before its target factory exists still
 * reach that target, in order and across categories. The test holds the target back behind a gate,
 * logs through two loggers, sees that nothing has arrived, then opens the gate, logs once more and
 * disposes. LineCollector is the target, and its Line loggers append to one shared list under a
 * lock.
 */
using Microsoft.Extensions.Logging;
using Zorvane.Desktop.Hosting;

namespace Zorvane.Desktop.Tests.Hosting;

public sealed class PendingLoggerFactoryTests
{
    [Fact]
    public void Lines_logged_before_the_log_is_ready_reach_it_in_order_and_disposing_waits_for_them()
    {
        using var gate = new ManualResetEventSlim();
        var target = new LineCollector();
        var loggers = new PendingLoggerFactory(() =>
        {
            // Blocks until the test sets the gate, so the first lines are logged with no target to
            // write to. Run on the test's own thread before that, this would hang.
            gate.Wait();
            return target;
        });
        var host = loggers.CreateLogger("Host");
        var store = loggers.CreateLogger("Store");

        host.LogInformation("starting {Mode}", "window");
        store.LogWarning("store is read-only");
        host.LogDebug("a diagnostic line the log never keeps");
        host.LogError("first frame late");
        Assert.Empty(target.Lines);
        gate.Set();
        loggers.CreateLogger("Window").LogInformation("after the log opened");
        // Must come before the asserts: disposing waits for the held lines, and reading the list
        // sooner would race with them.
        loggers.Dispose();

        Assert.Equal(["Host Information starting window", "Store Warning store is read-only", "Host Error first frame late", "Window Information after the log opened"],
            target.Lines);
        Assert.True(target.Disposed);
    }

    /// <summary>A log that keeps what it is given as text, Information and above, as the engine log does.</summary>
    private sealed class LineCollector : ILoggerFactory
    {
        public List<string> Lines { get; } = [];
        public bool Disposed { get; private set; }

        public ILogger CreateLogger(string categoryName) => new Line(this, categoryName);

        public void AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

        public void Dispose() => Disposed = true;

        private sealed class Line(LineCollector collector, string category) : ILogger
        {
            public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

            /// <summary>
            /// Debug ranks below Information, so of the five lines logged four are kept. Log asks
            /// again itself, so a caller that skips this check adds nothing extra.
            /// </summary>
            public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

            public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
            {
                if (IsEnabled(logLevel))
                    lock (collector.Lines)
                        collector.Lines.Add($"{category} {logLevel} {formatter(state, exception)}");
            }
        }
    }
}
