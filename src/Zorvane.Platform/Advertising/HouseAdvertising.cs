using Microsoft.Extensions.Logging;

namespace Zorvane.Platform.Advertising;

/// <summary>
/// The game's own adverts instead of an advertising network: a banner strip, an interstitial the player
/// closes, and a rewarded "video" that counts down and pays only when watched to the end. The world steps
/// it each frame on the main thread; the overlay draws what it shows and forwards the player's close and skip.
/// </summary>
public sealed class HouseAdvertising : IAdvertising, IAdvertView
{
    public const float InterstitialCloseDelay = 2f;
    public const float RewardedLength = 5f;

    private readonly ILogger _log;
    private bool _interstitialLoaded;

    /// <param name="closesItself">Headless there is no one to close an interstitial, so it closes itself once it may.</param>
    public HouseAdvertising(ILogger log, bool closesItself = false)
    {
        _log = log;
        ClosesItself = closesItself;
    }

    public bool ClosesItself { get; }

    public IAdvertView View => this;

    public float VideoLength => RewardedLength;

    public event Action<AdPlacement>? AdRewarded;

    public bool IsInitialized { get; private set; }
    public bool BannerLoaded { get; private set; }
    public bool BannerVisible { get; private set; }
    public BannerPosition BannerPosition { get; private set; } = BannerPosition.Bottom;

    /// <summary>The full-screen advert on show, if any.</summary>
    public HouseAdKind Showing { get; private set; }

    /// <summary>Seconds the current full-screen advert has been on show.</summary>
    public float ShownFor { get; private set; }

    public bool IsShowingFullScreen => Showing != HouseAdKind.None;

    public bool CanClose => Showing == HouseAdKind.Interstitial && ShownFor >= InterstitialCloseDelay;
    public float RewardedRemaining => Showing == HouseAdKind.RewardedVideo ? MathF.Max(0f, RewardedLength - ShownFor) : 0f;

    public void Initialize(string appKey, IReadOnlyList<AdUnit> units)
    {
        // House adverts are the game's own, so they run with or without a network app key.
        IsInitialized = true;
        _log.LogInformation("House adverts ready for {Count} ad units", units.Count);
    }

    public void ValidateIntegration() => _log.LogInformation("House adverts: integration is valid");

    public void LoadBanner(BannerPosition position)
    {
        BannerPosition = position;
        BannerLoaded = true;
    }

    public void DisplayBanner() => BannerVisible = BannerLoaded;

    public void HideBanner() => BannerVisible = false;

    public void LoadInterstitial() => _interstitialLoaded = IsInitialized;

    public bool IsInterstitialReady() => _interstitialLoaded && Showing == HouseAdKind.None;

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady())
            return;
        _interstitialLoaded = false;
        Show(HouseAdKind.Interstitial);
    }

    public bool IsRewardedVideoAvailable() => IsInitialized && Showing == HouseAdKind.None;

    public void ShowRewardedVideo()
    {
        if (IsRewardedVideoAvailable())
            Show(HouseAdKind.RewardedVideo);
    }

    /// <summary>The player closed the interstitial (once it can be closed).</summary>
    public void Close()
    {
        if (CanClose)
            Showing = HouseAdKind.None;
    }

    /// <summary>The player gave up on the rewarded video: it pays nothing.</summary>
    public void Skip()
    {
        if (Showing == HouseAdKind.RewardedVideo)
            Showing = HouseAdKind.None;
    }

    /// <summary>Advances the advert on show by real time; a finished rewarded video pays here, on the caller's thread.</summary>
    public void Advance(float realDeltaTime)
    {
        if (Showing == HouseAdKind.None)
            return;
        ShownFor += realDeltaTime;
        if (ClosesItself && CanClose)
            Close();
        if (Showing != HouseAdKind.RewardedVideo || ShownFor < RewardedLength)
            return;
        Showing = HouseAdKind.None;
        AdRewarded?.Invoke(new AdPlacement("DefaultRewardedVideo", "Reward", 1));
    }

    private void Show(HouseAdKind kind)
    {
        Showing = kind;
        ShownFor = 0f;
    }
}
