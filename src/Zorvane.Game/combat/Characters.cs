/*
 * Gives both fighters one set of moves that switch hit volumes, place effects and start timed
 * slides. Strike and Cast record the action tag before Action fires the animation, because the hit
 * handlers read that tag later to choose damage and reaction. OwnSide and Opponent look the
 * fighters up through the game manager, which must exist before they are used. Movement over time
 * goes to pooled sequences, and slides share the Duration field.
 */
using System.Numerics;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Audio;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>
/// What both fighters share: their models, health and combat flags, the attack-id protocol of their
/// animation machine, and the operations their clips call by name.
/// </summary>
public abstract partial class Characters : Component
{
    public List<SceneObject> _playerMesh = [];
    public SceneObject? characterObj;
    public float HealthValue = 100f;
    public UIManager uiManager = null!;
    public CameraController _cameraController = null!;
    public AnimationMachine anim = null!;
    public bool isReacted;
    public SceneObject spikes = null!;
    public SceneObject DefendEffect = null!;
    public SceneObject swayEffect = null!;
    public SceneObject lightEffect = null!;
    public SceneObject tornadoEffect = null!;
    public SceneObject spawnEffect = null!;
    public SceneObject fireBall = null!;
    public Transform fireBallPos = null!;
    public SceneObject KnifeInHand = null!;
    public SceneObject Knife = null!;
    public SceneObject KnifeSpawn = null!;
    public SceneObject[] punchParticles = [];
    public SceneObject[] kickParticles = [];
    public SceneObject[] groundHitParticles = [];
    public SceneObject[] actionColliders = [];
    /// <summary>
    /// Slides read this each frame, so a change also affects a slide under way. Their counter grows
    /// at ten times the clock, so 0.5 lasts about 0.05 of clock time.
    /// </summary>
    private float Duration = 0.5f;
    public RagdollManager ragdollManager = null!;
    public bool Isplayer;
    public int AttackID;
    public ActionTagPlayer _actionTag;
    public bool isCombo;
    public AudioSource? _audioSource;
    public bool isShieldOpen;
    public bool IsComboAction;
    public AnimationMachine _floatingtxtAnim = null!;
    public Label _floatingtxt = null!;

    /// <summary>The fighter the game manager holds for this fighter's side.</summary>
    protected Characters OwnSide => Isplayer ? GameManager.Instance!.pController : GameManager.Instance!.aController;

    /// <summary>
    /// Resolved on each use, so it follows whichever fighters the game manager currently holds.
    /// </summary>
    protected Characters Opponent => Isplayer ? GameManager.Instance!.aController : GameManager.Instance!.pController;

    protected override void OnCreate()
    {
        anim = GetComponent<AnimationMachine>()!;
        _audioSource = GetComponent<AudioSource>();
    }

    /// <summary>
    /// An index past the end falls back to the first model, while a negative one selects nothing:
    /// with three models, 5 activates model 0, and -1 leaves characterObj as it was.
    /// </summary>
    public void InitCharacter(int index)
    {
        if (_playerMesh.Count == 0)
            return;
        int chosen = index > _playerMesh.Count - 1 ? 0 : index;
        if (chosen < 0)
            return;
        _playerMesh[chosen].SetActive(true);
        characterObj = _playerMesh[chosen];
    }

    public void SetHealth(float Health) => HealthValue = Health;

    public SceneObject? GetPlayerObj() => characterObj;

    /// <summary>Starts an attack: the trigger first, then its id, as the machine's transitions expect.</summary>
    public void Action(int AttackID)
    {
        anim.SetTrigger("Attack");
        anim.SetFloat("AttackID", AttackID);
    }

    public void setDurations(float f) => Duration = f;

    public void PositionChange(float Pos)
    {
        var p = Transform.Position;
        // The offset is mirrored by side, so a positive Pos moves the player towards larger x and
        // the computer towards smaller x: from x = 2, Pos 1.5 gives 3.5 or 0.5.
        var target = new Vector3(p.X + (Isplayer ? Pos : -Pos), p.Y, p.Z);
        // Without landing on the goal, the slide may stop short. With Duration 0.5 and frames of
        // 0.02 the counter runs 0, 0.2, 0.4, 0.6, so the last position set is 80% of the way.
        SlideTo(Transform, target, landsOnGoal: false);
    }

    public void DefendEfect(int index) => DefendEffect.SetActive(index != 0);

    public void SwayEffect() => ActivateIfInactive(swayEffect);

    public void LightEffects() => LightEffect(Opponent.Transform);

    public void ActionColliders(int index)
    {
        // Volumes already in the wanted state are left alone, so SetActive is called only for a
        // real change.
        foreach (var volume in actionColliders)
            if (volume.ActiveSelf != (index != 0))
                volume.SetActive(index != 0);
    }

    public void FireBall()
    {
        // Placement comes before activation because the fireball starts flying along its own
        // forward axis once enabled. If it is still active, this moves it back to the launch
        // point.
        fireBall.Transform.Position = fireBallPos.Position;
        fireBall.Transform.Rotation = fireBallPos.Rotation;
        ActivateIfInactive(fireBall);
    }

    public void SpikesEffects() => SpikesEffect(Opponent.Transform);

