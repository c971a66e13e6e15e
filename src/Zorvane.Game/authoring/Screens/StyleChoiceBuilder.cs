using Zorvane.Authoring.Screens.Kit;
using Zorvane.Authoring.Screens.Motion;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// "CHOOSE YOUR STYLE": nine sockets, each showing a faint lock until the game puts a won style's picture in it,
/// and the default-style button under them with an arrow above it nudging down onto it. The slots and the arrow
/// belong to the style choice; the default-style button comes back for the scene to bind.
/// </summary>
internal static class StyleChoiceBuilder
{
    private const int Columns = 3;
    private const int SlotCount = 9;
    private const float SlotSide = 104f;
    private const float SlotPitch = 116f;

    public static Button Build(UiKit kit, SceneObject canvas, UIManager ui, StyleSelection styles)
    {
        ui.starting_StyleSelection = kit.Tween(canvas, "starting_StyleSelection", Spot.Around(0.5f, 0.5f, 0f, 40f, 500f, 556f), open: false);
        var panel = ui.starting_StyleSelection.Owner;
        UiKit.Paint(panel, PanelLook.Card, blocksTaps: true);
        kit.Ribbon(panel, Spot.Pinned(0.5f, 0f, 0f, -22f, 440f, 64f), PanelLook.VioletRibbon, "CHOOSE YOUR STYLE", 34f);

        float side = SlotPitch * (Columns - 1) + SlotSide;
        var grid = kit.Node(panel, "Slots", Spot.Pinned(0.5f, 0f, 0f, 62f, side, side));
        for (int i = 0; i < SlotCount; i++)
            styles.styleInSelection[i].styleimg = Slot(kit, grid, i);
        var defaultStyle = kit.CaptionButton(panel, "DefaultStyle", Spot.Pinned(0.5f, 1f, 0f, -28f, 300f, 66f), PanelLook.GoldButton, "DEFAULT STYLE", 28f, UiKey.Confirm);

        styles.pointingarrow = kit.Node(panel, "pointingarrow", Spot.Around(0.5f, 0f, 0f, 427f, 56f, 50f));
        kit.Picture(styles.pointingarrow, NudgeMotion.ArrowPath, Spot.Fill(), kit.Sprites.Arrow);
        UiKit.Animate(styles.pointingarrow, NudgeMotion.Controller);
        return defaultStyle;
    }

    /// <summary>The style's picture, whose object carries the slot's button and is off while the slot is empty.</summary>
    private static Image Slot(UiKit kit, SceneObject grid, int index)
    {
        var spot = Spot.Box(index % Columns * SlotPitch, index / Columns * SlotPitch, SlotSide, SlotSide);
        var socket = kit.Panel(grid, "Slot" + index, spot, PanelLook.Socket);
        kit.Picture(socket.Owner, "Lock", Spot.Around(0.5f, 0.5f, 0f, 0f, 44f, 44f), kit.Sprites.Lock).Color = Palette.Faint;
        var style = kit.Press(socket.Owner, "styleimg", Spot.Fill(6f), PanelLook.Blank.Rounded(14f));
        style.Owner.SetActive(false);
        return style.GetComponent<Image>()!;
    }
}
