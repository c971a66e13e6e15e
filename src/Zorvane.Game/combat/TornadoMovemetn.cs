/*
 * Moves a tornado object across the arena and turns its collisions into hits on fighters. Enabling
 * the object starts a pooled TornadoSweep, which calls Sweeping to open and close the window in
 * which OnFrame moves the transform. OnCollided filters contacts by tag and hitTag, and Strike
 * passes an accepted hit to the owning character and schedules the object's switch-off.
 */
using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane;

/// <summary>The tornado: it stands for a moment, then sweeps along its forward axis, and hits each fighter it catches.</summary>
public sealed class TornadoMovemetn : Component
{
    public enum HitTag
    {
        Player = 0,
        Enemy = 1,
    }

    public SceneObject tornado = null!;
    public HitTag hitTag;
    public Characters? character;
    public Collider? _collider;
    private float _damageValue;
    private int ReactioID;
    private float Speed = 11f;
    private bool isMoving;
    private int index;
    private readonly SequencePool<TornadoSweep> _sweeps = new();
    private readonly SequencePool<SwitchOffLater> _switchOffs = new();

    internal bool IsMoving => isMoving;
    internal int Hits => index;

    protected override void OnStart()
    {
        // The owner is looked up before the detach, because SetParent(null) cuts the link to the
        // parents that are searched here.
        character ??= Owner.GetComponentInParent<Characters>();
        _collider ??= GetComponent<Collider>();
        Owner.SetParent(null);
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        if (_collider is not null)
            _collider.IsEnabled = true;
        tornado.SetActive(true);
        var sweep = _sweeps.Take();
        sweep.Tornado = this;
        // TornadoSweep counts up by ten per second, so 25 gives 2.5 s of movement after the stand,
        // about 27.5 units at speed 11.
        sweep.Duration = 25f;
        StartSequence(sweep);
    }

    protected override void OnFrame()
    {
        if (isMoving)
            Transform.Position += Transform.Forward * Time.DeltaTime * Speed;
    }

    protected override void OnCollided(Contact contact)
    {
        var other = contact.Other;
        if (other.Tag == "Enemy")
        {
            Print(other.Tag);
            if (hitTag != HitTag.Enemy)
                return;
            Strike(other);
        }
        else if (other.Tag == "Player")
        {
            if (hitTag != HitTag.Player || character?._actionTag != ActionTagPlayer.Tornado)
                return;
            Strike(other);
        }
        else if (Projectile.Cancels(other.Tag))
        {
            Projectile.Cancel(Owner, other);
        }
    }

    private void Strike(Collider other)
    {
        if (character?._actionTag == ActionTagPlayer.Tornado)
        {
            ReactioID = 13;
            _damageValue = Random.Range(20, 25);
            index += 1;
            // The second strike counted during the Tornado action turns the collider off, which
            // ends further contacts through it.
            if (index >= 2 && _collider is not null)
                _collider.IsEnabled = false;
        }
        character?.OnReaction(_damageValue, ReactioID, other, Transform);
        // Four seconds after a strike the tornado is gone.
        var off = _switchOffs.Take();
        off.Target = Owner;
        off.Delay = 4f;
        StartSequence(off);
    }

    internal void Sweeping(bool moving) => isMoving = moving;
}