    public void TornadoEffect(Vector3 T)
    {
        tornadoEffect.Transform.Position = T;
        ActivateIfInactive(tornadoEffect);
    }

    /// <summary>
    /// A toggle, so the calls must come in pairs: one shows the knife and the next hides it.
    /// </summary>
    public void InHandKnife() => KnifeInHand.SetActive(!KnifeInHand.ActiveSelf);

    public void SpawnKnife()
    {
        // Only the position is copied; the knife keeps its own rotation, which sets its direction
        // of flight.
        Knife.Transform.Position = KnifeSpawn.Transform.Position;
        ActivateIfInactive(Knife);
    }

    public void Combo(Vector3 T, int AttackID) => StartCombo(T, AttackID);

    public void GroundParticles()
    {
        if (groundHitParticles.Length == 0)
            return;
        ActivateIfInactive(groundHitParticles[Random.Range(0, groundHitParticles.Length)]);
    }

    public void Idle()
    {
        // Acts on the fighter registered for this side, and clears the shield effect and the flag
        // together, so that hits count again once the shield is no longer visible.
        var own = OwnSide;
        if (own.DefendEffect.ActiveSelf)
            own.DefendEffect.SetActive(false);
        own.isShieldOpen = false;
    }

    public void PunchColliders(int index) => SwitchVolumes(0, 1, index != 0);

    public void KickColliders(int index) => SwitchVolumes(2, 3, index != 0);

    public void SetIsCombo(int index) => isCombo = index != 0;

    public void OnHitGroundSfx() => SoundController.Instance!.OnGroudHitSound();

    public void OnHitSoundFx() => SoundController.Instance!.HitSoundEffect();

    public void PunchHitSoundFx() => SoundController.Instance!.PunchSoundEffect();

    public void ShieldOpen(int index) => isShieldOpen = index != 0;

    public void IsComboInAction(int index) => IsComboAction = index != 0;

    public void IsReacted(int i) => OwnSide.isReacted = false;

    public void ResetisAttack()
    {
    }

    /// <summary>If the player's fighter is not facing the computer fighter, slide this fighter back beside its opponent.</summary>
    public void DistanceCal()
    {
        var player = GameManager.Instance!.pController.Transform;
        var computer = GameManager.Instance!.aController.Transform;
        // The dot product of the player's forward axis and the unit vector to the computer is the
        // cosine of the angle between them, so 0.7 allows about 45 degrees. If both stand on the
        // same spot, the normalized vector is NaN, the test fails and the slide runs.
        float d = Vector3.Dot(player.Forward, Vector3.Normalize(computer.Position - player.Position));
        if (d > 0.7f)
        {
            Print("Quite facing");
            return;
        }
        ReactionReset(0.7f);
    }

    public void FloatingTxt(string st)
    {
        // The text is set before the trigger, so the animation starts with the new number.
        _floatingtxt.Text = NumberText.Plus(st);
        _floatingtxtAnim.SetTrigger("FloatinTxt");
    }

    /// <summary>Slides this fighter to stand <paramref name="f"/> units from its opponent along x.</summary>
    public void ReactionReset(float f)
    {
        // This stays at 1 for later slides until setDurations changes it.
        Duration = 1f;
        var final = Opponent.Transform.Position;
        // The player stands on the smaller-x side of its opponent and the computer on the larger:
        // with the opponent at x = 5 and f = 0.7, the goal is 4.3 or 5.7. The goal is fixed here
        // and does not follow an opponent that moves on.
        SlideTo(OwnSide.Transform, new Vector3(Isplayer ? final.X - f : final.X + f, final.Y, final.Z), landsOnGoal: true);
    }

    /// <summary>Knock-out clip event: hands over to the game manager's end of the bout.</summary>
    public void EndEffect() => GameManager.Instance!.SlowMotionEffect(true);

    /// <summary>A melee attack: its hit volumes on, then its kind, id and animation.</summary>
    protected void Strike(ActionTagPlayer tag, int attackId, bool punch)
    {
        if (punch)
            PunchColliders(1);
        else
            KickColliders(1);
        Cast(tag, attackId);
    }

    /// <summary>Records the action in progress and starts its animation.</summary>
    protected void Cast(ActionTagPlayer tag, int attackId)
    {
        _actionTag = tag;
        AttackID = attackId;
        Action(attackId);
    }

    private void LightEffect(Transform T)
    {
        // Detached first, so the effect stays at the struck spot instead of moving with a parent.
        lightEffect.SetParent(null);
        lightEffect.Transform.Position = T.Position;
        ActivateIfInactive(lightEffect);
    }

    private void SpikesEffect(Transform T)
    {
        spikes.Transform.Position = T.Position;
        ActivateIfInactive(spikes);
    }

    /// <summary>
    /// Punches use elements 0 and 1 and kicks 2 and 3, so actionColliders needs at least four
    /// entries in that order.
    /// </summary>
    private void SwitchVolumes(int first, int second, bool on)
    {
        actionColliders[first].SetActive(on);
        actionColliders[second].SetActive(on);
    }

    private static void ActivateIfInactive(SceneObject obj)
    {
        if (!obj.ActiveSelf)
            obj.SetActive(true);
    }
}
