/*
 * Fills the four action buttons from a style, reveals them by level, and starts a cooldown for a
 * press the bout allows. SetAttackingBtnsUi also registers each attack tag with the GameManager,
 * so a button's picture and its action stay in step. The ActionBtnUi methods all go through Press,
 * which fills a pooled ButtonCooldown and starts it as a sequence. ChooseCooldown stores a
 * duration per button index and CooldownOf reads it by the same index, so the choice has to come
 * first.
 */
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>Binding a style to the four action buttons, showing them, and each press with its cooldown.</summary>
public sealed partial class UIManager
{
    /// <summary>
    /// Needs at least as many attacks in the style as there are buttons: the loop runs over the
    /// buttons, and a shorter attack array throws at the first missing index.
    /// </summary>
    public void SetAttackingBtnsUi(AttackingStyle attackStyle)
    {
        for (int i = 0; i < _actionBtns.Length; i++)
        {
            _actionBtns[i].actionBtn.Sprite = attackStyle.attack[i].attackSp;
            _actionBtns[i].face.Sprite = attackStyle.attack[i].attackSp;
            _actionBtns[i].attackName.Text = attackStyle.attack[i]._attacktag.ToString();
            Game.setAttackTag(attackStyle.attack[i]._attacktag, i);
        }
    }

    /// <summary>
    /// Level 1 shows button 0 and level 2 shows button 1, each with its first child on and the
    /// background behind; from level 3 on all the buttons are switched on without either.
    /// </summary>
    public void InitializeActionUi(int lvlno)
    {
        ActionBtnPanel.Toggle();
        if (lvlno >= 3)
        {
            foreach (var button in _actionBtns)
                Activate(button.actionBtn.Owner);
            return;
        }
        Activate(actionBtnsbg);
        if (lvlno is 1 or 2)
        {
            var shown = _actionBtns[lvlno - 1].actionBtn.Owner;
            shown.SetActive(true);
            Activate(shown.GetChild(0));
        }
    }

    /// <summary>
    /// Takes down what InitializeActionUi set up for levels 1 and 2; level 2 also brings in button
    /// 0, which had been left out until now.
    /// </summary>
    public void ActionBtnEvent(int lvlno)
    {
        if (lvlno > 2)
            return;
        Deactivate(actionBtnsbg);
        if (lvlno == 2)
        {
            Deactivate(_actionBtns[1].actionBtn.Owner.GetChild(0));
            Activate(_actionBtns[0].actionBtn.Owner);
        }
        else if (lvlno == 1)
        {
            Deactivate(_actionBtns[0].actionBtn.Owner.GetChild(0));
        }
    }

    public void ActionBtnUi1(PlayerController pController, ActionTagPlayer _playerTag) => Press(0, pController, _playerTag);

    public void ActionBtnUi2(PlayerController pController, ActionTagPlayer _playerTag) => Press(1, pController, _playerTag);

    public void ActionBtnUi3(PlayerController pController, ActionTagPlayer _playerTag) => Press(2, pController, _playerTag);

    public void ActionBtnUi4(PlayerController pController, ActionTagPlayer _playerTag) => Press(3, pController, _playerTag);

    /// <summary>The cooldown of an action kind; other values keep the last cooldown chosen.</summary>
    private float SetTymDuration1(ActionTagPlayer actionTag)
    {
        float? cooldown = actionTag switch
        {
            ActionTagPlayer.WindMill => 2f,
            ActionTagPlayer.Punch => 1f,
            ActionTagPlayer.Kick => 1f,
            ActionTagPlayer.HighKick => 2f,
            ActionTagPlayer.Defend => 5f,
            ActionTagPlayer.Light => 13f,
            ActionTagPlayer.FireBall => 13f,
            ActionTagPlayer.MoveBack => 1.5f,
            ActionTagPlayer.Combo => 13f,
            ActionTagPlayer.Spikes => 13f,
            ActionTagPlayer.Tornado => 13f,
            ActionTagPlayer.Knife => 13f,
            _ => null,
        };
        // Duration is shared by all the buttons: after Defend sets 5, an unlisted action on any
        // button gets 5 as well.
        if (cooldown is float c)
            Duration = c;
        return Duration;
    }

    private void Press(int index, PlayerController pController, ActionTagPlayer _playerTag)
    {
        var player = Game.pController;
        var computer = Game.aController;
        // The checks read the GameManager's two fighters, not the controller passed in, and come
        // before Take so that a refused press uses up no pooled cooldown.
        if (player.IsComboAction || computer.IsComboAction || player.isShieldOpen || player.isReacted)
            return;
        // The fields are filled before StartSequence, since the sequence has only them to tell
        // which button and action it serves.
        var cooldown = _cooldowns.Take();
        cooldown.Ui = this;
        cooldown.Index = index;
        cooldown.Player = pController;
        cooldown.Action = _playerTag;
        StartSequence(cooldown);
    }

    /// <summary>Picks the cooldown of the button's action as it is pressed.</summary>
    internal void ChooseCooldown(int index, ActionTagPlayer action)
    {
        float duration = SetTymDuration1(action);
        switch (index)
        {
            case 0: Duration1 = duration; break;
            case 1: Duration2 = duration; break;
            case 2: Duration3 = duration; break;
            default: Duration4 = duration; break;
        }
    }

    internal float CooldownOf(int index) => index switch
    {
        0 => Duration1,
        1 => Duration2,
        2 => Duration3,
        _ => Duration4,
    };

    /// <summary>Whole seconds, rounded up, so the count reads 1 until the button is ready again.</summary>
    internal static void ShowSecondsLeft(Label seconds, float left)
    {
        // With 2.1 s left it reads 3, with 0.4 it reads 1; a time that has run below zero is held
        // at 0.
        seconds.Text = NumberText.Of((int)MathF.Ceiling(MathF.Max(left, 0f)));
        Activate(seconds.Owner);
    }

    internal static void Activate(SceneObject obj)
    {
        if (!obj.ActiveSelf)
            obj.SetActive(true);
    }

    internal static void Deactivate(SceneObject obj)
    {
        if (obj.ActiveSelf)
            obj.SetActive(false);
    }
}
