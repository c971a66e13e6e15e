using Zorvane.Platform.Core;

namespace Zorvane.Platform.Physics;

/// <summary>Reaches a scene's physics world, where the game sets up its filter.</summary>
public static class ScenePhysics
{
    extension(Scene scene)
    {
        public PhysicsWorld Physics => scene.Systems.Physics;
    }
}
