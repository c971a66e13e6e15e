namespace Zorvane;

/// <summary>What a rewarded video pays for.</summary>
public enum RewardedType
{
    NONE = 0,
    DOUBLE_COINS = 1,
    EARNCOINS = 2,
    CHARACTERSELECTION = 3,
    INCREASETIMEOF_INTERSTITIAL = 4,
    LEVELFAILED = 5,
}
