/*
 * Takes a bout from its opening panel to its result screen. The GameStart overload with a flag
 * picks the first panel by level; the one without arguments then either brings up the action
 * buttons at once or shows the style choice with the two upgrade offers, from which
 * CardSelectionStart goes on to the bout. The action buttons pass their slot's attackTag to the UI
 * manager. RestartLevel, run as a sequence by SlowMotionEffect, ends the bout by comparing the
 * fighters' health.
 */
using Zorvane.Platform.Core;
using Zorvane.Platform.Services;

namespace Zorvane;

/// <summary>Starting a bout, forwarding the action buttons, and the end of a bout.</summary>
public sealed partial class GameManager
{
    /// <summary>Opens the starting panel for the level, or the card scroll a player left unclaimed.</summary>
    public void GameStart(bool b)
    {
        if (LevelNo <= 4)
        {
            uiManager.startingGamePanel.Toggle();
            uiManager.starting_StyleSelection.Owner.SetActive(false);
            uiManager.SetAttackingBtnsUi(CustomStyle);
        }
        else if (b)
        {
            // OnStart passes the stored isChoosed flag as b, so from level 5 on a pending card
            // scroll takes the place of the starting panel.
            isStartingPart = true;
            uiManager.styleScrollPanel.Toggle();
        }
        else
        {
            uiManager.startingGamePanel.Toggle();
            uiManager.starting_StyleSelection.Owner.SetActive(false);
        }
    }

    /// <summary>The player tapped the starting panel.</summary>
    public void GameStart()
    {
        // Levels 1 and 2 have no style choice or upgrade offers, so the tap leads straight to the
        // action buttons.
        if (LevelNo <= 2)
        {
            uiManager.InitializeActionUi(LevelNo);
            SoundController.Instance!.PlayMatchStart();
            uiManager.characterSelectionPanel.SetActive(false);
            uiManager.inster_Rewarded.SetActive(false);
            return;
        }
        CheckHealthUpgrade();
        CheckPowerUpgrade();
        uiManager.starting_StyleSelection.Toggle();
        uiManager._powerUpgrade.Toggle();
        uiManager._healthUpgrade.Toggle();
    }

    /// <summary>Starts the bout from the style choice without picking a slot.</summary>
    public void CardSelectionStart()
    {
        if (LevelNo >= 3 && !isGamePlaying)
            isGamePlaying = true;
        uiManager.starting_StyleSelection.Owner.SetActive(false);
        uiManager._powerUpgrade.Owner.SetActive(false);
        uiManager._healthUpgrade.Owner.SetActive(false);
        uiManager.InitializeActionUi(LevelNo);
        SoundController.Instance!.PlayMatchStart();
        uiManager.characterSelectionPanel.SetActive(false);
        uiManager.inster_Rewarded.SetActive(false);
    }

    public void ActionBtn1()
    {
        uiManager.ActionBtnEvent(LevelNo);
        uiManager.ActionBtnUi1(pController, attackTag[0]);
    }

    public void ActionBtn2()
    {
        uiManager.ActionBtnEvent(LevelNo);
        uiManager.ActionBtnUi2(pController, attackTag[1]);
    }

    public void ActionBtn3() => uiManager.ActionBtnUi3(pController, attackTag[2]);

    public void ActionBtn4() => uiManager.ActionBtnUi4(pController, attackTag[3]);

    /// <summary>Refreshes the health offer: its price, and whether it can be bought now.</summary>
    public void CheckHealthUpgrade() =>
        RefreshOffer(uiManager.healthPricetxt, HealthPriceValue, uiManager._HealthLockBtn, uiManager._healthInactive, uiManager._healthUp);

    public void CheckPowerUpgrade() =>
        RefreshOffer(uiManager.powerpricetxt, PowerPriceValue, uiManager._powerLockBtn, uiManager._powerInactive, uiManager._powerUp);

    public void AudienceReaction_win()
    {
        _win?.Invoke();
        Engine.Analytics.ProgressionEvent(ProgressionStatus.Complete, string.Format(System.Globalization.CultureInfo.InvariantCulture, "stage{0}", LevelNo));
    }

    public void AudienceReaction_failed()
    {
        _fail?.Invoke();
        Engine.Analytics.ProgressionEvent(ProgressionStatus.Fail, string.Format(System.Globalization.CultureInfo.InvariantCulture, "stage{0}", LevelNo));
    }

    private void RefreshOffer(Platform.UI.Label price, int cost, SceneObject lockMark, Platform.UI.Button buy, SceneObject readyMark)
    {
        price.Text = NumberText.Of(cost);
        // Holding exactly the price is enough, as in the purchase methods: 500 coins against a
        // cost of 500 enable the button, while 499 leave the lock mark on.
        bool affordable = Cash >= cost;
        lockMark.SetActive(!affordable);
        buy.Interactable = affordable;
        readyMark.SetActive(affordable);
    }

    /// <summary>The end of a bout: a second of slow motion, the crowd, then the win or lose screen.</summary>
    private IEnumerator<Wait> RestartLevel(bool b)
    {
        if (!b)
            yield break;
        // The physics step is saved before it is scaled, since the same value has to be put back
        // once the slow motion ends.
        SavedTimeStep = Time.FixedDeltaTime;
        Time.TimeScale = 1f / slowMotion;
        // The step shrinks with the time scale, so physics still updates about as often in real
        // time; with slowMotion at 10 both drop to a tenth.
        Time.FixedDeltaTime = SavedTimeStep / slowMotion;
        // The wait counts game time, so it is divided as well: 0.1 s at a time scale of 0.1 lasts
        // about one real second.
        yield return Wait.For(1f / slowMotion);
        Time.TimeScale = 1f;
        Time.FixedDeltaTime = SavedTimeStep;
        yield return Wait.For(0.2f);
        // The comparison is strict, so equal health counts as a loss.
        if (pController.HealthValue > aController.HealthValue)
        {
            AudienceReaction_win();
            SoundController.Instance!.OnGameWin();
        }
        else
        {
            AudienceReaction_failed();
            SoundController.Instance!.OnGameOver();
        }
        yield return Wait.For(2.5f);
        uiManager.GameEndUi(pController.HealthValue > aController.HealthValue);
    }
}
