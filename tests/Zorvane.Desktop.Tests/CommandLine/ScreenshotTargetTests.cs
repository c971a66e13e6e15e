/*
 * Tries screenshot paths that can and cannot be written, and compares the temporary folder before
 * and after to show that the check leaves nothing there. Refusals go through the whole launcher,
 * to see the exit code and the error text, while accepted paths go only through
 * LaunchCommand.Parse, so no window is needed. Both kinds of path carry {tmp}, which Temp
 * replaces.
 */
using Zorvane.Desktop.CommandLine;
using Zorvane.Desktop.Tests.Hosting;

namespace Zorvane.Desktop.Tests.CommandLine;

/// <summary>A screenshot that could not be saved is refused before the run, and checking for it leaves nothing behind.</summary>
public sealed class ScreenshotTargetTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public ScreenshotTargetTests()
    {
        // A folder with a .png name passes the check on the ending and must be refused for being a
        // folder.
        Directory.CreateDirectory(_temp["taken.png"]);
        File.WriteAllText(_temp["occupied"], "a file, not a folder");
    }

    // sysfs takes no new files, not even from root, so it stands for a folder that cannot be written on any machine.
    public static TheoryData<string, string> Unwritable => new()
    {
        { "{tmp}/taken.png", "'{tmp}/taken.png' is a folder" },
        { "{tmp}/occupied/shot.png", "its folder cannot be made, as '{tmp}/occupied' is a file" },
        { "{tmp}/occupied/deeper/shot.png", "its folder cannot be made, as '{tmp}/occupied' is a file" },
        { "/sys/zorvane-shot.png", "no file can be written in '/sys' (permission denied)" },
        { "/sys/zorvane-shots/shot.png", "no file can be written in '/sys' (permission denied)" },
        { "/proc/zorvane-shots/shot.png", "no file can be written in '/proc'" },
    };

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void A_screenshot_that_cannot_be_written_stops_the_start_with_2_and_writes_nothing(string path, string reason)
    {
        string dataDir = _temp["data"];
        var before = Entries();

        var run = LaunchRun.Of(["--frames", "5", "--screenshot", Temp(path), "--data-dir", dataDir], TapGame.Definition);

        Assert.Equal(2, run.ExitCode);
        // A missing display also exits with 2, so it is this message that ties the refusal to the
        // screenshot.
        Assert.Contains("--screenshot needs a path ending in .png, in a folder that can be written; " + Temp(reason), run.Error, StringComparison.Ordinal);
        Assert.Equal(before, Entries());
    }

    [Theory]
    [InlineData("{tmp}/shot.png")]
    [InlineData("{tmp}/shots/of/today/shot.PNG")]
    [InlineData("{tmp}/existing.png")]
    public void A_screenshot_that_can_be_written_is_accepted_and_the_check_leaves_no_trace(string path)
    {
        File.WriteAllText(_temp["existing.png"], "an older picture");
        var before = Entries();

        var parsed = LaunchCommand.Parse(["--screenshot", Temp(path)]);

        Assert.Empty(parsed.Errors);
        Assert.Equal(Temp(path), parsed.Options!.ScreenshotPath);
        // For the nested path this means that shots, shots/of and shots/of/today do not remain
        // either.
        Assert.Equal(before, Entries());
        Assert.Equal("an older picture", File.ReadAllText(_temp["existing.png"]));
    }

    private string Temp(string text) => text.Replace("{tmp}", _temp.Path, StringComparison.Ordinal);

    /// <summary>
    /// Sorted because the file system promises no order. Only paths are compared, so a changed file
    /// would go unnoticed here.
    /// </summary>
    private string[] Entries() => Directory.GetFileSystemEntries(_temp.Path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();

    public void Dispose() => _temp.Dispose();
}
