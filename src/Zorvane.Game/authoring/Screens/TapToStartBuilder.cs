using Zorvane.Authoring.Screens.Kit;
using Zorvane.Authoring.Screens.Motion;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>The tap-to-start panel: the whole screen is its button, with a throbbing prompt and a tapping hand low in the middle.</summary>
internal static class TapToStartBuilder
{
    public static void Build(UiKit kit, SceneObject canvas, UIManager ui)
    {
        ui.startingGamePanel = kit.Tween(canvas, "startingGamePanel", Spot.Fill(), open: false);
        var panel = ui.startingGamePanel.Owner;
        UiKit.Paint(panel, PanelLook.Clear, blocksTaps: true);
        panel.AddComponent<Button>().Shortcut = UiKey.Confirm;

        var prompt = kit.Panel(panel, "Prompt", Spot.Around(0.5f, 1f, 0f, -118f, 640f, 96f), PanelLook.Clear with { Top = Palette.Shade, Radius = 48f });
        var text = kit.Text(prompt.Owner, "Text", Spot.Fill(), "TAP TO START", TextLook.Headline(60f));
        UiKit.Animate(text.Owner, PulseMotion.Controller);
        var hand = kit.Node(prompt.Owner, "HandSpot", Spot.Pinned(1f, 0.5f, 40f, 26f, 96f, 96f));
        kit.Picture(hand, TapHandMotion.HandPath, Spot.Fill(), kit.Sprites.TapHand);
        UiKit.Animate(hand, TapHandMotion.Controller);
    }
}
