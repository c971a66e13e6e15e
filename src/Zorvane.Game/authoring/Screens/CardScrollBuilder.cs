using Zorvane.Authoring.Screens.Kit;
using Zorvane.Authoring.Screens.Motion;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The slot machine that rolls a new style: a masked window one card high over a strip of nine cards stacked
/// upwards, card k at −<see cref="CardPitch"/>·k, so the game shows card k by moving the strip to (0, pitch·k).
/// It shares the screen with the claim panel, standing left of it. The strip comes back for the scene to put the
/// scroll on: it carries the rect that moves and the shimmer, and its one child holds the cards.
/// </summary>
internal static class CardScrollBuilder
{
    public const float CardPitch = 221f;
    private const float CardWidth = 200f;
    private const int LightsPerSide = 4;

    public static SceneObject Build(UiKit kit, SceneObject canvas, UIManager ui)
    {
        ui.styleScrollPanel = kit.Modal(canvas, "styleScrollPanel");
        var cabinet = kit.Panel(ui.styleScrollPanel.Owner, "Machine", Spot.Around(0.5f, 0.5f, -205f, 10f, 320f, 470f), PanelLook.VioletCard with { BorderWidth = 5f }, blocksTaps: true).Owner;
        kit.Text(cabinet, "Title", Spot.Box(0f, 18f, 320f, 50f), "NEW STYLE!", TextLook.Golden(40f));
        var window = kit.Panel(cabinet, "Window", Spot.Box(34f, 80f, CardWidth + 52f, CardPitch + 32f), new PanelLook(Palette.Ink, Palette.Socket, 18f, Palette.Gold, 4f));
        var viewport = kit.Node(window.Owner, "Viewport", Spot.Fill(16f));
        viewport.GetComponent<UiRect>()!.Masks = true;
        var strip = BuildStrip(kit, viewport);
        BuildLights(kit, cabinet);
        kit.Text(cabinet, "Caption", Spot.Box(0f, 360f, 320f, 40f), "WIN A NEW STYLE", TextLook.Soft(24f));
        return strip;
    }

    private static SceneObject BuildStrip(UiKit kit, SceneObject viewport)
    {
        var strip = kit.Node(viewport, "CardStrip", Spot.Pinned(0.5f, 0f, 0f, 0f, CardWidth, CardPitch));
        var cards = kit.Node(strip, ShimmerMotion.ContentName, Spot.Fill());
        for (int k = 0; k < ShimmerMotion.CardNames.Length; k++)
            Card(kit, cards, ShimmerMotion.CardNames[k], k);
        UiKit.Animate(strip, ShimmerMotion.Controller);
        return strip;
    }

    private static void Card(UiKit kit, SceneObject cards, string name, int k)
    {
        var card = kit.Panel(cards, name, Spot.Pinned(0.5f, 0f, 0f, -CardPitch * k, CardWidth, CardPitch), PanelLook.Blank.Rounded(16f));
        card.Owner.SetActive(false);
    }

    /// <summary>Bulbs down both sides of the window, for the slot-machine look.</summary>
    private static void BuildLights(UiKit kit, SceneObject cabinet)
    {
        var bulb = PanelLook.GoldButton.Edged(Palette.GoldLight) with { BorderWidth = 2f };
        for (int i = 0; i < LightsPerSide; i++)
        {
            float y = 106f + i * 60f;
            kit.Disc(cabinet, "LightLeft" + i, Spot.Box(12f, y, 14f, 14f), bulb);
            kit.Disc(cabinet, "LightRight" + i, Spot.Box(294f, y, 14f, 14f), bulb);
        }
    }
}
