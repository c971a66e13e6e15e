using System.Diagnostics;

namespace Zorvane.Bench.Window;

/// <summary>
/// Times a stretch of frames: each frame's wall time, and the process's CPU time and this thread's managed
/// allocations over the whole stretch.
/// </summary>
internal sealed class FrameMeter
{
    private readonly double[] _frames;
    private readonly Stopwatch _frame = new();
    private readonly Stopwatch _whole = new();
    private int _count;
    private TimeSpan _cpuAtStart;
    private TimeSpan _rasterAtStart;
    private long _allocatedAtStart;

    public FrameMeter(int frames) => _frames = new double[frames];

    public bool Full => _count == _frames.Length;

    public void Start()
    {
        using var process = Process.GetCurrentProcess();
        _cpuAtStart = process.TotalProcessorTime;
        _rasterAtStart = RasterTime.Now();
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        _whole.Start();
        _frame.Start();
    }

    /// <summary>Closes the frame that ran since the last call.</summary>
    public void Tick()
    {
        _frames[_count++] = _frame.Elapsed.TotalMilliseconds;
        _frame.Restart();
    }

    /// <summary>
    /// Median fps, the fps of the slowest 1 % of frames, CPU ms (all threads, and the raster threads' share) and wall
    /// ms a frame, bytes allocated a frame.
    /// </summary>
    public FrameTimes Stop()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        _whole.Stop();
        using var process = Process.GetCurrentProcess();
        double cpu = (process.TotalProcessorTime - _cpuAtStart).TotalMilliseconds;
        double raster = (RasterTime.Now() - _rasterAtStart).TotalMilliseconds;
        var sorted = _frames[.._count];
        Array.Sort(sorted);
        int slowest = Math.Max(1, _count / 100);
        double low = sorted[^slowest..].Average();
        return new FrameTimes(1000.0 / sorted[_count / 2], 1000.0 / low, cpu / _count, raster / _count, _whole.Elapsed.TotalMilliseconds / _count, allocated / _count);
    }
}
