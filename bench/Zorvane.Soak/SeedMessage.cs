namespace Zorvane.Soak;

/// <summary>One line a seed's child process writes: the numbers so far, or the final report.</summary>
internal sealed record SeedMessage(bool Final, SeedReport Report);
