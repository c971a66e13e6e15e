/*
 * Runs down, once a frame, either the wait for the next interstitial or the advert-free window,
 * and pays out rewarded videos. Timer picks the countdown by isLongTimeRunning and runs it only
 * while isTimerStart is set. The step that finds its countdown at zero clears isTimerStart and
 * sets ShowInterstitial, so an advert is due and nothing counts until TimerStart is called again.
 * The flags and the video count live in Engine.Store, while isTimerStart is a plain field that
 * begins false. _levelReward runs as a sequence once a video has paid.
 */
using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>The stored advert timers and flags, the per-frame countdown and the reward routing.</summary>
public sealed partial class AdsController
{
    private const float InterstitialInterval = 40f;
    private const float AdvertFreeLength = 180f;
    private const int VideosForAdvertFree = 2;

    private RangedStore? ranged;
    private StoredCountdown? remaining;
    private StoredCountdown? advertFree;

    // The countdowns never start longer than their own length, and the video count never passes what the window needs.
    public float RemainingTimer { get => Remaining.Seconds; set => Remaining.Seconds = value; }
    public bool isLongTimeRunning { get => Engine.Store.GetInt("isLongTimeRunning", 0) != 0; set => Engine.Store.SetInt("isLongTimeRunning", value ? 1 : 0); }
    public float longTimer { get => AdvertFree.Seconds; set => AdvertFree.Seconds = value; }
    public bool ShowInterstitial { get => Engine.Store.GetInt("ShowInterstitial", 0) != 0; set => Engine.Store.SetInt("ShowInterstitial", value ? 1 : 0); }
    public int Rewarded_removeadsCount { get => Ranged.Int("RemoveAdsCount", 0, 0, VideosForAdvertFree); set => Engine.Store.SetInt("RemoveAdsCount", value); }
    public bool ReviveCount { get => Engine.Store.GetInt("Revive", 0) != 0; set => Engine.Store.SetInt("Revive", value ? 1 : 0); }

    private RangedStore Ranged => ranged ??= new RangedStore(Engine);
    private StoredCountdown Remaining => remaining ??= new StoredCountdown(Engine, Ranged, "RemainingTime", InterstitialInterval, InterstitialInterval);
    private StoredCountdown AdvertFree => advertFree ??= new StoredCountdown(Engine, Ranged, "LongTimer", 0f, AdvertFreeLength);

    private void Timer()
    {
        // Suspended, the countdowns stand still: what they ran since their last whole second is stored now.
        if (Engine.IsSuspended)
            FlushTimers();
        if (!isTimerStart || Engine.IsSuspended)
            return;
        if (isLongTimeRunning)
            AdvertFreeStep();
        else
            InterstitialStep();
    }

    private void AdvertFreeStep()
    {
        if (longTimer > 0f)
        {
            AdvertFree.RunDown(Time.DeltaTime);
            uiManager.RemoveadsShowTimer(true, longTimer);
            return;
        }
        // Reached on the frame after the one that ran the window down to zero. The count goes back
        // to 0, so the next window costs two videos again, and clearing isLongTimeRunning sends
        // later countdowns to the interstitial.
        uiManager.RemoveadsShowTimer(true, 0f);
        longTimer = 0f;
        isTimerStart = false;
        ShowInterstitial = true;
        isLongTimeRunning = false;
        uiManager.RemoveadsShowTimer(false, 0f);
        Rewarded_removeadsCount = 0;
        uiManager.removeSlider.Value = 0f;
    }

    private void InterstitialStep()
    {
        if (RemainingTimer > 0f)
        {
            Remaining.RunDown(Time.DeltaTime);
            return;
        }
        Print("Time has run out!");
        RemainingTimer = 0f;
        isTimerStart = false;
        ShowInterstitial = true;
    }

    /// <summary>
    /// Reads the fields, not the properties, so a countdown nobody has used yet is not created just
    /// to be flushed.
    /// </summary>
    private void FlushTimers()
    {
        remaining?.Flush();
        advertFree?.Flush();
    }

    private IEnumerator<Wait> _levelReward()
    {
        switch (_rewardedType)
        {
            case RewardedType.DOUBLE_COINS:
                yield return Wait.For(0.3f);
                uiManager.RewardedCash();
                break;
            case RewardedType.EARNCOINS:
                yield return Wait.For(0.1f);
                if (ShowInterstitial)
                    ShowInterstitial = false;
                // Does nothing if a countdown is already running; otherwise it restarts the one
                // isLongTimeRunning selects.
                TimerStart(InterstitialInterval);
                Game.RewardedCoinsResult();
                break;
            case RewardedType.CHARACTERSELECTION:
                yield return Wait.For(0.3f);
                Game.ResultrewardedCharacterBuy();
                break;
            case RewardedType.INCREASETIMEOF_INTERSTITIAL:
                yield return Wait.For(0.3f);
                AdvertFreeReward();
                break;
            case RewardedType.LEVELFAILED:
                Game.ResultGameFailed();
                break;
        }
    }

    /// <summary>
    /// The first video takes the count from 0 to 1: the slider shows 1 and the button stays usable.
    /// The second makes it 2 and opens the window. A call with the count already at 2 adds nothing
    /// but sets the window back to 180 seconds.
    /// </summary>
    private void AdvertFreeReward()
    {
        if (Rewarded_removeadsCount < VideosForAdvertFree)
            Rewarded_removeadsCount += 1;
        if (Rewarded_removeadsCount == VideosForAdvertFree)
        {
            uiManager.removeSlider.Value = VideosForAdvertFree;
            if (uiManager.rewardBtn.Interactable)
                uiManager.SetRewardButton(false);
            // Both flags must be set before TimerStart: the first sends the 180 seconds to
            // longTimer instead of RemainingTimer, and the second keeps TimerStart from returning
            // early when an interstitial countdown is running.
            isLongTimeRunning = true;
            isTimerStart = false;
            TimerStart(AdvertFreeLength);
            if (ShowInterstitial)
                ShowInterstitial = false;
            return;
        }
        uiManager.removeSlider.Value = Rewarded_removeadsCount;
        if (!uiManager.rewardBtn.Interactable)
            uiManager.SetRewardButton(true);
        uiManager.RemoveadsShowTimer(false, 0f);
    }
}
