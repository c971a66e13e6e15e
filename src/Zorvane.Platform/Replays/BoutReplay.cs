using Zorvane.Platform.Storage;

namespace Zorvane.Platform.Replays;

/// <summary>
/// Everything a bout needs to be played again frame for frame: the scene and the seed its random started from, the
/// network, the stored values it started from, every frame's time step and every press; and the stored values it
/// ended with, to tell whether the replay came out the same.
/// </summary>
public sealed record BoutReplay(
    int Version,
    string Scene,
    int BoutSeed,
    bool Offline,
    bool AdvertsCloseThemselves,
    IReadOnlyList<StoredEntry> StartStore,
    IReadOnlyList<float> Steps,
    IReadOnlyList<ReplayPress> Presses,
    IReadOnlyList<StoredEntry> EndStore)
{
    public const int CurrentVersion = 1;
}
