using System.Globalization;

namespace Zorvane.Bench.Window;

/// <summary>
/// The window bench's command line: <c>window [--rounds R] [--frames N] [--warm N] [--cases a,b] [--against DLL]
/// [--screenshots DIR]</c>, and the child's <c>--child CASE --mode game|bare|probe|sky-check|pixel-costs</c> (probe: one
/// bare frame's pixels, mesh by mesh; sky-check: where the sky is left out, from --frames cameras; pixel-costs: what a
/// window of each kind of overlay pixel costs, --frames frames each).
/// </summary>
internal sealed record WindowBenchOptions(
    int Rounds,
    RunSettings Settings,
    IReadOnlyList<WindowCase> Cases,
    string? Against,
    string? ScreenshotFolder,
    string? ChildCase,
    string ChildMode)
{
    public static WindowBenchOptions? Parse(IReadOnlyList<string> args, TextWriter error)
    {
        var values = new Dictionary<string, string>();
        for (int i = 0; i + 1 < args.Count; i += 2)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                return Fail(error, $"expected an option, not '{args[i]}'");
            values[args[i][2..]] = args[i + 1];
        }
        if (args.Count % 2 != 0)
            return Fail(error, $"'{args[^1]}' needs a value");
        var cases = new List<WindowCase>();
        foreach (string name in Value(values, "cases", string.Join(',', WindowCase.All.Select(c => c.Name))).Split(','))
        {
            if (WindowCase.Named(name) is not { } found)
                return Fail(error, $"no case '{name}'; the cases are {string.Join(", ", WindowCase.All.Select(c => c.Name))}");
            cases.Add(found);
        }
        if (!Count(values, "rounds", 3, out int rounds) || !Count(values, "frames", 400, out int frames) || !Count(values, "warm", 180, out int warm)
            || !Count(values, "counted", 30, out int counted))
            return Fail(error, "--rounds, --frames, --warm and --counted take whole numbers from 1");
        string? screenshot = values.GetValueOrDefault("screenshot");
        return new WindowBenchOptions(rounds, new RunSettings(warm, frames, counted, screenshot), cases, values.GetValueOrDefault("against"),
            values.GetValueOrDefault("screenshots"), values.GetValueOrDefault("child"), Value(values, "mode", "game"));
    }

    private static string Value(Dictionary<string, string> values, string key, string fallback) => values.GetValueOrDefault(key) ?? fallback;

    private static bool Count(Dictionary<string, string> values, string key, int fallback, out int value)
    {
        value = fallback;
        return !values.TryGetValue(key, out string? text) || int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= 1;
    }

    private static WindowBenchOptions? Fail(TextWriter error, string message)
    {
        error.WriteLine($"window bench: {message}");
        return null;
    }
}
