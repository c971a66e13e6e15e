namespace Zorvane.Platform.Storage;

/// <summary>
/// In-memory <see cref="IPreferenceStore"/> for tests and tools. Reads, writes and conversions behave exactly as in
/// <see cref="SqlitePreferenceStore"/>; nothing outlives the instance, and <see cref="Commit"/> does nothing.
/// Not thread-safe: use it from one thread, like the engine does.
/// </summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out PreferenceValue value) ? value.AsInt() : defaultValue;
    }

    public float GetFloat(string key, float defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out PreferenceValue value) ? value.AsFloat() : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        PreferenceRules.ThrowIfInvalidKey(key);
        _values[key] = PreferenceValue.FromInt(value);
    }

    public void SetFloat(string key, float value)
    {
        PreferenceRules.ThrowIfInvalidKey(key);
        PreferenceRules.ThrowIfNaN(value);
        _values[key] = PreferenceValue.FromFloat(value);
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.ContainsKey(key);
    }

    public void DeleteAll() => PreferenceRules.DeleteAll(_values);

    public IReadOnlyList<StoredEntry> Entries() => PreferenceValue.Entries(_values);

    public void Commit()
    {
    }
}
