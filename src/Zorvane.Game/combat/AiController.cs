/*
 * Runs the computer fighter: init prepares it for a level, then a timer in OnFrame fires one of
 * four attack slots at random. Init chooses a regular or boss model, the wait between attacks, the
 * style that fills the slots, and the health. ActionTrigger turns a slot number into its tag and
 * Actions carries that tag out, unless a combo, an open shield or a reaction blocks it. Run init
 * before play begins, since the slots hold None until a style is set.
 */
using System.Globalization;
using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Rendering;

namespace Zorvane;

/// <summary>The computer fighter: it takes its model, pace and style from the level and attacks on a timer.</summary>
public sealed class AiController : Characters
{
    public PlayerController pController = null!;
    public ActionTagPlayer _actionTag1;
    public ActionTagPlayer _actionTag2;
    public ActionTagPlayer _actionTag3;
    public ActionTagPlayer _actionTag4;
    public float WaitForaction = 7f;
    public bool isAvailable = true;
    private float Init;
    private int index1;
    public List<SceneObject> boss_ch = [];
    public Material m_material = null!;
    public Material d_material = null!;

    internal int BossSetups => index1;

    /// <summary>
    /// Hit volumes read this flag when rolling damage: on levels 1 and 2 the computer's blows use a
    /// far lower range than the player's.
    /// </summary>
    public AiController() => Isplayer = false;

    protected override void OnFrame()
    {
        var game = GameManager.Instance!;
        if (!game.isGamePlaying)
            return;
        // Time builds up only while the game is being played. Once the wait is reached the timer
        // holds there until isAvailable allows an attack.
        if (Init < WaitForaction)
        {
            Init += Time.DeltaTime;
        }
        else if (isAvailable)
        {
            // Reset before the attack is tried, so one that Actions turns down still costs a full
            // wait.
            Init = 0f;
            ActionTrigger(Random.Range(0, 4));
        }
    }

    /// <summary>Sets the fighter up for the level: model (or boss), pace, style and health.</summary>
    public void init()
    {
        var game = GameManager.Instance!;
        int level = game.LevelNo;
        if (level is 1 or 2)
        {
            // Set before RegularSetUp, which subtracts from the current value: level 1 ends at 5
            // seconds and level 2 at 3.
            WaitForaction = 7f;
            RegularSetUp(level);
        }
        else if (level % 7 == 0)
        {
            // Levels divisible by 7 bring a boss. Bosses have their own model list, so the regular
            // models are hidden afterwards.
            InitBoss(game.SelectedEnemyBoss);
            foreach (var model in _playerMesh)
                model.SetActive(false);
            WaitForaction = 2.4f;
            index1 += 1;
        }
        else
        {
            RegularSetUp(level);
        }
        var styles = game.attackingStyles;
        // Up to level 5 only styles 0, 2 and 4 can come up, so the array needs at least five
        // entries; later levels draw from the whole array.
        SetTheattack(level <= 5 ? styles[2 * Random.Range(0, 3)] : styles[Random.Range(0, styles.Length)]);
        HealthValue = Saturating.Add(game.aiHealh, 100);
        uiManager.set_aiPlayerHealthUi_max(HealthValue);
        // Needs the model chosen above, because the icon is looked up by that model's name.
        uiManager.SetenemyIcon(game.getIcon(characterObj?.Name ?? ""));
    }

    public void ActionTrigger(int index)
    {
        var tag = index switch
        {
            0 => _actionTag1,
            1 => _actionTag2,
            2 => _actionTag3,
            3 => _actionTag4,
            _ => ActionTagPlayer.None,
        };
        // An index outside the four slots does nothing at all.
        if (index is >= 0 and <= 3)
            Actions(tag);
    }

    public void Actions(ActionTagPlayer _actionTagPlayer)
    {
        var game = GameManager.Instance!;
        // A combo by either fighter blocks new actions, so an attack cannot cut into it.
        if (game.pController.IsComboAction)
            return;
        var self = game.aController;
        if (self.IsComboAction || self.isShieldOpen || self.isReacted)
            return;
        switch (_actionTagPlayer)
        {
            case ActionTagPlayer.WindMill: Strike(ActionTagPlayer.WindMill, 11, punch: true); break;
            case ActionTagPlayer.Punch: Strike(ActionTagPlayer.Punch, 12, punch: true); break;
            case ActionTagPlayer.Kick: Strike(ActionTagPlayer.Kick, 15, punch: false); break;
            case ActionTagPlayer.HighKick: Strike(ActionTagPlayer.HighKick, 16, punch: false); break;
            case ActionTagPlayer.Defend:
                // While this is set, the check above refuses further actions.
                isShieldOpen = true;
                Cast(ActionTagPlayer.Defend, 21);
                break;
            case ActionTagPlayer.Light: Cast(ActionTagPlayer.Light, 24); break;
            case ActionTagPlayer.FireBall: Cast(ActionTagPlayer.FireBall, 22); break;
            case ActionTagPlayer.MoveBack:
                _actionTag = ActionTagPlayer.MoveBack;
                Action(23);
                SwayEffect();
                break;
            case ActionTagPlayer.Combo:
                IsComboAction = true;
                _actionTag = ActionTagPlayer.Combo;
                ActionColliders(1);
                var target = pController.Transform.Position;
                // The combo is aimed 4.3 units to the +x side of the player, not at the player's
                // own position.
                Combo(new Vector3(target.X + 4.3f, target.Y, target.Z), 26);
                break;
            case ActionTagPlayer.Spikes: Cast(ActionTagPlayer.Spikes, 25); break;
            case ActionTagPlayer.Tornado:
                _actionTag = ActionTagPlayer.Tornado;
                var own = Transform.Position;
                TornadoEffect(new Vector3(own.X + 2f, own.Y, own.Z));
                break;
            case ActionTagPlayer.Knife:
                _actionTag = ActionTagPlayer.Knife;
                Action(27);
                break;
        }
    }

    /// <summary>Shows boss model <paramref name="index"/> (the first when out of range) at one and a half times the size.</summary>
    public void InitBoss(int index)
    {
        Print(index.ToString(CultureInfo.InvariantCulture));
        if (boss_ch.Count == 0)
            return;
        // An index past the end falls back to the first boss: with three models, 3 becomes 0 while
        // 2 stays 2.
        int chosen = index > boss_ch.Count - 1 ? 0 : index;
        for (int i = 0; i < boss_ch.Count; i++)
        {
            if (i == chosen)
            {
                boss_ch[i].SetActive(true);
                characterObj = boss_ch[i];
                boss_ch[i].Transform.LocalScale = new Vector3(1.5f, 1.5f, 1.5f);
            }
            else
            {
                boss_ch[i].SetActive(false);
            }
        }
    }

    private void RegularSetUp(int level)
    {
        InitCharacter(GameManager.Instance!.SelectedEnemy);
        // The cut is twice the remainder of level by 40, and the wait never drops below 1.5
        // seconds: from 7, level 3 would reach 1 and is raised to 1.5.
        WaitForaction -= level % 40 * 2;
        if (WaitForaction < 1.5f)
            WaitForaction = 1.5f;
    }

    private void SetTheattack(AttackingStyle attackingStyle)
    {
        // The style must hold at least four attacks; extra ones are ignored.
        _actionTag1 = attackingStyle.attack[0]._attacktag;
        _actionTag2 = attackingStyle.attack[1]._attacktag;
        _actionTag3 = attackingStyle.attack[2]._attacktag;
        _actionTag4 = attackingStyle.attack[3]._attacktag;
    }
}
