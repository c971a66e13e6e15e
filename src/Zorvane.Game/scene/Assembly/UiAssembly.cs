/*
 * Copies widget references from a laid-out GameUi into the UIManager, one by one, and builds the
 * manager's action button entries. Manager and layout then point at the same objects, so a change
 * made through one is seen through the other. It is a single copy: a widget replaced in the layout
 * afterwards does not reach the manager. CardScrollAssembly's handlers later rely on the style
 * panels assigned here.
 */
using Zorvane.Authoring.Ui;

namespace Zorvane.Authoring.Assembly;

/// <summary>Hands the laid-out widgets to the UI manager.</summary>
internal static class UiAssembly
{
    /// <summary>
    /// The layout must be complete first. A plain widget still unset is copied as null without
    /// complaint, while a property that goes through a button's Owner throws straight away.
    /// </summary>
    public static void Fill(UIManager ui, GameUi layout)
    {
        ui.pName = layout.pName;
        ui.pHealthFiller = layout.pHealthFiller;
        ui.pSecondaryHealthFiller = layout.pSecondaryHealthFiller;
        ui.pIcon = layout.pIcon;
        ui.DefaultpIcon = layout.DefaultpIcon;
        ui.pHealthtxt = layout.pHealthtxt;
        ui.pHealthDetectionAnim = layout.pHealthDetectionAnim;
        ui.pHealthDetectiontxt = layout.pHealthDetectiontxt;
        ui.aiName = layout.aiName;
        ui.aHealthFiller = layout.aHealthFiller;
        ui.aSecondaryHealthFiller = layout.aSecondaryHealthFiller;
        ui.aIcon = layout.aIcon;
        ui.DefaultaiIcon = layout.DefaultaiIcon;
        ui.aiHealthtxt = layout.aiHealthtxt;
        ui.aiHealthDetectionAnim = layout.aiHealthDetectionAnim;
        ui.aiHealthDetectiontxt = layout.aiHealthDetectiontxt;
        ui.healthTop_bar = layout.healthTop_bar;
        ui.boss_Header = layout.boss_Header;
        ui.lvlNoTxt = layout.lvlNoTxt;
        ui.coinsTxt = layout.coinsTxt;
        ui.coinsAnim = layout.coinsAnim;
        ui.ActionBtnPanel = layout.ActionBtnPanel;
        ui.actionBtnsbg = layout.actionBtnsbg;
        // The manager's array decides the count: a layout with fewer entries throws, and extra
        // ones are ignored. Each slot gets a new holder object, but the picture, overlay and label
        // inside are the layout's own.
        for (int i = 0; i < ui._actionBtns.Length; i++)
            ui._actionBtns[i] = new ActionButtons
            {
                actionBtn = layout.ActionButtons[i].actionBtn,
                BtnFiller = layout.ActionButtons[i].BtnFiller,
                attackName = layout.ActionButtons[i].attackName,
            };
        ui.pHit = layout.pHit;
        ui.pHittxt = layout.pHittxt;
        ui.EndLevel = layout.EndLevel;
        ui.EndPanel = layout.EndPanel;
        ui.levelSlider = layout.levelSlider;
        ui._bossimg = layout._bossimg;
        ui.coinstxt_gameEnd = layout.coinstxt_gameEnd;
        ui.lvlno_gameEnd = layout.lvlno_gameEnd;
        ui.CoinsAnimation = layout.CoinsAnimation;
        ui.coinsanimationtxt = layout.coinsanimationtxt;
        // This and the next line take the objects that own the buttons, so switching them on or
        // off affects the very buttons ControlBindings binds.
        ui.No_thanks = layout.No_thanks;
        ui.RewardedCoins = layout.RewardedCoins;
        ui.LevelFailedPanel = layout.LevelFailedPanel;
        ui.levelFailedSlider = layout.levelFailedSlider;
        ui.cashtxt_lvlFailed = layout.cashtxt_lvlFailed;
        ui.cashanim_lvlFailed = layout.cashanim_lvlFailed;
        ui.levelFailed_animtxt = layout.levelFailed_animtxt;
        ui.rewardedBtn = layout.rewardedBtn;
        // Here the button itself is handed over, not its object.
        ui.Continue = layout.Continue;
        ui.startingGamePanel = layout.startingGamePanel;
        ui.starting_StyleSelection = layout.starting_StyleSelection;
        ui.styleScrollPanel = layout.styleScrollPanel;
        ui.claimStylePanel = layout.claimStylePanel;
        ui.characterSelectionPanel = layout.characterSelectionPanel;
        ui.chBtn = layout.chBtn;
        ui.ch_sprite = layout.ch_sprite;
        ui.cross_sprite = layout.cross_sprite;
        ui.SelectionPanel = layout.SelectionPanel;
        ui.CharacterLock = layout.CharacterLock;
        ui.Charactertxt = layout.Charactertxt;
        ui.Pricetxt = layout.Pricetxt;
        // The buy, select and watch entries are owner objects; the roster's clicks are bound
        // separately, through RosterBuy, RosterSelect and RosterWatch.
        ui.BuyBtn = layout.BuyBtn;
        ui.selectionBtn = layout.selectionBtn;
        ui.RewardedadBtn = layout.RewardedadBtn;
        ui.rewardedBars = layout.rewardedBars;
        ui.rewardedtxt = layout.rewardedtxt;
        ui.DonotHaveEnoughCashPanel = layout.DonotHaveEnoughCashPanel;
        ui.BtnSprites = layout.BtnSprites;
        // Owner of RosterToggle, the button that opens and closes the roster.
        ui.characterselectionbtn = layout.characterselectionbtn;
        ui.characterSelection_ch = layout.characterSelection_ch;
        ui.inster_Rewarded = layout.inster_Rewarded;
        ui.settingbar = layout.settingbar;
        // A TweenPanel, separate from SettingsButton, which takes the click.
        ui.settingBtn = layout.settingBtn;
        ui.soundimg = layout.soundimg;
        ui._powerUp = layout._powerUp;
        ui._powerUpgrade = layout._powerUpgrade;
        // The lock is an object and the next entry a button, though both lead to PowerUpgrade when
        // pressed.
        ui._powerLockBtn = layout._powerLockBtn;
        ui._powerInactive = layout._powerInactive;
        ui.powerpricetxt = layout.powerpricetxt;
        ui.UpgradePanel = layout.UpgradePanel;
        ui.UpgradeTypetxt = layout.UpgradeTypetxt;
        ui.Upgradeimg = layout.Upgradeimg;
        // These two sprites come from the GameUi constructor, so they are available before any
        // widget is laid out.
        ui.powersp = layout.powersp;
        ui.healthsp = layout.healthsp;
        ui._healthUp = layout._healthUp;
        ui._healthUpgrade = layout._healthUpgrade;
        ui._healthInactive = layout._healthInactive;
        ui._HealthLockBtn = layout._HealthLockBtn;
        ui.healthPricetxt = layout.healthPricetxt;
        ui.HealthEffect = layout.HealthEffect;
        ui.removeAdsPanel = layout.removeAdsPanel;
        ui.bodytxt = layout.bodytxt;
        ui.removeSlider = layout.removeSlider;
        // Bound by ControlBindings to InterstitialtimerByrewarded, whereas removeBtn below opens
        // the way to RemoveAdsPanelShow.
        ui.rewardBtn = layout.rewardBtn;
        ui.removeBtn = layout.removeBtn;
    }
}
