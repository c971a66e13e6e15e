using Zorvane.Platform.Services;

namespace Zorvane.Game.Tests.Support;

/// <summary>Keeps every progression event so tests can read what the game reported.</summary>
internal sealed class RecordingAnalytics : IAnalytics
{
    public List<(ProgressionStatus Status, string Name)> Events { get; } = [];
    public bool Initialized { get; private set; }

    public void Initialize() => Initialized = true;

    public void ProgressionEvent(ProgressionStatus status, string progression) => Events.Add((status, progression));
}
