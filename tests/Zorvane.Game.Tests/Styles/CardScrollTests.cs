/*
 * Follows the card scroll that awards an attack style, from its opening to the claim and on to the
 * panel or level that comes next. The scroll is reached either by ending a level as won or by
 * starting on a store where IsChoosed is 1. Where a test waits for the strip to stop, it runs
 * Tuning.CardScroll.Duration plus a second, so it keeps up with a retuned length.
 */
using Zorvane.Authoring;
using Zorvane.Game.Tests.Support;

namespace Zorvane.Game.Tests.Styles;

public sealed class CardScrollTests
{
    [Fact]
    public void Winning_a_fourth_level_runs_the_scroll_and_the_claimed_style_fills_its_slot_next_level()
    {
        var world = GameWorld.AtLevel(4);
        world.Ui.GameEndUi(true);
        world.Run(4f);
        Assert.True(world.Ui.styleScrollPanel.IsOpen);
        Assert.True(world.Game.isChoosed);

        world.Run(Tuning.CardScroll.Duration + 1f);
        Assert.True(world.Ui.claimStylePanel.ActiveSelf);
        // Taken before the claim, because the claim leads to the next level's scene, and world.Ui
        // and world.Game then look up that scene's objects instead.
        var won = world.Ui.claimStylePanel.GetComponent<NewStylePanel>()!.attackStyle!;
        Assert.Equal(won.StyleName, world.Ui.claimStylePanel.GetComponent<NewStylePanel>()!.styleNametxt.Text);

        Assert.True(world.Press(nameof(NewStylePanel.Claim)));
        world.Step(2);

        Assert.False(world.Game.isChoosed);
        Assert.Equal(5, world.Game.LevelNo);
        Assert.True(world.Game.attackingStyles[won.index].getiSelected());
        var slot = world.Game._sSelection!.styleInSelection[won.index];
        Assert.True(slot.styleimg.Owner.ActiveSelf);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_scroll_left_unclaimed_opens_again_at_the_next_start_and_its_claim_returns_to_the_starting_panel()
    {
        var world = GameWorld.AtLevel(5, s => s.SetInt("IsChoosed", 1));
        Assert.True(world.Game.isStartingPart);
        world.Run(Tuning.CardScroll.Duration + 1f);

        Assert.True(world.Press(nameof(NewStylePanel.Claim)));
        world.Run(0.5f);

        Assert.False(world.Ui.styleScrollPanel.IsOpen);
        Assert.True(world.Ui.startingGamePanel.IsOpen);
        Assert.False(world.Ui.claimStylePanel.ActiveSelf);
        // The store was seeded with no style won, so the single slot showing is the one just
        // claimed.
        Assert.Single(world.Game._sSelection!.styleInSelection, s => s.styleimg.Owner.ActiveSelf);
        world.AssertNoErrors();
    }

    [Fact]
    public void With_one_style_left_every_card_shows_it_and_the_strip_stops_at_once()
    {
        var world = GameWorld.AtLevel(5, s =>
        {
            s.SetInt("IsChoosed", 1);
            // Marks styles 1 to 6 as won, which leaves index 0 as the only one the scroll can
            // give.
            for (int i = 1; i < 7; i++)
                s.SetInt("isSelected" + i, 1);
        });
        world.Step();

        var panel = world.Ui.claimStylePanel.GetComponent<NewStylePanel>()!;
        Assert.True(world.Ui.claimStylePanel.ActiveSelf);
        Assert.Equal(0, panel.attackStyle!.index);
        var strip = world.Ui.styleScrollPanel.Owner.GetComponentInChildren<AttackScroll>()!;
        Assert.All(strip.scrollObj.Children, card => Assert.Equal(0, card.GetComponent<AttackSelection>()!.index));
    }
}
