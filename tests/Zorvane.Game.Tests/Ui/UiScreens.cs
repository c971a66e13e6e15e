/*
 * Puts a UiStage into one named screen by switching the UI manager's panels, buttons and labels
 * directly, because the game components do not run on that stage. Show is the way in: it fills the
 * labels, lets Arrange pick the case for the name, then steps the stage so that whatever was set
 * going can play. The private helpers hold the layouts that several screens share, and a case
 * makes its own changes after calling one. Nothing is put back afterwards, so a second screen
 * shown on the same stage is laid over the first.
 */
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Ui;

/// <summary>
/// The screens a player meets, each put together the way the game's code does it from the start state, with the
/// longest texts the game writes into the labels.
/// </summary>
internal static class UiScreens
{
    public const string Start = "start";
    public const string Settings = "settings";
    public const string Style = "style";
    public const string StyleLocked = "style-locked";
    public const string Roster = "roster";
    public const string RosterOwned = "roster-owned";
    public const string Boss = "boss";
    public const string Bout = "bout";
    public const string Tutorial = "tutorial";
    public const string Victory = "victory";
    public const string VictoryPaid = "victory-paid";
    public const string Defeat = "defeat";
    public const string Scroll = "scroll";
    public const string UpgradeOffer = "upgrade-offer";
    public const string Warning = "warning";
    public const string RemoveAds = "remove-ads";

    /// <summary>
    /// Kept in step with Arrange by hand: a name listed here without a case there ends in an
    /// ArgumentException, and a case left out here is missed by a loop over this array.
    /// </summary>
    public static readonly string[] All =
        [Start, Settings, Style, StyleLocked, Roster, RosterOwned, Boss, Bout, Tutorial, Victory, VictoryPaid, Defeat, Scroll, UpgradeOffer, Warning, RemoveAds];

    public static void Show(UiStage stage, string screen)
    {
        WriteLongestTexts(stage);
        Arrange(stage, screen);
        // Covers about 36 frames at 60 Hz, which gives panels started by Toggle or Play time to
        // move before the caller looks at them.
        stage.Step(0.6f);
    }

    private static void Arrange(UiStage stage, string screen)
    {
        var ui = stage.Ui;
        switch (screen)
        {
            case Start:
                Lobby(ui);
                break;
            case Settings:
                Lobby(ui);
                ui.settingBtn.Toggle();
                ui.settingbar.Play("Open");
                break;
            case Style:
                StyleChoice(stage, affordable: true);
                break;
            case StyleLocked:
                StyleChoice(stage, affordable: false);
                break;
            case Roster:
                OpenRoster(ui, owned: false);
                break;
            case RosterOwned:
                OpenRoster(ui, owned: true);
                break;
            case Boss:
                ui.boss_Header.SetActive(true);
                ui.characterSelectionPanel.SetActive(false);
                ui.inster_Rewarded.SetActive(false);
                ui.startingGamePanel.Toggle();
                break;
            case Bout:
                Fight(ui);
                // Unlike the tutorial, which turns on the first button alone, the bout shows the
                // whole list at once, its most crowded state.
                foreach (var button in ui._actionBtns)
                    button.actionBtn.Owner.SetActive(true);
                ui.pHit.Toggle();
                break;
            case Tutorial:
                Fight(ui);
                ui.actionBtnsbg.SetActive(true);
                ui._actionBtns[0].actionBtn.Owner.SetActive(true);
                // Child 0 of the button is switched on here and not in the bout, so the lookup
                // depends on the order of the button's children.
                ui._actionBtns[0].actionBtn.Owner.GetChild(0).SetActive(true);
                break;
            case Victory:
                Won(ui);
                break;
            case VictoryPaid:
                // Won must come first, because it turns on the two objects that the next lines
                // turn off in favour of Continue.
                Won(ui);
                ui.RewardedCoins.SetActive(false);
                ui.No_thanks.SetActive(false);
                ui.Continue.Owner.SetActive(true);
                break;
            case Defeat:
                ui.healthTop_bar.SetActive(true);
                ui.LevelFailedPanel.Toggle();
                // The lookup is not checked: without a Button on this object the line throws a
                // NullReferenceException.
                ui.rewardedBtn.GetComponent<Button>()!.Interactable = true;
                break;
            case Scroll:
                Won(ui);
                ui.styleScrollPanel.Toggle();
                // Cards lists the top card first, so index 0 is the card at the top of the strip.
                stage.Cards[0].SetActive(true);
                ui.claimStylePanel.SetActive(true);
                break;
            case UpgradeOffer:
                // Starts from the unaffordable variant, so behind the offer the lock marks are on
                // and the buy buttons are off.
                StyleChoice(stage, affordable: false);
                ui.UpgradePanel.Toggle();
                break;
            case Warning:
                OpenRoster(ui, owned: false);
                ui.DonotHaveEnoughCashPanel.Toggle();
                break;
            case RemoveAds:
                Lobby(ui);
                ui.removeAdsPanel.Toggle();
                break;
            default:
                throw new ArgumentException($"No screen '{screen}'.", nameof(screen));
        }
    }

    private static void Lobby(UIManager ui)
    {
        ui.healthTop_bar.SetActive(true);
        ui.startingGamePanel.Toggle();
    }

