namespace Zorvane.Desktop.Tests.Hosting;

/// <summary>Tests that build the real game in this process: its singletons are static, so they run one at a time, alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameSceneCollection
{
    public const string Name = "The game's scene";
}
