using Zorvane.Authoring.Screens.Kit;
using Zorvane.Authoring.Screens.Motion;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The settings corner under the coin counter: the gear button, the drawer with the sound switch and the button to
/// every setting that drops from behind it, and the ad-free offer button beside it. Each press of the gear toggles <c>settingBtn</c>, so that
/// panel is the gear's face rather than the button itself: while it is shut the cross behind it shows, and the
/// button stays pressable to close the drawer again. The gear button comes back for the scene to bind.
/// </summary>
internal static class SettingsBuilder
{
    /// <summary>The drawer's button that opens the settings card; the scene's wiring binds it by this name.</summary>
    public const string AllSettings = "AllSettings";

    private const float Side = 76f;

    public static Button Build(UiKit kit, SceneObject lobby, UIManager ui)
    {
        var corner = kit.Node(lobby, "Settings", Spot.Pinned(1f, 0f, -16f, 176f, 2f * Side + 12f, Side));
        BuildDrawer(kit, corner, ui);
        BuildRemoveAds(kit, corner, ui);
        return BuildGear(kit, corner, ui);
    }

    private static void BuildDrawer(UiKit kit, SceneObject corner, UIManager ui)
    {
        var column = kit.Node(corner, "settingbar", Spot.Pinned(1f, 0f, 0f, 0f, Side, Side));
        var shut = DrawerMotion.SettingsShut;
        var drawer = UiKit.Faded(kit.Panel(column, DrawerMotion.DrawerPath, Spot.Box(shut.X, shut.Y, Side, 2f * Side), PanelLook.Card.Rounded(20f), blocksTaps: true));
        ui.soundimg = kit.Press(drawer.Owner, "soundimg", Spot.Box(8f, 8f, Side - 16f, Side - 16f), PanelLook.Blank).GetComponent<Image>()!;
        ui.soundimg.Sprite = kit.Sprites.SoundOn;
        kit.Picture(ui.soundimg.Owner, "MuteMark", Spot.Fill(), kit.Sprites.MuteMark).Owner.SetActive(false);
        var all = kit.Press(drawer.Owner, AllSettings, Spot.Box(8f, Side - 2f, Side - 16f, Side - 16f), PanelLook.NavyButton.Rounded(14f));
        kit.Text(all.Owner, "Caption", Spot.Fill(2f), "MORE", TextLook.Plain(17f));
        ui.settingbar = UiKit.Animate(column, DrawerMotion.Settings);
    }

    private static void BuildRemoveAds(UiKit kit, SceneObject corner, UIManager ui)
    {
        ui.removeBtn = kit.Press(corner, "removeBtn", Spot.Box(0f, 0f, Side, Side), PanelLook.RedButton.Rounded(Side / 2f));
        // On every screen, so never where the focus lands by itself (a KO would put the ring on it).
        ui.removeBtn.FocusPriority = -10;
        kit.Text(ui.removeBtn.Owner, "Caption", Spot.Fill(8f), "NO ADS", TextLook.Plain(20f).Wrapped());
    }

    private static Button BuildGear(UiKit kit, SceneObject corner, UIManager ui)
    {
        var round = PanelLook.NavyButton.Rounded(Side / 2f);
        var gear = kit.Press(corner, "SettingsButton", Spot.Pinned(1f, 0f, 0f, 0f, Side, Side), round);
        gear.FocusPriority = -10;
        kit.Picture(gear.Owner, "Cross", Spot.Fill(20f), kit.Sprites.Cross);
        ui.settingBtn = kit.Tween(gear.Owner, "settingBtn", Spot.Fill(), open: true);
        UiKit.Paint(ui.settingBtn.Owner, round, blocksTaps: false);
        kit.Picture(ui.settingBtn.Owner, "Gear", Spot.Fill(12f), kit.Sprites.Settings);
        return gear;
    }
}
