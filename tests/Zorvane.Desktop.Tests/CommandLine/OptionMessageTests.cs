/*
 * Feeds LaunchCommand.Parse one bad argument list at a time and checks the single error it
 * returns. BadValues pairs the arguments with a fragment the message must contain, and the test
 * then applies the same limits to each message: no exception type names, no control characters, at
 * most 200 characters. Options must stay null, so a caller cannot start a run from arguments that
 * failed.
 */
using Zorvane.Desktop.CommandLine;
using Zorvane.Desktop.Tests.Hosting;

namespace Zorvane.Desktop.Tests.CommandLine;

/// <summary>Every option with a value says what it wants when the value is missing or wrong, in the game's words.</summary>
public sealed class OptionMessageTests : IDisposable
{
    private const string WholeFrames = "--frames needs a whole number from 1 to 2147483647";
    private const string WholeSeed = "--seed needs a whole number from -2147483648 to 2147483647";

    private readonly TempFolder _temp = new();

    /// <summary>
    /// A missing or blank value gets the bare sentence, while a wrong one is quoted after it.
    /// Quoted text is escaped first and then cut at 60 characters: the escape sequence in the
    /// 5000-digit row takes 7 characters once written out, which leaves room for 53 sevens before
    /// the ellipsis.
    /// </summary>
    public static TheoryData<string[], string> BadValues => new()
    {
        { ["--frames"], WholeFrames },
        { ["--frames", ""], WholeFrames },
        { ["--frames", "abc"], WholeFrames + ", not 'abc'" },
        { ["--frames", "1.5"], WholeFrames + ", not '1.5'" },
        { ["--frames", "0"], WholeFrames + ", not '0'" },
        { ["--frames", "-4"], WholeFrames + ", not '-4'" },
        { ["--frames", "2147483648"], WholeFrames + ", not '2147483648'" },
        { ["--frames", "0x10"], WholeFrames + ", not '0x10'" },
        { ["--seed"], WholeSeed },
        { ["--seed", "1.5"], WholeSeed + ", not '1.5'" },
        { ["--seed", "4294967296"], WholeSeed + ", not '4294967296'" },
        { ["--seed", "-2147483649"], WholeSeed + ", not '-2147483649'" },
        { ["--data-dir"], "--data-dir needs a non-empty value: the folder to keep progress in" },
        { ["--data-dir", "  "], "--data-dir needs a non-empty value: the folder to keep progress in" },
        { ["--script"], "--script needs a non-empty value: the path of a script file" },
        { ["--script", ""], "--script needs a non-empty value: the path of a script file" },
        { ["--script", "{tmp}/missing.txt"], "missing.txt: the script cannot be read: No such file or directory" },
        { ["--screenshot"], "--screenshot needs a path ending in .png, in a folder that can be written" },
        { ["--screenshot", "{tmp}/shot.jpg"], "--screenshot needs a path ending in .png, in a folder that can be written; '" },
        { ["--frames", "\x1b[2J" + new string('7', 5000)], WholeFrames + @", not '\x1b[2J" + new string('7', 53) + "…'" },
        { ["--headless", "\x1b]0;title\x07"], @"'\x1b]0;title\x07'" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_gets_a_message_that_says_what_is_wanted(string[] args, string message)
    {
        // The rows are static and cannot know the folder of this test instance, so {tmp} is filled
        // in here.
        var parsed = LaunchCommand.Parse(args.Select(a => a.Replace("{tmp}", _temp.Path, StringComparison.Ordinal)).ToList());

        string error = Assert.Single(parsed.Errors);
        Assert.Contains(message, error, StringComparison.Ordinal);
        Assert.DoesNotContain("System.", error, StringComparison.Ordinal);
        Assert.DoesNotContain(error, char.IsControl);
        Assert.InRange(error.Length, 1, 200);
        Assert.Null(parsed.Options);
    }

    public void Dispose() => _temp.Dispose();
}
