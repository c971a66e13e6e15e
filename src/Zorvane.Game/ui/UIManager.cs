/*
 * Holds the widget references and shared state of the HUD and menus, and shows health, damage,
 * hits, coins and portraits. OnStart picks the boss or the ordinary layout; after that OnFrame
 * runs the revive countdown and keeps the player's portrait on the selected fighter. Health calls
 * come in player and enemy pairs that differ only in the widgets they pass to one private helper.
 * Effects that last longer than a call, such as the easing bar and the closing hit panel, are
 * taken from a pool, filled and handed to StartSequence.
 */
using System.Globalization;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>Every widget of the HUD and the menus, and the operations that show the bout on them.</summary>
public sealed partial class UIManager : Component
{
    public Label pName = null!;
    public Slider pHealthFiller = null!;
    /// <summary>
    /// Moved apart from the main bar: SetCurrentHealth leaves it alone, and EaseHealth hands it to
    /// a sequence. Only SetHealthMax sets both bars together.
    /// </summary>
    public Slider pSecondaryHealthFiller = null!;
    public Image pIcon = null!;
    public Image DefaultpIcon = null!;
    public Label pHealthtxt = null!;
    public AnimationMachine pHealthDetectionAnim = null!;
    public Label pHealthDetectiontxt = null!;
    public Label aiName = null!;
    public Slider aHealthFiller = null!;
    public Slider aSecondaryHealthFiller = null!;
    public Image aIcon = null!;
    public Image DefaultaiIcon = null!;
    public Label aiHealthtxt = null!;
    public AnimationMachine aiHealthDetectionAnim = null!;
    public Label aiHealthDetectiontxt = null!;
    public SceneObject healthTop_bar = null!;
    public SceneObject boss_Header = null!;
    public Label lvlNoTxt = null!;
    public Label coinsTxt = null!;
    public AnimationMachine coinsAnim = null!;
    public TweenPanel ActionBtnPanel = null!;
    public SceneObject actionBtnsbg = null!;
    /// <summary>
    /// The index is the button's identity throughout: entry i shows attack i of the style, and its
    /// cooldown is in Duration1 to Duration4 for i from 0 to 3.
    /// </summary>
    public ActionButtons[] _actionBtns = new ActionButtons[4];
    /// <summary>
    /// The cooldown last looked up for any button, kept as the fallback for actions that have none
    /// of their own.
    /// </summary>
    public float Duration;
    /// <summary>
    /// This and the next three hold one cooldown per button, so a press on one button does not
    /// change the time another is counting with.
    /// </summary>
    public float Duration1;
    public float Duration2;
    public float Duration3;
    public float Duration4;
    public TweenPanel pHit = null!;
    public Label pHittxt = null!;
    public TweenPanel EndLevel = null!;
    public TweenPanel EndPanel = null!;
    public Slider levelSlider = null!;
    /// <summary>
    /// Top of levelSlider, which is given LevelNo % 7 and so runs from 0 to 6: level 6 fills it,
    /// level 7 empties it, level 9 shows 2.
    /// </summary>
    public int max_lvl = 6;
    public Image _bossimg = null!;
    public Label coinstxt_gameEnd = null!;
    public Label lvlno_gameEnd = null!;
    public AnimationMachine CoinsAnimation = null!;
    public Label coinsanimationtxt = null!;
    public SceneObject No_thanks = null!;
    public SceneObject RewardedCoins = null!;
    public TweenPanel LevelFailedPanel = null!;
    public Slider levelFailedSlider = null!;
    public Label cashtxt_lvlFailed = null!;
    public AnimationMachine cashanim_lvlFailed = null!;
    public Label levelFailed_animtxt = null!;
    public SceneObject rewardedBtn = null!;
    /// <summary>
    /// Timer counts only while this is set. _levelFailed sets it once the coins have landed, and
    /// asking for a revive video or running out of time clears it.
    /// </summary>
    public bool isTimerStart;
    /// <summary>
    /// Seconds left to revive, set to 8 on a defeat and copied to levelFailedSlider as it falls.
    /// </summary>
    public float timeRemaining;

