using Zorvane.Authoring;
using Zorvane.Platform.Core;

namespace Zorvane.Desktop.Hosting;

/// <summary>Which scene a host builds and plays.</summary>
internal sealed record GameDefinition(Action<Engine> Register, string SceneName)
{
    public static readonly GameDefinition Zorvane = new(GameSetup.Register, GameSetup.SceneName);
}
