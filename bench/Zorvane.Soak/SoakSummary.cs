/*
 * Formats the opening and closing lines that SoakRunner prints, with the invariant culture so that
 * numbers look the same on every machine.
 */
using System.Globalization;

namespace Zorvane.Soak;

/// <summary>The run's first line, saying what is played, and its last, saying how it went.</summary>
internal static class SoakSummary
{
    /// <summary>
    /// The smaller of the two limits is shown: --parallel 16 with 3 seeds prints "3 at once".
    /// </summary>
    public static string Header(SoakOptions o) => string.Create(CultureInfo.InvariantCulture,
        $"soak: seeds {o.First}..{o.First + o.Seeds - 1}, {o.Seconds:0} s of game time each, stalled after {o.StallSeconds:0} s without a scene load, a press every {o.GapMin:0.###}–{o.GapMax:0.###} s, network {(o.Offline ? "offline" : "reachable")}, {Math.Min(o.Parallel, o.Seeds)} at once{LeftOut(o)}");

    private static string LeftOut(SoakOptions o) => o.LeaveOut.Count == 0 ? "" : $", never pressing {string.Join(", ", o.LeaveOut)}";

    public static string Of(IReadOnlyList<SeedReport> reports, SoakOptions options, double wallSeconds)
    {
        long frames = reports.Sum(r => r.Frames);
        // Adds up the seeds' own wall times, which overlap when seeds run side by side. Two seeds
        // of 6000 frames in 10 s each give 12000 / 20 = 600 frames/s per seed, even if the run
        // took only 10 s.
        double seedWall = reports.Sum(r => r.WallSeconds);
        return string.Create(CultureInfo.InvariantCulture,
            $"summary: {reports.Count} of {options.Seeds} seeds played, {reports.Count(r => r.Clean)} clean; stalled {Seeds(reports, r => r.Stall is not null)}; with errors {Seeds(reports, r => r.ErrorCount > 0)}; crashed {Seeds(reports, r => r.Crash is not null)}; won {reports.Sum(r => r.LevelsWon)} levels, {reports.Sum(r => r.Wraps)} wraps; {frames} frames in {wallSeconds:0} s wall, {(seedWall > 0 ? frames / seedWall : 0):0} frames/s per seed");
    }

    /// <summary>
    /// Keeps the order of the reports; a seed with both errors and a stall is listed under each.
    /// </summary>
    private static string Seeds(IReadOnlyList<SeedReport> reports, Func<SeedReport, bool> which)
    {
        var seeds = reports.Where(which).Select(r => r.Seed.ToString(CultureInfo.InvariantCulture)).ToList();
        return seeds.Count == 0 ? "none" : string.Join(", ", seeds);
    }
}
