using System.Numerics;
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Physics;

/// <summary>
/// Makes the colliders on its object and below a moving body: solid touches with them are reported, and their
/// travel between steps is tested along the way. Nothing pushes a body; a kinematic one moves only by its
/// transform, any other also by <see cref="Velocity"/> each fixed step.
/// </summary>
public sealed class RigidBody : Component
{
    public bool IsKinematic { get; set; }

    /// <summary>World units per second, applied each fixed step unless the body is kinematic.</summary>
    public Vector3 Velocity { get; set; }

    internal void Advance(float step)
    {
        if (!IsKinematic && Velocity != Vector3.Zero)
            Transform.Position += Velocity * step;
    }

    internal override void Register(Scene scene) => scene.Systems.Physics.Add(this);

    internal override void Unregister(Scene scene) => scene.Systems.Physics.Remove(this);
}
