using Zorvane.Authoring.Screens.Kit;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The modal offers and the warning, in front of everything: coins for a video, not enough coins, and the ad-free
/// window. Their watch and close buttons come back for the scene to bind.
/// </summary>
internal static class OffersBuilder
{
    public static (Button UpgradeWatch, Button UpgradeClose, Button WarningClose, Button RemoveAdsClose) Build(UiKit kit, SceneObject canvas, UIManager ui)
    {
        var (watch, close) = BuildUpgradeOffer(kit, canvas, ui);
        var warningClose = BuildWarning(kit, canvas, ui);
        return (watch, close, warningClose, BuildRemoveAds(kit, canvas, ui));
    }

    /// <summary>The offer shows the health or the power picture, after the upgrade it is made for.</summary>
    private static (Button Watch, Button Close) BuildUpgradeOffer(UiKit kit, SceneObject canvas, UIManager ui)
    {
        ui.healthsp = kit.Sprites.Health;
        ui.powersp = kit.Sprites.Power;
        ui.UpgradePanel = kit.Modal(canvas, "UpgradePanel");
        var card = kit.Panel(ui.UpgradePanel.Owner, "Card", Spot.Around(0.5f, 0.5f, 0f, 10f, 520f, 450f), PanelLook.VioletCard, blocksTaps: true).Owner;
        var close = kit.CloseButton(card, Spot.Pinned(1f, 0f, -14f, 14f, 52f, 52f));
        ui.UpgradeTypetxt = kit.Text(card, "UpgradeTypetxt", Spot.Box(30f, 28f, 400f, 96f), "You Wanna Upgrade The Health", TextLook.Headline(34f).Wrapped());
        ui.Upgradeimg = kit.Picture(card, "Upgradeimg", Spot.Around(0.5f, 0f, 0f, 200f, 130f, 130f), ui.healthsp);
        kit.Text(card, "Offer", Spot.Box(0f, 282f, 520f, 34f), "GET 100 FREE COINS", TextLook.Golden(26f));
        var watch = kit.IconButton(card, "Watch", Spot.Pinned(0.5f, 1f, 0f, -26f, 300f, 80f), PanelLook.GreenButton, kit.Sprites.Video, "WATCH", 38f);
        return (watch, close);
    }

    /// <summary>The game writes the warning through the panel's child 0, then that card's child 1, so the card's first two children keep their places.</summary>
    private static Button BuildWarning(UiKit kit, SceneObject canvas, UIManager ui)
    {
        ui.DonotHaveEnoughCashPanel = kit.Modal(canvas, "DonotHaveEnoughCashPanel");
        var card = kit.Panel(ui.DonotHaveEnoughCashPanel.Owner, "Card", Spot.Around(0.5f, 0.5f, 0f, 0f, 520f, 300f), PanelLook.Card, blocksTaps: true).Owner;
        kit.Ribbon(card, Spot.Pinned(0.5f, 0f, 0f, -28f, 300f, 64f), PanelLook.RedRibbon, "OOPS!", 40f);
        kit.Text(card, "Message", Spot.Box(20f, 58f, 480f, 124f), "Don't Have Enough Coins !", TextLook.Headline(30f).Wrapped());
        return kit.CaptionButton(card, "Ok", Spot.Pinned(0.5f, 1f, 0f, -24f, 200f, 70f), PanelLook.GoldButton, "OK", 36f, UiKey.Back);
    }

    /// <summary>The watch button keeps exactly its picture and its caption as children: the game switches them with the button. "ADS OFF" takes their place while the window runs.</summary>
    private static Button BuildRemoveAds(UiKit kit, SceneObject canvas, UIManager ui)
    {
        ui.removeAdsPanel = kit.Modal(canvas, "removeAdsPanel");
        var card = kit.Panel(ui.removeAdsPanel.Owner, "Card", Spot.Around(0.5f, 0.5f, 0f, 10f, 560f, 460f), PanelLook.Card, blocksTaps: true).Owner;
        kit.Ribbon(card, Spot.Pinned(0.5f, 0f, 0f, -30f, 320f, 68f), PanelLook.VioletRibbon, "NO ADS", 42f);
        var close = kit.CloseButton(card, Spot.Pinned(1f, 0f, -14f, 14f, 52f, 52f));
        ui.bodytxt = kit.Text(card, "bodytxt", Spot.Box(40f, 72f, 480f, 124f), "WATCH TWO REWARDED VIDEO ADS TO DISABLE ADS FOR 3 MINUTES", TextLook.Plain(28f).Wrapped());
        // While the ad-free window runs the body shows only its countdown; this says what it counts.
        ui.removeTimerCaption = kit.Text(card, "TimerCaption", Spot.Box(40f, 76f, 480f, 34f), "NO ADS FOR", TextLook.Soft(24f).Tinted(Palette.Gold));
        ui.removeTimerCaption.Owner.SetActive(false);
        ui.removeSlider = kit.Bar(card, "removeSlider", Spot.Box(100f, 236f, 360f, 30f), BarLook.Reward, 2f);
        ui.removeSlider.Value = 0f;
        kit.Panel(ui.removeSlider.Owner, "Half", Spot.Around(0.5f, 0.5f, 0f, 0f, 3f, 30f), new PanelLook(Palette.Ink.WithAlpha(0.5f), null, 0f, Platform.Rendering.Color.Clear, 0f));
        ui.rewardBtn = kit.IconButton(card, "rewardBtn", Spot.Pinned(0.5f, 1f, 0f, -34f, 300f, 84f), PanelLook.GreenButton, kit.Sprites.Video, "WATCH", 38f);
        // Beside the button rather than in it, over its place: the advert side switches the button's own children wholesale.
        ui.removeAdsRunning = kit.Text(card, "Running", Spot.Pinned(0.5f, 1f, 0f, -34f, 300f, 84f), "ADS OFF", TextLook.Headline(38f)).Owner;
        ui.removeAdsRunning.SetActive(false);
        return close;
    }
}
