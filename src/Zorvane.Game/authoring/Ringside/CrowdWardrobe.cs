using Zorvane.Toolkit;

namespace Zorvane.Authoring.Ringside;

/// <summary>What an arena's front spectators wear, to match the crowd behind them.</summary>
internal sealed record CrowdWardrobe(Rgba[] Shirts, Rgba[] Prints, Rgba[] Trousers, Headwear[] Headwear, Rgba[] Gear);
