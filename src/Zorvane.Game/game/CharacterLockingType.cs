using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>A fighter's entry on the roster: how many rewarded videos unlock it, and how many were watched.</summary>
public sealed class CharacterLockingType : Component
{
    public int index;
    public Transform? parent;
    public int maxNumberOfRewarded = 3;

    public int _rewardedVideoIndex
    {
        get => Engine.Store.GetInt("rewardedVideoIndex" + index, 0);
        set => Engine.Store.SetInt("rewardedVideoIndex" + index, value);
    }
}
