using Zorvane.Authoring.Screens.Kit;
using Zorvane.Authoring.Screens.Motion;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// What shows during a bout: both fighters' bars across the top with the level between them, the coin counter
/// under the rival's bar, the boss header, the combo pop-up under the player's bar and the numbers that fly over the fighters, which the
/// fighters show themselves. None of it takes taps.
/// </summary>
internal static class HudBuilder
{
    public static void Build(UiKit kit, SceneObject canvas, UIManager ui, Characters player, Characters rival)
    {
        var hud = kit.Node(canvas, "Hud", Spot.Fill());
        BuildTopBar(kit, hud, ui);
        BuildBossHeader(kit, hud, ui);
        BuildLevelBadge(kit, hud, ui);
        BuildCoinCounter(kit, hud, ui);
        BuildHitPopUp(kit, hud, ui);
        BuildFloatingTexts(kit, hud, player, rival);
        BuildHealthFly(kit, hud, ui);
    }

    private static void BuildTopBar(UiKit kit, SceneObject hud, UIManager ui)
    {
        var bar = kit.Node(hud, "healthTop_bar", Spot.Strip(0f, 0f, 112f));
        bar.SetActive(false);
        ui.healthTop_bar = bar;
        var player = FighterSide.Build(kit, bar, rival: false);
        var rival = FighterSide.Build(kit, bar, rival: true);
        (ui.pIcon, ui.DefaultpIcon, ui.pName, ui.pHealthFiller, ui.pSecondaryHealthFiller) = (player.Icon, player.DefaultIcon, player.Name, player.Health, player.Trail);
        (ui.pHealthtxt, ui.pHealthDetectionAnim, ui.pHealthDetectiontxt) = (player.Number, player.DamagePop, player.DamageText);
        (ui.aIcon, ui.DefaultaiIcon, ui.aiName, ui.aHealthFiller, ui.aSecondaryHealthFiller) = (rival.Icon, rival.DefaultIcon, rival.Name, rival.Health, rival.Trail);
        (ui.aiHealthtxt, ui.aiHealthDetectionAnim, ui.aiHealthDetectiontxt) = (rival.Number, rival.DamagePop, rival.DamageText);
        UiKit.Animate(player.Number.Owner, GrowMotion.Controller);
    }

    private static void BuildBossHeader(UiKit kit, SceneObject hud, UIManager ui)
    {
        // Over the boss: the reveal shot frames the whole boss below it, between it and the start prompt.
        var header = kit.Node(hud, "boss_Header", Spot.Around(0.5f, 0f, 0f, 160f, 640f, 110f));
        header.SetActive(false);
        ui.boss_Header = header;
        kit.Panel(header, "Band", Spot.Fill(), PanelLook.RedRibbon.Edged(Palette.Gold) with { BorderWidth = 5f });
        kit.Picture(header, "SkullLeft", Spot.Pinned(0f, 0.5f, 22f, 0f, 72f, 72f), kit.Sprites.Skull);
        kit.Picture(header, "SkullRight", Spot.Pinned(1f, 0.5f, -22f, 0f, 72f, 72f), kit.Sprites.Skull);
        var title = kit.Text(header, "Title", Spot.Fill(), "BOSS FIGHT", TextLook.Golden(62f) with { OutlineWidth = 6f });
        UiKit.Animate(title.Owner, PulseMotion.Controller);
        kit.Picture(header, "Crown", Spot.Pinned(0.5f, 0f, 0f, -34f, 64f, 56f), kit.Sprites.BossCrown);
    }

    private static void BuildLevelBadge(UiKit kit, SceneObject hud, UIManager ui)
    {
        var badge = kit.Panel(hud, "LevelBadge", Spot.Pinned(0.5f, 0f, 0f, 12f, 170f, 48f), PanelLook.Pill.Rounded(24f));
        ui.lvlNoTxt = kit.Text(badge.Owner, "lvlNoTxt", Spot.Fill(4f), "LEVEL 1", TextLook.Golden(28f));
    }

    private static void BuildCoinCounter(UiKit kit, SceneObject hud, UIManager ui)
    {
        var counter = kit.Node(hud, "Coins", Spot.Around(1f, 0f, -104f, 141f, 176f, 46f));
        ui.coinsTxt = kit.CoinPill(counter, "Pill", Spot.Box(0f, 0f, 176f, 46f), 30f);
        ui.coinsTxt.Text = "00";
        ui.coinsAnim = UiKit.Animate(counter, CoinBounceMotion.Controller);
    }

    /// <summary>The combo count, big and tilted like a sticker under the player's bar.</summary>
    private static void BuildHitPopUp(UiKit kit, SceneObject hud, UIManager ui)
    {
        ui.pHit = kit.Tween(hud, "pHit", Spot.Box(120f, 120f, 290f, 92f), open: false);
        ui.pHit.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, -8f);
        var burst = new PanelLook(Palette.GoldDeep.WithAlpha(0.92f), Palette.RedBottom.WithAlpha(0.92f), 46f, Palette.Ink, 4f);
        kit.Panel(ui.pHit.Owner, "Burst", Spot.Fill(), burst);
        ui.pHittxt = kit.Text(ui.pHit.Owner, "pHittxt", Spot.Fill(4f), "2 Hit!", TextLook.Golden(56f) with { OutlineWidth = 5f });
    }

    /// <summary>Over each fighter's head where the arena camera frames them: the player left of centre, the rival right.</summary>
    private static void BuildFloatingTexts(UiKit kit, SceneObject hud, Characters player, Characters rival)
    {
        (player._floatingtxt, player._floatingtxtAnim) = FloatingText(kit, hud, "PlayerFloatingTxt", 0.38f);
        (rival._floatingtxt, rival._floatingtxtAnim) = FloatingText(kit, hud, "EnemyFloatingTxt", 0.62f);
    }

    private static (Label, Platform.Animation.AnimationMachine) FloatingText(UiKit kit, SceneObject hud, string name, float x)
    {
        var spot = kit.Node(hud, name, Spot.Around(x, 0.35f, 0f, 0f, 240f, 64f));
        // The game writes damage with a "+"; red, not gold, says it is a loss.
        var label = UiKit.Faded(kit.Text(spot, FloatingTextMotion.TextPath, Spot.Fill(), "+10", TextLook.Headline(46f).Tinted(Palette.RedTop)));
        return (label, UiKit.Animate(spot, FloatingTextMotion.Controller));
    }

    /// <summary>The "+25" of a health upgrade, over the player's bar; it lives outside the bar so it shows on the start screen too.</summary>
    private static void BuildHealthFly(UiKit kit, SceneObject hud, UIManager ui)
    {
        var fly = kit.Node(hud, "HealthEffect", Spot.Box(370f, 36f, 170f, 56f));
        UiKit.Faded(kit.Text(fly, HealthFlyMotion.TextPath, Spot.Fill(), "+25", TextLook.Headline(40f).Tinted(Palette.GreenTop)));
        ui.HealthEffect = UiKit.Animate(fly, HealthFlyMotion.Controller);
    }
}
