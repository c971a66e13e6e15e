/*
 * Adds a full-size "Lobby" node to the canvas, puts the start screen's standing pieces on it and
 * stores them on the GameUi. SettingsBuilder and UpgradeCardBuilder make their own parts, and the
 * two cards' widgets are copied from the returned records.
 */
using Zorvane.Platform.Core;

namespace Zorvane.Authoring.Ui;

/// <summary>The start screen's standing pieces: free coins bottom right, the settings corner, and the two upgrade cards.</summary>
internal static class LobbyBuilder
{
    public static void Build(UiKit kit, SceneObject canvas, GameUi ui)
    {
        var lobby = kit.Node(canvas, "Lobby", Spot.Fill());
        ui.FreeCoinsButton = kit.IconButton(lobby, "inster_Rewarded", Spot.Pinned(1f, 1f, -16f, -16f, 240f, 80f), PanelLook.GreenButton, kit.Sprites.Video, "FREE COINS", 22f);
        SettingsBuilder.Build(kit, lobby, ui);

        // Ready and Lock share a type, so swapping them in the tuple would still compile.
        var power = UpgradeCardBuilder.Build(kit, lobby, "_power", "POWER", kit.Sprites.Power, right: false);
        (ui._powerUpgrade, ui._powerInactive, ui.powerpricetxt, ui._powerUp, ui.PowerLockButton) = (power.Card, power.Buy, power.Price, power.Ready, power.Lock);
        var health = UpgradeCardBuilder.Build(kit, lobby, "_health", "HEALTH", kit.Sprites.Health, right: true);
        (ui._healthUpgrade, ui._healthInactive, ui.healthPricetxt, ui._healthUp, ui.HealthLockButton) = (health.Card, health.Buy, health.Price, health.Ready, health.Lock);
    }
}
