using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>
/// The game manager of a component's own scene. The game's singleton is whichever scene registered last; tests run
/// other worlds side by side, and a component must never act on another world's game.
/// </summary>
internal static class SceneGame
{
    public static GameManager? Of(Component component) =>
        GameManager.Instance is { } game && game.Engine == component.Engine ? game : null;
}
