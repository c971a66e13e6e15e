/*
 * Splits trigger entries and solid collisions into two lists that keep growing across frames, so a
 * test sees all reports since the object was made.
 */
using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane.Platform.Tests.Physics;

/// <summary>Keeps every report its object hears, in order.</summary>
internal sealed class ContactLog : Component
{
    public List<Collider> Entered { get; } = [];
    public List<Contact> Collided { get; } = [];

    protected internal override void OnTriggerEntered(Collider other) => Entered.Add(other);

    protected internal override void OnCollided(Contact contact) => Collided.Add(contact);
}
