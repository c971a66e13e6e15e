using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Replays;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Platform.Hosting;

/// <summary>What a world runs on. The defaults are a headless run in memory: no file, no log, a reachable network.</summary>
public sealed class WorldOptions
{
    public IPreferenceStore Store { get; init; } = new MemoryPreferenceStore();
    public ILogger Log { get; init; } = NullLogger.Instance;
    public NetworkReachability Network { get; init; } = new(true);
    public IAnalytics Analytics { get; init; } = new DiscardingAnalytics();
    public ISocial Social { get; init; } = new LocalSocial();
    public IAdvertising Ads { get; init; } = new HouseAdvertising(NullLogger.Instance);

    /// <summary>The advertising app key, a setting; never logged.</summary>
    public string AdsAppKey { get; init; } = "";

    /// <summary>Seeds the game's random source; none draws a seed from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>The frame time of <see cref="World.Step"/> and <see cref="World.Run"/>.</summary>
    public float FrameTime { get; init; } = HeadlessHost.DefaultFrameTime;

    /// <summary>Presses after each frame's update: a script's, or a replay's.</summary>
    public ILateFrameInput? LateInput { get; init; }

    /// <summary>The seed the first scene's random starts from, when it must be one (a replay); else drawn from <see cref="Seed"/>.</summary>
    public int? BoutSeed { get; init; }

    /// <summary>Hears every bout as it ends (at the next scene load, or when the world closes), to keep it as a replay.</summary>
    public Action<BoutReplay>? RecordBouts { get; init; }

    /// <summary>Whether interstitials close themselves (headless), which a replay must know to play the same.</summary>
    public bool AdvertsCloseThemselves { get; init; }
}
