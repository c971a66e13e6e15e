/*
 * Puts settings, level and ad state on the smaller menu panels. Each public method writes what it
 * is given, or reads from the game and ads singletons, straight to its widgets; the sound flag
 * alone is kept in Engine.Store. RemoveadsShowTimer sends the remaining time through DisplayTime
 * and calls SetRewardButton only when the button's Interactable flag differs from the wanted one,
 * so repeated calls don't switch the same objects again.
 */
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>The settings bar, the warning panel, the video-unlock row, the upgrade offer and the ad-free offer.</summary>
public sealed partial class UIManager
{
    private bool GameSound
    {
        // A store without the key reads as 1, so sound starts on; a stored value other than 1
        // reads as off.
        get => Engine.Store.GetInt("GameSound", 1) == 1;
        set => Engine.Store.SetInt("GameSound", value ? 1 : 0);
    }

    internal bool StoredGameSound => GameSound;

    public void SettingUi()
    {
        settingBtn.Toggle();
        // Default counts as closed, so the first press opens the bar; in a state other than these
        // three no animation is started.
        if (settingbar.IsInState("Close") || settingbar.IsInState("Default"))
            settingbar.Play("Open");
        else if (settingbar.IsInState("Open"))
            settingbar.Play("Close");
    }

    /// <summary>
    /// Up to level 4, true hides the starting panel and false brings it back; past that, false
    /// toggles the style selection and true does nothing.
    /// </summary>
    public void StartEventForChSelection(bool b)
    {
        bool early = Game.LevelNo <= 4;
        if (b && early && startingGamePanel.Owner.ActiveSelf)
            startingGamePanel.Owner.SetActive(false);
        else if (!b && early && !startingGamePanel.Owner.ActiveSelf)
            startingGamePanel.Owner.SetActive(true);
        else if (!b && !early)
            starting_StyleSelection.Toggle();
    }

    public void WarningPanel(string st)
    {
        DonotHaveEnoughCashPanel.Owner.GetChild(0).GetChild(1).GetComponent<Label>()!.Text = st;
        DonotHaveEnoughCashPanel.Toggle();
    }

    public void RewardedCharacterUnlockBtn(CharacterLockingType _chLocking)
    {
        var bars = rewardedBars.Children;
        for (int i = 0; i < bars.Count; i++)
            bars[i].SetActive(i < _chLocking.maxNumberOfRewarded);
        // All marks go off first, so none stays on from the character shown before: with 3 videos
        // needed and 1 watched, three bars show and only the first is marked.
        foreach (var bar in bars)
            bar.GetChild(0).SetActive(false);
        int watched = _chLocking._rewardedVideoIndex;
        for (int i = 0; i < watched && i < bars.Count; i++)
            bars[i].GetChild(0).SetActive(true);
        rewardedtxt.Text = "WATCH " + NumberText.Of(_chLocking.maxNumberOfRewarded) + " ADs TO UNLOCK";
    }

    public void UpgradeByRewardedProperties(UpgradeRewardedType _upgradeType)
    {
        bool health = _upgradeType == UpgradeRewardedType.HEALTH;
        Upgradeimg.Sprite = health ? healthsp : powersp;
        UpgradeTypetxt.Text = "You Wanna Upgrade The " + (health ? "Health" : "Power");
    }

    public void RemoveadsShowTimer(bool isTimerOn, float t)
    {
        removeSlider.Value = AdsController.Instance!.Rewarded_removeadsCount;
        if (isTimerOn)
        {
            DisplayTime(t);
            if (rewardBtn.Interactable)
                SetRewardButton(false);
            return;
        }
        bodytxt.Text = "WATCH TWO REWARDED VIDEO ADS TO DISABLE ADS FOR 3 MINUTES";
        if (!rewardBtn.Interactable)
            SetRewardButton(true);
    }

    private void DisplayTime(float timeToDisplay)
    {
        // 125.7 s gives 2 and 5, shown as 02:05; the fraction of a second is dropped.
        int minutes = (int)MathF.Floor(timeToDisplay / 60f);
        int seconds = (int)MathF.Floor(timeToDisplay % 60f);
        bodytxt.Text = TimeText.Of(minutes, seconds);
    }

    /// <summary>Pressable, the button shows its picture and "WATCH"; while the window runs, "ADS OFF", and the countdown its caption.</summary>
    internal void SetRewardButton(bool on)
    {
        rewardBtn.Interactable = on;
        foreach (var child in rewardBtn.Owner.Children)
            child.SetActive(on);
        removeAdsRunning.SetActive(!on);
        removeTimerCaption.Owner.SetActive(!on);
    }
}
