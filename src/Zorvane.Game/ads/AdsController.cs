/*
 * Drives the advert service for a scene and decides when each kind of advert may show. OnStart
 * initialises the service and resumes the stored countdown, and OnFrame hands each frame to Timer.
 * When Timer has set ShowInterstitial, ShowInterstitialAd uses up that flag and starts the next
 * countdown. A rewarded video goes from ShowRewardedAd, which records its purpose in
 * _rewardedType, through the service's AdRewarded event to _levelReward, which pays according to
 * that purpose.
 */
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>
/// Talks to the advertising service: a banner at every scene load, an interstitial that falls due after
/// 40 seconds of play, rewarded videos routed by purpose, and the 180-second advert-free window.
/// </summary>
public sealed partial class AdsController : Component
{
    private static AdsController? instance;
    public UIManager uiManager = null!;
    public float normalInsterstialTime = 40f;
    /// <summary>
    /// One flag for both countdowns: while it is true, TimerStart leaves the running one alone.
    /// </summary>
    public bool isTimerStart;
    public RewardedType _rewardedType;
    public bool IsTestMode;
    public string appKey = "";
    public BannerPosition _bannerPos = BannerPosition.Bottom;
    private UpgradeRewardedType _upgradeType;

    public static AdsController? Instance => instance;

    public UpgradeRewardedType upgradeType
    {
        get => _upgradeType;
        set => _upgradeType = value;
    }

    private static GameManager Game => GameManager.Instance!;

    protected override void OnCreate() => createTheInstance();

    protected override void OnStart()
    {
        InitializeAds();
        uiManager.removeBtn.Owner.SetActive(Game.LevelNo >= 5);
        if (!isLongTimeRunning)
        {
            // Resumes from the stored seconds, so 12 left stay 12 rather than becoming 40. With an
            // advert already due there is nothing to count, and below level 5 the wait is not
            // started here.
            if (!ShowInterstitial && Game.LevelNo >= 5)
                TimerStart(RemainingTimer);
            uiManager.RemoveadsShowTimer(false, 0f);
        }
        else
        {
            Print(isLongTimeRunning.ToString());
            if (!ShowInterstitial)
                TimerStart(longTimer);
        }
        if (ReviveCount)
            ReviveCount = false;
    }

    /// <summary>
    /// Timer needs frames during a suspension too, since that is where it stores the part of a
    /// second already run.
    /// </summary>
    protected override bool RunsWhileSuspended => true;

    protected override void OnFrame() => Timer();

    protected override void OnDisabled()
    {
        Engine.Ads.AdRewarded -= RewardBasedVideo_OnAdRewarded;
        FlushTimers();
    }

    public void showBannerAd()
    {
        Engine.Ads.LoadBanner(_bannerPos);
        Engine.Ads.DisplayBanner();
    }

    public void HideBanner() => Engine.Ads.HideBanner();

    /// <summary>Starts a countdown of <paramref name="f"/> seconds, unless one is already running.</summary>
    public void TimerStart(float f)
    {
        Print(Number(f));
        if (isTimerStart)
            return;
        if (isLongTimeRunning)
        {
            longTimer = f;
            Print(Number(longTimer));
        }
        else
        {
            RemainingTimer = f;
        }
        isTimerStart = !isTimerStart;
    }

    /// <summary>
    /// Shows only an advert that has fallen due, whereas showInterstitialAd, which differs only in
    /// its first letter, ignores the flag and leaves the countdown alone.
    /// </summary>
    public void ShowInterstitialAd()
    {
        if (!ShowInterstitial)
            return;
        showInterstitialAd();
        ShowInterstitial = false;
        TimerStart(40f);
        Print("Interstial Ready");
    }

    public void showInterstitialAd()
    {
        if (!Engine.Network.IsReachable)
            return;
        if (Engine.Ads.IsInterstitialReady())
            Engine.Ads.ShowInterstitial();
        // Requested whether or not one was just shown, so that an advert can be ready for the next
        // call.
        Engine.Ads.LoadInterstitial();
    }

    public void ShowRewardedAd(RewardedType _rewarded)
    {
        if (!Engine.Network.IsReachable)
            return;
        _rewardedType = _rewarded;
        LastRewardedPaid = false;
        // Removing before adding keeps a single subscription however often a video is asked for;
        // two would pay the reward twice.
        Engine.Ads.AdRewarded -= RewardBasedVideo_OnAdRewarded;
        Engine.Ads.AdRewarded += RewardBasedVideo_OnAdRewarded;
        if (HasRewardedVideo())
            Engine.Ads.ShowRewardedVideo();
    }

    public bool HasRewardedVideo() => Engine.Ads.IsRewardedVideoAvailable();

    /// <summary>Whether a rewarded video would be shown now: a network and a video ready.</summary>
    public bool CanShowRewardedVideo => Engine.Network.IsReachable && HasRewardedVideo();

    /// <summary>Whether the last rewarded video asked for has paid its reward.</summary>
    public bool LastRewardedPaid { get; private set; }

    private void createTheInstance()
    {
        // A live instance keeps its place; a later one takes over only when the earlier one's
        // owner is gone.
        if (instance is null || !instance.Owner.IsAlive)
            instance = this;
    }

    private void InitializeAds()
    {
        Engine.Ads.Initialize(appKey, [AdUnit.Banner, AdUnit.Interstitial, AdUnit.RewardedVideo]);
        Engine.Ads.ValidateIntegration();
        Engine.Ads.LoadBanner(_bannerPos);
        Engine.Ads.LoadInterstitial();
        // The method is given by name, so renaming showBannerAd means changing this string too.
        CallLater("showBannerAd", 1f);
    }

    private void RewardBasedVideo_OnAdRewarded(AdPlacement placement)
    {
        // Unsubscribing first limits each request to one payment; the next ShowRewardedAd
        // subscribes again.
        Engine.Ads.AdRewarded -= RewardBasedVideo_OnAdRewarded;
        LastRewardedPaid = true;
        StartSequence(_levelReward());
    }

    private static string Number(float f) => f.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
