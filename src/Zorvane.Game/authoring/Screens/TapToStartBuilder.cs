using Zorvane.Authoring.Screens.Kit;
using Zorvane.Authoring.Screens.Motion;
using Zorvane.Platform.Core;
using Zorvane.Platform.Settings;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>The start panel: the whole screen is its button, with a throbbing prompt in the words of the player's device and a tapping hand low in the middle.</summary>
internal static class TapToStartBuilder
{
    public static void Build(UiKit kit, SceneObject canvas, UIManager ui)
    {
        ui.startingGamePanel = kit.Tween(canvas, "startingGamePanel", Spot.Fill(), open: false);
        var panel = ui.startingGamePanel.Owner;
        UiKit.Paint(panel, PanelLook.Clear, blocksTaps: true);
        panel.AddComponent<Button>().Shortcut = UiKey.Confirm;

        var prompt = kit.Panel(panel, "Prompt", Spot.Around(0.5f, 1f, 0f, -118f, 680f, 96f), PanelLook.Clear with { Top = Palette.Shade, Radius = 48f });
        var text = kit.Text(prompt.Owner, "Text", Spot.Fill(), "CLICK OR PRESS ENTER", TextLook.Headline(40f));
        Speak(text, "CLICK OR PRESS ENTER", "PRESS ENTER", "PRESS A");
        UiKit.Animate(text.Owner, PulseMotion.Controller);
        var hand = kit.Node(prompt.Owner, "HandSpot", Spot.Pinned(1f, 0.5f, 40f, 26f, 96f, 96f));
        kit.Picture(hand, TapHandMotion.HandPath, Spot.Fill(), kit.Sprites.TapHand);
        UiKit.Animate(hand, TapHandMotion.Controller);
    }

    /// <summary>The label follows the device last used: a mouse, the keyboard, a pad; "{0}" names the key bound to <paramref name="key"/>.</summary>
    public static void Speak(Label label, string pointer, string keyboard, string pad, BoundAction? key = null)
    {
        var caption = label.Owner.AddComponent<DeviceCaption>();
        caption.Label = label;
        (caption.ForPointer, caption.ForKeyboard, caption.ForPad, caption.Key) = (pointer, keyboard, pad, key);
    }
}
