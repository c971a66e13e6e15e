/*
 * Builds the canvas that shows the house adverts: a banner strip, an interstitial and a rewarded
 * video, wired into one HouseAdOverlay. Build makes the root, canvas and overlay first, because
 * the later steps bind buttons to the overlay and add components to the root. Both full-screen
 * adverts follow the same path: a dimming backdrop, a card on it, then a stage whose AdSpotPlayer
 * receives the widgets it fills. All three start inactive, so nothing shows until they are
 * switched on. Positions are offsets from an anchor with y growing downwards, so a negative y lies
 * higher.
 */
using System.Numerics;
using Zorvane.Authoring.Icons;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>The house adverts' own canvas, drawn above every screen of the game.</summary>
internal static class HouseAdBuilder
{
    /// <summary>
    /// The alpha of 0.92 lets a little of the game show through the banner and the two backdrops.
    /// </summary>
    private static readonly Color Ink = Color.FromHex(0x0B0D26, 0.92f);
    private static readonly Color Card = Color.FromHex(0x2A2F6B);
    private static readonly Color CardBottom = Color.FromHex(0x141741);
    private static readonly Color Gold = Color.FromHex(0xF4C542);
    private static readonly Color Faint = Color.FromHex(0xAEB3DA);

    private const int IconCount = 4;
    /// <summary>
    /// Icon centres fall at -10, 70, 150 and 230, whose middle is 110, the same x the headline and
    /// subtitle are centred on. Change the count or spacing and this start must move too.
    /// </summary>
    private const float IconLeft = -10f;
    private const float IconSpacing = 80f;

    public static HouseAdOverlay Build(Zorvane.Platform.Core.Scene scene)
    {
        var root = scene.CreateObject("HouseAdverts");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 100;
        // Keeps the close and skip buttons answering while the game is suspended.
        canvas.TakesInputWhileSuspended = true;
        var overlay = root.AddComponent<HouseAdOverlay>();
        // Built once and handed to both adverts, so their two players share the same array.
        var spots = HouseAdSpots.Build(scene.Engine.Store);
        overlay.Banner = BuildBanner(scene, root);
        (overlay.Interstitial, overlay.CloseButton) = BuildInterstitial(scene, root, overlay, spots);
        (overlay.Rewarded, overlay.Countdown, overlay.Progress) = BuildRewarded(scene, root, overlay, spots);
        return overlay;
    }

    private static SceneObject BuildBanner(Zorvane.Platform.Core.Scene scene, SceneObject root)
    {
        // Anchor and pivot both sit at the bottom centre, so the -4 lifts the strip just clear of
        // the screen's edge.
        var banner = Panel(scene, root, "Banner", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(600f, 30f), Ink, 15f);
        // Taps on the strip go through to the game underneath.
        banner.GetComponent<Image>()!.RaycastTarget = false;
        Text(scene, banner, "Pitch", "ZORVANE - every fourth win spins for a new fighting style!", 17f, Gold);
        banner.SetActive(false);
        return banner;
    }

