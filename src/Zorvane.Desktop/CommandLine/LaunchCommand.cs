/*
 * Describes the game's command line and turns it into a ParsedCommandLine. Each option's custom
 * parser checks its own value through WholeNumber, Text or Checked, and the root validator then
 * refuses options that contradict each other. Both record problems as parse errors, so Parse
 * builds a LaunchOptions only once there are none.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Zorvane.Platform.Automation;

namespace Zorvane.Desktop.CommandLine;

/// <summary>
/// The options both hosts take. Parsing checks every value, each with a message that says what it wants; the
/// script and screenshot paths are looked at (never opened for reading, never left written to), so a start
/// that would fail on them is refused before anything else happens.
/// </summary>
internal static class LaunchCommand
{
    // Every option with a value takes zero or one token and parses it itself, so that a missing or malformed value gets
    // this game's message and not the library's, which names .NET types.
    private static readonly Option<string?> DataDir = new("--data-dir")
    {
        Description = "Where progress is kept",
        HelpName = "DIR",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = r => Text(r, "--data-dir needs a non-empty value: the folder to keep progress in"),
    };

    private static readonly Option<bool> Headless = new("--headless") { Description = "No window, no GPU, no sound: fixed 1/60 s frames as fast as the CPU allows" };

    /// <summary>
    /// The minimum of 1 refuses --frames 0 and negative counts.
    /// </summary>
    private static readonly Option<int?> Frames = new("--frames")
    {
        Description = "Stop after N frames with exit code 0",
        HelpName = "N",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = r => WholeNumber(r, "--frames", 1),
    };

    /// <summary>
    /// The minimum is int.MinValue, so negative seeds are accepted and only text that is no int is
    /// refused.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Seed the game's random source, for repeatable runs",
        HelpName = "N",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = r => WholeNumber(r, "--seed", int.MinValue),
    };

    private static readonly Option<bool> Offline = new("--offline") { Description = "Behave as if there were no network" };

    private static readonly Option<string?> Screenshot = new("--screenshot")
    {
        Description = "Window only: save a PNG of the last frame drawn",
        HelpName = "PATH",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = r => Checked(r, ScreenshotTarget.Wanted, ScreenshotTarget.Refusal),
    };

    private static readonly Option<bool> Fps = new("--fps") { Description = "Window only: show the frame rate in the window" };

    /// <summary>
    /// ScriptFile.Refusal gives only the reason; wrapping it in a ScriptError adds the path to the
    /// message. A null from the lambda means the path is accepted.
    /// </summary>
    private static readonly Option<string?> Script = new("--script")
    {
        Description = "Press controls at set times: lines of 'SECONDS OPERATION' or 'SECONDS OPERATION(INT)'",
        HelpName = "FILE",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = r => Checked(r, "--script needs a non-empty value: the path of a script file",
            path => ScriptFile.Refusal(path) is { } refusal ? new ScriptError(path, 0, refusal).ToString() : null),
    };

    /// <summary>
    /// Only an empty or blank value is refused here. Unlike --script, the path itself is not looked
    /// at, so a missing file passes this parse.
    /// </summary>
    private static readonly Option<string?> Replay = new("--replay")
    {
        Description = "Play a recorded bout again, frame for frame, without touching the saved progress",
        HelpName = "FILE",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = r => Text(r, "--replay needs a non-empty value: the path of a replay file (see replays/ in the data folder)"),
    };

    /// <summary>
    /// Has to stay below the options: static fields are initialised in the order written, and
    /// CreateRoot reads them all.
    /// </summary>
    private static readonly RootCommand Root = CreateRoot();

    /// <summary>
    /// There are three outcomes: messages and no options when parsing failed; neither when the
    /// library has an action to carry out, such as --help; options and no messages for a normal
    /// start. Callers have to handle null options in the first two.
    /// </summary>
    public static ParsedCommandLine Parse(IReadOnlyList<string> args)
    {
        var result = Root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // The library's own messages echo unknown arguments as they came.
        if (result.Errors.Count > 0)
            return new ParsedCommandLine(result, null, result.Errors.Select(e => Excerpt.Of(e.Message, Excerpt.MessageLength)).ToList());
        if (result.Action is not null)
            return new ParsedCommandLine(result, null, []);
        // Positional, with bools and strings that could be swapped unnoticed: keep the order of
        // the LaunchOptions parameters.
        var options = new LaunchOptions(result.GetValue(DataDir), result.GetValue(Headless), result.GetValue(Frames), result.GetValue(Seed),
            result.GetValue(Offline), result.GetValue(Screenshot), result.GetValue(Script), result.GetValue(Replay), result.GetValue(Fps));
        return new ParsedCommandLine(result, options, []);
    }

    private static RootCommand CreateRoot()
    {
        var root = new RootCommand("Zorvane, a 3D arcade brawler.") { DataDir, Headless, Frames, Seed, Offline, Screenshot, Script, Replay, Fps };
        // Flags are tested with IsOn, so "--headless false --fps" is accepted. Options that take a
        // value count as soon as they are present.
        root.Validators.Add(r =>
        {
            if (IsOn(r.GetResult(Headless)) && r.GetResult(Screenshot) is not null)
                r.AddError("--screenshot needs a window and cannot be used with --headless.");
            if (r.GetResult(Replay) is not null && r.GetResult(Script) is not null)
                r.AddError("--replay plays a bout's own presses and cannot be used with --script.");
            if (IsOn(r.GetResult(Headless)) && IsOn(r.GetResult(Fps)))
                r.AddError("--fps needs a window and cannot be used with --headless.");
        });
        return root;
    }

    private static int? WholeNumber(ArgumentResult result, string name, int min)
    {
        string? token = Token(result);
        // AllowLeadingSign alone rules out spaces, decimals and group separators. A number too big
        // for an int, such as 2147483648, fails to parse and gets the same message as one below
        // the minimum.
        if (int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value >= min)
            return value;
        string wanted = $"{name} needs a whole number from {min.ToString(CultureInfo.InvariantCulture)} to {int.MaxValue.ToString(CultureInfo.InvariantCulture)}";
        // A missing value has nothing to quote, so the message then ends after the range.
        result.AddError(token is null ? wanted : $"{wanted}, not {Excerpt.Quoted(token)}");
        // This null does not reach LaunchOptions, because the error just added makes Parse return
        // first.
        return null;
    }

    private static string? Text(ArgumentResult result, string wanted)
    {
        // A value of blanks alone counts as missing; an accepted one is returned untrimmed.
        if (Token(result) is { } token && !string.IsNullOrWhiteSpace(token))
            return token;
        result.AddError(wanted);
        return null;
    }

    /// <summary>A non-empty path that <paramref name="refusal"/> finds nothing wrong with.</summary>
    private static string? Checked(ArgumentResult result, string wanted, Func<string, string?> refusal)
    {
        // Text has already recorded the error, so adding another here would report one mistake
        // twice.
        if (Text(result, wanted) is not { } path)
            return null;
        if (refusal(path) is not { } problem)
            return path;
        result.AddError(problem);
        return null;
    }

    /// <summary>
    /// Null when the option came without a value, which the arity of zero or one lets through to
    /// the parsers.
    /// </summary>
    private static string? Token(ArgumentResult result) => result.Tokens is [var token] ? token.Value : null;

    /// <summary>
    /// A flag is on when given bare or with "true", as in "--fps" or "--fps true", and off when
    /// absent, implicit or given "false".
    /// </summary>
    private static bool IsOn(OptionResult? flag) =>
        flag is { Implicit: false } && (flag.Tokens.Count == 0 || bool.TryParse(flag.Tokens[0].Value, out bool on) && on);
}
