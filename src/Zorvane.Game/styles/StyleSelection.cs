/*
 * Shows the won styles in slots and turns a pick into the start of a bout. StyleSelectionStart
 * fills the slots, at start and again when NewStylePanel claims a style in the starting part;
 * StyleSelecyion then reads the chosen slot's OccupiedIndex, sets up the attack buttons and hides
 * the start screen's pieces.
 */
using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>The style-selection panel: fills its slots with the styles won, and starts the bout with the one picked.</summary>
public sealed class StyleSelection : Component
{
    public StyleInSelection? _customSelection;
    public StyleInSelection[] styleInSelection = [.. Enumerable.Range(0, 9).Select(_ => new StyleInSelection())];
    public UIManager uiManager = null!;
    public SceneObject pointingarrow = null!;
    private int index;

    protected override void OnStart() => StyleSelectionStart();

    public void StyleSelectionStart()
    {
        var styles = GameManager.Instance!.attackingStyles;
        for (int i = 0; i < styles.Length; i++)
        {
            if (!styles[i].getiSelected())
                continue;
            // Slot i belongs to style i, so styles not won leave gaps. The style's own index is
            // kept for StyleSelecyion, which uses it as a position in attackingStyles, so the two
            // have to agree.
            styleInSelection[i].OccupiedIndex = styles[i].index;
            styleInSelection[i].styleimg.Owner.SetActive(true);
            styleInSelection[i].styleimg.Sprite = styles[i].styleSp;
        }
        pointingarrow.SetActive(index > 4);
    }

    public int GetIndex()
    {
        foreach (var style in GameManager.Instance!.attackingStyles)
            if (style.isSlected)
                index += 1;
        return index;
    }

    public void StyleSelecyion(int index)
    {
        var game = GameManager.Instance!;
        uiManager.starting_StyleSelection.Owner.SetActive(false);
        // A negative index picks the custom style without reading the slots; 0 and up names a
        // slot.
        uiManager.SetAttackingBtnsUi(index < 0 ? game.CustomStyle : game.attackingStyles[styleInSelection[index].OccupiedIndex]);
        game.isGamePlaying = true;
        uiManager.InitializeActionUi(game.LevelNo);
        SoundController.Instance!.PlayMatchStart();
        if (game.IsBossLevel)
        {
            game.cameraController.CameraChangeForBossFight();
            if (uiManager.boss_Header.ActiveSelf)
                uiManager.boss_Header.SetActive(false);
            if (!uiManager.healthTop_bar.ActiveSelf)
                uiManager.healthTop_bar.SetActive(true);
        }
        uiManager.characterSelectionPanel.SetActive(false);
        uiManager.inster_Rewarded.SetActive(false);
        uiManager._healthUpgrade.Owner.SetActive(false);
        uiManager._powerUpgrade.Owner.SetActive(false);
    }
}
