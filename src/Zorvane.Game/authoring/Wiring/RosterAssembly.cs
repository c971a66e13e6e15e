namespace Zorvane.Authoring.Wiring;

/// <summary>One roster entry per fighter: how many rewarded videos unlock it; entries past the roster are hidden.</summary>
internal static class RosterAssembly
{
    public static void Fill(UIManager ui, int rosterSize)
    {
        var entries = ui.characterSelection_ch;
        for (int i = 0; i < entries.ChildCount; i++)
        {
            var entry = entries.GetChild(i);
            if (i >= rosterSize)
            {
                entry.SetActive(false);
                continue;
            }
            var locking = entry.AddComponent<CharacterLockingType>();
            locking.index = i;
            locking.parent = entries.Transform;
            locking.maxNumberOfRewarded = Math.Min(Tuning.Shop.VideosToUnlock[i], ui.rewardedBars.ChildCount);
        }
    }
}
