using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Zorvane.Desktop.CommandLine;

/// <summary>The options both hosts take. Parsing checks every value's form; nothing here touches the disk.</summary>
internal static class LaunchCommand
{
    private static readonly Option<string?> DataDir = new("--data-dir") { Description = "Where progress is kept", HelpName = "DIR" };
    private static readonly Option<bool> Headless = new("--headless") { Description = "No window, no GPU, no sound: fixed 1/60 s frames as fast as the CPU allows" };
    private static readonly Option<int?> Frames = new("--frames") { Description = "Stop after N frames with exit code 0", HelpName = "N" };
    private static readonly Option<int?> Seed = new("--seed") { Description = "Seed the game's random source, for repeatable runs", HelpName = "N" };
    private static readonly Option<bool> Offline = new("--offline") { Description = "Behave as if there were no network" };
    private static readonly Option<string?> Screenshot = new("--screenshot") { Description = "Window only: save a PNG of the last frame drawn", HelpName = "PATH" };

    private static readonly Option<string?> Script = new("--script")
    {
        Description = "Press controls at set times: lines of 'SECONDS OPERATION' or 'SECONDS OPERATION(INT)'",
        HelpName = "FILE",
    };

    private static readonly RootCommand Root = CreateRoot();

    public static ParsedCommandLine Parse(IReadOnlyList<string> args)
    {
        var result = Root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors.Count > 0)
            return new ParsedCommandLine(result, null, result.Errors.Select(e => e.Message).ToList());
        if (result.Action is not null)
            return new ParsedCommandLine(result, null, []);
        var options = new LaunchOptions(result.GetValue(DataDir), result.GetValue(Headless), result.GetValue(Frames), result.GetValue(Seed),
            result.GetValue(Offline), result.GetValue(Screenshot), result.GetValue(Script));
        return new ParsedCommandLine(result, options, []);
    }

    private static RootCommand CreateRoot()
    {
        DataDir.Validators.Add(r => RequireText(r, "--data-dir"));
        Script.Validators.Add(r => RequireText(r, "--script"));
        Frames.Validators.Add(r =>
        {
            if (IntegerToken(r) is < 1)
                r.AddError("--frames must be 1 or more.");
        });
        Screenshot.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<string?>() is not { } path || !path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                r.AddError("--screenshot needs a path ending in .png.");
        });
        var root = new RootCommand("Zorvane, a 3D arcade brawler.") { DataDir, Headless, Frames, Seed, Offline, Screenshot, Script };
        root.Validators.Add(r =>
        {
            if (IsOn(r.GetResult(Headless)) && r.GetResult(Screenshot) is not null)
                r.AddError("--screenshot needs a window and cannot be used with --headless.");
        });
        return root;
    }

    // Validators run even when a value failed to convert, and reading such a value throws: look at the token instead.
    private static int? IntegerToken(OptionResult result) =>
        result.Tokens is [var token] && int.TryParse(token.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;

    private static bool IsOn(OptionResult? flag) =>
        flag is { Implicit: false } && (flag.Tokens.Count == 0 || bool.TryParse(flag.Tokens[0].Value, out bool on) && on);

    private static void RequireText(OptionResult result, string name)
    {
        if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string?>()))
            result.AddError($"{name} needs a non-empty value.");
    }
}
