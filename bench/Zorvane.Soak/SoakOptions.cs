namespace Zorvane.Soak;

/// <summary>What the tool was asked to do: which seeds, how each is played, and how many play at once.</summary>
/// <param name="OneSeed">Play only this seed, in this process, and write its numbers as lines of JSON (what the tool's children do).</param>
internal sealed record SoakOptions(
    int Seeds,
    int First,
    double Seconds,
    double StallSeconds,
    double GapMin,
    double GapMax,
    int Parallel,
    bool Offline,
    bool Blind,
    double ProgressEvery,
    IReadOnlyList<string> LeaveOut,
    int? OneSeed)
{
    public SeedSettings For(int seed) => new(seed, Seconds, StallSeconds, GapMin, GapMax, Offline, Blind, ProgressEvery, LeaveOut);

    /// <summary>The options a child needs to play <paramref name="seed"/> as this run plays every seed.</summary>
    public IReadOnlyList<string> ChildArguments(int seed)
    {
        var args = new List<string>
        {
            "--one-seed", Text(seed), "--seconds", Text(Seconds), "--stall-after", Text(StallSeconds),
            "--gap-min", Text(GapMin), "--gap-max", Text(GapMax), "--progress-every", Text(ProgressEvery),
        };
        if (Offline)
            args.Add("--offline");
        if (Blind)
            args.Add("--blind");
        foreach (var operation in LeaveOut)
            args.AddRange(["--leave-out", operation]);
        return args;
    }

    private static string Text(double value) => value.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
}
