namespace Zorvane.Desktop.Hosting;

/// <summary>
/// How the window runs: its frame cap (0 for none: a benchmark measures headroom), whether it shows its frame rate,
/// and whether losing the focus pauses the game (a benchmark's window loses it to any other that opens).
/// </summary>
internal sealed record WindowSettings(int FrameCap, bool ShowFrameRate, bool PausesOnFocusLoss = true)
{
    /// <summary>Play is paced at 60 frames a second.</summary>
    public static readonly WindowSettings Play = new(60, false);
}
