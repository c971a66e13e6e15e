/*
 * Checks the order in which DataFolder.Resolve looks for the data folder. The environment is
 * passed in as a lookup function, so the tests neither read nor change the real one.
 */
using Zorvane.Desktop.Hosting;

namespace Zorvane.Desktop.Tests.Hosting;

public sealed class DataFolderTests
{
    /// <summary>
    /// An empty variable counts as unset, and a relative XDG path is passed over for the home
    /// folder. The option and ZORVANE_DATA_DIR are used as given, while the XDG and home paths get
    /// zorvane appended. With nothing set, the result is null.
    /// </summary>
    [Theory]
    [InlineData("/opt/saves", "/env/saves", "/xdg", "/home/ana", "/opt/saves")]
    [InlineData(null, "/env/saves", "/xdg", "/home/ana", "/env/saves")]
    [InlineData(null, "", "/xdg", "/home/ana", "/xdg/zorvane")]
    [InlineData(null, null, "/xdg", "/home/ana", "/xdg/zorvane")]
    [InlineData(null, null, "relative/xdg", "/home/ana", "/home/ana/.local/share/zorvane")]
    [InlineData(null, null, "", "/home/ana", "/home/ana/.local/share/zorvane")]
    [InlineData(null, null, null, "/home/ana", "/home/ana/.local/share/zorvane")]
    [InlineData(null, null, null, null, null)]
    public void The_option_wins_then_the_variable_then_xdg_then_home(string? option, string? variable, string? xdg, string? home, string? expected)
    {
        var environment = new Dictionary<string, string?> { ["ZORVANE_DATA_DIR"] = variable, ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, DataFolder.Resolve(option, name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_relative_folder_is_taken_from_the_working_folder()
    {
        Assert.Equal(Path.GetFullPath("saves/run1"), DataFolder.Resolve("saves/run1", _ => null));
        Assert.Equal(Path.GetFullPath("from-env"), DataFolder.Resolve(null, name => name == "ZORVANE_DATA_DIR" ? "from-env" : null));
    }
}
