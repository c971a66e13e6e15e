/*
 * Calls Launcher.Run on the caller's thread and returns once the run is over, keeping its exit
 * code and both texts.
 */
using Zorvane.Desktop.Hosting;
using Zorvane.Platform.Hosting;

namespace Zorvane.Desktop.Tests.Hosting;

/// <summary>Runs the launcher in this process with captured output and a made-up environment.</summary>
internal sealed class LaunchRun
{
    private LaunchRun(int exitCode, string output, string error)
    {
        ExitCode = exitCode;
        Output = output;
        Error = error;
    }

    public int ExitCode { get; }
    public string Output { get; }
    public string Error { get; }

    public static LaunchRun Of(IReadOnlyList<string> args, SceneDefinition game, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        // Without a dictionary each variable reads as unset, so settings of the machine, such as
        // its own data folder, do not reach the launcher through this lookup.
        var host = new HostEnvironment(output, error, name => environment?.GetValueOrDefault(name));
        int code = Launcher.Run(args, game, host);
        return new LaunchRun(code, output.ToString(), error.ToString());
    }
}
