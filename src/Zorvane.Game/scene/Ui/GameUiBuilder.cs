using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Ui;

/// <summary>
/// Builds every screen of the game into one canvas, in drawing order: what must take taps over something else
/// comes later. The HUD sits at the back, the start screen's pieces over the full-screen tap area, and the offers
/// and the warning, which can open over anything, at the front.
/// </summary>
public static class GameUiBuilder
{
    public static GameUi Build(Zorvane.Platform.Core.Scene scene, UiSprites sprites)
    {
        var kit = new UiKit(scene, sprites);
        var root = scene.CreateObject("GameCanvas");
        var ui = new GameUi(root.AddComponent<Canvas>(), sprites);
        HudBuilder.Build(kit, root, ui);
        VictoryBuilder.BuildBanner(kit, root, ui);
        TapToStartBuilder.Build(kit, root, ui);
        LobbyBuilder.Build(kit, root, ui);
        // After the lobby, so the tutorial's dimming covers the settings corner too; it lets every tap through.
        ActionPadBuilder.Build(kit, root, ui);
        StyleChoiceBuilder.Build(kit, root, ui);
        RosterBuilder.Build(kit, root, ui);
        VictoryBuilder.Build(kit, root, ui);
        DefeatBuilder.Build(kit, root, ui);
        // The card scroll opens over the win screen every fourth level, and its claim card over the scroll.
        CardScrollBuilder.Build(kit, root, ui);
        ClaimPanelBuilder.Build(kit, root, ui);
        OffersBuilder.Build(kit, root, ui);
        return ui;
    }
}
