/*
 * Checks the logging that LogSetup.Create sets up: what reaches the daily file, and what is said
 * on the error writer when that file cannot be written. The factory is disposed before anything is
 * read, so that pending lines are out and closing is tested too. File names have the date without
 * dashes and errors are marked eror, unlike the files of FileLoggerProvider.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Zorvane.Desktop.Hosting;

namespace Zorvane.Desktop.Tests.Hosting;

public sealed class LogSetupTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly StringWriter _error = new();

    /// <summary>
    /// Just a path: the folder does not exist until LogSetup or FullDiskFolder creates it.
    /// </summary>
    private string Logs => _temp["logs"];

    [Fact]
    public void Lines_go_to_a_daily_file_with_time_level_category_and_message_and_the_game_diagnostics_stay_out()
    {
        using (var loggers = LogSetup.Create(Logs, _error))
        {
            loggers.CreateLogger("Zorvane.Store").LogWarning("The store was moved aside");
            // This has the same category as the next line, which is kept, so it is the debug level
            // that keeps it out.
            loggers.CreateLogger(LogSetup.GameCategory).LogDebug("Reaction ID :11");
            loggers.CreateLogger(LogSetup.GameCategory).LogInformation("Script taps.txt:1: pressed Tap at 0.000 s");
            loggers.CreateLogger("Zorvane.Host").LogError(new InvalidOperationException("disk gone"), "Commit failed");
        }

        string file = Assert.Single(Directory.GetFiles(Logs));
        // The date in the name is not compared with today's, so a run across midnight does not
        // fail here.
        Assert.Matches(new Regex(@"^zorvane-\d{8}\.log$"), Path.GetFileName(file));
        string[] lines = File.ReadAllLines(file);
        Assert.Matches(new Regex(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z warn Zorvane\.Store: The store was moved aside$"), lines[0]);
        Assert.EndsWith(" info Zorvane.Game: Script taps.txt:1: pressed Tap at 0.000 s", lines[1], StringComparison.Ordinal);
        Assert.EndsWith(" eror Zorvane.Host: Commit failed", lines[2], StringComparison.Ordinal);
        // The exception follows on a line of its own, without time or level.
        Assert.Equal("System.InvalidOperationException: disk gone", lines[3]);
        Assert.DoesNotContain("Reaction ID", File.ReadAllText(file), StringComparison.Ordinal);
        // The error writer is only for trouble with the log itself, so even a logged error leaves
        // it empty.
        Assert.Empty(_error.ToString());
    }

    [Fact]
    public void Each_run_appends_to_the_day_file()
    {
        // Each pass opens and closes its own factory, as separate runs would.
        foreach (string message in new[] { "first run", "second run" })
            using (var loggers = LogSetup.Create(Logs, _error))
                loggers.CreateLogger("Zorvane").LogInformation("{Message}", message);

        Assert.Equal(2, File.ReadAllLines(Assert.Single(Directory.GetFiles(Logs))).Length);
    }

    [Theory]
    [InlineData("a full disk")]
    [InlineData("a file where the folder should be")]
    public void A_log_file_that_cannot_be_written_is_said_once_and_neither_logging_nor_closing_throws(string trouble)
    {
        string logs = trouble == "a full disk" ? FullDiskFolder() : Blocked();

        using (var loggers = LogSetup.Create(logs, _error))
        {
            var log = loggers.CreateLogger("Zorvane.Host");
            // Three failing writes, and then the closing of the factory, must together give a
            // single notice.
            for (int i = 0; i < 3; i++)
                log.LogWarning("Line {Number}", i);
        }

        // Empty entries are dropped, so the line end after the notice does not count as a second
        // line.
        string line = Assert.Single(_error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"the log cannot be written to {logs}", line, StringComparison.Ordinal);
        Assert.Contains("the game goes on", line, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        _error.Dispose();
        _temp.Dispose();
    }

    /// <summary>A log folder whose day files (today's and tomorrow's, should midnight come) are /dev/full: opening works, every write fails.</summary>
    private string FullDiskFolder()
    {
        Directory.CreateDirectory(Logs);
        // The names must match those LogSetup gives its files, local date included, or the log
        // would go to an ordinary file and nothing would fail.
        foreach (var day in new[] { DateTime.Now, DateTime.Now.AddDays(1) })
            File.CreateSymbolicLink(Path.Combine(Logs, $"zorvane-{day.ToString("yyyyMMdd", CultureInfo.InvariantCulture)}.log"), "/dev/full");
        return Logs;
    }

    private string Blocked()
    {
        // With a regular file as its parent, the log folder cannot be created, so the trouble
        // starts before any file is opened.
        File.WriteAllText(_temp["blocked"], "");
        return _temp["blocked/logs"];
    }
}
