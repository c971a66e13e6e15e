/*
 * Starts the game assembly under the dotnet host with a chosen environment and both output streams
 * redirected. Run waits for the end and returns the exit code and all text, while Start hands back
 * the live process for the caller to read, stop and dispose. Terminate sends such a process a
 * signal it can handle, unlike Process.Kill.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Tests.Window;

/// <summary>The built game run as its own process, as a player or CI starts it.</summary>
internal sealed partial class ChildProcess
{
    private const int SigTerm = 15;

    private ChildProcess(int exitCode, string output, string error)
    {
        ExitCode = exitCode;
        Output = output;
        Error = error;
    }

    public int ExitCode { get; }
    public string Output { get; }
    public string Error { get; }

    /// <summary>The game's entry assembly, copied beside the tests by the project reference.</summary>
    public static string GameAssembly => Path.Combine(AppContext.BaseDirectory, "zorvane.dll");

    public static Process Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add(GameAssembly);
        foreach (string arg in args)
            info.ArgumentList.Add(arg);
        // The child inherits the tests' environment, so a null value takes a variable out and any
        // other value replaces it.
        foreach (var (name, value) in environment)
            if (value is null)
                info.Environment.Remove(name);
            else
                info.Environment[name] = value;
        return Process.Start(info)!;
    }

    public static ChildProcess Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment, TimeSpan timeout)
    {
        using var process = Start(args, environment);
        // Both reads start before the wait: a child that fills an unread pipe would block and
        // never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // Disposing a Process does not stop it, so it is killed before the throw.
            process.Kill();
            throw new TimeoutException($"zorvane {string.Join(' ', args)} did not finish in {timeout}");
        }
        // Result waits for each stream to close, so text written just before the exit is included.
        return new ChildProcess(process.ExitCode, output.Result, error.Result);
    }

    /// <summary>Asks the process to stop as a service manager would (SIGTERM).</summary>
    public static void Terminate(Process process) => _ = Kill(process.Id, SigTerm);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
