/*
 * Checks how ScriptParser.Parse turns script text into timed entries, and what it reports for
 * lines it can't read. A line holds a time in seconds, an operation name and perhaps a whole
 * number in brackets; comments and blank lines are skipped but still count in the line numbers.
 * Bad lines become errors while the good lines around them are still read, so the tests look at
 * Entries and Errors of one result. Several tests guard the error text itself, which quotes the
 * input and must stay short and free of control characters.
 */
using Zorvane.Platform.Automation;

namespace Zorvane.Platform.Tests.Automation;

public sealed class ScriptParserTests
{
    [Fact]
    public void Lines_become_entries_in_file_order_with_their_line_numbers()
    {
        const string text = "# warm-up first\n\n1.0 GameStart\n  2.5\tActionBtn1   # punch\n3 StyleSelecyion(-1)\r\n0.25 Pick( 12 )\n   \n";

        var result = ScriptParser.Parse(text, "moves.txt");

        Assert.True(result.Succeeded);
        Assert.Equal(
            [
                new ScriptEntry("moves.txt", 3, 1.0, "GameStart", null),
                new ScriptEntry("moves.txt", 4, 2.5, "ActionBtn1", null),
                new ScriptEntry("moves.txt", 5, 3.0, "StyleSelecyion", -1),
                new ScriptEntry("moves.txt", 6, 0.25, "Pick", 12),
            ],
            result.Entries);
    }

    /// <summary>
    /// A time is digits, perhaps followed by a point and more digits; signs, exponents, commas and
    /// a bare point on either side are refused. The argument may have one minus sign and must fit
    /// an int, which 99999999999 doesn't.
    /// </summary>
    [Theory]
    [InlineData("GameStart", "SECONDS OPERATION")]
    [InlineData("1,5 GameStart", "'1,5' is not a time")]
    [InlineData("-1 GameStart", "'-1' is not a time")]
    [InlineData("1e3 GameStart", "'1e3' is not a time")]
    [InlineData(".5 GameStart", "'.5' is not a time")]
    [InlineData("1. GameStart", "'1.' is not a time")]
    [InlineData("1.0 123", "'123' does not start with an operation name")]
    [InlineData("1.0 Go-Left", "unexpected '-Left' after Go")]
    [InlineData("1.0 Go(x)", "'x' is not a whole-number argument")]
    [InlineData("1.0 Go()", "'' is not a whole-number argument")]
    [InlineData("1.0 Go(--1)", "'--1' is not a whole-number argument")]
    [InlineData("1.0 Go(1.5)", "'1.5' is not a whole-number argument")]
    [InlineData("1.0 Go(1", "missing ')'")]
    [InlineData("1.0 Go(99999999999)", "out of range")]
    [InlineData("1.0 Go(1) Stop", "unexpected 'Stop' after Go(1)")]
    [InlineData("1.0 Go Stop", "unexpected 'Stop' after Go")]
    public void A_malformed_line_is_reported_with_its_file_and_line(string line, string reason)
    {
        // The bad line stands third between good ones, so a single error shows that its neighbours
        // were read without complaint.
        var result = ScriptParser.Parse($"0.5 Warm # fine\n# a comment\n{line}\n2 Done\n", "bad.txt");

        var error = Assert.Single(result.Errors);
        Assert.Equal(("bad.txt", 3), (error.File, error.Line));
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
        Assert.StartsWith("bad.txt:3: ", error.ToString(), StringComparison.Ordinal);
        Assert.False(result.Succeeded);
    }

    /// <summary>
    /// The limit of 10000000 seconds is itself allowed; the next test refuses a time only 0.001 s
    /// later.
    /// </summary>
    [Theory]
    [InlineData("10000000 Go", 10_000_000.0)]
    [InlineData("9999999.999 Go", 9_999_999.999)]
    [InlineData("0 Go", 0.0)]
    public void A_time_up_to_the_latest_a_script_may_use_is_taken(string line, double seconds)
    {
        var result = ScriptParser.Parse(line, "t.txt");

        Assert.Equal(seconds, Assert.Single(result.Entries).Seconds);
    }