    /// <summary>A revive video was asked for and has not been skipped: the countdown must stay frozen.</summary>
    private bool isReviveAsked;
    private readonly SequencePool<ButtonCooldown> _cooldowns = new();
    private readonly SequencePool<HealthBarEase> _healthEases = new();
    private readonly SequencePool<HitPanelClose> _hitCloses = new();
    public Button Continue = null!;
    public TweenPanel startingGamePanel = null!;
    public TweenPanel starting_StyleSelection = null!;
    public TweenPanel styleScrollPanel = null!;
    public SceneObject claimStylePanel = null!;
    public SceneObject characterSelectionPanel = null!;
    public Image chBtn = null!;
    public Sprite ch_sprite = null!;
    public Sprite cross_sprite = null!;
    public AnimationMachine SelectionPanel = null!;
    public SceneObject CharacterLock = null!;
    public Label Charactertxt = null!;
    public Label Pricetxt = null!;
    public SceneObject BuyBtn = null!;
    public SceneObject selectionBtn = null!;
    public SceneObject RewardedadBtn = null!;
    public SceneObject rewardedBars = null!;
    public Label rewardedtxt = null!;
    public TweenPanel DonotHaveEnoughCashPanel = null!;
    public SceneObject BtnSprites = null!;
    public SceneObject characterselectionbtn = null!;
    public SceneObject characterSelection_ch = null!;
    /// <summary>
    /// The win payout, saved by _EndLevel before CashIncrement grows by 75, so that _rewardedcash
    /// pays twice the amount just won: 200 saved pays 400 more.
    /// </summary>
    public int saveScore;
    public SceneObject inster_Rewarded = null!;
    public AnimationMachine settingbar = null!;
    public TweenPanel settingBtn = null!;
    public Image soundimg = null!;
    public SceneObject _powerUp = null!;
    public TweenPanel _powerUpgrade = null!;
    public SceneObject _powerLockBtn = null!;
    public Button _powerInactive = null!;
    public Label powerpricetxt = null!;
    public TweenPanel UpgradePanel = null!;
    public Label UpgradeTypetxt = null!;
    public Image Upgradeimg = null!;
    public Sprite powersp = null!;
    public Sprite healthsp = null!;
    public SceneObject _healthUp = null!;
    public TweenPanel _healthUpgrade = null!;
    public Button _healthInactive = null!;
    public SceneObject _HealthLockBtn = null!;
    public Label healthPricetxt = null!;
    public AnimationMachine HealthEffect = null!;
    public TweenPanel removeAdsPanel = null!;
    public Label bodytxt = null!;
    public Slider removeSlider = null!;
    public Button rewardBtn = null!;
    public Button removeBtn = null!;
    public Label removeTimerCaption = null!;
    public SceneObject removeAdsRunning = null!;
    /// <summary>
    /// Number of the next coin flight. CoinFlight builds the state name from it and then adds one,
    /// so a win's payout and its rewarded bonus play successive states.
    /// </summary>
    public int AnimIndex;

    /// <summary>The fighter the player's portrait shows; -1 until the first frame shows one.</summary>
    private int portraitFighter = -1;

    /// <summary>
    /// The exclamation mark checks nothing at run time: using this before the GameManager has set
    /// its Instance throws at the first member read.
    /// </summary>
    private static GameManager Game => GameManager.Instance!;

