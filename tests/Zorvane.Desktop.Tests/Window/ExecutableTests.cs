/*
 * Starts the game as a separate process and checks its exit code, messages, screenshots and data
 * folder. Window tests run against the X display from XServer, and the others take the display
 * away or point to one that cannot be opened. Every launch gets its environment from the
 * Environment method and its files from the test's temporary folder.
 */
using Zorvane.Desktop.Tests.Hosting;

namespace Zorvane.Desktop.Tests.Window;

/// <summary>The built executable, started as a player or CI starts it.</summary>
[Collection(WindowCollection.Name)]
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// The limit for each single launch, not for a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private readonly TempFolder _temp = new();

    [NeedsDisplayFact]
    public void The_window_runs_its_frames_and_saves_a_picture_of_the_last_one()
    {
        string shot = _temp["shots/last.png"];

        var run = ChildProcess.Run(["--frames", "120", "--screenshot", shot, "--data-dir", _temp["data"]], Environment(XServer.Display), Patience);

        // Passes the child's error text as the message, so a failed launch explains itself.
        Assert.True(run.ExitCode == 0, run.Error);
        var picture = Screenshot.Load(shot);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColors() > 8, "the picture is all one colour");
        Assert.True(File.Exists(_temp["data/preferences.db"]));
    }

    [NeedsDisplayFact]
    public void Asked_for_it_the_window_shows_its_frame_rate_in_white_at_the_left_under_the_portrait()
    {
        // The number of extra arguments names the files, so the two runs use corner0.png with
        // data0 and corner1.png with data1 and share no saved state.
        int WhiteInCorner(params string[] more)
        {
            string shot = _temp[$"corner{more.Length}.png"];
            var run = ChildProcess.Run(["--frames", "60", "--seed", "3", "--screenshot", shot, "--data-dir", _temp[$"data{more.Length}"], .. more],
                Environment(XServer.Display), Patience);
            Assert.True(run.ExitCode == 0, run.Error);
            // Covers columns 12 to 91 and rows 116 to 135.
            return Screenshot.Load(shot).Count(12, 116, 80, 20, c => c.R > 235 && c.G > 235 && c.B > 235);
        }

        int without = WhiteInCorner();
        int with = WhiteInCorner("--fps");

        // Compared with a run of the same seed and length, since the scene itself may put white
        // pixels there; the counter must add more than 20.
        Assert.True(with > without + 20, $"{with} white pixels under the portrait with the counter, {without} without");
    }

    [Theory]
    [InlineData(":59999")]
    [InlineData(null)]
    public void Without_a_display_the_window_says_so_in_one_line_and_exits_with_2(string? display)
    {
        var run = ChildProcess.Run(["--frames", "5", "--data-dir", _temp["data"]], Environment(display), Patience);

        Assert.Equal(2, run.ExitCode);
        // Single fails on no line as well as on several, so a stack trace after the message would
        // be caught.
        string line = Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("no display could be opened", line, StringComparison.Ordinal);
        Assert.Contains("--headless", line, StringComparison.Ordinal);
        // The refusal has to come before the data folder is created.
        Assert.False(Directory.Exists(_temp["data"]));
    }

    [Fact]
    public void Headless_without_a_frame_limit_runs_until_told_to_stop_then_exits_cleanly()
    {
        using var game = ChildProcess.Start(["--headless", "--data-dir", _temp["data"]], Environment(null));
        // Blocks until the game prints its first line, so the stop signal cannot arrive before it
        // has started up that far.
        string? first = game.StandardOutput.ReadLine();
        Assert.Contains("Zorvane starting", first, StringComparison.Ordinal);
        Thread.Sleep(500);

        ChildProcess.Terminate(game);

        Assert.True(game.WaitForExit(Patience), "the game did not stop");
        Assert.Equal(0, game.ExitCode);
        // The first line was already taken by ReadLine; this reads the rest, which is complete
        // because the process has ended.
        Assert.Contains("stopped after", game.StandardOutput.ReadToEnd(), StringComparison.Ordinal);
        Assert.True(File.Exists(_temp["data/preferences.db"]));
    }

    /// <summary>
    /// Null removes the variable from the child, so the machine's own data settings cannot leak in,
    /// and HOME points into the temporary folder to keep the user's files out of reach.
    /// </summary>
    private Dictionary<string, string?> Environment(string? display) => new()
    {
        ["DISPLAY"] = display,
        ["HOME"] = _temp["home"],
        ["ZORVANE_DATA_DIR"] = null,
        ["XDG_DATA_HOME"] = null,
    };

    public void Dispose() => _temp.Dispose();
}
