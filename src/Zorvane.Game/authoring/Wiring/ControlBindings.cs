/*
 * Connects the buttons of the scene to the operations of the game manager, the style selection and
 * the pause menu. Bind runs once over the start screen, roster, styles, upgrades, fight controls
 * and end screens, while BindSettings stands apart because it needs the pause menu. Each binding
 * carries a name, mostly taken with nameof from the method it calls, and some add an index
 * argument. The UI fields must be filled before either entry point runs, since buttons are looked
 * up at once and a missing one stops the build.
 */
using Zorvane.Authoring.Screens;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Wiring;

/// <summary>
/// Which operation each control calls: the scene's half of every button. A button the game knows by its object is
/// found on that object, so the two never disagree.
/// </summary>
internal static class ControlBindings
{
    public static void Bind(UIManager ui, StyleSelection styles, UiControls controls, GameManager game, int rosterSize)
    {
        BindStartScreen(ui, game);
        BindRoster(ui, controls, game, rosterSize);
        BindStyleChoice(styles, controls);
        BindUpgrades(ui, controls, game);
        BindHud(ui, controls, game);
        BindEndScreens(ui, game);
    }

    /// <summary>The settings drawer's second button opens the pause canvas's settings card.</summary>
    public static void BindSettings(UIManager ui, PauseMenu pause)
    {
        // The search starts at the parent of the sound button, so the all-settings button has to
        // sit under that same parent to be found.
        var all = ui.soundimg.Owner.Parent!.FindChild(SettingsBuilder.AllSettings)
            ?? throw new InvalidOperationException("The settings drawer has no button to every setting.");
        ButtonOn(all).Bind(nameof(PauseMenu.OpenSettings), pause.OpenSettings);
    }

    private static void BindStartScreen(UIManager ui, GameManager game)
    {
        var tapToStart = ButtonOn(ui.startingGamePanel.Owner);
        tapToStart.Bind(nameof(GameManager.GameStart), game.GameStart);
        // A second action on the same button, under its own name. Toggle works both ways, so the
        // IsOpen check makes this a close only.
        tapToStart.Bind("CloseStartingPanel", () =>
        {
            if (ui.startingGamePanel.IsOpen)
                ui.startingGamePanel.Toggle();
        });
        // The same Toggle is bound to the offer's close button in BindUpgrades, so one method both
        // opens and closes the panel.
        ButtonOn(ui.inster_Rewarded).Bind("OpenCoinOffer", ui.UpgradePanel.Toggle);
    }

    private static void BindRoster(UIManager ui, UiControls controls, GameManager game, int rosterSize)
    {
        ButtonOn(ui.characterselectionbtn).Bind(nameof(GameManager.CharacterSelectionPanelBtn), game.CharacterSelectionPanelBtn);
        controls.RosterClose.Bind(nameof(GameManager.CharacterSelectionPanelBtn), game.CharacterSelectionPanelBtn);
        for (int i = 0; i < ui.BtnSprites.ChildCount; i++)
        {
            // A for loop has one shared variable, so the lambda needs this copy. Capturing i
            // directly would make every button select the index left after the loop ended.
            int fighter = i;
            // The lookup comes before the roster check, so surplus entries need a button too. With
            // 8 entries and a roster of 6, entries 0 to 5 are bound and 6 and 7 are hidden.
            var button = ButtonOn(ui.BtnSprites.GetChild(i));
            if (i < rosterSize)
                button.Bind(nameof(GameManager.CharacterSelection), fighter, () => game.CharacterSelection(fighter));
            else
                button.Owner.SetActive(false);
        }
        ButtonOn(ui.BuyBtn).Bind(nameof(GameManager.BuyBtn), game.BuyBtn);
        ButtonOn(ui.RewardedadBtn).Bind(nameof(GameManager.RewardedCharacterBuyBtn), game.RewardedCharacterBuyBtn);
        ButtonOn(ui.selectionBtn).Bind(nameof(GameManager.selection), game.selection);
    }

