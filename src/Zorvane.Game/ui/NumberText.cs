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
    // Damage and payouts are mostly small whole numbers: their signed texts are made up front, so a first hit of a kind makes none.
    private const int SignedUpFront = 512;
    private static readonly ConcurrentDictionary<string, string> Plussed = Signed("+");
    private static readonly ConcurrentDictionary<string, string> Minused = Signed("-");

    // The hit counter climbs by one each hit, so its texts are made a block at a time, each block once per run.
    private const int HitBlock = 32;
    private static readonly string[]?[] HitBlocks = new string[]?[Cache.Length / HitBlock];

    public static string Of(int value) => value >= 0 && value < Cache.Length ? Cache[value] : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The number as the game writes a damage or an amount: invariant, as short as it goes. Whole values, as health and
    /// damage mostly are, read the same as whole numbers, so they share those texts.
    /// </summary>
    public static string Of(float value) =>
        value >= 0f && value < Cache.Length && value == MathF.Floor(value) && !float.IsNegative(value)
            ? Cache[(int)value]
            : Decimals.GetOrAdd(value, static v => v.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text with a "+" before it.</summary>
    public static string Plus(string text) => Plussed.GetOrAdd(text, static t => "+" + t);

    /// <summary>The text with a "-" before it, as damage is shown.</summary>
    public static string Minus(string text) => Minused.GetOrAdd(text, static t => "-" + t);

    /// <summary>The hit counter's text: the count with "Hit!" after it.</summary>
    public static string Hit(int count)
    {
        if (count < 0 || count / HitBlock >= HitBlocks.Length)
            return Of(count) + "Hit!";
        var block = HitBlocks[count / HitBlock] ??= MakeHitBlock(count / HitBlock);
        return block[count % HitBlock];
    }

    private static ConcurrentDictionary<string, string> Signed(string sign) =>
        new(Cache.Take(SignedUpFront).Select(n => KeyValuePair.Create(n, sign + n)), StringComparer.Ordinal);

    private static string[] MakeHitBlock(int block) => [.. Enumerable.Range(block * HitBlock, HitBlock).Select(i => Cache[i] + "Hit!")];
}
