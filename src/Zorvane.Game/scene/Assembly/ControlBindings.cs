/*
 * Connects the buttons of a finished GameUi to operations on GameManager and StyleSelection, or to
 * panel toggles. Bind runs one private method per area of the interface; they share no state and
 * can run in any order. The widgets must already be assigned, because the buttons are used at once
 * and the bound method groups hold on to the panel they were created from.
 */
using Zorvane.Authoring.Ui;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Assembly;

/// <summary>Which operation each control calls: the scene's half of every button.</summary>
internal static class ControlBindings
{
    public static void Bind(GameUi ui, GameManager game, StyleSelection styles, int rosterSize)
    {
        BindStartScreen(ui, game);
        BindRoster(ui, game, rosterSize);
        BindStyleChoice(ui, styles);
        BindUpgrades(ui, game);
        BindHud(ui, game);
        BindEndScreens(ui, game);
    }

    private static void BindStartScreen(GameUi ui, GameManager game)
    {
        ui.TapToStart.Bind(nameof(GameManager.GameStart), game.GameStart);
        // A second handler on the same button, beside GameStart. The open check matters because
        // toggling a closed panel would bring it back.
        ui.TapToStart.Bind("CloseStartingPanel", () =>
        {
            if (ui.startingGamePanel.IsOpen)
                ui.startingGamePanel.Toggle();
        });
        ui.FreeCoinsButton.Bind("OpenCoinOffer", ui.UpgradePanel.Toggle);
    }

    private static void BindRoster(GameUi ui, GameManager game, int rosterSize)
    {
        // The toggle and the close button share one operation, so GameManager has to work out
        // whether to open or close.
        ui.RosterToggle.Bind(nameof(GameManager.CharacterSelectionPanelBtn), game.CharacterSelectionPanelBtn);
        ui.RosterClose.Bind(nameof(GameManager.CharacterSelectionPanelBtn), game.CharacterSelectionPanelBtn);
        for (int i = 0; i < ui.RosterFighterButtons.Count; i++)
        {
            // A copy per pass: the loop variable is shared by all the lambdas, so capturing it
            // would send each button its final value.
            int fighter = i;
            if (i < rosterSize)
                ui.RosterFighterButtons[i].Bind(nameof(GameManager.CharacterSelection), fighter, () => game.CharacterSelection(fighter));
            else
                ui.RosterFighterButtons[i].Owner.SetActive(false);
        }
        ui.RosterBuy.Bind(nameof(GameManager.BuyBtn), game.BuyBtn);
        ui.RosterWatch.Bind(nameof(GameManager.RewardedCharacterBuyBtn), game.RewardedCharacterBuyBtn);
        ui.RosterSelect.Bind(nameof(GameManager.selection), game.selection);
    }

    private static void BindStyleChoice(GameUi ui, StyleSelection styles)
    {
        for (int i = 0; i < ui.StyleSlots.Count; i++)
        {
            int slot = i;
            // The slot layout holds only the picture, so its button is looked up on the same
            // object.
            SlotButton(ui.StyleSlots[i].styleimg).Bind(nameof(StyleSelection.StyleSelecyion), slot, () => styles.StyleSelecyion(slot));
        }
        // Slots pass their index from 0 up, and -1 stands for the default style.
        ui.DefaultStyleButton.Bind(nameof(StyleSelection.StyleSelecyion), -1, () => styles.StyleSelecyion(-1));
    }

    private static void BindUpgrades(GameUi ui, GameManager game)
    {
        // The upgrade and lock buttons call the same operation, so a lock press goes through the
        // same checks as an upgrade press.
        ui.HealthUpgradeButton.Bind(nameof(GameManager.HealthUpgrade), game.HealthUpgrade);
        ui.HealthLockButton.Bind(nameof(GameManager.HealthUpgrade), game.HealthUpgrade);
        ui.PowerUpgradeButton.Bind(nameof(GameManager.PowerUpgrade), game.PowerUpgrade);
        ui.PowerLockButton.Bind(nameof(GameManager.PowerUpgrade), game.PowerUpgrade);
        ui.UpgradeWatch.Bind(nameof(GameManager.UpgradesByRewarded), game.UpgradesByRewarded);
        ui.UpgradeClose.Bind("CloseCoinOffer", ui.UpgradePanel.Toggle);
        ui.WarningClose.Bind("CloseWarning", ui.DonotHaveEnoughCashPanel.Toggle);
    }

    private static void BindHud(GameUi ui, GameManager game)
    {
        // Order matters: entry 0 goes to the first action button under the name "ActionBtn1".
        // ActionButtons needs at least four entries.
        Action[] presses = [game.ActionBtn1, game.ActionBtn2, game.ActionBtn3, game.ActionBtn4];
        for (int i = 0; i < presses.Length; i++)
            SlotButton(ui.ActionButtons[i].actionBtn).Bind("ActionBtn" + (i + 1), presses[i]);
        ui.SettingsButton.Bind(nameof(GameManager.Setting), game.Setting);
        ui.SoundButton.Bind(nameof(GameManager.MuteSound), game.MuteSound);
        ui.removeBtn.Bind(nameof(GameManager.RemoveAdsPanelShow), game.RemoveAdsPanelShow);
        ui.RemoveAdsClose.Bind(nameof(GameManager.RemoveAdsPanelShow), game.RemoveAdsPanelShow);
        ui.rewardBtn.Bind(nameof(GameManager.InterstitialtimerByrewarded), game.InterstitialtimerByrewarded);
    }

    private static void BindEndScreens(GameUi ui, GameManager game)
    {
        ui.DoubleCoinsButton.Bind(nameof(GameManager.RewardedCoins), game.RewardedCoins);
        // Declining the double coins and continuing both lead to GameScene.
        ui.NoThanksButton.Bind(nameof(GameManager.GameScene), game.GameScene);
        ui.ContinueButton.Bind(nameof(GameManager.GameScene), game.GameScene);
        ui.ReviveButton.Bind(nameof(GameManager.LevelFailedRewarded), game.LevelFailedRewarded);
    }

    /// <summary>
    /// Throws during assembly, naming the object, so a picture laid out without a button shows up
    /// at load instead of as a dead control.
    /// </summary>
    private static Button SlotButton(Image picture) =>
        picture.Owner.GetComponent<Button>() ?? throw new InvalidOperationException($"'{picture.Owner.Name}' has no button to bind.");
}
