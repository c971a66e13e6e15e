/*
 * Checks how Excerpt.Of makes text fit to show in a message: non-printable characters become
 * visible escapes and long text is cut with an ellipsis.
 */
using Zorvane.Platform.Automation;

namespace Zorvane.Platform.Tests.Automation;

public sealed class ExcerptTests
{
    /// <summary>
    /// The expected strings are verbatim, so their backslashes are real characters. Codes up to
    /// 0xFF take two hex digits, other 16-bit ones four, and those beyond 16 bits eight.
    /// </summary>
    [Theory]
    [InlineData("GameStart", "GameStart")]
    [InlineData("Grüße, 拳 and 🥊", "Grüße, 拳 and 🥊")]
    [InlineData("red\x1b[31mtext", @"red\x1b[31mtext")]
    [InlineData("bell\a tab\t nul\0 del\x7f", @"bell\x07 tab\x09 nul\x00 del\x7f")]
    [InlineData("c1 \u009b and nbsp-less", @"c1 \x9b and nbsp-less")]
    [InlineData("evil\u202eright-to-left\u200b", @"evil\u202eright-to-left\u200b")]
    [InlineData("line\u2028break", @"line\u2028break")]
    [InlineData("private \U000F0000", @"private \U000f0000")]
    public void Non_printable_characters_are_escaped_and_the_rest_kept(string text, string shown)
    {
        Assert.Equal(shown, Excerpt.Of(text));
    }

    [Fact]
    public void A_lone_half_of_a_surrogate_pair_shows_as_the_replacement_character()
    {
        Assert.Equal("lone \ufffd half", Excerpt.Of("lone " + (char)0xD800 + " half"));
    }

    [Theory]
    [InlineData(60, 60, "")]
    [InlineData(61, 60, "…")]
    [InlineData(1_000_000, 60, "…")]
    public void Long_text_is_cut_to_the_length_with_an_ellipsis(int length, int kept, string tail)
    {
        // The ellipsis comes on top of the limit: 61 letters give 60 and the ellipsis, 61
        // characters again.
        Assert.Equal(new string('x', kept) + tail, Excerpt.Of(new string('x', length)));
    }

    [Fact]
    public void An_escape_is_never_cut_in_half_and_counts_to_the_length()
    {
        // The escape character is shown as four characters, and 57 + 4 = 61 is over 60, so it's
        // dropped whole although three places are left.
        string shown = Excerpt.Of(new string('x', 57) + "\x1b[0m");

        Assert.Equal(new string('x', 57) + "…", shown);
    }

    [Fact]
    public void An_excerpt_of_an_excerpt_is_the_same()
    {
        string once = Excerpt.Of("a\x1b[2Jb\u202e" + new string('z', 100), Excerpt.MessageLength);

        // This holds only if the backslash of an escape isn't escaped again.
        Assert.Equal(once, Excerpt.Of(once, Excerpt.MessageLength));
    }
}
