/*
 * Checks the fight display: health bars and their texts, damage pop-ups, coin counter, hit
 * counter, boss header and names. Each fighter has a primary bar that jumps to the new health and
 * a trailing bar that eases down after it, and the health text follows the trailing one. The tests
 * call the interface manager directly, without a real blow, and run the world between calls to see
 * the easing and the timed closing.
 */
using Zorvane.Game.Tests.Support;

namespace Zorvane.Game.Tests.Hud;

public sealed class HealthBarTests
{
    [Fact]
    public void A_hit_jumps_the_primary_bar_and_eases_the_trailing_bar_over_four_tenths_of_a_second()
    {
        var world = GameWorld.AtLevel(3);
        var ui = world.Ui;
        ui.set_pPlayerHealthUi_max(100f);

        Hit(ui, damage: 30f, healthAfter: 70f);
        Assert.Equal(70f, ui.pHealthFiller.Value);
        // The trailing bar has hardly moved yet, if at all, while the primary bar already shows
        // the new health.
        Assert.InRange(ui.pSecondaryHealthFiller.Value, 98f, 100f);

        world.Run(0.2f);
        // Half of the 0.4 s has gone, so about half of the 30 points should be too: 100 - 15 = 85,
        // with three points allowed either way.
        Assert.InRange(ui.pSecondaryHealthFiller.Value, 82f, 88f);
        // The text cuts the decimals off and does not round: a bar at 85.7 reads "85".
        Assert.Equal(((int)ui.pSecondaryHealthFiller.Value).ToString(System.Globalization.CultureInfo.InvariantCulture), ui.pHealthtxt.Text);

        // Brings the total to 0.45 s, past the end of the easing, so the bar must now stand
        // exactly on 70.
        world.Run(0.25f);
        Assert.Equal(70f, ui.pSecondaryHealthFiller.Value);
        Assert.Equal("70", ui.pHealthtxt.Text);
    }

    [Fact]
    public void Damage_beyond_the_bar_eases_it_to_zero_and_a_second_hit_starts_from_where_the_bar_is()
    {
        var world = GameWorld.AtLevel(3);
        var ui = world.Ui;
        ui.set_aiPlayerHealthUi_max(100f);

        Hit(ui, damage: 40f, healthAfter: 60f, player: false);
        world.Run(0.2f);
        float midway = ui.aSecondaryHealthFiller.Value;
        // The second blow lands halfway through the first easing. Health becomes 60 - 500 = -440,
        // but bar and text must stop at 0.
        Hit(ui, damage: 500f, healthAfter: -440f, player: false);
        world.Run(0.5f);

        Assert.InRange(midway, 60f, 100f);
        Assert.Equal(0f, ui.aSecondaryHealthFiller.Value);
        Assert.Equal("0", ui.aiHealthtxt.Text);
    }

    [Theory]
    [InlineData(12f, "-12")]
    [InlineData(12.5f, "-12.5")]
    public void The_damage_pop_up_shows_the_shortest_decimal_form(float damage, string expected)
    {
        var ui = GameWorld.Start().Ui;

        ui.pHealthDetectionEffect(damage);

        Assert.Equal(expected, ui.pHealthDetectiontxt.Text);
    }

    /// <summary>
    /// Only numbers below 10 get a leading zero: 9 becomes "09", while 10 and 100 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(9, "09")]
    [InlineData(10, "10")]
    [InlineData(100, "100")]
    public void The_coin_counter_pads_single_digits(int cash, string expected)
    {
        var ui = GameWorld.Start().Ui;

        ui.CoinsShow(cash);

        Assert.Equal(expected, ui.coinsTxt.Text);
    }

    [Fact]
    public void Each_hit_count_request_schedules_its_own_close()
    {
        var world = GameWorld.AtLevel(3);
        var ui = world.Ui;

        ui.HitUi("1Hit!");
        world.Run(0.4f);
        ui.HitUi("2Hit!");
        Assert.Equal("2Hit!", ui.pHittxt.Text);
        // Now 0.7 s after the first request but only 0.3 s after the second. The second request
        // does not cancel the close the first one scheduled, so the panel is already shut.
        world.Run(0.3f);

        Assert.False(ui.pHit.IsOpen);
    }

    /// <summary>
    /// Levels 7 and 14, multiples of seven, are boss levels; 6 is not.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(14, true)]
    [InlineData(6, false)]
    public void Boss_levels_show_the_boss_header_and_hold_back_the_top_bar(int level, bool boss)
    {
        var ui = GameWorld.AtLevel(level).Ui;

        Assert.Equal(boss, ui.boss_Header.ActiveSelf);
        Assert.Equal(!boss, ui.healthTop_bar.ActiveSelf);
        Assert.Equal(!boss, ui.characterSelectionPanel.ActiveSelf);
        // The slider's range is the same on boss levels and on others.
        Assert.Equal(6f, ui.levelSlider.MaxValue);
    }

    [Fact]
    public void The_opponent_is_named_after_its_icon_and_the_player_is_you()
    {
        var world = GameWorld.Start();
        var ui = world.Ui;

        Assert.Equal("You", ui.pName.Text);
        // The opponent's name is taken from the icon's sprite, so renaming a sprite changes the
        // text on screen.
        Assert.Equal(ui.aIcon.Sprite!.Name, ui.aiName.Text);
        Assert.False(ui.DefaultaiIcon.Owner.ActiveSelf);
        Assert.True(ui.aIcon.Owner.ActiveSelf);
    }

    /// <summary>
    /// Makes the three calls that show one blow. The primary bar is given the health that remains,
    /// the trailing bar the amount to lose, so both numbers must be passed and should agree: 100
    /// health and 30 damage leave 70.
    /// </summary>
    private static void Hit(UIManager ui, float damage, float healthAfter, bool player = true)
    {
        if (player)
        {
            ui.pHealthDetectionEffect(damage);
            ui.Current_pPlayerHealthUi(healthAfter);
            ui.pHealthsecondaryLerp(damage);
        }
        else
        {
            ui.aiHealthDetectionEffect(damage);
            ui.Current_aiPlayerHealthUi(healthAfter);
            ui.aiHealthsecondaryLerp(damage);
        }
    }
}
