/*
 * Names the screen edge that callers give when loading a banner.
 */
namespace Zorvane.Platform.Advertising;

public enum BannerPosition
{
    Top,
    Bottom,
}
