using Zorvane.Platform.Services;

namespace Zorvane.Platform.Tests.Core;

/// <summary>Keeps every progression event so a test can read what the game reported.</summary>
internal sealed class RecordingAnalytics : IAnalytics
{
    public List<(ProgressionStatus Status, string Progression)> Events { get; } = [];

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void ProgressionEvent(ProgressionStatus status, string progression) => Events.Add((status, progression));
}
