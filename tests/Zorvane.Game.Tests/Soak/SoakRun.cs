using System.Diagnostics;

namespace Zorvane.Game.Tests.Soak;

/// <summary>
/// The soak tool run as its own process, the way a developer runs it: the game keeps its singletons in statics,
/// so each campaign needs a fresh process rather than this test host, which holds other tests' scenes.
/// </summary>
internal sealed record SoakRun(int ExitCode, string Output)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    /// <summary>The tool's entry assembly, copied beside the tests by the project reference.</summary>
    private static string ToolAssembly => Path.Combine(AppContext.BaseDirectory, "Zorvane.Soak.dll");

    public static SoakRun Of(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add(ToolAssembly);
        foreach (string arg in args)
            info.ArgumentList.Add(arg);
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the soak tool with {string.Join(' ', args)} did not finish in {Timeout}");
        }
        return new SoakRun(process.ExitCode, output.Result + error.Result);
    }
}
