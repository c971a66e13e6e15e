/*
 * Holds references to the interface's widgets between layout and assembly. The constructor sets
 * the canvas and four sprites; the rest is filled in afterwards through internal setters.
 * UiAssembly then copies many of the references to the UIManager, ControlBindings attaches the
 * clicks, and CardScrollAssembly wires the card strip. Widgets start as null and lists as empty,
 * so layout has to finish before those steps read them.
 */
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Ui;

/// <summary>
/// Every widget of the HUD and the menus, by the names the game's UI manager gives them, and the buttons the
/// scene assembler binds. Objects named as buttons' owners are read from the buttons, so the two never disagree.
/// </summary>
public sealed class GameUi
{
    /// <summary>
    /// Only the get-only members are set here; they cannot be exchanged later, unlike the widgets.
    /// </summary>
    internal GameUi(Canvas canvas, UiSprites sprites)
    {
        Canvas = canvas;
        ch_sprite = sprites.RosterButton;
        cross_sprite = sprites.Cross;
        powersp = sprites.Power;
        healthsp = sprites.Health;
    }

    public Canvas Canvas { get; }

    // Fighter bars at the top.
    public SceneObject healthTop_bar { get; internal set; } = null!;
    public Label pName { get; internal set; } = null!;
    /// <summary>
    /// Each fighter has two health sliders, and both go to the UI manager; the opponent's pair
    /// starts with a instead of p.
    /// </summary>
    public Slider pHealthFiller { get; internal set; } = null!;
    public Slider pSecondaryHealthFiller { get; internal set; } = null!;
    public Image pIcon { get; internal set; } = null!;
    public Image DefaultpIcon { get; internal set; } = null!;
    public Label pHealthtxt { get; internal set; } = null!;
    /// <summary>
    /// Plays on its own machine, apart from the label below that carries the text, so both must be
    /// laid out.
    /// </summary>
    public AnimationMachine pHealthDetectionAnim { get; internal set; } = null!;
    public Label pHealthDetectiontxt { get; internal set; } = null!;
    public Label aiName { get; internal set; } = null!;
    public Slider aHealthFiller { get; internal set; } = null!;
    public Slider aSecondaryHealthFiller { get; internal set; } = null!;
    public Image aIcon { get; internal set; } = null!;
    public Image DefaultaiIcon { get; internal set; } = null!;
    public Label aiHealthtxt { get; internal set; } = null!;
    public AnimationMachine aiHealthDetectionAnim { get; internal set; } = null!;
    public Label aiHealthDetectiontxt { get; internal set; } = null!;

    // The rest of the HUD.
    public SceneObject boss_Header { get; internal set; } = null!;
    public Label lvlNoTxt { get; internal set; } = null!;
    public Label coinsTxt { get; internal set; } = null!;
    public AnimationMachine coinsAnim { get; internal set; } = null!;
    public TweenPanel pHit { get; internal set; } = null!;
    public Label pHittxt { get; internal set; } = null!;
    public AnimationMachine HealthEffect { get; internal set; } = null!;
    /// <summary>
    /// The four floating text members are not among those UiAssembly copies, so whoever shows them
    /// has to take them from here.
    /// </summary>
    public Label PlayerFloatingTxt { get; internal set; } = null!;
    public AnimationMachine PlayerFloatingTxtAnim { get; internal set; } = null!;
    public Label EnemyFloatingTxt { get; internal set; } = null!;
    public AnimationMachine EnemyFloatingTxtAnim { get; internal set; } = null!;

    // Action buttons.
    public TweenPanel ActionBtnPanel { get; internal set; } = null!;
    public SceneObject actionBtnsbg { get; internal set; } = null!;
    /// <summary>
    /// Order is button order: entry 0 is bound to ActionBtn1. The empty default avoids a null, but
    /// ControlBindings still indexes four entries and throws if they are absent.
    /// </summary>
    public IReadOnlyList<ActionButtonWidgets> ActionButtons { get; internal set; } = [];

