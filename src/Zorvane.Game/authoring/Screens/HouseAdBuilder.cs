using System.Numerics;
using Zorvane.Authoring.Icons;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>The house adverts' own canvas, drawn above every screen of the game.</summary>
internal static class HouseAdBuilder
{
    private static readonly Color Ink = Color.FromHex(0x0B0D26, 0.92f);
    private static readonly Color Card = Color.FromHex(0x2A2F6B);
    private static readonly Color CardBottom = Color.FromHex(0x141741);
    private static readonly Color Gold = Color.FromHex(0xF4C542);

    public static HouseAdOverlay Build(Zorvane.Platform.Core.Scene scene)
    {
        var root = scene.CreateObject("HouseAdverts");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 100;
        canvas.TakesInputWhileSuspended = true;
        var overlay = root.AddComponent<HouseAdOverlay>();
        overlay.Banner = BuildBanner(scene, root);
        (overlay.Interstitial, overlay.CloseButton) = BuildInterstitial(scene, root, overlay);
        (overlay.Rewarded, overlay.Countdown, overlay.Progress) = BuildRewarded(scene, root, overlay);
        return overlay;
    }

    private static SceneObject BuildBanner(Zorvane.Platform.Core.Scene scene, SceneObject root)
    {
        var banner = Panel(scene, root, "Banner", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(600f, 30f), Ink, 15f);
        banner.GetComponent<Image>()!.RaycastTarget = false;
        Text(scene, banner, "Pitch", "ZORVANE - every fourth win spins for a new fighting style!", 17f, Gold);
        banner.SetActive(false);
        return banner;
    }

    private static (SceneObject, SceneObject) BuildInterstitial(Zorvane.Platform.Core.Scene scene, SceneObject root, HouseAdOverlay overlay)
    {
        var screen = Backdrop(scene, root, "Interstitial");
        var card = CardPanel(scene, screen);
        Text(scene, card, "Title", "TRAIN HARDER", 54f, Gold, new Vector2(0f, -80f));
        Text(scene, card, "Body", "Power upgrades add to every hit you land. Health upgrades last for good.", 24f, Color.White, new Vector2(0f, 10f), wrap: true);
        var close = Panel(scene, card, "Close", new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0.5f), new Vector2(-10f, 10f), new Vector2(64f, 64f), Color.White, 32f);
        close.GetComponent<Image>()!.Sprite = GameArt.Shared.Cross;
        var button = close.AddComponent<Button>();
        button.Shortcut = UiKey.Back;
        button.Bind(nameof(HouseAdOverlay.CloseAdvert), overlay.CloseAdvert);
        close.SetActive(false);
        screen.SetActive(false);
        return (screen, close);
    }

    private static (SceneObject, Label, Slider) BuildRewarded(Zorvane.Platform.Core.Scene scene, SceneObject root, HouseAdOverlay overlay)
    {
        var screen = Backdrop(scene, root, "RewardedVideo");
        var card = CardPanel(scene, screen);
        Text(scene, card, "Title", "REWARD VIDEO", 50f, Gold, new Vector2(0f, -90f));
        var countdown = Text(scene, card, "Countdown", "5", 72f, Color.White, new Vector2(0f, 0f));
        var bar = scene.CreateObject("Progress", card);
        bar.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 70f), new Vector2(440f, 22f));
        var progress = bar.AddComponent<Slider>();
        progress.FillColor = Gold;
        progress.BackgroundColor = Ink;
        progress.CornerRadius = 11f;
        var skip = Panel(scene, card, "Skip", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(260f, 50f), Color.FromHex(0x555A8C), 25f);
        Text(scene, skip, "Label", "SKIP (NO REWARD)", 20f, Color.White);
        var button = skip.AddComponent<Button>();
        button.Shortcut = UiKey.Back;
        button.Bind(nameof(HouseAdOverlay.SkipAdvert), overlay.SkipAdvert);
        screen.SetActive(false);
        return (screen, countdown, progress);
    }

    private static SceneObject Backdrop(Zorvane.Platform.Core.Scene scene, SceneObject root, string name) =>
        Panel(scene, root, name, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, Ink, 0f);

    private static SceneObject CardPanel(Zorvane.Platform.Core.Scene scene, SceneObject screen)
    {
        var card = Panel(scene, screen, "Card", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620f, 340f), Card, 28f);
        var image = card.GetComponent<Image>()!;
        image.BottomColor = CardBottom;
        image.BorderColor = Gold;
        image.BorderWidth = 4f;
        return card;
    }

    private static SceneObject Panel(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, Color color, float radius)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<UiRect>().Place(anchorMin, anchorMax, pivot, position, size);
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return obj;
    }

    private static Label Text(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, string text, float size, Color color, Vector2? at = null, bool wrap = false)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at ?? Vector2.Zero, new Vector2(560f, size * (wrap ? 2.6f : 1.4f)));
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Wrap = wrap;
        label.OutlineColor = Color.Black;
        label.OutlineWidth = 2f;
        return label;
    }
}
