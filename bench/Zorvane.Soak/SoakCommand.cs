/*
 * Turns the command line into a SoakOptions and starts the run it asks for. RunAsync parses, lets
 * the library answer requests such as --help, then reads the values, checks their ranges and looks
 * up the left-out operations before anything is played. With --one-seed the seed plays in this
 * process; otherwise SoakRunner plays the whole range. SoakOptions.ChildArguments writes these
 * same option names as text, so a renamed option has to change there too.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Zorvane.Soak;

/// <summary>The tool's options: parsing, their checks, and which run they start.</summary>
internal static class SoakCommand
{
    private static readonly Option<int> Seeds = new("--seeds") { Description = "How many seeds to play", DefaultValueFactory = _ => 14, HelpName = "N" };
    /// <summary>
    /// Seeds are consecutive from this one, so the two defaults together play 1 to 14.
    /// </summary>
    private static readonly Option<int> First = new("--first") { Description = "The first seed; the rest follow it", DefaultValueFactory = _ => 1, HelpName = "S" };

    private static readonly Option<double> Seconds = new("--seconds")
    {
        Description = "Game time each seed plays, in seconds",
        DefaultValueFactory = _ => 24_000,
        HelpName = "T",
    };

    private static readonly Option<double> StallAfter = new("--stall-after")
    {
        Description = "Game time with no scene load after which a seed counts as stalled",
        DefaultValueFactory = _ => 600,
        HelpName = "T",
    };

    private static readonly Option<double> GapMin = new("--gap-min") { Description = "Shortest gap between presses, in seconds", DefaultValueFactory = _ => 0.1, HelpName = "T" };
    private static readonly Option<double> GapMax = new("--gap-max") { Description = "Longest gap between presses, in seconds", DefaultValueFactory = _ => 0.3, HelpName = "T" };

    private static readonly Option<int> Parallel = new("--parallel")
    {
        Description = "Seeds played at once, each in its own process",
        DefaultValueFactory = _ => Environment.ProcessorCount,
        HelpName = "N",
    };

    private static readonly Option<bool> Offline = new("--offline") { Description = "Play with no network: no adverts, no rewarded videos" };

    private static readonly Option<bool> Blind = new("--blind")
    {
        Description = "Draw presses among every operation of the scene, on screen or not (by default only among those a tap could reach)",
    };

    private static readonly Option<double> ProgressEvery = new("--progress-every")
    {
        Description = "Game time between the progress lines of each seed, written to standard error",
        DefaultValueFactory = _ => 1_000,
        HelpName = "T",
    };

    /// <summary>
    /// An array, so the option can be repeated: ChildArguments writes one --leave-out per
    /// operation, and a child reads the same list back here.
    /// </summary>
    private static readonly Option<string[]> LeaveOut = new("--leave-out")
    {
        Description = "Never press this operation (repeat for more), to play past a stall already known",
        DefaultValueFactory = _ => [],
        HelpName = "OPERATION",
    };

    /// <summary>
    /// Null means the option was not given, which leaves 0 usable as a seed. ChildArguments sends
    /// no --seeds, --first or --parallel, so a child runs on their defaults, and those must keep
    /// passing Problems.
    /// </summary>
    private static readonly Option<int?> OneSeed = new("--one-seed")
    {
        Description = "Play this one seed here and write its numbers as JSON lines (what the tool's own child processes do)",
        HelpName = "S",
    };

    /// <summary>
    /// Static fields are initialised from top to bottom, so this has to stay below the options it
    /// lists; above them it would collect nulls.
    /// </summary>
    private static readonly RootCommand Root = new("Plays whole Zorvane campaigns headless with random presses and reports stalls and errors.")
    {
        Seeds, First, Seconds, StallAfter, GapMin, GapMax, Parallel, Offline, Blind, ProgressEvery, LeaveOut, OneSeed,
    };

    /// <returns>0 when every seed played clean, 1 on any stall, error or crash, 2 for bad options.</returns>
    public static async Task<int> RunAsync(string[] args)
    {
        // With no replacer, an argument that starts with @ is taken as it stands and not expanded
        // as a response file.
        var result = Root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors.Count > 0)
            return Refuse(result.Errors.Select(e => e.Message));
        // The root command is given no action, so one found here belongs to a built-in option such
        // as --help.
        if (result.Action is not null)
            return await result.InvokeAsync();
        var options = Read(result);
        var problems = Problems(options);
        if (problems.Count > 0)
            return Refuse(problems);
        // The pattern matches only a non-empty list, so the run stops here just when some name is
        // bound to nothing.
        if (options.LeaveOut.Count > 0 && CampaignPlay.Unbound(options.LeaveOut) is [_, ..] unbound)
            return Refuse([$"--leave-out: no control of the scene is bound to {string.Join(", ", unbound)}."]);
        return options.OneSeed is int seed ? OneSeedRun.Play(options.For(seed)) : await SoakRunner.RunAsync(options);
    }

    /// <summary>
    /// The arguments are positional and several neighbours are doubles, so a swap would still
    /// compile: keep the order of SoakOptions.
    /// </summary>
    private static SoakOptions Read(ParseResult result) => new(
        result.GetValue(Seeds), result.GetValue(First), result.GetValue(Seconds), result.GetValue(StallAfter), result.GetValue(GapMin),
        result.GetValue(GapMax), result.GetValue(Parallel), result.GetValue(Offline), result.GetValue(Blind), result.GetValue(ProgressEvery),
        result.GetValue(LeaveOut) ?? [], result.GetValue(OneSeed));

    /// <summary>Every value out of range, so all can be fixed at once.</summary>
    private static List<string> Problems(SoakOptions o)
    {
        var problems = new List<string>();
        if (o.Seeds < 1)
            problems.Add("--seeds must be 1 or more.");
        // Summed as long because an int would wrap: first 2147483647 with 2 seeds gives 2147483648
        // and is refused, while with 1 seed it just fits.
        if ((long)o.First + o.Seeds - 1 > int.MaxValue)
            problems.Add("--first plus --seeds runs past the largest seed.");
        Positive(problems, "--seconds", o.Seconds);
        Positive(problems, "--stall-after", o.StallSeconds);
        Positive(problems, "--gap-min", o.GapMin);
        Positive(problems, "--gap-max", o.GapMax);
        Positive(problems, "--progress-every", o.ProgressEvery);
        // Equal gaps are allowed and give a steady rhythm. A NaN makes this comparison false, so
        // Positive alone reports it.
        if (o.GapMax < o.GapMin)
            problems.Add("--gap-max must not be shorter than --gap-min.");
        if (o.Parallel < 1)
            problems.Add("--parallel must be 1 or more.");
        return problems;
    }

    private static void Positive(List<string> problems, string name, double value)
    {
        // The finite check is needed for NaN, which is not <= 0, and for positive infinity.
        if (!double.IsFinite(value) || value <= 0)
            problems.Add($"{name} must be a number of seconds above 0.");
    }

    private static int Refuse(IEnumerable<string> problems)
    {
        foreach (var problem in problems)
            Console.Error.WriteLine(problem);
        Console.Error.WriteLine("Try --help for the options.");
        return 2;
    }
}
