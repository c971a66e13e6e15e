using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Platform.Replays;

/// <summary>
/// A world set up as the recorded bout began: its stored values in a store of its own (the player's progress is never
/// touched), its seed, its network and advert settings, with the replay's presses as its only input.
/// </summary>
public static class ReplayWorld
{
    public static World Create(SceneDefinition scene, BoutReplay replay, ReplayPlayer player, ILogger? log = null)
    {
        var store = new MemoryPreferenceStore();
        foreach (var entry in replay.StartStore)
        {
            if (entry.IsFloat)
                store.SetFloat(entry.Key, (float)entry.Value);
            else
                store.SetInt(entry.Key, (int)entry.Value);
        }
        return new World(scene, new WorldOptions
        {
            Store = store,
            Log = log ?? NullLogger.Instance,
            Network = new NetworkReachability(!replay.Offline),
            Ads = new HouseAdvertising(log ?? NullLogger.Instance, replay.AdvertsCloseThemselves),
            AdvertsCloseThemselves = replay.AdvertsCloseThemselves,
            BoutSeed = replay.BoutSeed,
            LateInput = player,
        });
    }

    /// <summary>
    /// Plays the whole bout through the host, then tells whether every press was made and the stored values ended as
    /// recorded: as the next scene began to load, or at the last frame when the bout ended with the game.
    /// </summary>
    public static bool Play(World world, BoutReplay replay, ReplayPlayer player, IFrameHost host)
    {
        IReadOnlyList<StoredEntry>? atNextLoad = null;
        world.Engine.SceneLoading += _ => atNextLoad ??= world.Engine.Store.Entries();
        new FrameLoop(world, replay.Steps.Count, static () => false).Run(new ReplayHost(host, replay, player));
        var end = atNextLoad ?? world.Engine.Store.Entries();
        return player.Divergences == 0 && end.SequenceEqual(replay.EndStore);
    }
}
