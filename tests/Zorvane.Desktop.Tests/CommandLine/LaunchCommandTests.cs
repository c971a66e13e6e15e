/*
 * Checks how LaunchCommand.Parse turns an argument list into LaunchOptions, or into help or
 * version text. The option tests compare whole LaunchOptions values, so a value that lands in the
 * wrong place fails just like a missing one. ShowInformation is given string writers, so no
 * console is involved.
 */
using Zorvane.Desktop.CommandLine;
using Zorvane.Desktop.Tests.Hosting;

namespace Zorvane.Desktop.Tests.CommandLine;

public sealed class LaunchCommandTests : IDisposable
{
    private readonly TempFolder _temp = new();

    [Fact]
    public void Every_option_reaches_the_launch_options()
    {
        string script = _temp["moves.txt"];
        // The script has to exist, because Parse reports one that cannot be read as an error.
        File.WriteAllText(script, "1 Go\n");

        // The seed of -3 also shows that a value may begin with a dash without being taken for an
        // option.
        var parsed = LaunchCommand.Parse(["--data-dir", "/d", "--headless", "--frames", "10", "--seed", "-3", "--offline", "--script", script]);

        Assert.Empty(parsed.Errors);
        Assert.Equal(new LaunchOptions("/d", true, 10, -3, true, null, script), parsed.Options);
    }

    [Fact]
    public void The_frame_rate_is_shown_only_when_asked_for()
    {
        var parsed = LaunchCommand.Parse(["--fps", "--frames", "3"]);

        Assert.Empty(parsed.Errors);
        Assert.Equal(new LaunchOptions(null, false, 3, null, false, null, null, ShowFrameRate: true), parsed.Options);
    }

    [Fact]
    public void No_arguments_mean_a_window_with_defaults()
    {
        var parsed = LaunchCommand.Parse([]);

        Assert.Equal(new LaunchOptions(null, false, null, null, false, null, null), parsed.Options);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--version")]
    public void Help_and_version_are_shown_instead_of_running(string option)
    {
        var parsed = LaunchCommand.Parse([option]);
        using var output = new StringWriter();

        Assert.True(parsed.IsInformational);
        Assert.Equal(0, parsed.ShowInformation(output, TextWriter.Null));
        Assert.NotEmpty(output.ToString());
    }

    [Fact]
    public void Help_lists_every_option()
    {
        using var output = new StringWriter();
        LaunchCommand.Parse(["--help"]).ShowInformation(output, TextWriter.Null);

        // The list is kept by hand, so a new option is covered only once it is added here.
        foreach (string option in new[] { "--data-dir", "--headless", "--frames", "--seed", "--offline", "--screenshot", "--script", "--fps" })
            Assert.Contains(option, output.ToString(), StringComparison.Ordinal);
    }

    public void Dispose() => _temp.Dispose();
}
