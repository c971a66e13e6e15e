namespace Zorvane;

/// <summary>What the three projectiles share: the tags that cancel a projectile on contact.</summary>
internal static class Projectile
{
    public static bool Cancels(string tag) => tag is "Tornado" or "Knife" or "Shield" or "Spell";

    /// <summary>A projectile meeting another one, or a shield: it vanishes, and the other one too unless it is a shield.</summary>
    public static void Cancel(Zorvane.Platform.Core.SceneObject self, Zorvane.Platform.Physics.Collider other)
    {
        self.SetActive(false);
        if (other.Tag != "Shield")
            other.Owner.SetActive(false);
    }
}
