/*
 * Checks how progress is kept in the key-value store: the defaults on an empty store, how stored
 * integers become booleans, and which key each property writes. The tests seed the store before
 * the scene loads or assign properties on the running manager, then read the other side. The key
 * names are what saved games depend on, so changing one would lose the value stored under it.
 */
using Zorvane.Game.Tests.Support;

namespace Zorvane.Game.Tests.Game;

public sealed class StoredProgressTests
{
    [Fact]
    public void A_fresh_install_starts_from_the_defaults_and_unlocks_fighter_zero()
    {
        var world = GameWorld.Start();
        var game = world.Game;

        Assert.Equal((1, 100, 10, 0, 500, 500), (game.LevelNo, game.Cash, game.PowerValue, game.HealthVlaue, game.PowerPriceValue, game.HealthPriceValue));
        Assert.Equal((0, 0, 0, false), (game.SelectedPlayer, game.SelectedEnemy, game.EnvValue, game.IsMute));
        // Fighter zero's unlock is written to the store at start, unlike the level, whose default
        // is only returned on reading and leaves no key behind.
        Assert.Equal(1, world.Store.GetInt("CharactersUnlock0", 0));
        Assert.Equal(1, game.CharacterSelectionSnapshot[0]);
        Assert.False(world.Store.HasKey("GameLevel"));
        world.AssertNoErrors();
    }

    /// <summary>
    /// The two flags read a stored 2 differently: Mute takes it as true, GameSound as false,
    /// although GameSound does take 1 as true.
    /// </summary>
    [Theory]
    [InlineData("Mute", 2, true)]
    [InlineData("Mute", 0, false)]
    [InlineData("GameSound", 2, false)]
    [InlineData("GameSound", 1, true)]
    public void Booleans_read_any_non_zero_as_true_except_the_unused_sound_flag(string key, int stored, bool expected)
    {
        var world = GameWorld.Start(s => s.SetInt(key, stored));

        bool read = key == "Mute" ? world.Game.IsMute : world.Ui.StoredGameSound;

        Assert.Equal(expected, read);
    }

    [Fact]
    public void Every_property_writes_its_own_key_at_once()
    {
        var game = GameWorld.Start().Game;
        // The same store the game writes to is read straight after each assignment, with no step
        // in between, so a delayed write would fail.
        var store = game.Engine.Store;
        (Action Write, string Key)[] cases =
        [
            (() => game.LevelNo = 11, "GameLevel"), (() => game.Cash = 12, "GameCash"), (() => game.CashIncrement = 13, "CashInc"),
            (() => game.CashIncrement_levelFailed = 14, "_levelFailed"), (() => game.aiHealh = 15, "aiHealh"),
            (() => game.SelectedPlayer = 16, "SelectedPlayer"), (() => game.SelectedEnemy = 17, "SelectedEnemy"),
            (() => game.SelectedEnemyBoss = 18, "SelectedEnemyBoss"), (() => game.EnvValue = 19, "Env"),
            (() => game.HealthVlaue = 20, "Health"), (() => game.PowerValue = 21, "Power"), (() => game.PowerPriceValue = 22, "PowerPrice"),
            (() => game.HealthPriceValue = 23, "HealthPrice"), (() => game.PowerIncreaseValue = 24, "PowerIncreaseValue"),
            (() => game.HealthIncreaseValue = 25, "HealthIncreaseValue"), (() => game.aiPower = 26, "aiPower"),
        ];
        for (int i = 0; i < cases.Length; i++)
        {
            cases[i].Write();
            // The values rise by one from 11 in table order, so entry i must have stored 11 + i; a
            // new entry has to continue the row. As each value is different, a property writing to
            // another's key shows up, and -1 marks a key that was not written.
            Assert.Equal(11 + i, store.GetInt(cases[i].Key, -1));
        }
        game.IsMute = true;
        game.isChoosed = true;
        // A boolean set to true is stored as the integer 1.
        Assert.Equal((1, 1), (store.GetInt("Mute", 0), store.GetInt("IsChoosed", 0)));
    }
}
