/*
 * Runs the roster panel, where a fighter can be previewed and a locked one obtained for coins or
 * watched videos. CharacterSelection is the hub: it redraws the lock marks, then either saves an
 * unlocked fighter as SelectedPlayer or remembers a locked one in SelectedIndex, which the
 * purchase and video methods act on. Unlock writes the stored flag and goes back through
 * CharacterSelection to redraw the buttons. Opening the roster hides whichever starting panels are
 * open, and closing it brings them back.
 */
using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>The fighter roster: previewing, buying, unlocking by rewarded videos and selecting a fighter.</summary>
public sealed partial class GameManager
{
    private int SelectedIndex;
    private bool ichselection;
    private bool isTaptoStart;

    public void CharacterSelectionPanelBtn()
    {
        var panel = uiManager.SelectionPanel;
        // A tap while the panel is in none of the three states tested here does nothing.
        if (panel.IsInState("Default") || panel.IsInState("Close"))
            OpenRoster();
        else if (panel.IsInState("Open"))
            CloseRoster(resetModels: true);
    }

    public void CharacterSelection(int index)
    {
        var models = pController._playerMesh;
        for (int i = 0; i < models.Count; i++)
        {
            models[i].SetActive(i == index);
            CharacterUnlock(i);
        }
        if (IsUnlocked(index))
        {
            SelectedPlayer = index;
            uiManager.Charactertxt.Owner.SetActive(false);
            uiManager.CharacterLock.SetActive(false);
            uiManager.selectionBtn.SetActive(true);
            uiManager.BuyBtn.SetActive(false);
            uiManager.RewardedadBtn.SetActive(false);
            return;
        }
        uiManager.CharacterLock.SetActive(true);
        uiManager.Charactertxt.Owner.SetActive(true);
        uiManager.Charactertxt.Text = models[index].Name;
        uiManager.selectionBtn.SetActive(false);
        uiManager.BuyBtn.SetActive(true);
        uiManager.Pricetxt.Text = NumberText.Of(CharacterPrice[index]);
        uiManager.RewardedCharacterUnlockBtn(LockingOf(index));
        uiManager.RewardedadBtn.SetActive(true);
        SelectedIndex = index;
    }

    public void BuyBtn()
    {
        if (Cash < CharacterPrice[SelectedIndex])
        {
            uiManager.WarningPanel("Don't Have Enough Coins !");
            return;
        }
        // Prevents paying twice: after a purchase SelectedIndex still names the fighter just
        // unlocked, because only the preview of a locked one changes it.
        if (IsUnlocked(SelectedIndex))
            return;
        Unlock(SelectedIndex);
        Cash -= CharacterPrice[SelectedIndex];
        uiManager.CoinsShow(Cash);
    }

    public void RewardedCharacterBuyBtn() => AdsController.Instance!.ShowRewardedAd(RewardedType.CHARACTERSELECTION);

    public void ResultrewardedCharacterBuy()
    {
        Print(NumberText.Of(SelectedIndex));
        var locking = LockingOf(SelectedIndex);
        // The count must stop at the maximum, which is also the top of its stored range; a higher
        // number would read back as the default 0.
        if (locking._rewardedVideoIndex < locking.maxNumberOfRewarded)
        {
            locking._rewardedVideoIndex += 1;
            uiManager.RewardedCharacterUnlockBtn(locking);
        }
        StartSequence(_rewardedCharacterUnlock(locking));
    }

    public void selection()
    {
        if (uiManager.SelectionPanel.IsInState("Open"))
            CloseRoster(resetModels: false);
    }

    /// <summary>
    /// The lock mark is the first child of the fighter's roster entry, so the entries under
    /// characterSelection_ch must stand in the same order as the fighter indexes.
    /// </summary>
    private void CharacterUnlock(int ind) =>
        uiManager.characterSelection_ch.GetChild(ind).GetChild(0).SetActive(!IsUnlocked(ind));

    private IEnumerator<Wait> _rewardedCharacterUnlock(CharacterLockingType _characterUnlocking)
    {
        yield return Wait.For(0.15f);
        // With the default maximum of 3, the first and second videos end here without effect and
        // the third unlocks the fighter.
        if (_characterUnlocking._rewardedVideoIndex == _characterUnlocking.maxNumberOfRewarded && !IsUnlocked(SelectedIndex))
            Unlock(SelectedIndex);
    }

    private void OpenRoster()
    {
        CharacterSelection(SelectedPlayer);
        uiManager.SelectionPanel.Play("Open");
        uiManager.chBtn.Sprite = uiManager.cross_sprite;
        uiManager.characterselectionbtn.SetActive(false);
        if (uiManager.startingGamePanel.IsOpen)
        {
            // Toggle flips the panel, so it is called only when the panel is open, and the flag
            // records that closing the roster owes it one more flip.
            uiManager.startingGamePanel.Toggle();
            isTaptoStart = true;
        }
        if (uiManager.starting_StyleSelection.IsOpen)
        {
            ToggleStyleAndUpgrades();
            ichselection = true;
        }
    }

    private void CloseRoster(bool resetModels)
    {
        uiManager.SelectionPanel.Play("Close");
        uiManager.chBtn.Sprite = uiManager.ch_sprite;
        uiManager.selectionBtn.SetActive(false);
        uiManager.Charactertxt.Owner.SetActive(false);
        uiManager.CharacterLock.SetActive(false);
        uiManager.BuyBtn.SetActive(false);
        uiManager.RewardedadBtn.SetActive(false);
        uiManager.characterselectionbtn.SetActive(true);
        // Closing with the panel button drops the preview and shows the saved fighter's model
        // again. The selection button skips this, as it is shown for an unlocked fighter whose
        // model is already up and saved.
        if (resetModels)
        {
            var models = pController._playerMesh;
            for (int i = 0; i < models.Count; i++)
                models[i].SetActive(i == SelectedPlayer);
        }
        if (isTaptoStart)
        {
            uiManager.startingGamePanel.Toggle();
            isTaptoStart = false;
        }
        if (ichselection)
        {
            // Coins may have been spent on a fighter while the roster was open, so both offers are
            // worked out again before they return.
            CheckHealthUpgrade();
            CheckPowerUpgrade();
            ToggleStyleAndUpgrades();
            ichselection = false;
        }
    }

    private void ToggleStyleAndUpgrades()
    {
        uiManager.starting_StyleSelection.Toggle();
        uiManager._powerUpgrade.Toggle();
        uiManager._healthUpgrade.Toggle();
    }

    private void Unlock(int fighter)
    {
        // The flag has to be written first, because CharacterSelection reads it through IsUnlocked
        // to decide which buttons to show.
        Store.SetInt("CharactersUnlock" + fighter, 1);
        SelectedPlayer = fighter;
        CharacterSelection(fighter);
    }

    private bool IsUnlocked(int fighter) => Store.GetInt("CharactersUnlock" + fighter, 0) != 0;

    private CharacterLockingType LockingOf(int fighter) =>
        uiManager.characterSelection_ch.GetChild(fighter).GetComponent<CharacterLockingType>()!;
}
