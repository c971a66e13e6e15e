namespace Zorvane.Authoring.Ringside;

/// <summary>What a spectator has on top of the head.</summary>
internal enum Headwear
{
    Bald,
    Hair,
    Cap,
    HardHat,
    Wrap,
    Band,
}
