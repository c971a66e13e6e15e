/*
 * Pins down the shape of the object tree that is reached by child index or component lookup: which
 * child sits where, what it carries and in what order siblings come. It also checks settings on
 * those widgets, such as shortcuts, tap targets, fill directions, slider ranges and an animation
 * parameter. Everything is read from a new UiStage without stepping it, so these tests cover how
 * the tree is built and not how it moves. Inserting or reordering a child can break them even when
 * the screen looks the same.
 */
using Zorvane.Platform.Animation;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Ui;

/// <summary>The game reaches some widgets through child indices and component lookups; those shapes must hold.</summary>
public sealed class StructureTests
{
    [Fact]
    public void The_children_the_game_indexes_into_are_where_it_looks()
    {
        var ui = new UiStage().Ui;

        Assert.NotNull(ui.DonotHaveEnoughCashPanel.Owner.GetChild(0).GetChild(1).GetComponent<Label>());
        Assert.Equal("MuteMark", ui.soundimg.Owner.GetChild(0).GetComponent<Image>()!.Sprite!.Name);
        Assert.NotNull(ui.soundimg.Owner.GetComponent<Button>());
        Assert.Equal("Text", ui.HealthEffect.Owner.GetChild(0).Name);
        Assert.NotNull(ui.HealthEffect.Owner.GetChild(0).GetComponent<Label>());

        // Both the count and the order are fixed: the picture must be child 0 and the label child
        // 1.
        var reward = ui.rewardBtn.Owner.Children;
        Assert.Equal(2, reward.Count);
        Assert.NotNull(reward[0].GetComponent<Image>()!.Sprite);
        Assert.NotNull(reward[1].GetComponent<Label>());

        Assert.Equal(5, ui.rewardedBars.ChildCount);
        Assert.All(ui.rewardedBars.Children, bar => Assert.False(bar.GetChild(0).ActiveSelf));
    }

    [Fact]
    public void Each_roster_entry_has_its_fighter_button_and_its_lock_mark()
    {
        var ui = new UiStage().Ui;

        // Buttons and lock marks live under two separate parents and are matched only by index, so
        // both need 20 children in the same order.
        Assert.Equal(20, ui.BtnSprites.ChildCount);
        Assert.Equal(20, ui.characterSelection_ch.ChildCount);
        for (int i = 0; i < 20; i++)
        {
            var cell = ui.BtnSprites.GetChild(i);
            Assert.NotNull(cell.GetComponent<Image>());
            Assert.NotNull(cell.GetComponent<Button>());
            var mark = ui.characterSelection_ch.GetChild(i).GetChild(0).GetComponent<Image>()!;
            Assert.Equal("Lock", mark.Sprite!.Name);
            // The mark lies over its button, so it would catch the tap itself if it were a raycast
            // target.
            Assert.False(mark.RaycastTarget);
            // Equal rects are what put lock i over button i, since the two do not share a parent.
            Assert.Equal(UiStage.RectOf(cell), UiStage.RectOf(ui.characterSelection_ch.GetChild(i)));
        }
    }

    [Fact]
    public void Each_action_button_answers_its_key_and_its_overlays_never_take_a_tap()
    {
        var ui = new UiStage().Ui;
        // Array order is the mapping: button 0 answers Action1 and button 3 answers Action4.
        UiKey[] keys = [UiKey.Action1, UiKey.Action2, UiKey.Action3, UiKey.Action4];

        for (int i = 0; i < 4; i++)
        {
            var widgets = ui._actionBtns[i];
            Assert.Equal(keys[i], widgets.actionBtn.Owner.GetComponent<Button>()!.Shortcut);
            var hint = widgets.actionBtn.Owner.GetChild(0).GetComponent<Image>()!;
            Assert.Equal("Hint", hint.Sprite!.Name);
            Assert.False(hint.RaycastTarget);
            Assert.Equal(FillMethod.Radial, widgets.BtnFiller.FillMethod);
            Assert.False(widgets.BtnFiller.RaycastTarget);
        }
        Assert.False(ui.actionBtnsbg.GetComponent<Image>()!.RaycastTarget);
    }

    [Fact]
    public void Confirm_and_back_keys_press_the_buttons_a_player_expects()
    {
        var stage = new UiStage();
        var controls = stage.Controls;

        // Several buttons share one key here, so which of them a key press reaches depends on what
        // is showing at the time.
        Assert.All(new[] { Widgets.ButtonOf(stage, "startingGamePanel"), controls.DefaultStyle, controls.Claim }, b => Assert.Equal(UiKey.Confirm, b.Shortcut));
        Assert.All(new[] { controls.WarningClose, controls.UpgradeClose, controls.RemoveAdsClose, controls.RosterClose }, b => Assert.Equal(UiKey.Back, b.Shortcut));
    }

    [Fact]
    public void Each_fighter_has_its_bar_drawn_over_its_trailing_bar_and_the_rival_drains_towards_the_middle()
    {
        var ui = new UiStage().Ui;

        foreach (var (bar, trail, fromRight) in new[] { (ui.pHealthFiller, ui.pSecondaryHealthFiller, false), (ui.aHealthFiller, ui.aSecondaryHealthFiller, true) })
        {
            // Sibling order says which bar is drawn on top only when both have the same parent, so
            // that is checked first.
            Assert.Same(bar.Owner.Parent, trail.Owner.Parent);
            var siblings = bar.Owner.Parent!.Children;
            // Later siblings draw over earlier ones. With the order swapped, the trailing bar
            // would cover the health bar.
            Assert.True(siblings.ToList().IndexOf(bar.Owner) > siblings.ToList().IndexOf(trail.Owner), "The bar must draw after its trail.");
            Assert.Equal(fromRight, bar.FillsFromRight);
            // The trail must fill from the same side as its bar, or the two would not line up as
            // health drops.
            Assert.Equal(fromRight, trail.FillsFromRight);
        }
    }

    [Fact]
    public void The_bars_the_game_fills_without_setting_a_range_have_theirs()
    {
        var ui = new UiStage().Ui;

        // Comparing tuples checks both ends of the range in one assertion.
        Assert.Equal((0f, 6f), (ui.levelSlider.MinValue, ui.levelSlider.MaxValue));
        Assert.Equal((0f, 2f), (ui.removeSlider.MinValue, ui.removeSlider.MaxValue));
    }

    [Fact]
    public void The_player_health_number_has_an_outline_and_its_machine_takes_the_grow_bool()
    {
        var ui = new UiStage().Ui;
        var machine = ui.pHealthtxt.Owner.GetComponent<AnimationMachine>()!;

        Assert.True(ui.pHealthtxt.OutlineWidth > 0f);
        // The match is case-sensitive and includes the kind, so a parameter named "Open", or a
        // trigger named "OPen", would fail. MachineTests sets the bool by this same spelling.
        Assert.Contains(("OPen", ParameterKind.Bool), machine.Controller!.Parameters);
    }
}
