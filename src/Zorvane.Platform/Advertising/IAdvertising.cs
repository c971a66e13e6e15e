namespace Zorvane.Platform.Advertising;

/// <summary>The advertising service: banners, interstitials and rewarded videos, and the reward notification.</summary>
public interface IAdvertising
{
    void Initialize(string appKey, IReadOnlyList<AdUnit> units);
    void ValidateIntegration();
    void LoadBanner(BannerPosition position);
    void DisplayBanner();
    void HideBanner();
    void LoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial();
    bool IsRewardedVideoAvailable();
    void ShowRewardedVideo();

    /// <summary>An interstitial or rewarded video holds the screen; the game stands still meanwhile, as a phone suspends an app.</summary>
    bool IsShowingFullScreen { get; }

    /// <summary>Raised on the main thread when a rewarded video was watched to the end.</summary>
    event Action<AdPlacement>? AdRewarded;
}
