/*
 * Starts the game on a store seeded with out-of-range numbers and reads the outcome back from the
 * store, the labels and the fighters in the scene. The seeding runs in the callback given to
 * AtLevel, before the scene is built, so the game meets the bad value on its first read. After
 * that the tests act through Press, as a player would, and each ends by checking that the engine
 * gathered no errors.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Advertising;

namespace Zorvane.Game.Tests.StoredValues;

/// <summary>The upgrade shop and the fighter roster on stored values only an edited preferences file can hold.</summary>
public sealed class TamperedShopTests
{
    private const int Max = int.MaxValue;
    private const int Min = int.MinValue;

    private static readonly string[] Amounts = ["GameCash", "Health", "Power", "HealthPrice", "PowerPrice", "HealthIncreaseValue", "PowerIncreaseValue"];

    [Theory]
    [InlineData("HealthPrice", -100, nameof(GameManager.HealthUpgrade))]
    [InlineData("HealthPrice", Min, nameof(GameManager.HealthUpgrade))]
    [InlineData("PowerPrice", Min, nameof(GameManager.PowerUpgrade))]
    [InlineData("HealthIncreaseValue", Min, nameof(GameManager.HealthUpgrade))]
    [InlineData("PowerIncreaseValue", -1000, nameof(GameManager.PowerUpgrade))]
    [InlineData("HealthPrice", Max, nameof(GameManager.HealthUpgrade))]
    [InlineData("PowerPrice", Max - 100, nameof(GameManager.PowerUpgrade))]
    [InlineData("Health", Max - 10, nameof(GameManager.HealthUpgrade))]
    [InlineData("Power", Max, nameof(GameManager.PowerUpgrade))]
    public void An_upgrade_costs_the_price_shown_and_leaves_every_amount_at_zero_or_more(string key, int value, string upgrade)
    {
        var world = GameWorld.AtLevel(3, s =>
        {
            // Cash sits at the top of the int range, so whatever price the label shows can be
            // paid.
            s.SetInt("GameCash", Max);
            s.SetInt(key, value);
        });
        Assert.True(world.Press(nameof(GameManager.GameStart)));
        world.Run(0.5f);
        var ui = world.Ui;
        var price = upgrade == nameof(GameManager.HealthUpgrade) ? ui.healthPricetxt : ui.powerpricetxt;
        // The expected cost comes from the label, not from the stored number, so the test holds
        // whichever price the game settles on. It is read before the press, as buying may change
        // the label. A label of 300 means the store must end at 2147483647 - 300 = 2147483347.
        int shown = int.Parse(price.Text, System.Globalization.CultureInfo.InvariantCulture);

        Assert.True(world.Press(upgrade));
        world.Run(2f);

        Assert.Equal(Max - shown, world.Store.GetInt("GameCash", -1));
        // An amount the store does not hold reads as 0 and passes; only a stored negative, such as
        // a sum that wrapped round, fails.
        foreach (string amount in Amounts)
            Assert.True(world.Store.GetInt(amount, 0) >= 0, $"{amount} went negative");
        // A fighter's health is 100 plus the stored bonus, so a negative bonus would show here as
        // less than 100.
        Assert.InRange(world.Game.pController.HealthValue, 100f, float.MaxValue);
        world.AssertNoErrors();
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    [InlineData(Min)]
    public void The_fighters_button_opens_the_roster_on_the_first_fighter_and_closing_keeps_it(int stored)
    {
        var world = GameWorld.AtLevel(3, s => s.SetInt("SelectedPlayer", stored));
        var models = world.Game.pController._playerMesh;

        Assert.True(world.Press(nameof(GameManager.CharacterSelectionPanelBtn)));
        world.Run(1f);
        Assert.True(world.Ui.SelectionPanel.IsInState("Open"));
        Assert.True(world.Ui.selectionBtn.ActiveSelf);
        Assert.True(world.Press(nameof(GameManager.CharacterSelectionPanelBtn)));
        world.Run(1f);

        // With three models the expected flags are true, false, false: the first fighter shows and
        // no other does.
        Assert.Equal([true, .. Enumerable.Repeat(false, models.Count - 1)], models.Select(m => m.ActiveSelf));
        world.AssertNoErrors();
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-4)]
    public void A_tampered_video_count_still_unlocks_its_fighter_after_the_videos_it_needs(int stored)
    {
        const int Fighter = 3;
        var world = GameWorld.AtLevel(3, s => s.SetInt("rewardedVideoIndex" + Fighter, stored));
        var locking = world.Ui.characterSelection_ch.GetChild(Fighter).GetComponent<CharacterLockingType>()!;
        world.Press(nameof(GameManager.CharacterSelectionPanelBtn));
        world.Run(1f);
        Assert.True(world.Press(nameof(GameManager.CharacterSelection), Fighter));
        world.Run(0.2f);

        // The number of videos comes from the fighter's own lock, not from the tampered count. The
        // lock is checked before each video, so a stored 99 that unlocked the fighter early would
        // fail on a later pass.
        for (int video = 0; video < locking.maxNumberOfRewarded; video++)
        {
            Assert.Equal(0, world.Store.GetInt("CharactersUnlock" + Fighter, 0));
            Assert.True(world.Press(nameof(GameManager.RewardedCharacterBuyBtn)));
            world.Run(HouseAdvertising.RewardedLength + 1f);
        }

        Assert.Equal(1, world.Store.GetInt("CharactersUnlock" + Fighter, 0));
        Assert.Equal(Fighter, world.Game.SelectedPlayer);
        world.AssertNoErrors();
    }
}
