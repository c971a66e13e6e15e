/*
 * Tells which full-screen advert is up; None is the default value.
 */
namespace Zorvane.Platform.Advertising;

public enum HouseAdKind
{
    None,
    Interstitial,
    RewardedVideo,
}
