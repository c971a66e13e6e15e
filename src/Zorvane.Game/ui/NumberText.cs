using System.Globalization;

namespace Zorvane;

/// <summary>Decimal texts of small whole numbers, made once, so counters can change every frame without allocating.</summary>
internal static class NumberText
{
    private static readonly string[] Cache = [.. Enumerable.Range(0, 10000).Select(i => i.ToString(CultureInfo.InvariantCulture))];

    public static string Of(int value) => value >= 0 && value < Cache.Length ? Cache[value] : value.ToString(CultureInfo.InvariantCulture);
}
