using Zorvane.Authoring;
using Zorvane.Platform.Core;

namespace Zorvane.Desktop.Hosting;

/// <summary>Which scene a host builds and plays, and how its assets are made ahead of the first load.</summary>
internal sealed record GameDefinition(Action<Engine> Register, string SceneName, Func<Task>? Warm = null)
{
    public static readonly GameDefinition Zorvane = new(GameSetup.Register, GameSetup.SceneName, AssetWarmup.Start);
}
