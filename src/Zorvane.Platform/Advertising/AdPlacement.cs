namespace Zorvane.Platform.Advertising;

/// <summary>What the advertising service reports with a reward: where it was shown and what it paid.</summary>
public sealed record AdPlacement(string Name, string RewardName, int RewardAmount);
