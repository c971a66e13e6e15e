/*
 * Turns contact with a placed effect into a hit by the fighter that owns it. OnStart finds that
 * fighter, then detaches and hides the effect; each later activation arms the collider again. A
 * trigger on the side named by hitTag disarms the collider and passes damage and a reaction id to
 * the owner's OnReaction.
 */
using System.Globalization;
using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane;

/// <summary>A spikes or light-strike effect: placed on the opponent by a clip, it hurts one side once per activation.</summary>
public sealed class EffectReaction : Component
{
    public enum HitTag
    {
        Player = 0,
        Enemy = 1,
    }

    public HitTag hitTag;
    public Characters? character;
    public Collider? _collider;
    private float _damageValue;
    private int ReactioID;

    protected override void OnStart()
    {
        // The owner is looked up before SetParent(null), because the search through the parents
        // needs the link.
        character = Owner.GetComponentInParent<Characters>();
        _collider ??= GetComponent<Collider>();
        Owner.SetParent(null);
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        // The previous hit switched the collider off, so without this the effect could hurt only
        // once.
        if (_collider is { IsEnabled: false })
            _collider.IsEnabled = true;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == "Enemy")
            HitComputer(other);
        else if (other.Tag == "Player" && hitTag == HitTag.Player && character is not null)
            HitPlayer(other, character);
    }

    private void HitComputer(Collider other)
    {
        if (hitTag != HitTag.Enemy)
            return;
        Print(hitTag.ToString());
        Print(character?.Owner.Name ?? "none");
        if (character is null)
            return;
        if (character._actionTag == ActionTagPlayer.Spikes)
        {
            ReactioID = 12;
            _damageValue = Random.Range(25, 30);
        }
        if (character._actionTag == ActionTagPlayer.Light)
        {
            ReactioID = 12;
            // This is base damage; OnReaction adds the bonus, so a draw of 22 with PowerValue 10
            // costs 32.
            _damageValue = Random.Range(20, 25);
            Print(ReactioID.ToString(CultureInfo.InvariantCulture));
        }
        character.ActionColliders(0);
        _collider!.IsEnabled = false;
        character.OnReaction(_damageValue, ReactioID, other, Transform);
    }

    private void HitPlayer(Collider other, Characters owner)
    {
        if (owner._actionTag is ActionTagPlayer.Light or ActionTagPlayer.Spikes)
            ReactioID = 12;
        // Switched off before the hit is reported, so another overlap in the same activation does
        // no damage.
        _collider!.IsEnabled = false;
        owner.ActionColliders(0);
        owner.OnReaction(Random.Range(30, 35), ReactioID, other, Transform);
    }
}
