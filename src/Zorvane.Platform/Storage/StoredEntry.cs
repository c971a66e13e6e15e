namespace Zorvane.Platform.Storage;

/// <summary>One stored value as it stands: its key, whether it is a float, and its value.</summary>
public readonly record struct StoredEntry(string Key, bool IsFloat, double Value);
