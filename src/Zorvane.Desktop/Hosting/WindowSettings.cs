namespace Zorvane.Desktop.Hosting;

/// <summary>How the window runs: its frame cap (0 for none: a benchmark measures headroom) and whether it shows its frame rate.</summary>
internal sealed record WindowSettings(int FrameCap, bool ShowFrameRate)
{
    /// <summary>Play is paced at 60 frames a second.</summary>
    public static readonly WindowSettings Play = new(60, false);
}
