/*
 * Flies from activation until it meets its target side or something that cancels it. OnStart
 * remembers the owning fighter, then detaches and hides the object so it can be reused; each
 * activation shows the sphere and restarts the flight. A hit stops it, spawns the impact and
 * reports damage through the owner's OnReaction.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane;

/// <summary>The fireball: it flies a fixed distance every frame, whatever the frame rate, and bursts on the side it hurts.</summary>
public sealed class FireBall : Component
{
    public enum HitTag
    {
        Player = 0,
        Enemy = 1,
    }

    public HitTag hitTag;
    public SceneObject FireBallSphere = null!;
    public SceneObject FireBallImpact = null!;
    public RigidBody _rigid = null!;
    public float speed = 0.25f;
    private bool isMoving;
    public Characters? character;
    private Collider? col;
    private float _damageValue;
    private int ReactioID;

    internal bool IsMoving => isMoving;
    internal Collider? Volume => col;

    protected override void OnStart()
    {
        // Found before detaching, since the parent search depends on the link; a fighter assigned
        // beforehand is kept.
        character ??= Owner.GetComponentInParent<Characters>();
        col ??= GetComponent<Collider>();
        Owner.SetParent(null);
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        FireBallSphere.SetActive(true);
        isMoving = true;
    }

    protected override void OnFrame()
    {
        // No frame time is applied: at 0.25 per frame, 60 frames a second cover 15 units.
        if (isMoving)
            Transform.Position += Transform.Forward * speed;
    }

    protected override void OnCollided(Contact contact)
    {
        var other = contact.Other;
        // Cancelling is tested before the target side, so a shield or another projectile ends the
        // flight without damage.
        if (Projectile.Cancels(other.Tag))
        {
            Projectile.Cancel(Owner, other);
            return;
        }
        bool mine = other.Tag == "Enemy" && hitTag == HitTag.Enemy || other.Tag == "Player" && hitTag == HitTag.Player;
        if (!mine)
            return;
        isMoving = false;
        FireBallSphere.SetActive(false);
        Spawn(FireBallImpact, contact.Point, Quaternion.Identity);
        Owner.SetActive(false);
        if (character is null)
            return;
        // The owner's tag is read at impact, not at launch.
        if (character._actionTag == ActionTagPlayer.FireBall)
        {
            ReactioID = 15;
            _damageValue = Random.Range(20, 25);
        }
        character.ActionColliders(0);
        character.OnReaction(_damageValue, ReactioID, other, Transform);
    }
}