    private static void BindStyleChoice(StyleSelection styles, UiControls controls)
    {
        for (int i = 0; i < styles.styleInSelection.Length; i++)
        {
            // Copied for the lambda, as in BindRoster, so each card passes its own slot.
            int slot = i;
            ButtonOn(styles.styleInSelection[i].styleimg.Owner).Bind(nameof(StyleSelection.StyleSelecyion), slot, () => styles.StyleSelecyion(slot));
        }
        // Card slots start at 0, so -1 can't collide with one and marks the choice made without a
        // card.
        controls.DefaultStyle.Bind(nameof(StyleSelection.StyleSelecyion), -1, () => styles.StyleSelecyion(-1));
    }

    private static void BindUpgrades(UIManager ui, UiControls controls, GameManager game)
    {
        // Each upgrade has two controls, the inactive button and the lock button, and both must
        // call the same method to behave alike.
        ui._healthInactive.Bind(nameof(GameManager.HealthUpgrade), game.HealthUpgrade);
        ButtonOn(ui._HealthLockBtn).Bind(nameof(GameManager.HealthUpgrade), game.HealthUpgrade);
        ui._powerInactive.Bind(nameof(GameManager.PowerUpgrade), game.PowerUpgrade);
        ButtonOn(ui._powerLockBtn).Bind(nameof(GameManager.PowerUpgrade), game.PowerUpgrade);
        controls.UpgradeWatch.Bind(nameof(GameManager.UpgradesByRewarded), game.UpgradesByRewarded);
        controls.UpgradeClose.Bind("CloseCoinOffer", ui.UpgradePanel.Toggle);
        controls.WarningClose.Bind("CloseWarning", ui.DonotHaveEnoughCashPanel.Toggle);
    }

    private static void BindHud(UIManager ui, UiControls controls, GameManager game)
    {
        Action[] presses = [game.ActionBtn1, game.ActionBtn2, game.ActionBtn3, game.ActionBtn4];
        // Names count from 1 while the array counts from 0, so index 0 becomes "ActionBtn1". The
        // UI needs at least as many action buttons as there are presses here.
        for (int i = 0; i < presses.Length; i++)
            ButtonOn(ui._actionBtns[i].actionBtn.Owner).Bind("ActionBtn" + (i + 1), presses[i]);
        controls.Settings.Bind(nameof(GameManager.Setting), game.Setting);
        ButtonOn(ui.soundimg.Owner).Bind(nameof(GameManager.MuteSound), game.MuteSound);
        ui.removeBtn.Bind(nameof(GameManager.RemoveAdsPanelShow), game.RemoveAdsPanelShow);
        controls.RemoveAdsClose.Bind(nameof(GameManager.RemoveAdsPanelShow), game.RemoveAdsPanelShow);
        ui.rewardBtn.Bind(nameof(GameManager.InterstitialtimerByrewarded), game.InterstitialtimerByrewarded);
    }

    private static void BindEndScreens(UIManager ui, GameManager game)
    {
        ButtonOn(ui.RewardedCoins).Bind(nameof(GameManager.RewardedCoins), game.RewardedCoins);
        ButtonOn(ui.No_thanks).Bind(nameof(GameManager.GameScene), game.GameScene);
        ui.Continue.Bind(nameof(GameManager.GameScene), game.GameScene);
        ButtonOn(ui.rewardedBtn).Bind(nameof(GameManager.LevelFailedRewarded), game.LevelFailedRewarded);
    }

    /// <summary>
    /// Fails while the scene is being built and names the object, instead of leaving a button that
    /// does nothing when pressed.
    /// </summary>
    private static Button ButtonOn(SceneObject owner) =>
        owner.GetComponent<Button>() ?? throw new InvalidOperationException($"'{owner.Name}' has no button to bind.");
}
