using Zorvane.Platform.Hosting;

namespace Zorvane.Authoring;

/// <summary>The game's one scene, as a world builds and plays it.</summary>
public static class GameSetup
{
    public const string SceneName = "Game";

    /// <summary>The scene with its asset warm-up, which a host starts before opening its window.</summary>
    public static SceneDefinition Definition { get; } = new(SceneName, GameSceneBuilder.Build, AssetWarmup.Start);
}
