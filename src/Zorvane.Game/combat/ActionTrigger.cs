using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane;

/// <summary>A melee hit volume on a fighter's hand or foot: on touching a fighter's body it rolls the damage and hands the hit to its owner.</summary>
public sealed class ActionTrigger : Component
{
    public Characters? character;
    private Collider? col;
    private float _damageValue;
    private int ReactioID;

    internal float LastDamage => _damageValue;
    internal Collider? Volume => col;

    protected override void OnStart()
    {
        character = Owner.GetComponentInParent<Characters>();
        col = GetComponent<Collider>();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        var game = GameManager.Instance!;
        if (other.Tag is not ("Player" or "Enemy") || game.isGameEnd)
            return;
        if (character is not null && Roll(character, game.LevelNo) is float damage)
        {
            _damageValue = damage;
            character.OnReaction(_damageValue, ReactioID, other, Transform);
        }
        Print("Reaction ID :", ReactioID);
    }

    /// <summary>The damage of this hit by level and the owner's action, or none when that action deals no melee damage.</summary>
    private float? Roll(Characters owner, int level)
    {
        var sound = SoundController.Instance!;
        var tag = owner._actionTag;
        if (level is 1 or 2)
        {
            if (tag is not (ActionTagPlayer.Punch or ActionTagPlayer.Kick))
                return null;
            ReactioID = 11;
            if (level == 1)
                Print("11");
            if (tag == ActionTagPlayer.Punch)
                sound.PunchSoundEffect();
            else
                sound.KickHitSoundEffect();
            owner.ActionColliders(0);
            bool player = owner.Isplayer;
            return level == 1 ? (player ? Random.Range(50, 55) : Random.Range(10, 15)) : (player ? Random.Range(38, 45) : Random.Range(10, 15));
        }
        if (level < 1)
            return null;
        switch (tag)
        {
            case ActionTagPlayer.WindMill: return Strike(owner, sound, kick: false, 10, 14);
            case ActionTagPlayer.Punch: return Strike(owner, sound, kick: false, 10, 12);
            case ActionTagPlayer.Kick: return Strike(owner, sound, kick: true, 10, 12);
            case ActionTagPlayer.HighKick: return Strike(owner, sound, kick: true, 10, 14);
            case ActionTagPlayer.Combo when owner.isCombo:
                ReactioID = 12;
                return Random.Range(5, 10);
            case ActionTagPlayer.Combo:
                ReactioID = 16;
                return Random.Range(10, 12);
            default:
                return null;
        }
    }

    /// <summary>A melee strike: its sound, the owner's volumes off, and the damage rolled.</summary>
    private float Strike(Characters owner, SoundController sound, bool kick, int min, int max)
    {
        if (kick)
            sound.KickHitSoundEffect();
        else
            sound.PunchSoundEffect();
        owner.ActionColliders(0);
        ReactioID = 11;
        return Random.Range(min, max);
    }
}
