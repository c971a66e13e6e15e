/*
 * Prints two blocks from the collected runs: a table with one row per case, build and mode, then a
 * line of ratios per case. Both get their numbers from Median, which returns null when a
 * combination has no runs, so that row or ratio is left out. The order of the builds matters,
 * because the comparison divides the first by the second.
 */
using System.Globalization;

namespace Zorvane.Bench.Window;

/// <summary>The medians of every case by build and mode, and the ratios that hold on any machine.</summary>
internal static class WindowReport
{
    public static void Print(List<(string Build, CaseResult Result)> results, IReadOnlyList<string> builds, IReadOnlyList<WindowCase> cases)
    {
        Console.WriteLine($"{"case",-16} {"build",-8} {"mode",-5} {"fps",7} {"1% low",7} {"cpu ms",7} {"raster",7} {"wall ms",7} {"draws",5} {"vertices",9} {"shaded",7} {"passed",7} {"B/frame",7}");
        foreach (var benchCase in cases)
            foreach (string build in builds)
                foreach (string mode in new[] { "game", "bare" })
                    if (Median(results, build, benchCase, mode) is { } m)
                        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                            $"{benchCase.Name,-16} {build,-8} {mode,-5} {m.FpsMedian,7:F1} {m.FpsLow,7:F1} {m.CpuMs,7:F2} {m.RasterMs,7:F2} {m.WallMs,7:F2} {m.DrawCalls,5} {m.Vertices,9:F0} {m.Screens,7:F2} {m.Covered,7:F2} {m.Allocated,7}"));
        Console.WriteLine("ratios (medians): game / bare for CPU and wall time; this / against for the game's CPU time");
        foreach (var benchCase in cases)
        {
            var line = $"{benchCase.Name,-16}";
            // A game median of 6 ms CPU over a bare one of 4 ms prints as 1.50x.
            foreach (string build in builds)
                if (Median(results, build, benchCase, "game") is { } game && Median(results, build, benchCase, "bare") is { } bare)
                    line += string.Create(CultureInfo.InvariantCulture, $"  {build}: cpu {game.CpuMs / bare.CpuMs:F2}x wall {game.WallMs / bare.WallMs:F2}x");
            // Below 1 means the first build needs less CPU time: 3 ms against 4 ms gives 0.75x.
            if (builds.Count > 1 && Median(results, builds[0], benchCase, "game") is { } mine && Median(results, builds[1], benchCase, "game") is { } theirs)
                line += string.Create(CultureInfo.InvariantCulture, $"  {builds[0]}/{builds[1]} cpu {mine.CpuMs / theirs.CpuMs:F2}x");
            Console.WriteLine(line);
        }
    }

    /// <summary>The median of each measure on its own over the rounds.</summary>
    private static CaseResult? Median(List<(string Build, CaseResult Result)> results, string build, WindowCase benchCase, string mode)
    {
        var runs = results.Where(r => r.Build == build && r.Result.Case == benchCase.Name && r.Result.Mode == mode).Select(r => r.Result).ToList();
        // M needs at least one run, as its even branch would index -1 on an empty list.
        if (runs.Count == 0)
            return null;
        // Runs of 9, 5 and 7 sort to 5, 7, 9 and give 7; runs of 4, 6, 8 and 10 give (6 + 8) / 2 =
        // 7.
        double M(Func<CaseResult, double> pick)
        {
            var sorted = runs.Select(pick).Order().ToList();
            return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
        }
        // Each measure is picked separately, so one row can mix rounds. The casts cut off a half:
        // draw calls of 100 and 101 give 100.
        return new CaseResult(benchCase.Name, mode, M(r => r.FpsMedian), M(r => r.FpsLow), M(r => r.CpuMs), M(r => r.WallMs),
            (int)M(r => r.DrawCalls), M(r => r.Vertices), M(r => r.Screens), M(r => r.Covered), (long)M(r => r.Allocated), M(r => r.RasterMs));
    }
}
