/*
 * Opens the end screen directly with GameEndUi, true for a win and false for a loss, then lets the
 * panels and payments play out before reading the game's state. Most of these tests skip the
 * fight, so their numbers depend only on the level and the seeded settings. Follow-up choices such
 * as doubled coins, a revive or the next scene go through button presses. A scene reload replaces
 * the GameManager, so world.Game is read again after one.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Advertising;

namespace Zorvane.Game.Tests.EndScreens;

public sealed class EndOfBoutTests
{
    [Theory]
    [InlineData(2, 18, 25, false)]
    [InlineData(3, 36, 25, false)]
    [InlineData(7, 36, 25, false)]
    [InlineData(4, 36, 25, true)]
    public void A_win_strengthens_the_computer_pays_the_bout_and_advances_the_level(int level, int aiPower, int aiHealth, bool scroll)
    {
        var world = GameWorld.AtLevel(level);
        int cash = world.Game.Cash;

        world.Ui.GameEndUi(true);
        world.Run(4f);

        var game = world.Game;
        // Power and health gained depend on the level: level 2 ends with 18 power, levels 3, 4 and
        // 7 with 36, and all four with 25 health.
        Assert.Equal((aiPower, aiHealth), (game.aiPower, game.aiHealh));
        Assert.Equal(cash + 100, game.Cash);
        Assert.Equal(175, game.CashIncrement);
        Assert.Equal(level + 1, game.LevelNo);
        // The two ways onward exclude each other: where the style scroll panel opens, as after
        // level 4, the No_thanks object stays hidden.
        Assert.Equal(!scroll, world.Ui.No_thanks.ActiveSelf);
        Assert.Equal(scroll, world.Ui.styleScrollPanel.IsOpen);
        world.AssertNoErrors();
    }

    [Theory]
    [InlineData(28, 1, 0)]
    [InlineData(14, 0, 1)]
    [InlineData(5, 1, 0)]
    public void The_next_opponent_rotates_the_boss_only_after_a_boss_level_that_is_not_a_card_level(int level, int enemy, int boss)
    {
        // 28 divides by both 4 and 7 and moves the enemy on, 14 divides by 7 alone and moves the
        // boss on, and 5 divides by neither and moves the enemy on.
        var world = GameWorld.AtLevel(level);

        world.Ui.GameEndUi(true);
        world.Run(4f);

        Assert.Equal((enemy, boss), (world.Game.SelectedEnemy, world.Game.SelectedEnemyBoss));
    }

    [Fact]
    public void Winning_level_forty_wipes_the_store_and_the_next_scene_starts_over()
    {
        // The seeded 5000 coins make the wipe visible: the 100 found afterwards cannot be a
        // remainder of the old purse.
        var world = GameWorld.AtLevel(40, s => s.SetInt("GameCash", 5000));

        world.Ui.GameEndUi(true);
        world.Run(4f);
        world.Press(nameof(GameManager.GameScene));
        world.Step(2);

        Assert.Equal((1, 100), (world.Game.LevelNo, world.Game.Cash));
        world.AssertNoErrors();
    }

    [Fact]
    public void Double_coins_after_a_win_pay_twice_the_bout_again()
    {
        var world = GameWorld.AtLevel(3, s => s.SetInt("CashInc", 250));
        world.Ui.GameEndUi(true);
        world.Run(4f);
        // Read after the win has paid out, so the difference below is the doubled reward alone: 2
        // × 250 = 500.
        int cash = world.Game.Cash;

        Assert.True(world.Press(nameof(GameManager.RewardedCoins)));
        world.Run(8f);

        Assert.Equal(cash + 500, world.Game.Cash);
        Assert.True(world.Ui.Continue.Owner.ActiveSelf);
        Assert.False(world.Ui.RewardedCoins.ActiveSelf);
    }

    [Fact]
    public void A_loss_pays_consolation_coins_offers_one_revive_and_restarts_when_the_countdown_runs_out()
    {
        var world = GameWorld.AtLevel(3);
        int cash = world.Game.Cash;

        world.Ui.GameEndUi(false);
        world.Run(3f);
        Assert.Equal(cash + 100, world.Game.Cash);
        Assert.True(world.Ui.rewardedBtn.GetComponent<Platform.UI.Button>()!.Interactable);
        Assert.True(world.Ui.isTimerStart);

        // Kept to prove the restart: once the countdown ends, world.Game must be another object,
        // still on level 3.
        var before = world.Game;
        world.Run(8.5f);

        Assert.NotSame(before, world.Game);
        Assert.Equal(3, world.Game.LevelNo);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_revive_refills_the_player_and_the_bout_goes_on()
    {
        var world = GameWorld.AtLevel(3);
        world.Press(nameof(GameManager.GameStart));
        world.Run(0.5f);
        world.Press(nameof(StyleSelection.StyleSelecyion), -1);
        // Sets by hand the state a knock-out leaves, with no health and the bout ended, so that
        // the revive has something to undo.
        world.Game.pController.HealthValue = 0f;
        world.Game.isGameEnd = true;
        world.Game.isGamePlaying = false;
        world.Ui.GameEndUi(false);
        world.Run(3f);

        Assert.True(world.Press(nameof(GameManager.LevelFailedRewarded)));
        world.Run(HouseAdvertising.RewardedLength + 1.5f);

        // Full health is the base of 100 plus whatever upgrades have added, not a flat 100.
        Assert.Equal(world.Game.HealthVlaue + 100, world.Game.pController.HealthValue);
        Assert.True(world.Game.isGamePlaying);
        Assert.False(world.Game.isGameEnd);
        Assert.False(world.Ui.LevelFailedPanel.IsOpen);
        Assert.True(AdsController.Instance!.ReviveCount);
        world.AssertNoErrors();
    }
}
