using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>A fighter's entry on the roster: how many rewarded videos unlock it, and how many were watched.</summary>
public sealed class CharacterLockingType : Component
{
    public int index;
    public Transform? parent;
    public int maxNumberOfRewarded = 3;

    private RangedStore? ranged;

    /// <summary>Videos watched so far: from none up to the number that unlocks the fighter.</summary>
    public int _rewardedVideoIndex
    {
        get => Ranged.Int("rewardedVideoIndex" + index, 0, 0, maxNumberOfRewarded);
        set => Engine.Store.SetInt("rewardedVideoIndex" + index, value);
    }

    private RangedStore Ranged => ranged ??= new RangedStore(Engine);
}
