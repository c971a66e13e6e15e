/*
 * Presses action buttons in a bout and reads the number shown over them as the cooldown runs out.
 * The number is the remaining time rounded up, so it reads 1 during the last second and disappears
 * instead of showing 0.
 */
using Zorvane.Game.Tests.Support;

namespace Zorvane.Game.Tests.Screens;

public sealed class CooldownSecondsTests
{
    /// <summary>The default style's first button punches (1 s to cool down), its fourth defends (5 s).</summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(3, 5f)]
    public void A_cooling_button_counts_its_whole_seconds_down_and_hides_the_count_when_ready(int button, float cooldown)
    {
        var world = GameWorld.InBout(3);
        var seconds = world.Ui._actionBtns[button].seconds;
        Assert.False(seconds.Owner.ActiveInHierarchy);

        // Button names count from 1, the array from 0.
        Assert.True(world.Press("ActionBtn" + (button + 1)));
        world.Step();
        Assert.True(seconds.Owner.ActiveInHierarchy);
        Assert.Equal(NumberText.Of((int)cooldown), seconds.Text);

        // Leaves about 0.6 seconds in both cases, which rounds up to 1. The next run of 0.7 goes
        // just past the end.
        world.Run(cooldown - 0.6f);
        Assert.Equal("1", seconds.Text);

        world.Run(0.7f);
        Assert.False(seconds.Owner.ActiveInHierarchy);
        world.AssertNoErrors();
    }

    [Fact]
    public void The_count_after_one_second_of_a_five_second_cooldown_reads_four_and_only_its_button_shows_one()
    {
        var world = GameWorld.InBout(3);

        world.Press("ActionBtn4");
        // 5 - 1.2 leaves 3.8 seconds, shown as 4.
        world.Run(1.2f);

        Assert.Equal("4", world.Ui._actionBtns[3].seconds.Text);
        Assert.All(world.Ui._actionBtns[..3], b => Assert.False(b.seconds.Owner.ActiveInHierarchy));
    }
}
