/*
 * Builds the style choice panel closed, with a three by three grid of sockets, the default-style
 * button and an animated arrow, and stores the parts on the GameUi. Slot makes one socket at a
 * time, and StyleSlots keeps them in index order, so a slot's position there is also its place in
 * the grid.
 */
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Ui;

/// <summary>
/// "CHOOSE YOUR STYLE": nine sockets, each showing a faint lock until the game puts a won style's picture in it,
/// and the default-style button under them with an arrow above it nudging down onto it.
/// </summary>
internal static class StyleChoiceBuilder
{
    private const int Columns = 3;
    private const int SlotCount = 9;
    private const float SlotSide = 104f;
    private const float SlotPitch = 116f;

    public static void Build(UiKit kit, SceneObject canvas, GameUi ui)
    {
        ui.starting_StyleSelection = kit.Tween(canvas, "starting_StyleSelection", Spot.Around(0.5f, 0.5f, 0f, 40f, 500f, 556f), open: false);
        var panel = ui.starting_StyleSelection.Owner;
        UiKit.Paint(panel, PanelLook.Card, blocksTaps: true);
        kit.Ribbon(panel, Spot.Pinned(0.5f, 0f, 0f, -22f, 440f, 64f), PanelLook.VioletRibbon, "CHOOSE YOUR STYLE", 34f);

        // Two pitches plus one socket, 116 * 2 + 104 = 336, since no gap follows the last column.
        float side = SlotPitch * (Columns - 1) + SlotSide;
        var grid = kit.Node(panel, "Slots", Spot.Pinned(0.5f, 0f, 0f, 62f, side, side));
        ui.StyleSlots = [.. Enumerable.Range(0, SlotCount).Select(i => Slot(kit, grid, i))];
        ui.DefaultStyleButton = kit.CaptionButton(panel, "DefaultStyle", Spot.Pinned(0.5f, 1f, 0f, -28f, 300f, 66f), PanelLook.GoldButton, "DEFAULT STYLE", 28f, UiKey.Confirm);

        ui.pointingarrow = kit.Node(panel, "pointingarrow", Spot.Around(0.5f, 0f, 0f, 427f, 56f, 50f));
        // The picture takes its name from NudgeMotion.ArrowPath, while the controller sits on its
        // parent.
        kit.Picture(ui.pointingarrow, NudgeMotion.ArrowPath, Spot.Fill(), kit.Sprites.Arrow);
        UiKit.Animate(ui.pointingarrow, NudgeMotion.Controller);
    }

    private static StyleSlotWidgets Slot(UiKit kit, SceneObject grid, int index)
    {
        // Fills row by row: index 5 gives column 2 and row 1, so the box starts at 232, 116.
        var spot = Spot.Box(index % Columns * SlotPitch, index / Columns * SlotPitch, SlotSide, SlotSide);
        var socket = kit.Panel(grid, "Slot" + index, spot, PanelLook.Socket);
        kit.Picture(socket.Owner, "Lock", Spot.Around(0.5f, 0.5f, 0f, 0f, 44f, 44f), kit.Sprites.Lock).Color = Palette.Faint;
        var style = kit.Press(socket.Owner, "styleimg", Spot.Fill(6f), PanelLook.Blank.Rounded(14f));
        // Starts off, so an empty slot shows only its lock and offers nothing to press.
        style.Owner.SetActive(false);
        return new StyleSlotWidgets(style.GetComponent<Image>()!);
    }
}
