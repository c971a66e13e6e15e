using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane.Platform.Tests.Physics;

/// <summary>What the game's projectiles do: a shield switches them off.</summary>
internal sealed class StopsAtShield : Component
{
    protected internal override void OnCollided(Contact contact)
    {
        if (contact.Other.Tag == "Shield")
            Owner.SetActive(false);
    }
}
