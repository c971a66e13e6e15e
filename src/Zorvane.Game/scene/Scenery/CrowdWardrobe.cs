using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Scenery;

/// <summary>What an arena's front spectators wear, to match the crowd behind them.</summary>
internal sealed record CrowdWardrobe(Color[] Shirts, Color[] Prints, Color[] Trousers, Headwear[] Headwear, Color[] Gear);
