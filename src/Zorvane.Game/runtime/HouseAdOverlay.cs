using Zorvane.Platform.Advertising;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>
/// Shows the game's own adverts over everything: the banner strip, the interstitial with its close button once
/// it may be closed, and the rewarded video's countdown with a skip that forfeits the reward.
/// </summary>
public sealed class HouseAdOverlay : Component
{
    private static readonly string[] Seconds = ["0", "1", "2", "3", "4", "5", "6"];
    private HouseAdvertising? _house;

    public SceneObject Banner { get; set; } = null!;
    public SceneObject Interstitial { get; set; } = null!;
    public SceneObject CloseButton { get; set; } = null!;
    public SceneObject Rewarded { get; set; } = null!;
    public Label Countdown { get; set; } = null!;
    public Slider Progress { get; set; } = null!;

    /// <summary>The advert is what is on screen while the game stands still behind it.</summary>
    protected override bool RunsWhileSuspended => true;

    public void CloseAdvert() => _house?.Close();

    public void SkipAdvert() => _house?.Skip();

    protected override void OnCreate() => _house = Engine.Ads as HouseAdvertising;

    protected override void OnFrame()
    {
        if (_house is null)
            return;
        Show(Banner, _house.BannerVisible);
        Show(Interstitial, _house.Showing == HouseAdKind.Interstitial);
        Show(CloseButton, _house.CanClose);
        bool rewarded = _house.Showing == HouseAdKind.RewardedVideo;
        Show(Rewarded, rewarded);
        if (!rewarded)
            return;
        int left = Math.Clamp((int)MathF.Ceiling(_house.RewardedRemaining), 0, Seconds.Length - 1);
        Countdown.Text = Seconds[left];
        Progress.Value = 1f - _house.RewardedRemaining / HouseAdvertising.RewardedLength;
    }

    private static void Show(SceneObject obj, bool visible)
    {
        if (obj.ActiveSelf != visible)
            obj.SetActive(visible);
    }
}
