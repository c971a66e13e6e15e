/*
 * Serves as both parent and child of the bench. The parent starts one dotnet process per round,
 * case, build and mode, and each child enters through the same Run, where the --child option sends
 * it to Child. A measuring child writes one result line to standard output; RunChild finds and
 * parses it, and the parent collects the results for WindowReport. Exit code 2 means the arguments
 * or the display were unusable, while a child without a result is only reported on standard error
 * and leaves the parent's code at 0.
 */
using System.Diagnostics;
using System.Globalization;

namespace Zorvane.Bench.Window;

/// <summary>
/// Plays each case uncapped in a window of its own process, as the game and as the bare floor, round after round
/// and interleaved (with another build's bench too, when given), then prints the medians. Run it on an X display;
/// software GL makes every number here a CPU number.
/// </summary>
internal static class WindowBench
{
    public static int Run(IReadOnlyList<string> args)
    {
        if (WindowBenchOptions.Parse(args, Console.Error) is not { } options)
            return 2;
        if (options.ChildCase is { } name)
            return Child(WindowCase.Named(name), options);
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.Error.WriteLine("window bench: no DISPLAY; start one (Xvfb :61 -screen 0 1280x720x24 &) and set DISPLAY=:61");
            return 2;
        }
        var builds = new List<(string Label, string Dll)> { ("this", typeof(WindowBench).Assembly.Location) };
        if (options.Against is { } against)
            builds.Add(("against", Path.GetFullPath(against)));
        Console.WriteLine($"window bench: {options.Cases.Count} cases, {options.Rounds} rounds of {options.Settings.Frames} frames after {options.Settings.WarmFrames}; load {Load()}");
        var results = new List<(string Build, CaseResult Result)>();
        // Odd rounds take the builds in reverse (this, against, then against, this), so a load
        // that drifts during the run does not always fall on the same build. Only the last round
        // gets screenshot paths, since every round would write to the same file names. A run
        // without a result is dropped, leaving that median with fewer rounds.
        for (int round = 0; round < options.Rounds; round++)
            foreach (var benchCase in options.Cases)
                foreach (var (label, dll) in round % 2 == 0 ? builds : builds.AsEnumerable().Reverse())
                    foreach (string mode in new[] { "game", "bare" })
                        if (RunChild(dll, benchCase, mode, options, round == options.Rounds - 1 ? Shot(options, label, benchCase, mode) : null) is { } result)
                            results.Add((label, result));
        Console.WriteLine($"load at the end {Load()}");
        WindowReport.Print(results, builds.Select(b => b.Label).ToList(), options.Cases);
        return 0;
    }

    private static int Child(WindowCase? benchCase, WindowBenchOptions options)
    {
        if (benchCase is null)
            return 2;
        if (options.ChildMode == "probe")
        {
            BareRun.Probe(benchCase, options.Settings, Console.Out);
            return 0;
        }
        if (options.ChildMode == "pixel-costs")
        {
            PixelCosts.Run(benchCase, options.Settings, Console.Out);
            return 0;
        }
        if (options.ChildMode == "sky-check")
            return BareRun.SkyCheck(benchCase, options.Settings, Console.Out) ? 0 : 1;
        // Any mode not matched above, "bare" aside, plays the game, including a misspelt one.
        var result = options.ChildMode == "bare" ? BareRun.Run(benchCase, options.Settings) : GameRun.Run(benchCase, options.Settings);
        Console.WriteLine(result.ToLine());
        return 0;
    }

    private static CaseResult? RunChild(string dll, WindowCase benchCase, string mode, WindowBenchOptions options, string? screenshot)
    {
        var s = options.Settings;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // The child's settings travel only through these arguments, so a new field in RunSettings
        // must be added here and in WindowBenchOptions.Parse, or children measure with its
        // default.
        foreach (string arg in new[] { "exec", dll, "window", "--child", benchCase.Name, "--mode", mode,
                     "--frames", N(s.Frames), "--warm", N(s.WarmFrames), "--counted", N(s.CountedFrames) })
            start.ArgumentList.Add(arg);
        if (screenshot is not null)
        {
            start.ArgumentList.Add("--screenshot");
            start.ArgumentList.Add(screenshot);
        }
        using var child = Process.Start(start)!;
        // Standard error must be drained while standard output is read to its end; otherwise a
        // child that fills the error pipe would block, and both processes would wait forever.
        var errors = child.StandardError.ReadToEndAsync();
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        // Lines that do not parse as a result are skipped, so other output from the child does no
        // harm.
        var result = output.Split('\n').Select(CaseResult.Parse).FirstOrDefault(r => r is not null);
        if (result is null)
            Console.Error.WriteLine($"window bench: {benchCase.Name} {mode} from {dll} gave no result (exit {child.ExitCode}): {errors.Result}");
        return result;
    }

    private static string? Shot(WindowBenchOptions options, string build, WindowCase benchCase, string mode) =>
        options.ScreenshotFolder is { } folder ? Path.GetFullPath(Path.Combine(folder, $"{build}-{benchCase.Name}-{mode}.png")) : null;

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The first three fields are the load averages over 1, 5 and 15 minutes.
    /// </summary>
    private static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
