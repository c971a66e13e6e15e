namespace Zorvane.Platform.Advertising;

/// <summary>What an advertising service shows on the game's own screen, read by the overlay that draws it, and the player's answers.</summary>
public interface IAdvertView
{
    bool BannerVisible { get; }

    /// <summary>The full-screen advert on show, if any.</summary>
    HouseAdKind Showing { get; }

    /// <summary>Seconds of real time the full-screen advert on show has been up: what its animation follows.</summary>
    float ShownFor { get; }

    /// <summary>Whether the interstitial on show may be closed yet.</summary>
    bool CanClose { get; }

    /// <summary>Seconds left of the rewarded video on show.</summary>
    float RewardedRemaining { get; }

    /// <summary>The whole length of a rewarded video, in seconds.</summary>
    float VideoLength { get; }

    /// <summary>The player closed the interstitial (once it can be closed).</summary>
    void Close();

    /// <summary>The player gave up on the rewarded video: it pays nothing.</summary>
    void Skip();
}