    // Win screen.
    public TweenPanel EndLevel { get; internal set; } = null!;
    public TweenPanel EndPanel { get; internal set; } = null!;
    public Slider levelSlider { get; internal set; } = null!;
    public Image _bossimg { get; internal set; } = null!;
    public Label coinstxt_gameEnd { get; internal set; } = null!;
    public Label lvlno_gameEnd { get; internal set; } = null!;
    public AnimationMachine CoinsAnimation { get; internal set; } = null!;
    public Label coinsanimationtxt { get; internal set; } = null!;
    /// <summary>
    /// Setting this button also decides No_thanks below, which has no setter of its own.
    /// </summary>
    public Button NoThanksButton { get; internal set; } = null!;
    public Button DoubleCoinsButton { get; internal set; } = null!;
    /// <summary>
    /// Named for the UI manager; ContinueButton returns the same button for the bindings, so there
    /// is one widget to lay out.
    /// </summary>
    public Button Continue { get; internal set; } = null!;
    /// <summary>
    /// Computed at each read, so it follows the button if that is replaced, and throws while the
    /// button is still null. The other Owner properties work the same way.
    /// </summary>
    public SceneObject No_thanks => NoThanksButton.Owner;
    public SceneObject RewardedCoins => DoubleCoinsButton.Owner;
    public Button ContinueButton => Continue;

    // Lose screen.
    public TweenPanel LevelFailedPanel { get; internal set; } = null!;
    public Slider levelFailedSlider { get; internal set; } = null!;
    public Label cashtxt_lvlFailed { get; internal set; } = null!;
    public AnimationMachine cashanim_lvlFailed { get; internal set; } = null!;
    public Label levelFailed_animtxt { get; internal set; } = null!;
    public Button ReviveButton { get; internal set; } = null!;
    /// <summary>
    /// The UI manager gets this object, while the click is bound on ReviveButton.
    /// </summary>
    public SceneObject rewardedBtn => ReviveButton.Owner;

    // Start screen.
    public TweenPanel startingGamePanel { get; internal set; } = null!;
    public Button TapToStart { get; internal set; } = null!;
    public Button FreeCoinsButton { get; internal set; } = null!;
    /// <summary>
    /// Object of the button that toggles UpgradePanel from the start screen.
    /// </summary>
    public SceneObject inster_Rewarded => FreeCoinsButton.Owner;
    /// <summary>
    /// This panel and SettingsButton are assigned separately; nothing here keeps the two on the
    /// same object.
    /// </summary>
    public TweenPanel settingBtn { get; internal set; } = null!;
    public Button SettingsButton { get; internal set; } = null!;
    public AnimationMachine settingbar { get; internal set; } = null!;
    public Image soundimg { get; internal set; } = null!;
    public Button SoundButton { get; internal set; } = null!;
    public Button removeBtn { get; internal set; } = null!;

    // Upgrade cards.
    public TweenPanel _powerUpgrade { get; internal set; } = null!;
    /// <summary>
    /// Despite its name, this is the button that buys the power upgrade: PowerUpgradeButton returns
    /// it and ControlBindings binds it.
    /// </summary>
    public Button _powerInactive { get; internal set; } = null!;
    public Label powerpricetxt { get; internal set; } = null!;
    public SceneObject _powerUp { get; internal set; } = null!;
    /// <summary>
    /// Bound to the same operation as the upgrade button, so the lock stays clickable.
    /// </summary>
    public Button PowerLockButton { get; internal set; } = null!;
    public TweenPanel _healthUpgrade { get; internal set; } = null!;
    public Button _healthInactive { get; internal set; } = null!;
    public Label healthPricetxt { get; internal set; } = null!;
    public SceneObject _healthUp { get; internal set; } = null!;
    public Button HealthLockButton { get; internal set; } = null!;
    public SceneObject _powerLockBtn => PowerLockButton.Owner;
    public SceneObject _HealthLockBtn => HealthLockButton.Owner;
    /// <summary>
    /// An alias, not a second widget; disabling one disables the other.
    /// </summary>
    public Button PowerUpgradeButton => _powerInactive;
    public Button HealthUpgradeButton => _healthInactive;
    public Sprite powersp { get; }
    public Sprite healthsp { get; }

