/*
 * Moves a reusable knife and reports its hit through the fighter that owns it. OnStart finds the
 * owner, then detaches and hides the knife; each activation resets the angles and starts the
 * flight again. On contact the target side is tested first, and only other contacts can cancel the
 * knife against a projectile or shield.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Physics;

namespace Zorvane;

/// <summary>The thrown knife: it flies spinning along its forward axis and draws blood on the side it hurts.</summary>
public sealed class KnifeMovement : Component
{
    public enum HitTag
    {
        Player = 0,
        Enemy = 1,
    }

    public HitTag hitTag;
    public SceneObject Knife = null!;
    public SceneObject ThrowKnife = null!;
    public SceneObject bloodEffect = null!;
    public RigidBody _rigid = null!;
    public float speed = 14f;
    public float rotationSpeed = 1080f;
    private bool isMoving;
    public Characters? characters;
    private int ReactioID;
    private float _damageValue;

    internal bool IsMoving => isMoving;

    protected override void OnStart()
    {
        // An owner assigned beforehand is kept, and the Knife object is then left as it is.
        if (characters is null)
        {
            characters = Owner.GetComponentInParent<Characters>();
            Knife.SetActive(false);
        }
        Owner.SetParent(null);
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        Knife.SetActive(true);
        isMoving = true;
        // The last flight left the blade turned, so both objects return to their starting angles.
        Knife.Transform.EulerAngles = Vector3.Zero;
        ThrowKnife.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
    }

    protected override void OnFrame()
    {
        // Scaled by frame time, unlike a fixed step: speed 14 over a 0.02 frame moves 0.28 units.
        // The spin of 1080 degrees a second makes three turns.
        if (isMoving)
            Transform.Position += Transform.Forward * speed * Time.DeltaTime;
        if (ThrowKnife.ActiveSelf)
            ThrowKnife.Transform.Rotate(Vector3.UnitX, rotationSpeed * Time.DeltaTime);
    }

    protected override void OnCollided(Contact contact)
    {
        var other = contact.Other;
        ThrowKnife.Transform.EulerAngles = new Vector3(90f, 90f, 0f);
        bool mine = other.Tag == "Enemy" && hitTag == HitTag.Enemy || other.Tag == "Player" && hitTag == HitTag.Player;
        if (mine)
        {
            isMoving = false;
            Spawn(bloodEffect, contact.Point, Quaternion.Identity);
            // The owner's action at the moment of contact decides whether new damage is drawn, 20
            // to 25 before OnReaction adds the bonus.
            if (characters?._actionTag == ActionTagPlayer.Knife)
            {
                ReactioID = 11;
                _damageValue = Random.Range(20, 25);
            }
            Owner.SetActive(false);
            characters?.OnReaction(_damageValue, ReactioID, other, Transform);
        }
        else if (Projectile.Cancels(other.Tag))
        {
            Projectile.Cancel(Owner, other);
        }
    }
}
