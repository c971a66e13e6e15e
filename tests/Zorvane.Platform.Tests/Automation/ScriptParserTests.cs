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
        var result = ScriptParser.Parse($"0.5 Warm # fine\n# a comment\n{line}\n2 Done\n", "bad.txt");

        var error = Assert.Single(result.Errors);
        Assert.Equal(("bad.txt", 3), (error.File, error.Line));
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
        Assert.StartsWith("bad.txt:3: ", error.ToString(), StringComparison.Ordinal);
        Assert.False(result.Succeeded);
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
