using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens.Kit;

/// <summary>The recurring compositions of the screens: captioned buttons, close crosses, ribbons, modal backdrops.</summary>
internal static class UiKitParts
{
    public static Button CaptionButton(this UiKit kit, SceneObject parent, string name, Spot spot, PanelLook look, string caption, float size, UiKey shortcut = UiKey.None)
    {
        var button = kit.Press(parent, name, spot, look, shortcut);
        kit.Text(button.Owner, "Caption", Spot.Fill(6f), caption, TextLook.Headline(size));
        if (shortcut is UiKey.Confirm or UiKey.Back)
            KeyGlyph(kit, button.Owner, shortcut == UiKey.Confirm ? ("ENTER", "A") : ("ESC", "B"));
        return button;
    }

    /// <summary>A small plate on a button's corner naming its key or pad button, shown while keys or a pad are in use.</summary>
    private static void KeyGlyph(UiKit kit, SceneObject button, (string Key, string Pad) glyph)
    {
        var plate = kit.Panel(button, "KeyGlyph", Spot.Around(1f, 0f, -46f, 0f, 76f, 28f), PanelLook.NavyButton.Rounded(14f) with { BorderWidth = 2f });
        var label = kit.Text(plate.Owner, "Glyph", Spot.Fill(3f), "", TextLook.Plain(17f));
        // On the button, which stays live, so it can bring the plate back.
        var caption = button.AddComponent<DeviceCaption>();
        (caption.Label, caption.ForKeyboard, caption.ForPad, caption.Plate) = (label, glyph.Key, glyph.Pad, plate.Owner);
        plate.Owner.SetActive(false);
    }

    /// <summary>A button with a square icon at its left and the caption in the space that is left.</summary>
    public static Button IconButton(this UiKit kit, SceneObject parent, string name, Spot spot, PanelLook look, Sprite icon, string caption, float size, UiKey shortcut = UiKey.None)
    {
        var button = kit.Press(parent, name, spot, look, shortcut);
        float iconSide = spot.Size.Y - 24f;
        kit.Picture(button.Owner, "Icon", Spot.Pinned(0f, 0.5f, 16f, 0f, iconSide, iconSide), icon);
        float captionLeft = 16f + iconSide + 6f;
        kit.Text(button.Owner, "Caption", Spot.Box(captionLeft, 0f, spot.Size.X - captionLeft - 10f, spot.Size.Y), caption, TextLook.Headline(size));
        return button;
    }

    /// <summary>The red cross badge in a corner; Back presses it.</summary>
    public static Button CloseButton(this UiKit kit, SceneObject parent, Spot spot)
    {
        var button = kit.Press(parent, "Close", spot, PanelLook.Clear, UiKey.Back);
        kit.Picture(button.Owner, "Cross", Spot.Fill(), kit.Sprites.Cross);
        return button;
    }

    /// <summary>A banner with a headline on it.</summary>
    public static Label Ribbon(this UiKit kit, SceneObject parent, Spot spot, PanelLook look, string text, float size)
    {
        var ribbon = kit.Panel(parent, "Ribbon", spot, look);
        return kit.Text(ribbon.Owner, "Text", Spot.Fill(4f), text, TextLook.Headline(size));
    }

    /// <summary>A shut panel whose own picture dims the whole screen and swallows every tap behind it.</summary>
    public static TweenPanel Modal(this UiKit kit, SceneObject parent, string name)
    {
        var tween = kit.Tween(parent, name, Spot.Beyond(0.12f), open: false);
        UiKit.Paint(tween.Owner, PanelLook.Backdrop, blocksTaps: true);
        return tween;
    }

    /// <summary>A pill with a coin overhanging its left end and an amount, as coin totals are shown; the spot needs a fixed size.</summary>
    public static Label CoinPill(this UiKit kit, SceneObject parent, string name, Spot spot, float textSize)
    {
        var pill = kit.Panel(parent, name, spot, PanelLook.Pill.Rounded(spot.Size.Y / 2f));
        float coin = spot.Size.Y + 8f;
        kit.Picture(pill.Owner, "Coin", Spot.Pinned(0f, 0.5f, -10f, 0f, coin, coin), kit.Sprites.Coin);
        return kit.Text(pill.Owner, "Amount", Spot.Box(coin - 4f, 0f, spot.Size.X - coin - 4f, spot.Size.Y), "0", TextLook.Plain(textSize));
    }
}