    protected override void OnStart()
    {
        levelSlider.MaxValue = max_lvl;
        // Each branch switches on its own header but does not switch off the other's, so the scene
        // has to start with the unwanted one hidden.
        if (Game.IsBossLevel)
        {
            boss_Header.SetActive(true);
            characterSelectionPanel.SetActive(false);
            inster_Rewarded.SetActive(false);
        }
        else
        {
            healthTop_bar.SetActive(true);
            characterSelectionPanel.SetActive(true);
            if (!inster_Rewarded.ActiveSelf)
                inster_Rewarded.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        Timer();
        FollowSelectedFighter();
    }

    public void set_pPlayerHealthUi_max(float health) => SetHealthMax(pHealthFiller, pSecondaryHealthFiller, pHealthtxt, health);

    public void set_aiPlayerHealthUi_max(float health) => SetHealthMax(aHealthFiller, aSecondaryHealthFiller, aiHealthtxt, health);

    /// <summary>
    /// Takes the health that is left, while the secondaryLerp methods below take the damage; mixing
    /// them up would compile without a warning.
    /// </summary>
    public void Current_pPlayerHealthUi(float f) => SetCurrentHealth(pHealthFiller, pHealthtxt, f);

    public void Current_aiPlayerHealthUi(float f) => SetCurrentHealth(aHealthFiller, aiHealthtxt, f);

    public void pHealthDetectionEffect(float f) => ShowDamage(pHealthDetectiontxt, pHealthDetectionAnim, f);

    public void aiHealthDetectionEffect(float f) => ShowDamage(aiHealthDetectiontxt, aiHealthDetectionAnim, f);

    public void pHealthsecondaryLerp(float f) => EaseHealth(pSecondaryHealthFiller, f, pHealthtxt);

    public void aiHealthsecondaryLerp(float f) => EaseHealth(aSecondaryHealthFiller, f, aiHealthtxt);

    public void SetplayerIcon(Sprite? sp)
    {
        ShowIcon(pIcon, DefaultpIcon, sp);
        pName.Text = "You";
    }

    public void SetenemyIcon(Sprite? sp)
    {
        ShowIcon(aIcon, DefaultaiIcon, sp);
        // The enemy's name is the sprite's own name, so renaming an icon changes what the player
        // reads.
        aiName.Text = sp?.Name ?? "";
    }

    public void LevelNumberTxt(string st) => lvlNoTxt.Text = st;

    /// <summary>Shows a coin amount, with a leading 0 for amounts up to 9.</summary>
    public void CoinsShow(int cash) => coinsTxt.Text = (cash <= 9 ? "0" : "") + cash.ToString(CultureInfo.InvariantCulture);

    public void HitUi(string st)
    {
        pHittxt.Text = st;
        // Toggle would close a panel that is already open, so a second hit in quick succession
        // only replaces the text; it still starts a close of its own.
        if (!pHit.IsOpen)
            pHit.Toggle();
        var close = _hitCloses.Take();
        close.Panel = pHit;
        close.Delay = 0.6f;
        StartSequence(close);
    }

    /// <summary>
    /// Writes over the label that normally shows the player's health. The next SetCurrentHealth
    /// puts the number back but does not touch the outline colour.
    /// </summary>
    public void pHealthshow(string st, Color color)
    {
        pHealthtxt.Text = NumberText.Plus(st);
        pHealthtxt.OutlineColor = color;
    }

    /// <summary>
    /// Needs an AnimationMachine on the same object as the health label; st names the bool
    /// parameter to set.
    /// </summary>
    public void PlaypHealthAnimation(string st, bool b) => pHealthtxt.Owner.GetComponent<AnimationMachine>()!.SetBool(st, b);

    /// <summary>The portrait follows the stored selection, whichever way it changed: a tap in the roster, a purchase or a video unlock.</summary>
    private void FollowSelectedFighter()
    {
        var game = Game;
        var models = game.pController._playerMesh;
        // Leaves portraitFighter at -1 while there are no models, so the next frame tries again.
        if (models.Count == 0)
            return;
        int selected = game.SelectedPlayer;
        // Compared each frame so that the icon lookup runs only on a change; the starting -1 lets
        // fighter 0 count as one.
        if (selected == portraitFighter)
            return;
        portraitFighter = selected;
        SetplayerIcon(game.getIcon(models[selected].Name));
    }

    /// <summary>
    /// Refills both bars as well as setting their top, so a call in the middle of a bout would show
    /// full health.
    /// </summary>
    private static void SetHealthMax(Slider primary, Slider secondary, Label number, float health)
    {
        primary.MaxValue = health;
        primary.Value = primary.MaxValue;
        secondary.MaxValue = health;
        secondary.Value = secondary.MaxValue;
        number.Text = General(primary.Value);
    }

    private static void SetCurrentHealth(Slider primary, Label number, float f)
    {
        primary.Value = f;
        // Read back from the bar instead of taken from f, so the number matches the value the
        // slider actually holds.
        number.Text = General(primary.Value);
    }

    private static void ShowDamage(Label text, AnimationMachine popUp, float f)
    {
        // The text goes in before the trigger, so the pop-up does not start with the previous
        // hit's number.
        text.Text = NumberText.Minus(General(f));
        popUp.SetTrigger("HealthDetection");
    }

    private static void ShowIcon(Image icon, Image placeholder, Sprite? sp)
    {
        icon.Sprite = sp;
        if (placeholder.Owner.ActiveSelf)
            placeholder.Owner.SetActive(false);
        if (!icon.Owner.ActiveSelf)
            icon.Owner.SetActive(true);
    }

    private void EaseHealth(Slider bar, float damage, Label number)
    {
        // A pooled object may still hold values from its last use, so each field is set again
        // before the sequence starts.
        var ease = _healthEases.Take();
        ease.Clock = Engine.Clock;
        ease.Bar = bar;
        ease.Damage = damage;
        ease.Number = number;
        StartSequence(ease);
    }

    /// <summary>The shortest decimal form of a 32-bit float, as health and damage are shown.</summary>
    internal static string General(float value) => NumberText.Of(value);
}
