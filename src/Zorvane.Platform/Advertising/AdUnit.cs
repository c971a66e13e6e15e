/*
 * Names the advert formats that callers pass to the service's Initialize.
 */
namespace Zorvane.Platform.Advertising;

public enum AdUnit
{
    Banner,
    Interstitial,
    RewardedVideo,
}
