using Zorvane.Authoring.Screens.Kit;
using Zorvane.Platform.Core;

namespace Zorvane.Authoring.Screens;

/// <summary>
/// The lose screen: "DEFEATED" on a red ribbon, the consolation payout with its coin flight, and the revive
/// countdown over the revive button. The countdown's caption belongs to its bar, so both go when the game hides it.
/// </summary>
internal static class DefeatBuilder
{
    public static void Build(UiKit kit, SceneObject canvas, UIManager ui)
    {
        ui.LevelFailedPanel = kit.Modal(canvas, "LevelFailedPanel");
        var card = kit.Panel(ui.LevelFailedPanel.Owner, "Card", Spot.Around(0.5f, 0.5f, 0f, 24f, 600f, 490f), PanelLook.Card.Edged(Palette.RedTop) with { BorderWidth = 5f }, blocksTaps: true).Owner;
        kit.Picture(card, "SkullLeft", Spot.Pinned(0f, 0f, 6f, -46f, 64f, 64f), kit.Sprites.Skull);
        kit.Picture(card, "SkullRight", Spot.Pinned(1f, 0f, -6f, -46f, 64f, 64f), kit.Sprites.Skull);
        kit.Ribbon(card, Spot.Pinned(0.5f, 0f, 0f, -38f, 440f, 88f), PanelLook.RedRibbon, "DEFEATED", 60f);

        var reward = CoinRewardBuilder.Build(kit, card, 66f);
        // Over the payout, flush with its right end, so it reads as what this defeat paid rather than as the balance;
        // clear of the path the coins fly up to the balance.
        kit.Text(reward.Block, "Earned", Spot.Box(-16f, 46f, 212f, 38f), "YOU EARNED", TextLook.Soft(28f).Right());
        (ui.cashtxt_lvlFailed, ui.levelFailed_animtxt, ui.cashanim_lvlFailed) = (reward.Total, reward.Payout, reward.Flight);

        ui.levelFailedSlider = kit.Bar(card, "levelFailedSlider", Spot.Box(40f, 298f, 520f, 34f), BarLook.Countdown, 8f);
        kit.Text(ui.levelFailedSlider.Owner, "Caption", Spot.Box(0f, -36f, 520f, 30f), "REVIVE BEFORE TIME RUNS OUT", TextLook.Soft(22f).Tinted(Palette.Gold).Left());
        var revive = kit.IconButton(card, "rewardedBtn", Spot.Around(0.5f, 0f, 0f, 418f, 320f, 84f), PanelLook.GreenButton, kit.Sprites.Video, "REVIVE", 40f);
        revive.Interactable = false;
        revive.FocusPriority = 10;
        ui.rewardedBtn = revive.Owner;
    }
}
