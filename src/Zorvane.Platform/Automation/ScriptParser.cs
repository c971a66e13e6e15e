using System.Globalization;

namespace Zorvane.Platform.Automation;

/// <summary>
/// Reads an automation script: one <c>SECONDS OPERATION</c> or <c>SECONDS OPERATION(INT)</c> per line, where
/// SECONDS is a non-negative decimal with a dot. <c>#</c> starts a comment; blank lines are ignored. Every bad
/// line is reported, not only the first, so a script can be fixed in one go.
/// </summary>
public static class ScriptParser
{
    public static ScriptParseResult Parse(string text, string file)
    {
        var entries = new List<ScriptEntry>();
        var errors = new List<ScriptError>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = WithoutComment(lines[i]).Trim();
            if (line.IsEmpty)
                continue;
            if (ParseLine(line, out double seconds, out string operation, out int? argument) is { } problem)
                errors.Add(new ScriptError(file, i + 1, problem));
            else
                entries.Add(new ScriptEntry(file, i + 1, seconds, operation, argument));
        }
        return new ScriptParseResult(entries, errors);
    }

    private static ReadOnlySpan<char> WithoutComment(string line)
    {
        int hash = line.IndexOf('#');
        return hash < 0 ? line : line.AsSpan(0, hash);
    }

    /// <summary>Splits one line into its parts; returns what is wrong with it, or null.</summary>
    private static string? ParseLine(ReadOnlySpan<char> line, out double seconds, out string operation, out int? argument)
    {
        seconds = 0;
        operation = "";
        argument = null;
        int gap = line.IndexOfAny(' ', '\t');
        if (gap < 0)
            return $"expected 'SECONDS OPERATION' but found '{line}'";
        var time = line[..gap];
        if (!IsDecimal(time))
            return $"'{time}' is not a time in seconds (a non-negative number such as 2 or 1.5)";
        seconds = double.Parse(time, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
        var call = line[gap..].Trim();
        int nameLength = IdentifierLength(call);
        if (nameLength == 0)
            return $"'{call}' does not start with an operation name";
        operation = call[..nameLength].ToString();
        return ParseArgument(call[nameLength..].TrimStart(), operation, out argument);
    }

    private static string? ParseArgument(ReadOnlySpan<char> rest, string operation, out int? argument)
    {
        argument = null;
        if (rest.IsEmpty)
            return null;
        if (rest[0] != '(')
            return $"unexpected '{rest}' after {operation}";
        int close = rest.IndexOf(')');
        if (close < 0)
            return $"missing ')' after the argument of {operation}";
        var number = rest[1..close].Trim();
        if (!IsInteger(number))
            return $"'{number}' is not a whole-number argument for {operation}";
        if (!int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
            return $"the argument {number} of {operation} is out of range";
        argument = value;
        var trailing = rest[(close + 1)..].Trim();
        return trailing.IsEmpty ? null : $"unexpected '{trailing}' after {operation}({value})";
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
