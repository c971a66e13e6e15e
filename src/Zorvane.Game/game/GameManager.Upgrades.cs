/*
 * Spends coins on stored health and power gains, and routes the reward buttons to the advert
 * controller or the UI. A purchase checks the coins, takes the price, adds the current gain to a
 * stored total, and raises both price and gain for the next one. Bought health reaches the fighter
 * through HealthTrans, which TransitionEffect calls when its animation state is left; the Lerp
 * sequence counts the display up and then calls Init. ResultGameFailed restores the player, and
 * its own sequence puts the bout back in play.
 */
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Rendering;

namespace Zorvane;

/// <summary>Upgrades bought with coins, the rewarded-video requests, the revive, the sound switch and the settings button.</summary>
public sealed partial class GameManager
{
    private float timeElapsed;
    private float lerpDuration;
    private float currentValue;

    public void HealthUpgrade()
    {
        if (Cash < HealthPriceValue)
        {
            uiManager.UpgradePanel.Toggle();
            return;
        }
        // The current price is taken before it is raised: 500 coins at a price of 500 leave 0, and
        // the next purchase costs 680.
        Cash -= HealthPriceValue;
        uiManager.CoinsShow(Cash);
        HealthPriceValue = Saturating.Add(HealthPriceValue, 180);
        // One purchase lowers the coins that both offers depend on, so both are refreshed, and
        // only after the new price is stored.
        CheckHealthUpgrade();
        CheckPowerUpgrade();
        // The total takes the current gain before the gain grows: from the defaults, health rises
        // by 25 and the next purchase is worth 55.
        HealthVlaue = Saturating.Add(HealthVlaue, HealthIncreaseValue);
        HealthIncreaseValue = Saturating.Add(HealthIncreaseValue, 30);
        uiManager.HealthEffect.Owner.GetChild(0).GetComponent<Platform.UI.Label>()!.Text = "+25";
        uiManager.HealthEffect.Play("flytxt For Health");
    }

    public void PowerUpgrade()
    {
        if (Cash < PowerPriceValue)
        {
            uiManager.UpgradePanel.Toggle();
            return;
        }
        // Power follows the same order: from the defaults, 10 becomes 15 and the next gain is 10.
        PowerValue = Saturating.Add(PowerValue, PowerIncreaseValue);
        PowerIncreaseValue = Saturating.Add(PowerIncreaseValue, 5);
        Cash -= PowerPriceValue;
        uiManager.CoinsShow(Cash);
        PowerPriceValue = Saturating.Add(PowerPriceValue, 200);
        CheckHealthUpgrade();
        CheckPowerUpgrade();
        pController._powerUp.SetActive(true);
        SoundController.Instance!.PowertUpgrade();
    }

    /// <summary>Counts the player's health up by the bought amount, then sets the fighter up again.</summary>
    public void HealthTrans() => StartSequence(Lerp((int)pController.HealthValue, (int)(pController.HealthValue + HealthVlaue)));

    public void UpgradesByRewarded() => AdsController.Instance!.ShowRewardedAd(RewardedType.EARNCOINS);

    public void RewardedCoinsResult() => uiManager.EarnCoins();

    public void RewardedCoins() => AdsController.Instance!.ShowRewardedAd(RewardedType.DOUBLE_COINS);

    public void InterstitialtimerByrewarded() => AdsController.Instance!.ShowRewardedAd(RewardedType.INCREASETIMEOF_INTERSTITIAL);

    public void RemoveAdsPanelShow() => uiManager.removeAdsPanel.Toggle();

    public void LevelFailedRewarded() => uiManager.GameFailedRewarded_();

    /// <summary>The revive video paid: full health, back on its feet, and the bout goes on.</summary>
    public void ResultGameFailed()
    {
        var ads = AdsController.Instance!;
        if (!ads.ReviveCount)
            ads.ReviveCount = true;
        // Full health is a base of 100 plus all the bought health, so a stored 25 gives 125.
        pController.HealthValue = Saturating.Add(HealthVlaue, 100);
        uiManager.set_pPlayerHealthUi_max(pController.HealthValue);
        pController.anim.SetTrigger("Revive");
        pController.ReactionReset(6.5f);
        cameraController.LevelFailedRevive();
        StartSequence(_resultGameFailed());
    }

    public void MuteSound()
    {
        IsMute = !IsMute;
        var mark = uiManager.soundimg.Owner.GetChild(0);
        if (IsMute && !mark.ActiveSelf)
            mark.SetActive(true);
        else if (!IsMute && mark.ActiveSelf)
            mark.SetActive(false);
        Engine.Audio.Paused = IsMute;
    }

    public void Setting() => uiManager.SettingUi();

    private IEnumerator<Wait> Lerp(int startValue, int finalValue)
    {
        SoundController.Instance!.HealhtUpgrade();
        uiManager.PlaypHealthAnimation("OPen", true);
        yield return Wait.For(0.05f);
        timeElapsed = 0f;
        lerpDuration = 1f;
        currentValue = startValue;
        uiManager.pHealthshow(NumberText.Of(startValue), Color.Green);
        while (timeElapsed < lerpDuration)
        {
            currentValue = startValue + (finalValue - startValue) * (timeElapsed / lerpDuration);
            // Elapsed time runs at 1.5 times game time, so the count-up with its lerpDuration of 1
            // takes about 0.67 s.
            timeElapsed += Time.DeltaTime * 1.5f;
            uiManager.pHealthshow(NumberText.Of((int)currentValue), Color.Green);
            yield return Wait.Frame;
        }
        yield return Wait.For(0.05f);
        uiManager.pHealthshow(NumberText.Of((int)currentValue), Color.Black);
        uiManager.PlaypHealthAnimation("OPen", false);
        pController.Init();
    }

    private IEnumerator<Wait> _resultGameFailed()
    {
        yield return Wait.For(0.3f);
        uiManager.LevelFailedPanelShow();
        yield return Wait.For(1f);
        // The bout flags change back only after both waits, 1.3 s after the revive began, so until
        // then the bout still counts as ended.
        isGamePlaying = true;
        isGameEnd = false;
        SoundController.Instance!.PlayMatchStart();
    }
}
