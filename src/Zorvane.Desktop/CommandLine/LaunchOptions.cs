namespace Zorvane.Desktop.CommandLine;

/// <summary>What the command line asked for, checked for form but not yet acted on.</summary>
internal sealed record LaunchOptions(
    string? DataDir,
    bool Headless,
    int? Frames,
    int? Seed,
    bool Offline,
    string? ScreenshotPath,
    string? ScriptPath,
    string? ReplayPath = null,
    bool ShowFrameRate = false);
