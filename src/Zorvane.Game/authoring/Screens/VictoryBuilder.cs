using Zorvane.Authoring.Screens.Kit;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The win screen: "VICTORY!" on a gold ribbon, the level and the payout with its coin flight, the progress bar to
/// the next boss ending at the boss's crowned portrait, then "x2 COINS" with "NO THANKS" under it. "CONTINUE"
/// takes the x2 button's place once the doubled coins are paid.
/// </summary>
internal static class VictoryBuilder
{
    private const float BossSteps = 6f;
    private const float BarLeft = 40f;
    private const float BarWidth = 400f;

    /// <summary>The short "LEVEL COMPLETE" banner, kept for the game's reference though no screen opens it.</summary>
    public static void BuildBanner(UiKit kit, SceneObject canvas, UIManager ui)
    {
        ui.EndLevel = kit.Tween(canvas, "EndLevel", Spot.Around(0.5f, 0.5f, 0f, -150f, 560f, 120f), open: false);
        UiKit.Paint(ui.EndLevel.Owner, PanelLook.GoldRibbon, blocksTaps: false);
        kit.Picture(ui.EndLevel.Owner, "Trophy", Spot.Pinned(0f, 0.5f, 18f, 0f, 84f, 84f), kit.Sprites.Trophy);
        kit.Text(ui.EndLevel.Owner, "Text", Spot.Box(110f, 0f, 430f, 120f), "LEVEL COMPLETE", TextLook.Headline(44f));
    }

    public static void Build(UiKit kit, SceneObject canvas, UIManager ui)
    {
        ui.EndPanel = kit.Modal(canvas, "EndPanel");
        var card = kit.Panel(ui.EndPanel.Owner, "Card", Spot.Around(0.5f, 0.5f, 0f, 24f, 600f, 540f), PanelLook.Card with { BorderWidth = 5f }, blocksTaps: true).Owner;
        kit.Picture(card, "StarLeft", Spot.Pinned(0f, 0f, 6f, -46f, 64f, 64f), kit.Sprites.Star);
        kit.Picture(card, "StarRight", Spot.Pinned(1f, 0f, -6f, -46f, 64f, 64f), kit.Sprites.Star);
        kit.Ribbon(card, Spot.Pinned(0.5f, 0f, 0f, -38f, 440f, 88f), PanelLook.GoldRibbon, "VICTORY!", 60f);

        var reward = CoinRewardBuilder.Build(kit, card, 66f);
        kit.Picture(reward.Block, "Trophy", Spot.Box(0f, 4f, 48f, 48f), kit.Sprites.Trophy);
        ui.lvlno_gameEnd = kit.Text(reward.Block, "lvlno_gameEnd", Spot.Box(56f, 0f, 270f, 56f), "LEVEL 1", TextLook.Plain(32f).Left());
        (ui.coinstxt_gameEnd, ui.coinsanimationtxt, ui.CoinsAnimation) = (reward.Total, reward.Payout, reward.Flight);

        BuildNextBoss(kit, card, ui);
        BuildButtons(kit, card, ui);
    }

    private static void BuildNextBoss(UiKit kit, SceneObject card, UIManager ui)
    {
        kit.Text(card, "NextBoss", Spot.Box(BarLeft, 262f, 300f, 30f), "NEXT BOSS", TextLook.Soft(22f).Tinted(Palette.Gold).Left());
        ui.levelSlider = kit.Bar(card, "levelSlider", Spot.Box(BarLeft, 298f, BarWidth, 34f), BarLook.Progress, BossSteps);
        ui.levelSlider.Value = 0f;
        var notch = new PanelLook(Palette.Ink.WithAlpha(0.45f), null, 0f, Platform.Rendering.Color.Clear, 0f);
        for (int step = 1; step < BossSteps; step++)
            kit.Panel(ui.levelSlider.Owner, "Notch" + step, Spot.Box(BarWidth * step / BossSteps - 1.5f, 0f, 3f, 34f), notch);

        var frame = kit.Disc(card, "BossFrame", Spot.Box(462f, 252f, 100f, 100f), PanelLook.Card.Edged(Palette.RedTop) with { BorderWidth = 5f });
        ui._bossimg = kit.Disc(frame.Owner, "_bossimg", Spot.Around(0.5f, 0.5f, 0f, 0f, 88f, 88f), PanelLook.Blank);
        ui._bossimg.Sprite = kit.Sprites.Skull;
        kit.Picture(card, "Crown", Spot.Box(482f, 222f, 60f, 44f), kit.Sprites.BossCrown);
    }

    private static void BuildButtons(UiKit kit, SceneObject card, UIManager ui)
    {
        var main = Spot.Around(0.5f, 0f, 0f, 418f, 320f, 84f);
        ui.RewardedCoins = kit.IconButton(card, "RewardedCoins", main, PanelLook.GreenButton, kit.Sprites.Video, "x2 COINS", 36f).Owner;
        ui.RewardedCoins.SetActive(false);
        ui.Continue = kit.CaptionButton(card, "Continue", main, PanelLook.GoldButton, "CONTINUE", 38f, UiKey.Confirm);
        ui.Continue.Owner.SetActive(false);
        // Keys start on going on; Escape declines the video too.
        var noThanks = kit.CaptionButton(card, "No_thanks", Spot.Around(0.5f, 0f, 0f, 494f, 220f, 48f), PanelLook.Ghost, "NO THANKS", 24f, UiKey.Back);
        noThanks.FocusPriority = 10;
        ui.No_thanks = noThanks.Owner;
        ui.No_thanks.SetActive(false);
    }
}
