/*
 * Resolves a hit from the attacker's side: `this` dealt the blow, and the tag on the struck
 * collider's owner selects the victim from the game manager's two fighters. OnReaction ends the
 * attacker's strike and shows the impact first, then applies damage, and passes control to React
 * while the victim has health left or to KnockOut otherwise. KnockOut sets the game manager's end
 * flag, which OnReaction reads to ignore later hits.
 */
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;

namespace Zorvane;

/// <summary>Every landed hit ends here, on the attacker: the bonus, the victim's health, the HUD, the reaction or the knock-out.</summary>
public abstract partial class Characters
{
    private int hitCount;
    /// <summary>
    /// Where the latest hit landed; ShowImpact reads it, so OnReaction stores it before calling the
    /// particle methods.
    /// </summary>
    private Transform? hitTransform;
    /// <summary>
    /// Zero until this attacker's first hit that leaves the victim standing, then 1; React uses it
    /// to tell the first such hit from later ones.
    /// </summary>
    private int index;

    /// <summary>
    /// The argument currentHealth is the hit's base damage, not a health value; ReactionID selects
    /// the victim's reaction in its animation machine.
    /// </summary>
    public void OnReaction(float currentHealth, float ReactionID, Collider other, Transform hitTrans)
    {
        var game = GameManager.Instance!;
        Print(other.Owner.Tag);
        hitTransform = hitTrans;
        ActionColliders(0);
        PunchParticles(_actionTag);
        KickParticles(_actionTag);
        // The knock-out decided the bout: a fireball, knife or tornado still in flight must not change its result.
        if (game.isGameEnd)
            return;
        Characters victim;
        if (other.Owner.Tag == "Player")
        {
            victim = game.pController;
            // A shielded victim loses no health and the hit is not counted, though the strike
            // volumes are already off and the impact has been shown.
            if (victim.isShieldOpen)
                return;
            // The side's bonus is added to the base damage: with aiPower 5 and a base of 20, d is
            // 25 and health of 100 drops to 75.
            float d = game.aiPower + currentHealth;
            victim.HealthValue -= d;
            uiManager.pHealthDetectionEffect(d);
            victim.FloatingTxt(UIManager.General(d));
            uiManager.Current_pPlayerHealthUi(victim.HealthValue);
            uiManager.pHealthsecondaryLerp(d);
        }
        else if (other.Owner.Tag == "Enemy")
        {
            victim = game.aController;
            if (victim.isShieldOpen)
                return;
            hitCount += 1;
            HitTxtShow(hitCount);
            float d = game.PowerValue + currentHealth;
            uiManager.aiHealthDetectionEffect(d);
            victim.FloatingTxt(UIManager.General(d));
            victim.HealthValue -= d;
            uiManager.Current_aiPlayerHealthUi(victim.HealthValue);
            uiManager.aiHealthsecondaryLerp(d);
        }
        else
        {
            return;
        }
        // Health of exactly zero counts as a knock-out; health can also go below zero, since
        // nothing here clamps it.
        if (victim.HealthValue > 0f)
            React(victim, ReactionID);
        else if (victim.HealthValue <= 0f)
            KnockOut(victim);
    }

    /// <summary>
    /// The parameter hides the field of the same name. Tags outside this list, such as FireBall,
    /// show no punch impact.
    /// </summary>
    public void PunchParticles(ActionTagPlayer _actionTag)
    {
        if (_actionTag is ActionTagPlayer.WindMill or ActionTagPlayer.Punch or ActionTagPlayer.Combo)
            ShowImpact(punchParticles);
    }

    public void KickParticles(ActionTagPlayer _actionTag)
    {
        if (_actionTag is ActionTagPlayer.Kick or ActionTagPlayer.HighKick)
            ShowImpact(kickParticles);
    }

    private void React(Characters victim, float reactionId)
    {
        if (index != 0)
            victim.isReacted = true;
        else
            index = 1;
        victim.anim.SetTrigger("Reaction");
        victim.anim.SetFloat("ReactionID", reactionId);
        if (!victim.Isplayer)
            Print(victim.anim.CurrentClip?.Name ?? "");
    }

    private void KnockOut(Characters victim)
    {
        var game = GameManager.Instance!;
        if (game.isGameEnd)
            return;
        // Both flags change before the animation and camera work, so a further hit stops at the
        // end-of-bout check.
        game.isGamePlaying = false;
        game.isGameEnd = true;
        if (victim.Isplayer)
            Print(victim.anim.ApplyRootMotion.ToString());
        victim.anim.SetTrigger("Reaction");
        victim.anim.SetFloat("ReactionID", 20f);
        victim.ragdollManager.SetRagdoll(Transform, new Vector3(0f, 0f, 1f));
        _cameraController.FinalCameraMove(victim.Isplayer);
        victim.isReacted = true;
        Print("End");
    }

    private void HitTxtShow(int t) => uiManager.HitUi(NumberText.Hit(t));

    private void ShowImpact(SceneObject[] particles)
    {
        // An empty array has no element to draw, so no impact is shown. Otherwise the chosen
        // object is moved before it is activated, and one that is still active is only moved.
        if (particles.Length == 0)
            return;
        var particle = particles[Random.Range(0, particles.Length)];
        if (hitTransform is not null)
            particle.Transform.Position = hitTransform.Position;
        if (!particle.ActiveSelf)
            particle.SetActive(true);
    }
}
