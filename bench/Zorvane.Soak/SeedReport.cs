using System.Globalization;
using System.Text.Json.Serialization;

namespace Zorvane.Soak;

/// <summary>What one seed did so far, or in all: progress through the campaign, errors raised, and the stall that ended it, if one did.</summary>
/// <param name="PressesTaken">Presses that reached a control; the rest found nothing tappable bound to the operation drawn.</param>
/// <param name="FirstErrors">The first few distinct errors, in the order they were raised.</param>
/// <param name="Crash">An exception that escaped the frame and ended the seed.</param>
internal sealed record SeedReport(
    int Seed,
    double GameSeconds,
    long Frames,
    double WallSeconds,
    int LevelsWon,
    int LevelsLost,
    int SceneLoads,
    int HighestLevel,
    int Wraps,
    int Presses,
    int PressesTaken,
    int ErrorCount,
    IReadOnlyList<string> FirstErrors,
    StallReport? Stall,
    string? Crash)
{
    [JsonIgnore]
    public bool Clean => Stall is null && ErrorCount == 0 && Crash is null;

    [JsonIgnore]
    public double FramesPerSecond => WallSeconds > 0 ? Frames / WallSeconds : 0;

    /// <summary>The numbers on one line, led by the seed.</summary>
    public string Describe() => string.Create(CultureInfo.InvariantCulture,
        $"seed {Seed}: {GameSeconds:0} s, won {LevelsWon}, lost {LevelsLost}, scene loads {SceneLoads}, highest level {HighestLevel}, wraps {Wraps}, errors {ErrorCount}, presses {PressesTaken}/{Presses}, {FramesPerSecond:0} frames/s{Verdict()}");

    private string Verdict() => Crash is not null ? " — CRASH" : Stall is not null ? " — STALL" : ErrorCount > 0 ? " — ERRORS" : "";
}
