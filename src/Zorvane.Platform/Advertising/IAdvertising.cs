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

    /// <summary>What the service shows on the game's screen, for the overlay that draws it.</summary>
    IAdvertView View { get; }

    /// <summary>Steps the service once a frame on the main thread, on real time: a finished video pays here.</summary>
    void Advance(float realDeltaTime);

    /// <summary>An interstitial or rewarded video holds the screen; the game stands still meanwhile, as a phone suspends an app.</summary>
    bool IsShowingFullScreen { get; }

    /// <summary>Raised on the main thread when a rewarded video was watched to the end.</summary>
    event Action<AdPlacement>? AdRewarded;
}
