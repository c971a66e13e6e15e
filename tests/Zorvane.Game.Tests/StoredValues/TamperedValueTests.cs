using Zorvane.Authoring.Fighters;
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Game.Tests.StoredValues;

/// <summary>Stored values only an edited preferences file can hold: the bout must still start, be won and move on.</summary>
public sealed class TamperedValueTests
{
    private const int Max = int.MaxValue;
    private const int Min = int.MinValue;

    private static readonly string[] Amounts = ["GameCash", "CashInc", "aiHealh", "aiPower", "Health", "Power"];
    private static readonly string[] FloatKeys = ["RemainingTime", "LongTimer"];

    [Theory]
    // Indexes, counts and amounts out of range read as their default, and the log says so once.
    [InlineData("GameLevel", 0, 1, true)]
    [InlineData("GameLevel", -7, 1, true)]
    [InlineData("GameLevel", 41, 1, true)]
    [InlineData("GameLevel", Max, 1, true)]
    [InlineData("SelectedPlayer", 99, 1, true)]
    [InlineData("SelectedPlayer", -1, 1, true)]
    [InlineData("SelectedEnemy", -1, 3, true)]
    [InlineData("SelectedEnemyBoss", -1, 7, true)]
    [InlineData("SelectedEnemyBoss", 99, 7, true)]
    [InlineData("Env", 99, 3, true)]
    [InlineData("Env", -1, 3, true)]
    [InlineData("Health", -1000, 1, true)]
    [InlineData("Power", Min, 1, true)]
    [InlineData("aiHealh", -1000, 3, true)]
    [InlineData("aiPower", -1000, 3, true)]
    [InlineData("GameCash", -500, 3, true)]
    [InlineData("CashInc", Min, 3, true)]
    [InlineData("IsChoosed", 1, 5, true)]
    [InlineData("RemainingTime", double.PositiveInfinity, 5, true)]
    [InlineData("LongTimer", 1e30, 5, true)]
    [InlineData("RemoveAdsCount", 7, 5, true)]
    // Amounts at the top of the range keep their value; what is added to them stops at the top.
    [InlineData("GameCash", Max, 3, false)]
    [InlineData("CashInc", Max - 50, 3, false)]
    [InlineData("Health", Max - 50, 1, false)]
    [InlineData("aiHealh", Max - 50, 3, false)]
    [InlineData("aiPower", Max - 10, 3, false)]
    [InlineData("Power", Max, 1, false)]
    // The arena rotation counts on from the stored arena and wraps one past the last to the first.
    [InlineData("Env", Max, 8, false)]
    public void A_bout_still_starts_is_won_and_moves_on(string key, double value, int level, bool fallsBack)
    {
        var world = GameWorld.AtLevel(level, s => Tamper(s, key, value));
        world.Network.IsReachable = false;
        var before = Amounts.ToDictionary(k => k, k => world.Store.GetInt(k, 0));
        var game = world.Game;

        Assert.Equal(level, game.LevelNo);
        StartBout(world);
        Assert.True(game.pController.characterObj is { ActiveInHierarchy: true }, "the player's fighter is not shown");
        Assert.Single(game.pController._playerMesh, m => m.ActiveSelf);
        Assert.True(game.aController.characterObj is { ActiveInHierarchy: true }, "the computer fighter is not shown");
        Assert.Single(game.env_Obj, a => a.ActiveSelf);
        Assert.InRange(game.pController.HealthValue, 100f, float.MaxValue);
        Assert.InRange(game.aController.HealthValue, 100f, float.MaxValue);

        WinBout(world);
        Assert.Equal(level + 1, world.Store.GetInt("GameLevel", 0));
        foreach (string amount in Amounts.Where(k => world.Store.GetInt(k, 0) != before[k]))
            Assert.True(world.Store.GetInt(amount, 0) >= 0, $"{amount} went negative");
        Assert.Equal(fallsBack ? 1 : 0, Warnings(world, key));
        world.AssertNoErrors();

        Assert.True(world.Press(nameof(GameManager.GameScene)), "nothing leads on to the next level");
        world.Step(2);
        Assert.Equal(level + 1, world.Game.LevelNo);
        world.AssertNoErrors();
    }

