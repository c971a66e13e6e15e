using Zorvane.Platform.Core;

namespace Zorvane.Platform.Physics;

/// <summary>
/// Puts every collider on its object and below into the group <see cref="Key"/> (the nearest group wins). Two
/// colliders of the same group never report each other: a fighter's own volumes, effects and projectiles share
/// its key. A thrown projectile that leaves its fighter's hierarchy needs its own group with the same key.
/// </summary>
public sealed class CollisionGroup : Component
{
    public int Key { get; set; }
}
