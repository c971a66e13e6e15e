using Zorvane.Authoring.Screens.Kit;
using Zorvane.Authoring.Screens.Motion;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// "CHOOSE YOUR STYLE": nine sockets, each showing a faint lock until the game puts a won style's picture in it, a
/// strip under them naming the style in focus with its four attacks, and the default-style button with an arrow
/// above it nudging down onto it. The slots and the arrow belong to the style choice; the default-style button
/// comes back for the scene to bind.
/// </summary>
internal static class StyleChoiceBuilder
{
    private const int Columns = 3;
    private const int SlotCount = 9;
    private const float SlotSide = 104f;
    private const float SlotPitch = 116f;
    private const int Attacks = 4;
    private const float DetailsWidth = 452f;
    private const float IconPitch = 50f;

    public static Button Build(UiKit kit, SceneObject canvas, UIManager ui, StyleSelection styles)
    {
        ui.starting_StyleSelection = kit.Tween(canvas, "starting_StyleSelection", Spot.Around(0.5f, 0.5f, 0f, 30f, 500f, 600f), open: false);
        var panel = ui.starting_StyleSelection.Owner;
        UiKit.Paint(panel, PanelLook.Card, blocksTaps: true);
        panel.AddComponent<HidesOnOpen>().Hidden = ui.boss_Header;
        kit.Ribbon(panel, Spot.Pinned(0.5f, 0f, 0f, -22f, 440f, 64f), PanelLook.VioletRibbon, "CHOOSE YOUR STYLE", 34f);

        float side = SlotPitch * (Columns - 1) + SlotSide;
        var grid = kit.Node(panel, "Slots", Spot.Pinned(0.5f, 0f, 0f, 62f, side, side));
        for (int i = 0; i < SlotCount; i++)
            styles.styleInSelection[i].styleimg = Slot(kit, grid, i);
        BuildDetails(kit, panel, styles);
        var defaultStyle = kit.CaptionButton(panel, "DefaultStyle", Spot.Pinned(0.5f, 1f, 0f, -28f, 300f, 66f), PanelLook.GoldButton, "DEFAULT STYLE", 28f, UiKey.Confirm);

        styles.pointingarrow = kit.Node(panel, "pointingarrow", Spot.Around(0.5f, 0f, 0f, 482f, 56f, 50f));
        kit.Picture(styles.pointingarrow, NudgeMotion.ArrowPath, Spot.Fill(), kit.Sprites.Arrow);
        UiKit.Animate(styles.pointingarrow, NudgeMotion.Controller);
        return defaultStyle;
    }

    /// <summary>The strip under the slots naming the style in focus and showing its four attacks.</summary>
    private static void BuildDetails(UiKit kit, SceneObject panel, StyleSelection styles)
    {
        var strip = kit.Panel(panel, "Details", Spot.Pinned(0.5f, 0f, 0f, 404f, DetailsWidth, 52f), PanelLook.Socket.Rounded(16f)).Owner;
        strip.SetActive(false);
        var details = panel.AddComponent<StyleDetails>();
        details.Styles = styles;
        details.Strip = strip;
        details.StyleName = kit.Text(strip, "StyleName", Spot.Box(14f, 0f, DetailsWidth - 14f - Attacks * IconPitch, 52f), "STYLE", TextLook.Plain(24f).Left());
        details.AttackIcons = new Image[Attacks];
        for (int i = 0; i < Attacks; i++)
        {
            float x = DetailsWidth - (Attacks - i) * IconPitch;
            details.AttackIcons[i] = kit.Disc(strip, "Attack" + i, Spot.Pinned(0f, 0.5f, x, 0f, 44f, 44f), PanelLook.Blank);
            details.AttackIcons[i].Sprite = kit.Sprites.AttackIconNone;
        }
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
