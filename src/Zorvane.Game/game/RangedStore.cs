using Microsoft.Extensions.Logging;
using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>
/// Reads the stored values the game uses as indexes, counts, amounts and countdowns. A value outside its key's
/// range can only come from an edited preferences file: it reads as the key's default and the log says so once.
/// Each component that owns stored values keeps one reader, so the warning comes once per key and scene.
/// </summary>
internal sealed class RangedStore(Engine engine)
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    /// <summary>The stored value when it lies in [<paramref name="min"/>, <paramref name="max"/>]; else the default.</summary>
    public int Int(string key, int defaultValue, int min, int max)
    {
        int value = engine.Store.GetInt(key, defaultValue);
        if (value >= min && value <= max)
            return value;
        Report(key, value, defaultValue);
        return defaultValue;
    }

    /// <summary>
    /// A countdown of at most <paramref name="max"/> seconds. A spent one (zero or below) keeps its value, since
    /// the game itself can stop a frame past zero; one too long, or not a number, reads as the default.
    /// </summary>
    public float Seconds(string key, float defaultValue, float max)
    {
        float value = engine.Store.GetFloat(key, defaultValue);
        if (value <= max)
            return value;
        Report(key, value, defaultValue);
        return defaultValue;
    }

    /// <summary>A flag that can only be set while <paramref name="possible"/>; set when it cannot be, it reads as clear.</summary>
    public bool Flag(string key, bool possible)
    {
        int value = engine.Store.GetInt(key, 0);
        if (value == 0 || possible)
            return value != 0;
        Report(key, value, 0);
        return false;
    }

    private void Report<T>(string key, T value, T fallback)
    {
        if (_reported.Add(key))
            engine.Log.LogWarning("Stored {Key} = {Value} is out of range; the game uses {Default}", key, value, fallback);
    }
}
