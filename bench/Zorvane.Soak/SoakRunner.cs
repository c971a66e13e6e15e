/*
 * Plays the range of seeds through ChildSeed, at most options.Parallel at a time, and turns their
 * reports into output and an exit code. Finished seeds go to standard output and progress to
 * standard error, so the results can be redirected alone. Ctrl+C cancels the loop, yet the summary
 * still covers the seeds that finished.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zorvane.Soak;

/// <summary>Plays every seed, several at once, writes each seed's line as it finishes, then the summary.</summary>
internal static class SoakRunner
{
    /// <summary>
    /// Seeds report from concurrent tasks; holding this for a whole report keeps its lines
    /// together.
    /// </summary>
    private static readonly Lock Output = new();

    public static async Task<int> RunAsync(SoakOptions options)
    {
        using var cancel = new CancellationTokenSource();
        Console.CancelKeyPress += (_, e) =>
        {
            // Stops the runtime from ending the process at once, so the summary below still gets
            // written.
            e.Cancel = true;
            cancel.Cancel();
        };
        Console.WriteLine(SoakSummary.Header(options));
        var watch = Stopwatch.StartNew();
        var reports = new ConcurrentBag<SeedReport>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = options.Parallel, CancellationToken = cancel.Token };
        try
        {
            await System.Threading.Tasks.Parallel.ForEachAsync(Enumerable.Range(options.First, options.Seeds), parallel, async (seed, _) =>
            {
                var report = await ChildSeed.PlayAsync(options, seed, Progress, cancel.Token);
                reports.Add(report);
                Finished(report);
            });
        }
        catch (OperationCanceledException)
        {
            Console.Error.WriteLine("Stopped before every seed had played.");
        }
        // The bag has no useful order, as seeds finish at different times.
        var all = reports.OrderBy(r => r.Seed).ToList();
        Console.WriteLine(SoakSummary.Of(all, options, watch.Elapsed.TotalSeconds));
        // The count matters after a cancel: 5 clean reports out of 14 seeds still return 1.
        return all.Count == options.Seeds && all.TrueForAll(r => r.Clean) ? 0 : 1;
    }

    private static void Progress(SeedReport report)
    {
        lock (Output)
            Console.Error.WriteLine("  … " + report.Describe());
    }

    private static void Finished(SeedReport report)
    {
        lock (Output)
        {
            Console.WriteLine(report.Describe());
            if (report.Stall is { } stall)
                Console.WriteLine($"  seed {report.Seed} {stall.Describe()}");
            foreach (var error in report.FirstErrors)
                Console.WriteLine($"  seed {report.Seed} error: {error}");
            if (report.Crash is { } crash)
                Console.WriteLine($"  seed {report.Seed} crash: {crash}");
        }
    }
}
