/*
 * Builds the lobby under one full-size node and stores its objects in the fields of the UIManager,
 * through which other code reaches them. The settings gear is the exception: it is returned to the
 * caller.
 */
using Zorvane.Authoring.Screens.Kit;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>The start screen's standing pieces: free coins bottom right, the settings corner (its gear comes back), and the two upgrade cards.</summary>
internal static class LobbyBuilder
{
    public static Button Build(UiKit kit, SceneObject canvas, UIManager ui)
    {
        var lobby = kit.Node(canvas, "Lobby", Spot.Fill());
        // Anchored to the bottom right corner, 16 units in from both edges. The 80 unit height
        // gives a 56 unit icon, so the caption starts at 78 and has 152 units of width. The field
        // takes the button's object, not the Button component.
        ui.inster_Rewarded = kit.IconButton(lobby, "inster_Rewarded", Spot.Pinned(1f, 1f, -16f, -16f, 240f, 80f), PanelLook.GreenButton, kit.Sprites.Video, "FREE COINS", 22f).Owner;
        var gear = SettingsBuilder.Build(kit, lobby, ui);

        // Both cards come from the same builder, and the order of each tuple below decides which
        // part lands in which field.
        var power = UpgradeCardBuilder.Build(kit, lobby, "_power", "POWER", kit.Sprites.Power, right: false);
        (ui._powerUpgrade, ui._powerInactive, ui.powerpricetxt, ui._powerUp, ui._powerLockBtn) = (power.Card, power.Buy, power.Price, power.Ready, power.Lock);
        var health = UpgradeCardBuilder.Build(kit, lobby, "_health", "HEALTH", kit.Sprites.Health, right: true);
        (ui._healthUpgrade, ui._healthInactive, ui.healthPricetxt, ui._healthUp, ui._HealthLockBtn) = (health.Card, health.Buy, health.Price, health.Ready, health.Lock);
        return gear;
    }
}