    /// <summary>
    /// Returns the screen, then its close button. Both are SceneObjects, so swapping them here or
    /// in Build would still compile.
    /// </summary>
    private static (SceneObject, SceneObject) BuildInterstitial(Zorvane.Platform.Core.Scene scene, SceneObject root, HouseAdOverlay overlay, AdSpot[] spots)
    {
        var screen = Backdrop(scene, root, "Interstitial");
        var card = CardPanel(scene, screen);
        Text(scene, card, "Caption", "ZORVANE PRESENTS", 20f, Gold, new Vector2(0f, -200f));
        BuildStage(scene, root, card, spots, HouseAdKind.Interstitial);
        Text(scene, card, "Footer", HouseAdSpots.Footer, 17f, Faint, new Vector2(0f, 185f));
        // The pivot is the button's centre, which puts it 10 units in from the card's top right
        // corner; a radius of 32 on a 64 square makes it round.
        var close = Panel(scene, card, "Close", new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0.5f), new Vector2(-10f, 10f), new Vector2(64f, 64f), Color.White, 32f);
        close.GetComponent<Image>()!.Sprite = GameArt.Shared.Cross;
        var button = close.AddComponent<Button>();
        button.Shortcut = UiKey.Back;
        button.Bind(nameof(HouseAdOverlay.CloseAdvert), overlay.CloseAdvert);
        // Hidden separately from the screen, so showing the interstitial does not yet offer a way
        // to close it; the overlay holds the button to reveal it.
        close.SetActive(false);
        screen.SetActive(false);
        return (screen, close);
    }

    private static (SceneObject, Label, Slider) BuildRewarded(Zorvane.Platform.Core.Scene scene, SceneObject root, HouseAdOverlay overlay, AdSpot[] spots)
    {
        var screen = Backdrop(scene, root, "RewardedVideo");
        var card = CardPanel(scene, screen);
        Text(scene, card, "Title", "REWARD VIDEO", 20f, Gold, new Vector2(0f, -200f));
        BuildStage(scene, root, card, spots, HouseAdKind.RewardedVideo);
        // Takes the corner where the interstitial has its cross.
        var badge = Panel(scene, card, "CountdownBadge", new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0.5f), new Vector2(-10f, 10f), new Vector2(64f, 64f), Ink, 32f);
        badge.GetComponent<Image>()!.BorderColor = Gold;
        badge.GetComponent<Image>()!.BorderWidth = 3f;
        // The width of 62 keeps the label inside the 64 badge; the default of 560 would spill far
        // over it.
        var countdown = Text(scene, badge, "Countdown", "5", 38f, Color.White, width: 62f);
        var bar = scene.CreateObject("Progress", card);
        bar.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 140f), new Vector2(440f, 16f));
        var progress = bar.AddComponent<Slider>();
        progress.FillColor = Gold;
        progress.BackgroundColor = Ink;
        progress.CornerRadius = 8f;
        // Hangs from the card's bottom edge and spans y 162 to 212 from the card's centre, leaving
        // 14 units under the progress bar, which ends at 148.
        var skip = Panel(scene, card, "Skip", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(260f, 50f), Color.FromHex(0x555A8C), 25f);
        Text(scene, skip, "Label", "SKIP (NO REWARD)", 20f, Color.White);
        var button = skip.AddComponent<Button>();
        button.Shortcut = UiKey.Back;
        button.Bind(nameof(HouseAdOverlay.SkipAdvert), overlay.SkipAdvert);
        screen.SetActive(false);
        return (screen, countdown, progress);
    }

    /// <summary>The spot's stage across the card's top, with the tag line under it; its player, on the root, picks and moves what it shows.</summary>
    private static void BuildStage(Zorvane.Platform.Core.Scene scene, SceneObject root, SceneObject card, AdSpot[] spots, HouseAdKind kind)
    {
        // Spans y -175 to 51 on the card, between the caption above and the tag line, which starts
        // at about 57.
        var stage = Panel(scene, card, "Stage", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -62f), new Vector2(600f, 226f), Card, 18f);
        stage.GetComponent<UiRect>()!.Masks = true;
        // Each call adds another player to the root, told apart by Kind. The root stays active
        // while the screens are switched on and off.
        var player = root.AddComponent<AdSpotPlayer>();
        player.Kind = kind;
        player.Spots = spots;
        player.Backdrop = stage.GetComponent<Image>()!;
        // Made before the other pieces so that they draw over it. At 280 high it overshoots the
        // 226 stage, and the mask cuts off the rest.
        player.Sweep = Panel(scene, stage, "Sweep", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110f, 280f), Color.White, 0f).GetComponent<Image>()!;
        player.Emblem = Picture(scene, stage, "Emblem", new Vector2(190f, 0f), 200f);
        var frame = Panel(scene, stage, "PortraitFrame", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-190f, 0f), new Vector2(176f, 176f), CardBottom, 20f);
        frame.GetComponent<Image>()!.BorderColor = Gold;
        frame.GetComponent<Image>()!.BorderWidth = 3f;
        player.PortraitFrame = frame.GetComponent<UiRect>()!;
        // 168 inside the 176 frame leaves 4 units a side, just clear of the 3 unit border.
        player.Portrait = Picture(scene, frame, "Portrait", Vector2.Zero, 168f);
        player.Headline = Text(scene, stage, "Headline", "", 44f, Gold, new Vector2(110f, -62f), width: 360f);
        player.Subtitle = Text(scene, stage, "Subtitle", "", 20f, Color.White, new Vector2(110f, -20f), width: 360f);
        player.Icons = [.. Enumerable.Range(0, IconCount).Select(i => Picture(scene, stage, $"Icon{i}", new Vector2(IconLeft + IconSpacing * i, 50f), 66f))];
        // A child of the card, not the stage, so the stage's mask cannot clip it.
        player.TagLine = Text(scene, card, "TagLine", "", 22f, Color.White, new Vector2(0f, 86f), wrap: true);
    }

    private static Image Picture(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, Vector2 at, float size)
    {
        var image = Panel(scene, parent, name, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(size, size), Color.White, 0f).GetComponent<Image>()!;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Anchors at opposite corners with zero extra size stretch it over the whole canvas.
    /// </summary>
    private static SceneObject Backdrop(Zorvane.Platform.Core.Scene scene, SceneObject root, string name) =>
        Panel(scene, root, name, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, Ink, 0f);

    private static SceneObject CardPanel(Zorvane.Platform.Core.Scene scene, SceneObject screen)
    {
        var card = Panel(scene, screen, "Card", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(660f, 460f), Card, 28f);
        var image = card.GetComponent<Image>()!;
        image.BottomColor = CardBottom;
        image.BorderColor = Gold;
        image.BorderWidth = 4f;
        return card;
    }

    /// <summary>
    /// Adds both a UiRect and an Image to each object, which is what lets callers fetch either with
    /// a null-forgiving GetComponent.
    /// </summary>
    private static SceneObject Panel(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, Color color, float radius)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<UiRect>().Place(anchorMin, anchorMax, pivot, position, size);
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return obj;
    }

    private static Label Text(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, string text, float size, Color color, Vector2? at = null, bool wrap = false, float width = 560f)
    {
        var obj = scene.CreateObject(name, parent);
        // The box height follows the font: 20 gives 28 for one line, while a wrapped 22 gives
        // 57.2, room for two.
        obj.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at ?? Vector2.Zero, new Vector2(width, size * (wrap ? 2.6f : 1.4f)));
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
