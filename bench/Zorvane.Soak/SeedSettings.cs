namespace Zorvane.Soak;

/// <summary>How one seed is played: for how long, when a screen counts as stuck, how often a press comes, and the network.</summary>
/// <param name="Seconds">Game time to play, on the unscaled clock.</param>
/// <param name="StallSeconds">Game time with no scene load after which the screen counts as stalled.</param>
/// <param name="GapMin">Shortest gap between presses, in seconds of unscaled time.</param>
/// <param name="GapMax">Longest gap between presses.</param>
/// <param name="Blind">Draw presses among every bound operation, on screen or not, as a player mashing keys would.</param>
/// <param name="ProgressEvery">Game time between the progress reports of a long run.</param>
/// <param name="LeaveOut">Operations never pressed, to play past stalls already known.</param>
internal sealed record SeedSettings(
    int Seed, double Seconds, double StallSeconds, double GapMin, double GapMax, bool Offline, bool Blind, double ProgressEvery, IReadOnlyList<string> LeaveOut);
