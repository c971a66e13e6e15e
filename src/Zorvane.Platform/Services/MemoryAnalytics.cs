namespace Zorvane.Platform.Services;

/// <summary>Analytics kept in memory, in the order they were sent, for tests and tools that read what the game reported.</summary>
public sealed class MemoryAnalytics : IAnalytics
{
    public List<(ProgressionStatus Status, string Progression)> Events { get; } = [];

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void ProgressionEvent(ProgressionStatus status, string progression) => Events.Add((status, progression));
}