    [Theory]
    [InlineData("10000000.001 Go")]
    [InlineData("10000001 Go")]
    [InlineData("99999999999999999999 Go")]
    public void A_time_past_the_latest_a_script_may_use_is_refused_and_the_limit_named(string line)
    {
        var error = Assert.Single(ScriptParser.Parse(line, "t.txt").Errors);

        Assert.Contains("is later than a script may go: at most 10000000 seconds", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_time_too_long_to_be_a_number_at_all_is_refused_not_taken_as_infinity()
    {
        // 400 nines are beyond the range of a double, which ends near 1.8 × 10^308. The message
        // quotes the first 60 digits, and 10000000 / 86400 gives the 115 days.
        var error = Assert.Single(ScriptParser.Parse(new string('9', 400) + " Go", "t.txt").Errors);

        Assert.Equal($"'{new string('9', 60)}…' is later than a script may go: at most 10000000 seconds (about 115 days)", error.Message);
    }

    [Theory]
    [InlineData("1.0 Go\u001b[31m", @"unexpected '\x1b[31m' after Go")]
    [InlineData("1.0 \u001b]0;title\u0007", @"'\x1b]0;title\x07' does not start")]
    [InlineData("\u202e1.0 Go", @"'\u202e1.0' is not a time")]
    [InlineData("1.0 Go(\u0000)", @"'\x00' is not a whole-number argument")]
    public void A_bad_line_is_quoted_with_its_control_characters_escaped(string line, string reason)
    {
        var error = Assert.Single(ScriptParser.Parse(line, "t.txt").Errors);

        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
        // This catches raw control characters only. U+202E is a format character that
        // char.IsControl doesn't report, so its escape is checked by the line above.
        Assert.DoesNotContain(error.Message, char.IsControl);
    }

    // {x} stands for a megabyte of letters, {0} for a megabyte of zeros.
    [Theory]
    [InlineData("{x}")]
    [InlineData("{x} Go")]
    [InlineData("1.{x} Go")]
    [InlineData("1{0} Go")]
    [InlineData("1.0 {x}-")]
    [InlineData("1.0 -{x}")]
    [InlineData("1.0 Go({x})")]
    [InlineData("1.0 Go(1{0})")]
    [InlineData("1.0 Go {x}")]
    [InlineData("1.0 {x}(1) {x}")]
    public void A_bad_line_of_a_megabyte_is_quoted_in_a_few_dozen_characters(string line)
    {
        string text = line.Replace("{x}", new string('x', 1 << 20), StringComparison.Ordinal).Replace("{0}", new string('0', 1 << 20), StringComparison.Ordinal);

        var error = Assert.Single(ScriptParser.Parse(text, "t.txt").Errors);

        // The last case quotes two overlong parts in one message, so each has to be cut
        // separately: twice 61 characters still leaves room below 200.
        Assert.InRange(error.Message.Length, 10, 200);
        Assert.Contains("…", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(10, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, null)]
    [InlineData(11, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 0 }, "… and 1 more error")]
    [InlineData(200_000, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 0 }, "… and 199990 more errors")]
    public void Only_the_first_ten_bad_lines_are_reported_and_the_rest_counted(int badLines, int[] lines, string? summary)
    {
        string text = string.Concat(Enumerable.Range(0, badLines).Select(i => $"soon Go{i}\n")) + "1 Fine\n";

        var result = ScriptParser.Parse(text, "many.txt");

        Assert.Equal(lines, result.Errors.Select(e => e.Line));
        Assert.Equal(summary, result.Errors.SingleOrDefault(e => e.Line == 0)?.ToString().Replace("many.txt: ", "", StringComparison.Ordinal));
        // The good line at the end is still read with its right number, so parsing goes on after
        // errors stop being listed.
        Assert.Equal(badLines + 1, Assert.Single(result.Entries).Line);
    }

    [Fact]
    public void Every_bad_line_is_reported_not_only_the_first()
    {
        var result = ScriptParser.Parse("1 Go\nsoon Go\n2 Go\n3 Go(\n", "s.txt");

        Assert.Equal([2, 4], result.Errors.Select(e => e.Line));
    }

    [Fact]
    public void A_script_of_comments_and_blank_lines_has_no_entries_and_no_errors()
    {
        var result = ScriptParser.Parse("# nothing yet\n\n   # still nothing\n", "empty.txt");

        Assert.True(result.Succeeded);
        Assert.Empty(result.Entries);
    }
}
