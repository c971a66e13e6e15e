namespace Zorvane.Bench.Window;

/// <summary>What a stretch of frames measured, a frame each: fps median and 1 % low, CPU ms over all threads and over the raster threads, wall ms, bytes allocated.</summary>
internal readonly record struct FrameTimes(double FpsMedian, double FpsLow, double CpuMs, double RasterMs, double WallMs, long Allocated);
