using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane.Platform.Tests.Physics;

/// <summary>Counts reports without keeping them, and turns its body back when it hits a wall.</summary>
internal sealed class ReportCounter : Component
{
    public int Entries { get; private set; }
    public int Collisions { get; private set; }

    protected internal override void OnTriggerEntered(Collider other) => Entries++;

    protected internal override void OnCollided(Contact contact)
    {
        Collisions++;
        if (contact.Other.Tag == "Wall" && GetComponent<RigidBody>() is { } body)
            body.Velocity = -body.Velocity;
    }
}
