using System.Collections.Concurrent;
using System.Globalization;

namespace Zorvane;

/// <summary>
/// Texts of numbers, made once and then reused, so counters can change every frame and every hit can show its
/// damage without allocating. The caches are shared by every scene (and by tests' worlds on other threads).
/// </summary>
internal static class NumberText
{
    private static readonly string[] Cache = [.. Enumerable.Range(0, 10000).Select(i => i.ToString(CultureInfo.InvariantCulture))];
    private static readonly ConcurrentDictionary<float, string> Decimals = new();
    private static readonly ConcurrentDictionary<string, string> Plussed = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, string> Hits = new(StringComparer.Ordinal);

    public static string Of(int value) => value >= 0 && value < Cache.Length ? Cache[value] : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number as the game writes a damage or an amount: invariant, as short as it goes.</summary>
    public static string Of(float value) => Decimals.GetOrAdd(value, static v => v.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text with a "+" before it.</summary>
    public static string Plus(string text) => Plussed.GetOrAdd(text, static t => "+" + t);

    /// <summary>The text with "Hit!" after it, as the hit counter reads.</summary>
    public static string Hit(string text) => Hits.GetOrAdd(text, static t => t + "Hit!");
}
