/*
 * Calls the upgrade methods on the GameManager with a seeded purse and checks the coins, the next
 * price and the effect on the player. The purses cover the exact price, a surplus and too little,
 * the last of which leads to the coin offer instead of a purchase. The sound test stands apart: it
 * mutes through the settings buttons and reloads the scene.
 */
using Zorvane.Game.Tests.Support;

namespace Zorvane.Game.Tests.EndScreens;

public sealed class UpgradeTests
{
    [Fact]
    public void A_health_upgrade_with_exactly_the_price_leaves_nothing_and_counts_the_health_in()
    {
        var world = GameWorld.AtLevel(3, s => s.SetInt("GameCash", 500));
        var game = world.Game;

        game.HealthUpgrade();
        world.Run(3f);

        // The purse falls from 500 to 0, the price rises to 680, and 25 health is gained with 55
        // lined up as the next gain. The player then stands at 100 + 25 = 125.
        Assert.Equal((0, 680, 25, 55), (game.Cash, game.HealthPriceValue, game.HealthVlaue, game.HealthIncreaseValue));
        Assert.Equal(125f, game.pController.HealthValue);
        Assert.Equal("+25", world.Ui.HealthEffect.Owner.GetChild(0).GetComponent<Platform.UI.Label>()!.Text);
        // With no coins left neither upgrade can be paid for, so both locks show.
        Assert.True(world.Ui._HealthLockBtn.ActiveSelf && world.Ui._powerLockBtn.ActiveSelf);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_power_upgrade_raises_power_and_its_next_price_and_shows_the_aura()
    {
        var world = GameWorld.AtLevel(3, s => s.SetInt("GameCash", 600));
        var game = world.Game;

        game.PowerUpgrade();

        // 600 coins less the price of 500 leave 100, and the next power upgrade costs 700.
        Assert.Equal((15, 10, 100, 700), (game.PowerValue, game.PowerIncreaseValue, game.Cash, game.PowerPriceValue));
        Assert.True(game.pController._powerUp.ActiveSelf);
    }

    [Fact]
    public void Without_enough_coins_an_upgrade_opens_and_then_closes_the_coin_offer()
    {
        var world = GameWorld.AtLevel(3, s => s.SetInt("GameCash", 10));

        world.Game.HealthUpgrade();
        world.Run(0.5f);
        Assert.True(world.Ui.UpgradePanel.IsOpen);
        // The same call made again closes the offer, and the 10 coins stay untouched throughout.
        world.Game.HealthUpgrade();
        world.Run(0.5f);

        Assert.False(world.Ui.UpgradePanel.IsOpen);
        Assert.Equal(10, world.Game.Cash);
    }

    [Fact]
    public void Muting_pauses_all_audio_and_survives_a_new_scene()
    {
        var world = GameWorld.Start();

        Assert.True(world.Press(nameof(GameManager.Setting)));
        world.Run(0.5f);
        Assert.True(world.Press(nameof(GameManager.MuteSound)));
        Assert.True(world.Engine.Audio.Paused);
        world.Game.GameScene();
        world.Step(2);

        // Checked again after the reload, because the new scene has to take over the mute for the
        // audio as well as for the icon.
        Assert.True(world.Engine.Audio.Paused);
        Assert.True(world.Ui.soundimg.Owner.GetChild(0).ActiveSelf);
    }
}
