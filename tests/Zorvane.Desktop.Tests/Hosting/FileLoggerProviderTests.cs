/*
 * Checks the files that FileLoggerProvider writes: their names, the layout of a line, appending,
 * and what happens when the folder cannot be made. A ManualClock fixes the time, so names and
 * timestamps can be compared exactly. Files are read only after the provider is disposed.
 */
using Microsoft.Extensions.Logging;
using Zorvane.Platform.Hosting;

namespace Zorvane.Desktop.Tests.Hosting;

public sealed class FileLoggerProviderTests : IDisposable
{
    private readonly TempFolder _temp = new();

    [Fact]
    public void Each_UTC_day_gets_its_own_file_of_lines_with_time_level_category_and_message()
    {
        // 21:59:58 two hours behind UTC is 23:59:58 UTC: the day turns three seconds later.
        var clock = new ManualClock(new DateTimeOffset(2031, 5, 6, 21, 59, 58, TimeSpan.FromHours(-2)));
        string logs = _temp["logs"];
        using (var provider = new FileLoggerProvider(logs, clock))
        {
            var log = provider.CreateLogger("Zorvane.Store");
            log.LogWarning("The store was moved aside");
            // 23:59:58 UTC plus three seconds is 00:00:01 on 7 May, so the same logger has to move
            // on to a second file.
            clock.Now = clock.Now.AddSeconds(3);
            log.LogError(new InvalidOperationException("disk gone"), "Commit failed");
        }

        Assert.Equal(["zorvane-2031-05-06.log", "zorvane-2031-05-07.log"], Directory.GetFiles(logs).Select(Path.GetFileName).Order());
        Assert.Equal("2031-05-06T23:59:58.000Z warn Zorvane.Store: The store was moved aside\n", File.ReadAllText(Path.Combine(logs, "zorvane-2031-05-06.log")));
        string nextDay = File.ReadAllText(Path.Combine(logs, "zorvane-2031-05-07.log"));
        Assert.StartsWith("2031-05-07T00:00:01.000Z fail Zorvane.Store: Commit failed\n", nextDay, StringComparison.Ordinal);
        Assert.Contains("System.InvalidOperationException: disk gone", nextDay, StringComparison.Ordinal);
    }

    [Fact]
    public void Lines_are_appended_to_the_day_file_across_runs()
    {
        var clock = new ManualClock(new DateTimeOffset(2031, 1, 2, 10, 0, 0, TimeSpan.Zero));
        // Each pass makes and disposes its own provider, as two runs on one day would. Two lines
        // at the end mean that the second did not overwrite the first.
        foreach (string message in new[] { "first run", "second run" })
            using (var provider = new FileLoggerProvider(_temp.Path, clock))
                provider.CreateLogger("Zorvane").LogInformation("{Message}", message);

        Assert.Equal(2, File.ReadAllLines(_temp["zorvane-2031-01-02.log"]).Length);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_does_not_stop_the_caller()
    {
        // A regular file named blocked makes it impossible to create blocked/logs beneath it. The
        // test passes if neither creating the logger nor the two writes throw.
        File.WriteAllText(_temp["blocked"], "");
        using var provider = new FileLoggerProvider(_temp["blocked/logs"]);
        var log = provider.CreateLogger("Zorvane");

        log.LogInformation("first");
        log.LogInformation("second");

        Assert.False(Directory.Exists(_temp["blocked/logs"]));
    }

    public void Dispose() => _temp.Dispose();
}
