namespace Zorvane.Platform.Storage;

internal enum PreferenceKind : byte
{
    Int,
    Float,
}

/// <summary>One stored preference: its type and value. Shared by every store so they read alike.</summary>
internal readonly struct PreferenceValue
{
    private readonly int _int;
    private readonly float _float;

    private PreferenceValue(PreferenceKind kind, int intValue, float floatValue)
    {
        Kind = kind;
        _int = intValue;
        _float = floatValue;
    }

    public PreferenceKind Kind { get; }

    public static PreferenceValue FromInt(int value) => new(PreferenceKind.Int, value, 0f);

    public static StoredEntry Entry(KeyValuePair<string, PreferenceValue> pair) =>
        new(pair.Key, pair.Value.Kind == PreferenceKind.Float, pair.Value.Kind == PreferenceKind.Float ? pair.Value._float : pair.Value._int);

    public static IReadOnlyList<StoredEntry> Entries(Dictionary<string, PreferenceValue> values) =>
        [.. values.OrderBy(p => p.Key, StringComparer.Ordinal).Select(Entry)];

    public static PreferenceValue FromFloat(float value) => new(PreferenceKind.Float, 0, value);

    // Cross-type reads: a float read of an int entry gives the nearest float; an int read of a float entry truncates toward zero, saturating at int.MinValue/int.MaxValue.
    public int AsInt() => Kind == PreferenceKind.Int ? _int : float.ConvertToInteger<int>(_float);

    public float AsFloat() => Kind == PreferenceKind.Float ? _float : _int;
}

/// <summary>Argument rules every store applies, so a write that one store accepts every store accepts.</summary>
internal static class PreferenceRules
{
    /// <summary>The player's settings are not the game's values: clearing the game's values leaves them.</summary>
    public static bool SurvivesDeleteAll(string key) => key.StartsWith(Settings.PlayerSettings.KeyPrefix, StringComparison.Ordinal);

    /// <summary>Clears every value but the player's settings.</summary>
    public static void DeleteAll(Dictionary<string, PreferenceValue> values)
    {
        foreach (string key in values.Keys)
            if (!SurvivesDeleteAll(key))
                values.Remove(key);
    }

    /// <summary>
    /// A key is any string, compared ordinally (case-sensitive). It must be well-formed UTF-16: an unpaired
    /// surrogate cannot be stored exactly in SQLite's UTF-8 text, so it would come back as another key.
    /// </summary>
    public static void ThrowIfInvalidKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        for (int i = 0; i < key.Length; i++)
        {
            char c = key[i];
            if (!char.IsSurrogate(c))
                continue;
            if (char.IsHighSurrogate(c) && i + 1 < key.Length && char.IsLowSurrogate(key[i + 1]))
            {
                i++;
                continue;
            }
            throw new ArgumentException(
                $"Preference key has an unpaired surrogate at index {i}; keys must be well-formed UTF-16 to be stored exactly.",
                nameof(key));
        }
    }

    /// <summary>NaN has no SQLite representation (it becomes NULL), so no store accepts it.</summary>
    public static void ThrowIfNaN(float value)
    {
        if (float.IsNaN(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "A preference cannot hold NaN.");
    }
}
