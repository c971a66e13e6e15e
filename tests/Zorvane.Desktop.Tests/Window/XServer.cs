using System.Diagnostics;
using Zorvane.Desktop.Display;

namespace Zorvane.Desktop.Tests.Window;

/// <summary>
/// An X display for the window tests: the one in DISPLAY when it opens, else a private Xvfb started on the first
/// request (it picks a free display number itself) and stopped when the test process ends.
/// </summary>
internal static class XServer
{
    private static readonly Lazy<string> Shared = new(Acquire);

    /// <summary>Why the window tests cannot run here, or null when a display can be had.</summary>
    public static string? Unavailable =>
        XDisplayProbe.CanOpen(Environment.GetEnvironmentVariable("DISPLAY")) || XvfbPath() is not null
            ? null
            : "no X display: DISPLAY does not open and Xvfb is not installed";

    /// <summary>The display to use; this process's own environment names it too, so the window library finds it.</summary>
    public static string Display => Shared.Value;

    private static string Acquire()
    {
        string? current = Environment.GetEnvironmentVariable("DISPLAY");
        string display = XDisplayProbe.CanOpen(current) ? current! : StartXvfb();
        NativeEnvironment.Set("DISPLAY", display);
        return display;
    }

    private static string StartXvfb()
    {
        var xvfb = Process.Start(new ProcessStartInfo(XvfbPath()!, "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        xvfb.ErrorDataReceived += (_, _) => { };
        xvfb.BeginErrorReadLine();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(xvfb);
        string display = ":" + (xvfb.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not report its display")).Trim();
        var waited = Stopwatch.StartNew();
        while (!XDisplayProbe.CanOpen(display))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(10) || xvfb.HasExited)
                throw new InvalidOperationException($"Xvfb on {display} did not come up");
            Thread.Sleep(50);
        }
        return display;
    }

    private static void Stop(Process xvfb)
    {
        if (!xvfb.HasExited)
            xvfb.Kill();
        xvfb.Dispose();
    }

    private static string? XvfbPath() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, "Xvfb"))
            .FirstOrDefault(File.Exists);
}