    // Fighter roster.
    public SceneObject characterSelectionPanel { get; internal set; } = null!;
    public Button RosterToggle { get; internal set; } = null!;
    /// <summary>
    /// A picture set apart from RosterToggle. The UI manager receives it together with ch_sprite
    /// and cross_sprite.
    /// </summary>
    public Image chBtn { get; internal set; } = null!;
    public Sprite ch_sprite { get; }
    public Sprite cross_sprite { get; }
    public AnimationMachine SelectionPanel { get; internal set; } = null!;
    public Button RosterClose { get; internal set; } = null!;
    public SceneObject BtnSprites { get; internal set; } = null!;
    /// <summary>
    /// The index is the fighter number passed to CharacterSelection. There may be more buttons than
    /// fighters; ControlBindings hides the surplus.
    /// </summary>
    public IReadOnlyList<Button> RosterFighterButtons { get; internal set; } = [];
    public SceneObject characterSelection_ch { get; internal set; } = null!;
    public SceneObject CharacterLock { get; internal set; } = null!;
    public Label Charactertxt { get; internal set; } = null!;
    public Label Pricetxt { get; internal set; } = null!;
    /// <summary>
    /// Buy, watch and select are the sources of BuyBtn, RewardedadBtn and selectionBtn below, so
    /// these must be assigned before those are read.
    /// </summary>
    public Button RosterBuy { get; internal set; } = null!;
    public Button RosterWatch { get; internal set; } = null!;
    public Button RosterSelect { get; internal set; } = null!;
    public SceneObject rewardedBars { get; internal set; } = null!;
    public Label rewardedtxt { get; internal set; } = null!;
    public SceneObject characterselectionbtn => RosterToggle.Owner;
    public SceneObject BuyBtn => RosterBuy.Owner;
    public SceneObject RewardedadBtn => RosterWatch.Owner;
    public SceneObject selectionBtn => RosterSelect.Owner;

    // Style choice, card scroll and claim.
    public TweenPanel starting_StyleSelection { get; internal set; } = null!;
    /// <summary>
    /// The index is passed on as the style slot, and each slot's styleimg must sit on an object
    /// with a Button or binding throws.
    /// </summary>
    public IReadOnlyList<StyleSlotWidgets> StyleSlots { get; internal set; } = [];
    public Button DefaultStyleButton { get; internal set; } = null!;
    public SceneObject pointingarrow { get; internal set; } = null!;
    public TweenPanel styleScrollPanel { get; internal set; } = null!;
    /// <summary>
    /// Receives the AttackScroll component, which moves scrollTransfrom and runs over the children
    /// of scrollObj.
    /// </summary>
    public SceneObject CardStrip { get; internal set; } = null!;
    /// <summary>
    /// Its anchored Y at rest decides which card is offered, at 221 units a card, so the layout's
    /// card spacing has to match.
    /// </summary>
    public UiRect scrollTransfrom { get; internal set; } = null!;
    public AnimationMachine scrollanim { get; internal set; } = null!;
    public SceneObject scrollObj { get; internal set; } = null!;
    /// <summary>
    /// Must have at least as many entries as scrollObj has children, in the same order, since the
    /// two are paired by index.
    /// </summary>
    public IReadOnlyList<Image> Cards { get; internal set; } = [];
    /// <summary>
    /// Gets the NewStylePanel component and is activated when the strip stops.
    /// </summary>
    public SceneObject claimStylePanel { get; internal set; } = null!;
    public Label StyleNameTxt { get; internal set; } = null!;
    /// <summary>
    /// Needs one row for each entry in NewStylePanel's attack array.
    /// </summary>
    public IReadOnlyList<AttackRowWidgets> AttackRows { get; internal set; } = [];
    /// <summary>
    /// Carries two handlers: claiming the style, and closing the card scroll during the starting
    /// part.
    /// </summary>
    public Button ClaimButton { get; internal set; } = null!;

    // Offers and warnings.
    public TweenPanel UpgradePanel { get; internal set; } = null!;
    public Label UpgradeTypetxt { get; internal set; } = null!;
    public Image Upgradeimg { get; internal set; } = null!;
    /// <summary>
    /// Starts UpgradesByRewarded, while UpgradeClose merely toggles the panel.
    /// </summary>
    public Button UpgradeWatch { get; internal set; } = null!;
    public Button UpgradeClose { get; internal set; } = null!;
    public TweenPanel DonotHaveEnoughCashPanel { get; internal set; } = null!;
    /// <summary>
    /// Toggles DonotHaveEnoughCashPanel, so it closes the warning only while that is open.
    /// </summary>
    public Button WarningClose { get; internal set; } = null!;
    public TweenPanel removeAdsPanel { get; internal set; } = null!;
    public Label bodytxt { get; internal set; } = null!;
    public Slider removeSlider { get; internal set; } = null!;
    public Button rewardBtn { get; internal set; } = null!;
    /// <summary>
    /// Calls the same operation as removeBtn, which therefore both shows and hides the panel.
    /// </summary>
    public Button RemoveAdsClose { get; internal set; } = null!;
}
