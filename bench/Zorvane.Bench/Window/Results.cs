using Raylib_cs;

namespace Zorvane.Bench.Window;

/// <summary>Turns a run's timings and GL counts into its result line, counts per frame and pixels in screens.</summary>
internal static class Results
{
    public static CaseResult From(WindowCase benchCase, string mode, FrameTimes timed,
        int drawCalls, (ulong Samples, ulong Vertices, ulong Fragments) counts, int countedFrames)
    {
        double screen = (double)Raylib.GetScreenWidth() * Raylib.GetScreenHeight() * countedFrames;
        return new CaseResult(benchCase.Name, mode, timed.FpsMedian, timed.FpsLow, timed.CpuMs, timed.WallMs, drawCalls,
            (double)counts.Vertices / countedFrames, counts.Fragments / screen, counts.Samples / screen, timed.Allocated, timed.RasterMs);
    }
}
