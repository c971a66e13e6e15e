namespace Zorvane.Platform.Services;

/// <summary>Whether the outside world can be reached. A setting here: the game is told, it never probes.</summary>
public sealed class NetworkReachability
{
    public NetworkReachability(bool reachable) => IsReachable = reachable;

    public bool IsReachable { get; set; }
}
