/*
 * Checks how the UI's widgets stand on a newly built UiStage that the test has not touched. The
 * name lists feed the theories, which resolve each name through Widgets and read the widget's own
 * ActiveSelf flag. Each case builds its own stage, so a widget changed in one case cannot affect
 * another.
 */
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Ui;

/// <summary>The game only toggles and switches widgets on and off, so each must start the way the game expects to find it.</summary>
public sealed class InitialStateTests
{
    public static TheoryData<string> ShutPanels() =>
    [
        "ActionBtnPanel", "pHit", "EndLevel", "EndPanel", "LevelFailedPanel", "startingGamePanel", "starting_StyleSelection",
        "styleScrollPanel", "DonotHaveEnoughCashPanel", "_powerUpgrade", "UpgradePanel", "_healthUpgrade", "removeAdsPanel",
    ];

    public static TheoryData<string> StartOff() =>
    [
        "actionBtnsbg", "healthTop_bar", "boss_Header", "No_thanks", "RewardedCoins", "Continue", "claimStylePanel",
        "selectionBtn", "Charactertxt", "CharacterLock", "BuyBtn", "RewardedadBtn", "pIcon", "aIcon",
    ];

    public static TheoryData<string> StartOn() =>
    [
        "characterselectionbtn", "characterSelectionPanel", "DefaultpIcon", "DefaultaiIcon", "rewardedBtn", "levelFailedSlider", "CardStrip",
        "inster_Rewarded", "Settings",
    ];

    [Theory]
    [MemberData(nameof(ShutPanels))]
    public void Panels_the_game_opens_start_shut(string name)
    {
        // The cast makes a name that resolves to anything but a TweenPanel fail its case, so a
        // name added to ShutPanels must belong to a panel.
        var panel = (TweenPanel)Widgets.Get(new UiStage(), name);

        // The object's switch and the panel's open flag are checked apart, because either could be
        // wrong while the other is right.
        Assert.False(panel.Owner.ActiveSelf);
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void The_settings_face_starts_open_so_the_first_press_shuts_it()
    {
        var ui = new UiStage().Ui;

        Assert.True(ui.settingBtn.IsOpen);
        Assert.True(ui.settingBtn.Owner.ActiveInHierarchy);
    }

    [Theory]
    [MemberData(nameof(StartOff))]
    public void Widgets_the_game_switches_on_start_off(string name) => Assert.False(Widgets.ObjectOf(new UiStage(), name).ActiveSelf);

    [Theory]
    [MemberData(nameof(StartOn))]
    public void Widgets_the_game_switches_off_start_on(string name) => Assert.True(Widgets.ObjectOf(new UiStage(), name).ActiveSelf);

    [Fact]
    public void Every_action_button_hint_slot_picture_and_card_starts_off_and_the_revive_button_starts_unpressable()
    {
        var stage = new UiStage();
        var ui = stage.Ui;

        Assert.All(ui._actionBtns, b => Assert.False(b.actionBtn.Owner.ActiveSelf));
        Assert.All(ui._actionBtns, b => Assert.False(b.actionBtn.Owner.GetChild(0).ActiveSelf));
        Assert.All(stage.Styles.styleInSelection, s => Assert.False(s.styleimg.Owner.ActiveSelf));
        Assert.All(stage.Cards, c => Assert.False(c.ActiveSelf));
        // The same button is listed in StartOn, so its object is on from the start and only its
        // Interactable flag is off.
        Assert.False(ui.rewardedBtn.GetComponent<Button>()!.Interactable);
    }
}
