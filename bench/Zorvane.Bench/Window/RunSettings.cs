namespace Zorvane.Bench.Window;

/// <summary>How long a child run warms up, measures and counts, and where it leaves its last picture.</summary>
internal sealed record RunSettings(int WarmFrames, int Frames, int CountedFrames, string? ScreenshotPath);
