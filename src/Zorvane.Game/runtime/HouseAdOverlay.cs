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
    private IAdvertView _view = null!;

    public SceneObject Banner { get; set; } = null!;
    public SceneObject Interstitial { get; set; } = null!;
    public SceneObject CloseButton { get; set; } = null!;
    public SceneObject Rewarded { get; set; } = null!;
    public Label Countdown { get; set; } = null!;
    public Slider Progress { get; set; } = null!;

    /// <summary>The advert is what is on screen while the game stands still behind it.</summary>
    protected override bool RunsWhileSuspended => true;

    public void CloseAdvert() => _view.Close();

    public void SkipAdvert() => _view.Skip();

    protected override void OnCreate() => _view = Engine.Ads.View;

    protected override void OnFrame()
    {
        Show(Banner, _view.BannerVisible);
        Show(Interstitial, _view.Showing == HouseAdKind.Interstitial);
        Show(CloseButton, _view.CanClose);
        bool rewarded = _view.Showing == HouseAdKind.RewardedVideo;
        Show(Rewarded, rewarded);
        if (!rewarded)
            return;
        int left = Math.Clamp((int)MathF.Ceiling(_view.RewardedRemaining), 0, Seconds.Length - 1);
        Countdown.Text = Seconds[left];
        Progress.Value = 1f - _view.RewardedRemaining / _view.VideoLength;
    }

    private static void Show(SceneObject obj, bool visible)
    {
        if (obj.ActiveSelf != visible)
            obj.SetActive(visible);
    }
}
