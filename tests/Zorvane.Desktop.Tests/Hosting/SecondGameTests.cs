/*
 * Checks that a data folder serves one running game at a time. One test holds the lock file open
 * itself and launches a game against it; the other starts the real executable, runs a second
 * beside it, kills the first and launches again on the same folder. Each test works in its own
 * temporary folder, which is deleted when the test ends.
 */
using Zorvane.Desktop.Hosting;
using Zorvane.Desktop.Tests.Window;

namespace Zorvane.Desktop.Tests.Hosting;

/// <summary>Two games on one data folder would each overwrite the other's progress: the second one is turned away.</summary>
public sealed class SecondGameTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null };

    private readonly TempFolder _temp = new();

    private string DataDir => _temp["data"];

    [Fact]
    public void A_game_on_a_folder_in_use_says_so_in_one_line_exits_with_2_and_touches_nothing()
    {
        Directory.CreateDirectory(DataDir);
        // Stands in for the running game: FileShare.None makes another attempt to open the file
        // fail for as long as this stream is open.
        using var running = new FileStream(Path.Combine(DataDir, DataFolderLock.FileName), FileMode.Create, FileAccess.ReadWrite, FileShare.None);

        var run = LaunchRun.Of(["--headless", "--frames", "5", "--data-dir", DataDir], TapGame.Definition);

        Assert.Equal(2, run.ExitCode);
        // Single fails on no line as well as on two, so the refusal has to be exactly one line.
        string line = Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"the data folder {DataDir} is in use by another running game", line, StringComparison.Ordinal);
        // Only the lock file made above is there, so the refused run left no file or folder
        // behind.
        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(DataDir).Select(Path.GetFileName));
    }

    [Fact]
    public void The_running_executable_keeps_a_second_one_off_its_folder_until_it_dies()
    {
        ChildProcess second;
        // No frame count is given, so this one is meant to keep running until it is killed below.
        using (var first = ChildProcess.Start(["--headless", "--data-dir", DataDir], NoDisplay))
        {
            try
            {
                // Waits for the first game's opening line before starting the second. The test
                // relies on the folder being locked by then; without the wait either process could
                // get there first.
                Assert.Contains("Zorvane starting", first.StandardOutput.ReadLine(), StringComparison.Ordinal);
                second = ChildProcess.Run(["--headless", "--frames", "5", "--data-dir", DataDir], NoDisplay, Patience);
            }
            finally
            {
                // Killed outright, as a crash would end it: its lock file stays, its lock does not.
                first.Kill();
                // The process must be gone before the last run, or its lock could still be held.
                Assert.True(first.WaitForExit(Patience));
            }
        }

        Assert.Equal(2, second.ExitCode);
        Assert.Contains("in use by another running game", second.Error, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(DataDir, DataFolderLock.FileName)));
        // The lock file is still on disk here, so exit code 0 shows that a leftover file alone
        // does not block a start.
        var afterCrash = LaunchRun.Of(["--headless", "--frames", "5", "--data-dir", DataDir], TapGame.Definition);
        Assert.Equal(0, afterCrash.ExitCode);
    }

    public void Dispose() => _temp.Dispose();
}
