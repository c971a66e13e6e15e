using System.Globalization;

namespace Zorvane;

/// <summary>"{0:00}:{1:00}" texts for the ad-free countdown, cached so a running countdown does not allocate each frame.</summary>
internal static class TimeText
{
    private static readonly string[] Cache = [.. Enumerable.Range(0, 60 * 60).Select(i => Format(i / 60, i % 60))];

    public static string Of(int minutes, int seconds) =>
        minutes is >= 0 and < 60 && seconds is >= 0 and < 60 ? Cache[minutes * 60 + seconds] : Format(minutes, seconds);

    private static string Format(int minutes, int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
}
