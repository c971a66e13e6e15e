using Microsoft.Extensions.Logging;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Platform.Core;

/// <summary>What a host hands the engine: the store, the log, the outside services and their settings.</summary>
public sealed record EngineServices(
    IPreferenceStore Store,
    ILogger Log,
    NetworkReachability Network,
    IAnalytics Analytics,
    ISocial Social,
    IAdvertising Ads,
    string AdsAppKey,
    int? Seed = null)
{
    /// <summary>Keeps the app key out of any log line that prints the services.</summary>
    public override string ToString() => "EngineServices";
}
