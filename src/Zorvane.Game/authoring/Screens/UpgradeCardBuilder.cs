using Zorvane.Authoring.Screens.Kit;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// An upgrade card beside the style choice, low enough to clear the settings corner. While the player can't afford
/// it the lock shades the buy button, its padlock beside the price, and takes its taps; once they can, a ready mark
/// shows on the card's inner corner.
/// </summary>
internal static class UpgradeCardBuilder
{
    private const float Width = 210f;
    private static readonly Spot BuySpot = Spot.Box(20f, 210f, 170f, 66f);

    /// <summary>One upgrade card: the card, its buy button and price, its ready mark and the lock over the buy button.</summary>
    public sealed record Widgets(TweenPanel Card, Button Buy, Label Price, SceneObject Ready, SceneObject Lock);

    public static Widgets Build(UiKit kit, SceneObject lobby, string name, string title, Sprite icon, bool right)
    {
        var spot = Spot.Pinned(right ? 1f : 0f, 0.5f, right ? -110f : 110f, 50f, Width, 290f);
        var card = kit.Tween(lobby, name + "Upgrade", spot, open: false);
        UiKit.Paint(card.Owner, PanelLook.VioletCard, blocksTaps: true);
        kit.Text(card.Owner, "Title", Spot.Box(0f, 14f, Width, 38f), title, TextLook.Golden(30f));
        kit.Picture(card.Owner, "Icon", Spot.Around(0.5f, 0f, 0f, 110f, 110f, 110f), icon);
        kit.Text(card.Owner, "Caption", Spot.Box(0f, 170f, Width, 30f), "UPGRADE", TextLook.Soft(20f));

        var buy = kit.Press(card.Owner, name + "Inactive", BuySpot, PanelLook.GreenButton);
        kit.Picture(buy.Owner, "Coin", Spot.Pinned(0f, 0.5f, 12f, 0f, 40f, 40f), kit.Sprites.Coin);
        var price = kit.Text(buy.Owner, "Price", Spot.Box(56f, 0f, 104f, 66f), "500", TextLook.Headline(30f));

        // Light enough that the price still reads through it; the padlock takes the coin's place beside the price.
        var locked = kit.Press(card.Owner, name + "LockBtn", BuySpot, new PanelLook(Palette.Ink.WithAlpha(0.45f), null, 22f, Palette.Faint, 2f));
        kit.Disc(locked.Owner, "CoinCover", Spot.Pinned(0f, 0.5f, 10f, 0f, 44f, 44f), new PanelLook(Palette.Ink.WithAlpha(0.9f), null, 0f, Color.Clear, 0f));
        kit.Picture(locked.Owner, "Padlock", Spot.Pinned(0f, 0.5f, 12f, 0f, 40f, 40f), kit.Sprites.Lock);
        locked.Owner.SetActive(false);

        var inner = right ? 0f : 1f;
        var ready = kit.Disc(card.Owner, name + "Up", Spot.Pinned(inner, 0f, right ? -14f : 14f, -14f, 60f, 60f), PanelLook.GreenButton.Edged(Palette.Gold));
        kit.Picture(ready.Owner, "Check", Spot.Fill(12f), kit.Sprites.Check);
        ready.Owner.SetActive(false);
        return new Widgets(card, buy, price, ready.Owner, locked.Owner);
    }
}
