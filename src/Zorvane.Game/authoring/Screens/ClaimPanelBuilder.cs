using Zorvane.Authoring.Screens.Kit;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The new style's card, right of the slot machine: its name, its four attacks, and CLAIM. The panel belongs to the
/// UI manager; what it shows and its button come back for the style panel the scene puts on it.
/// </summary>
internal static class ClaimPanelBuilder
{
    private const int Attacks = 4;
    private const float RowPitch = 66f;

    public static (Label StyleName, Attackui[] Attacks, Button Claim) Build(UiKit kit, SceneObject canvas, UIManager ui)
    {
        var panel = kit.Panel(canvas, "claimStylePanel", Spot.Around(0.5f, 0.5f, 175f, 10f, 380f, 470f), PanelLook.Card, blocksTaps: true).Owner;
        panel.SetActive(false);
        ui.claimStylePanel = panel;
        kit.Text(panel, "Caption", Spot.Box(0f, 16f, 380f, 30f), "STYLE UNLOCKED", TextLook.Soft(22f).Tinted(Palette.Gold));
        var name = kit.Text(panel, "StyleNameTxt", Spot.Box(10f, 46f, 360f, 50f), "KUNG FU", TextLook.Headline(38f));
        Attackui[] rows = [.. Enumerable.Range(0, Attacks).Select(i => Row(kit, panel, i))];
        var claim = kit.CaptionButton(panel, "Claim", Spot.Pinned(0.5f, 1f, 0f, -22f, 240f, 70f), PanelLook.GreenButton, "CLAIM", 36f, UiKey.Confirm);
        return (name, rows, claim);
    }

    private static Attackui Row(UiKit kit, SceneObject panel, int index)
    {
        var row = kit.Panel(panel, "Attack" + index, Spot.Box(24f, 106f + index * RowPitch, 332f, 58f), PanelLook.Socket.Rounded(14f)).Owner;
        var icon = kit.Disc(row, "attackimg", Spot.Pinned(0f, 0.5f, 6f, 0f, 48f, 48f), PanelLook.Blank);
        icon.Sprite = kit.Sprites.AttackIconNone;
        var name = kit.Text(row, "attacktxt", Spot.Box(66f, 0f, 256f, 58f), "PUNCH", TextLook.Plain(26f).Left());
        return new Attackui { attackimg = icon, attacktxt = name };
    }
}
