using System.Globalization;

namespace Zorvane.Platform.Automation;

/// <summary>
/// Reads an automation script: one <c>SECONDS OPERATION</c> or <c>SECONDS OPERATION(INT)</c> per line, where
/// SECONDS is a non-negative decimal with a dot, at most <see cref="MaxSeconds"/>. <c>#</c> starts a comment;
/// blank lines are ignored. Bad lines are reported together, not only the first, so a script can be fixed in
/// one go; past the first few the rest are only counted.
/// </summary>
public static class ScriptParser
{
    /// <summary>The latest time a line may name: about 115 days, well inside what the clock can count to the frame.</summary>
    public const double MaxSeconds = 1e7;

    /// <summary>What a line should look like, for the message that goes with bad lines.</summary>
    public const string LineForm = "a line reads 'SECONDS OPERATION' or 'SECONDS OPERATION(INT)', such as '1.5 GameStart' or '3 Pick(2)'; '#' starts a comment";

    public static ScriptParseResult Parse(string text, string file)
    {
        var entries = new List<ScriptEntry>();
        var errors = new ScriptErrorList();
        // Scripts repeat a few names many times: keep one string for each.
        var names = new HashSet<string>(StringComparer.Ordinal).GetAlternateLookup<ReadOnlySpan<char>>();
        var rest = text.AsSpan();
        for (int number = 1; !rest.IsEmpty; number++)
        {
            int end = rest.IndexOf('\n');
            var line = WithoutComment(end < 0 ? rest : rest[..end]).Trim();
            rest = end < 0 ? [] : rest[(end + 1)..];
            if (line.IsEmpty)
                continue;
            if (ParseLine(line, out double seconds, out var operation, out int? argument) is { } problem)
                errors.Add(new ScriptError(file, number, problem));
            else
                entries.Add(new ScriptEntry(file, number, seconds, Shared(names, operation), argument));
        }
        return new ScriptParseResult(entries, errors.ToList());
    }

    private static string Shared(HashSet<string>.AlternateLookup<ReadOnlySpan<char>> names, ReadOnlySpan<char> name)
    {
        if (names.TryGetValue(name, out string? known))
            return known;
        string added = name.ToString();
        names.Add(added);
        return added;
    }

    private static ReadOnlySpan<char> WithoutComment(ReadOnlySpan<char> line)
    {
        int hash = line.IndexOf('#');
        return hash < 0 ? line : line[..hash];
    }

    /// <summary>Splits one line into its parts; returns what is wrong with it, or null.</summary>
    private static string? ParseLine(ReadOnlySpan<char> line, out double seconds, out ReadOnlySpan<char> operation, out int? argument)
    {
        operation = [];
        argument = null;
        seconds = 0;
        int gap = line.IndexOfAny(' ', '\t');
        if (gap < 0)
            return $"expected 'SECONDS OPERATION' but found {Excerpt.Quoted(line)}";
        if (ParseTime(line[..gap], out seconds) is { } badTime)
            return badTime;
        var call = line[gap..].Trim();
        int nameLength = IdentifierLength(call);
        if (nameLength == 0)
            return $"{Excerpt.Quoted(call)} does not start with an operation name (letters, digits and '_', not starting with a digit)";
        operation = call[..nameLength];
        return ParseArgument(call[nameLength..].TrimStart(), operation, out argument);
    }

    private static string? ParseTime(ReadOnlySpan<char> time, out double seconds)
    {
        seconds = 0;
        if (!IsDecimal(time))
            return $"{Excerpt.Quoted(time)} is not a time in seconds (a non-negative number such as 2 or 1.5)";
        seconds = double.Parse(time, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
        return seconds <= MaxSeconds
            ? null
            : $"{Excerpt.Quoted(time)} is later than a script may go: at most {MaxSeconds.ToString(CultureInfo.InvariantCulture)} seconds (about 115 days)";
    }

    private static string? ParseArgument(ReadOnlySpan<char> rest, ReadOnlySpan<char> operation, out int? argument)
    {
        argument = null;
        if (rest.IsEmpty)
            return null;
        string name = Excerpt.Of(operation);
        if (rest[0] != '(')
            return $"unexpected {Excerpt.Quoted(rest)} after {name}";
        int close = rest.IndexOf(')');
        if (close < 0)
            return $"missing ')' after the argument of {name}";
        var number = rest[1..close].Trim();
        if (!IsInteger(number))
            return $"{Excerpt.Quoted(number)} is not a whole-number argument for {name}";
        if (!int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
            return $"the argument {Excerpt.Of(number)} of {name} is out of range (from {int.MinValue} to {int.MaxValue})";
        argument = value;
        var trailing = rest[(close + 1)..].Trim();
        return trailing.IsEmpty ? null : $"unexpected {Excerpt.Quoted(trailing)} after {name}({value})";
    }

    private static bool IsDecimal(ReadOnlySpan<char> s)
    {
        int dot = s.IndexOf('.');
        return dot < 0 ? IsDigits(s) : IsDigits(s[..dot]) && IsDigits(s[(dot + 1)..]);
    }

    private static bool IsInteger(ReadOnlySpan<char> s) => s.Length > 0 && IsDigits(s[0] == '-' ? s[1..] : s);

    private static bool IsDigits(ReadOnlySpan<char> s) => !s.IsEmpty && !s.ContainsAnyExceptInRange('0', '9');

    private static int IdentifierLength(ReadOnlySpan<char> s)
    {
        if (s.IsEmpty || !(char.IsAsciiLetter(s[0]) || s[0] == '_'))
            return 0;
        int n = 1;
        while (n < s.Length && (char.IsAsciiLetterOrDigit(s[n]) || s[n] == '_'))
            n++;
        return n;
    }
}