    [Theory]
    [InlineData("GameLevel", 40, 40)]
    [InlineData("SelectedPlayer", 2, 1)]
    [InlineData("SelectedEnemy", 2, 3)]
    [InlineData("SelectedEnemyBoss", 1, 7)]
    [InlineData("Env", 2, 3)]
    [InlineData("GameCash", 0, 3)]
    [InlineData("Health", 40, 3)]
    [InlineData("aiHealh", 975, 40)]
    [InlineData("HealthPrice", 12380, 3)]
    public void Values_the_game_can_reach_keep_their_meaning(string key, int value, int level)
    {
        var world = GameWorld.AtLevel(level, s => s.SetInt(key, value));

        Assert.Equal(value, Shown(world, key));
        Assert.Equal(0, Warnings(world, key));
        world.AssertNoErrors();
    }

    [Fact]
    public void A_value_out_of_range_is_reported_once_a_scene_however_often_it_is_read()
    {
        var world = GameWorld.Start(s => s.SetInt("SelectedEnemy", -1));
        world.Run(2f);
        for (int i = 0; i < 100; i++)
            Assert.Equal(0, world.Game.SelectedEnemy);
        Assert.Equal(1, Warnings(world, "SelectedEnemy"));

        world.Game.GameScene();
        world.Step(2);

        Assert.Equal(2, Warnings(world, "SelectedEnemy"));
        Assert.Equal(0, Warnings(world, "SelectedEnemyBoss"));
    }

    /// <summary>
    /// Every style is won already, so a win never stops at a card scroll (and a pending one has nothing left to
    /// give); the advert-free countdown is read only while its window runs.
    /// </summary>
    private static void Tamper(IPreferenceStore store, string key, double value)
    {
        for (int i = 0; i < StyleCatalog.Count; i++)
            store.SetInt("isSelected" + i, 1);
        if (key == "LongTimer")
            store.SetInt("isLongTimeRunning", 1);
        if (FloatKeys.Contains(key))
            store.SetFloat(key, (float)value);
        else
            store.SetInt(key, (int)value);
    }

    private static void StartBout(GameWorld world)
    {
        Assert.True(world.Press(nameof(GameManager.GameStart)), "no control starts the bout");
        world.Run(0.5f);
        if (world.Game.LevelNo >= 3)
            Assert.True(world.Press(nameof(StyleSelection.StyleSelecyion), -1), "no control picks the style");
    }

    /// <summary>The computer fighter is fought down to its last point of health, then the buttons land the knock-out.</summary>
    private static void WinBout(GameWorld world)
    {
        world.Game.aController.HealthValue = 1f;
        for (int i = 0; i < 20 && !Won(world); i++)
        {
            world.Press(i % 2 == 0 ? "ActionBtn2" : "ActionBtn1");
            world.Run(0.7f);
        }
        Assert.True(Won(world), "the knock-out never came");
        world.Run(7f);
    }

    private static bool Won(GameWorld world) => world.Analytics.Events.Any(e => e.Status == ProgressionStatus.Complete);

    private static int Warnings(GameWorld world, string key) => world.Log.Lines.Count(l => l.StartsWith($"Stored {key} = ", StringComparison.Ordinal));

    /// <summary>What the player sees of a stored value: the fighter, the arena, a health bar, a price.</summary>
    private static int Shown(GameWorld world, string key)
    {
        var game = world.Game;
        return key switch
        {
            "GameLevel" => Number(game.uiManager.lvlNoTxt.Text["LEVEL ".Length..]),
            "SelectedPlayer" => game.pController._playerMesh.IndexOf(game.pController.characterObj!),
            "SelectedEnemy" => game.aController._playerMesh.IndexOf(game.aController.characterObj!),
            "SelectedEnemyBoss" => game.aController.boss_ch.IndexOf(game.aController.characterObj!),
            "Env" => game.env_Obj.FindIndex(a => a.ActiveSelf),
            "GameCash" => Number(game.uiManager.coinsTxt.Text),
            "Health" => (int)game.pController.HealthValue - 100,
            "aiHealh" => (int)game.aController.HealthValue - 100,
            "HealthPrice" => HealthPriceShown(game),
            _ => throw new ArgumentException($"no view of {key}", nameof(key)),
        };
    }

    /// <summary>The price on the health offer, as the style choice shows it.</summary>
    private static int HealthPriceShown(GameManager game)
    {
        game.CheckHealthUpgrade();
        return Number(game.uiManager.healthPricetxt.Text);
    }

    private static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
