namespace Zorvane.Platform.Storage;

/// <summary>Typed key-value store for everything the game remembers between runs.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue);
    float GetFloat(string key, float defaultValue);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    bool HasKey(string key);
    /// <summary>Clears the game's values; the player's settings (keys under the settings prefix) stay.</summary>
    void DeleteAll();

    /// <summary>Every stored value as it stands now, in key order.</summary>
    IReadOnlyList<StoredEntry> Entries();

    /// <summary>Makes every write since the last commit durable. The engine calls it at the end of each frame.</summary>
    void Commit();
}
