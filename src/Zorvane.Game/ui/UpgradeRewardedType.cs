namespace Zorvane;

/// <summary>Which upgrade an upgrade offer concerns.</summary>
public enum UpgradeRewardedType
{
    NONE = 0,
    POWER = 1,
    HEALTH = 2,
}
