using Zorvane.Authoring.Screens.Kit;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// Builds every screen of the game into one canvas, in drawing order: what must take taps over something else
/// comes later. The HUD sits at the back, the start screen's pieces over the full-screen tap area, and the offers
/// and the warning, which can open over anything, at the front. Each widget goes straight into the game component
/// that shows it; what only the scene's wiring needs comes back.
/// </summary>
public static class GameUiBuilder
{
    public static UiControls Build(Zorvane.Platform.Core.Scene scene, UiSprites sprites, UIManager ui, StyleSelection styles, Characters player, Characters rival)
    {
        var kit = new UiKit(scene, sprites);
        var root = scene.CreateObject("GameCanvas");
        root.AddComponent<Canvas>();
        HudBuilder.Build(kit, root, ui, player, rival);
        VictoryBuilder.BuildBanner(kit, root, ui);
        TapToStartBuilder.Build(kit, root, ui);
        var settings = LobbyBuilder.Build(kit, root, ui);
        // After the lobby, so the tutorial's dimming covers the settings corner too; it lets every tap through.
        ActionPadBuilder.Build(kit, root, ui);
        KnockOutBuilder.Build(kit, root, ui, player, rival);
        var defaultStyle = StyleChoiceBuilder.Build(kit, root, ui, styles);
        var rosterClose = RosterBuilder.Build(kit, root, ui, player);
        VictoryBuilder.Build(kit, root, ui);
        DefeatBuilder.Build(kit, root, ui);
        // The card scroll opens over the win screen every fourth level, and its claim card over the scroll.
        var cardStrip = CardScrollBuilder.Build(kit, root, ui);
        var claim = ClaimPanelBuilder.Build(kit, root, ui);
        var offers = OffersBuilder.Build(kit, root, ui);
        return new UiControls(settings, defaultStyle, rosterClose, offers.UpgradeWatch, offers.UpgradeClose, offers.WarningClose,
            offers.RemoveAdsClose, cardStrip, claim.StyleName, claim.Attacks, claim.Claim);
    }
}
