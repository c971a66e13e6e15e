using Zorvane.Platform.Core;

namespace Zorvane.Authoring;

/// <summary>Registers the game's one scene with the engine.</summary>
public static class GameSetup
{
    public const string SceneName = "Game";

    public static void Register(Engine engine) => engine.RegisterScene(SceneName, GameSceneBuilder.Build);
}