    private static void StyleChoice(UiStage stage, bool affordable)
    {
        var ui = stage.Ui;
        ui.healthTop_bar.SetActive(true);
        ui.starting_StyleSelection.Toggle();
        ui._powerUpgrade.Toggle();
        ui._healthUpgrade.Toggle();
        foreach (var slot in stage.Styles.styleInSelection)
            slot.styleimg.Owner.SetActive(true);
        // Treats power and health alike, with one flag driving all three widgets of each so that
        // they cannot disagree. With affordable false the lock mark is on, the buy button takes no
        // press and the ready mark is off; true reverses all three.
        foreach (var (lockMark, buy, ready) in new[] { (ui._powerLockBtn, ui._powerInactive, ui._powerUp), (ui._HealthLockBtn, ui._healthInactive, ui._healthUp) })
        {
            lockMark.SetActive(!affordable);
            buy.Interactable = affordable;
            ready.SetActive(affordable);
        }
    }

    private static void OpenRoster(UIManager ui, bool owned)
    {
        ui.healthTop_bar.SetActive(true);
        ui.SelectionPanel.Play("Open");
        ui.chBtn.Sprite = ui.cross_sprite;
        ui.characterselectionbtn.SetActive(false);
        // From here one flag splits the widgets into two groups: the select button shows for an
        // owned fighter, while the lock, name, buy and advert widgets show for one still to be
        // bought.
        ui.selectionBtn.SetActive(owned);
        ui.CharacterLock.SetActive(!owned);
        ui.Charactertxt.Owner.SetActive(!owned);
        ui.BuyBtn.SetActive(!owned);
        ui.RewardedadBtn.SetActive(!owned);
        // Begins at 1, so the first entry's inner object stays as it was built, while each later
        // entry gets its child 0 turned on.
        for (int i = 1; i < ui.characterSelection_ch.ChildCount; i++)
            ui.characterSelection_ch.GetChild(i).GetChild(0).SetActive(true);
        // Shows one step of three as done: bar 0 has its inner object on, bars 1 and 2 have it
        // off. The strip must hold at least three bars.
        for (int i = 0; i < 3; i++)
            ui.rewardedBars.GetChild(i).GetChild(0).SetActive(i == 0);
        // Hides the bars beyond the third; a strip of five would lose bars 3 and 4, and one of
        // exactly three skips the loop.
        for (int i = 3; i < ui.rewardedBars.ChildCount; i++)
            ui.rewardedBars.GetChild(i).SetActive(false);
    }

    private static void Fight(UIManager ui)
    {
        ui.healthTop_bar.SetActive(true);
        ui.characterSelectionPanel.SetActive(false);
        ui.inster_Rewarded.SetActive(false);
        ui.ActionBtnPanel.Toggle();
    }

    private static void Won(UIManager ui)
    {
        ui.healthTop_bar.SetActive(true);
        ui.EndPanel.Toggle();
        ui.No_thanks.SetActive(true);
        ui.RewardedCoins.SetActive(true);
    }

    /// <summary>The longest texts the game puts into each label: big numbers, the longest fighter and attack names.</summary>
    private static void WriteLongestTexts(UiStage stage)
    {
        var ui = stage.Ui;
        // Writes to labels of closed panels too, so one table serves all the screens. The last
        // label has no field and is reached by position, child 1 of child 0 of the cash panel;
        // reordering those children makes the lookup fail.
        foreach (var (label, text) in new (Label, string)[]
        {
            (ui.pName, "You"), (ui.aiName, "Ulmarok"), (ui.pHealthtxt, "+1250"), (ui.aiHealthtxt, "1250"),
            (ui.pHealthDetectiontxt, "-37.5"), (ui.aiHealthDetectiontxt, "-37.5"),
            (ui.lvlNoTxt, "LEVEL 40"), (ui.coinsTxt, "99999"), (ui.pHittxt, "12 Hit!"),
            (ui.lvlno_gameEnd, "LEVEL 40"), (ui.coinstxt_gameEnd, "99999"), (ui.coinsanimationtxt, "+6200"),
            (ui.cashtxt_lvlFailed, "99999"), (ui.levelFailed_animtxt, "+100"),
            (ui.Charactertxt, "Tumbrak"), (ui.Pricetxt, "5000"), (ui.rewardedtxt, "WATCH 5 ADs TO UNLOCK"),
            (ui.powerpricetxt, "9999"), (ui.healthPricetxt, "9999"), (ui.UpgradeTypetxt, "You Wanna Upgrade The Health"),
            (ui.bodytxt, "WATCH TWO REWARDED VIDEO ADS TO DISABLE ADS FOR 3 MINUTES"), (stage.Controls.StyleName, "IRON TORNADO"),
            (ui.DonotHaveEnoughCashPanel.Owner.GetChild(0).GetChild(1).GetComponent<Label>()!, "Don't Have Enough Coins !"),
        })
        {
            label.Text = text;
        }
        foreach (var button in ui._actionBtns)
            button.attackName.Text = "HighKick";
        foreach (var row in stage.Controls.Attacks)
            row.attacktxt.Text = "FireBall";
    }
}
