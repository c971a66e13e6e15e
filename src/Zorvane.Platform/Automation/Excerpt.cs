using System.Globalization;
using System.Text;

namespace Zorvane.Platform.Automation;

/// <summary>
/// Text from a file or the command line made safe to show in a message: short, and with control characters and
/// other non-printables written as escapes, so a bad input can neither flood the terminal nor drive it. An
/// excerpt holds only printable characters, so taking one of a message that quotes excerpts changes nothing.
/// </summary>
public static class Excerpt
{
    /// <summary>How many characters of a bad value a message shows.</summary>
    public const int Length = 60;

    /// <summary>Paths are shown longer than values: their end is what tells two apart.</summary>
    public const int PathLength = 240;

    /// <summary>A whole message, which may hold a path and a value.</summary>
    public const int MessageLength = 500;

    /// <summary>The text escaped, cut to <paramref name="max"/> characters with "…" when longer.</summary>
    public static string Of(ReadOnlySpan<char> text, int max = Length)
    {
        var shown = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            string piece = Escaped(rune);
            if (shown.Length + piece.Length > max)
                return shown.Append('…').ToString();
            shown.Append(piece);
        }
        return shown.ToString();
    }

    /// <summary>The excerpt in single quotes, as messages quote a value.</summary>
    public static string Quoted(ReadOnlySpan<char> text) => $"'{Of(text)}'";

    private static string Escaped(Rune rune)
    {
        if (IsPrintable(rune))
            return rune.ToString();
        return rune.Value <= 0xFF ? $@"\x{rune.Value:x2}" : rune.IsBmp ? $@"\u{rune.Value:x4}" : $@"\U{rune.Value:x8}";
    }

    // A lone surrogate reaches here as U+FFFD, the replacement character, which prints.
    private static bool IsPrintable(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned => false,
        _ => true,
    };
}
