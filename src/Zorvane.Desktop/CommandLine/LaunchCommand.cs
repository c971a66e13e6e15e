using System.CommandLine;
using System.Globalization;
using System.CommandLine.Parsing;

namespace Zorvane.Desktop.CommandLine;

/// <summary>The options both hosts take. Parsing checks every value's form; nothing here touches the disk.</summary>
internal static class LaunchCommand
{
    public static ParsedCommandLine Parse(IReadOnlyList<string> args)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Where progress is kept", HelpName = "DIR" };
        var headless = new Option<bool>("--headless") { Description = "No window, no GPU, no sound: fixed 1/60 s frames as fast as the CPU allows" };
        var frames = new Option<int?>("--frames") { Description = "Stop after N frames with exit code 0", HelpName = "N" };
        var seed = new Option<int?>("--seed") { Description = "Seed the game's random source, for repeatable runs", HelpName = "N" };
        var offline = new Option<bool>("--offline") { Description = "Behave as if there were no network" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Window only: save a PNG of the last frame drawn", HelpName = "PATH" };
        var script = new Option<string?>("--script") { Description = "Press controls at set times: lines of 'SECONDS OPERATION' or 'SECONDS OPERATION(INT)'", HelpName = "FILE" };

        dataDir.Validators.Add(r => RequireText(r, "--data-dir"));
        script.Validators.Add(r => RequireText(r, "--script"));
        frames.Validators.Add(r =>
        {
            if (IntegerToken(r) is < 1)
                r.AddError("--frames must be 1 or more.");
        });
        screenshot.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<string?>() is not { } path || !path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                r.AddError("--screenshot needs a path ending in .png.");
        });

        var root = new RootCommand("Zorvane, a 3D arcade brawler.") { dataDir, headless, frames, seed, offline, screenshot, script };
        root.Validators.Add(r =>
        {
            if (IsOn(r.GetResult(headless)) && r.GetResult(screenshot) is not null)
                r.AddError("--screenshot needs a window and cannot be used with --headless.");
        });

        var result = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors.Count > 0)
            return new ParsedCommandLine(result, null, result.Errors.Select(e => e.Message).ToList());
        if (result.Action is not null)
            return new ParsedCommandLine(result, null, []);
        var options = new LaunchOptions(
            result.GetValue(dataDir),
            result.GetValue(headless),
            result.GetValue(frames),
            result.GetValue(seed),
            result.GetValue(offline),
            result.GetValue(screenshot),
            result.GetValue(script));
        return new ParsedCommandLine(result, options, []);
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
