/*
 * Holds one style between two calls: SetTheStyleAttacks looks it up by index and shows its name
 * and attacks, and Claim later marks it as won. Claim then either moves on to the style selection
 * or reloads the scene.
 */
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>Shows the style the strip stopped on and claims it.</summary>
public sealed class NewStylePanel : Component
{
    public Label styleNametxt = null!;
    public Attackui[] _attackUi = [new(), new(), new(), new()];
    public AttackingStyle? attackStyle;
    public UIManager uimanager = null!;
    public StyleSelection sSelection = null!;

    public void SetTheStyleAttacks(int index)
    {
        attackStyle = GameManager.Instance!.attackingStyles[index];
        styleNametxt.Text = attackStyle.StyleName;
        for (int j = 0; j < _attackUi.Length; j++)
        {
            _attackUi[j].attackimg.Sprite = attackStyle.attack[j].attackSp;
            _attackUi[j].attacktxt.Text = attackStyle.attack[j]._attacktag.ToString();
        }
    }

    public void Claim()
    {
        var game = GameManager.Instance!;
        if (game.isChoosed)
            game.isChoosed = false;
        if (attackStyle is not null && !attackStyle.getiSelected())
            attackStyle.SetisSelected(true);
        if (game.isStartingPart)
        {
            uimanager.claimStylePanel.SetActive(false);
            uimanager.startingGamePanel.Toggle();
            // The scene stays loaded on this path, so the slots have to be filled again to show
            // the style just won.
            sSelection.StyleSelectionStart();
            return;
        }
        Engine.ReloadScene(Scene.Name);
    }
}
