namespace Zorvane.Bench.Window;

/// <summary>
/// The CPU time so far of the GL driver's raster threads (llvmpipe names them), read from the kernel's per-thread
/// counts: what the picture's pixels cost, apart from the game's own threads. Zero where the counts cannot be read.
/// </summary>
internal static class RasterTime
{
    private const string TaskFolder = "/proc/self/task";
    private const string RasterThread = "llvmpipe";

    public static TimeSpan Now()
    {
        if (!Directory.Exists(TaskFolder))
            return TimeSpan.Zero;
        long ticks = 0;
        foreach (string thread in Directory.EnumerateDirectories(TaskFolder))
            ticks += RasterTicks(thread);
        // The kernel counts in clock ticks of 1/100 s on Linux.
        return TimeSpan.FromMilliseconds(ticks * 10.0);
    }

    private static long RasterTicks(string thread)
    {
        try
        {
            if (!File.ReadAllText(Path.Combine(thread, "comm")).StartsWith(RasterThread, StringComparison.Ordinal))
                return 0;
            // The name in brackets may hold spaces; the fields after it do not. utime and stime are the 14th and 15th.
            string stat = File.ReadAllText(Path.Combine(thread, "stat"));
            string[] after = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return long.Parse(after[11]) + long.Parse(after[12]);
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
