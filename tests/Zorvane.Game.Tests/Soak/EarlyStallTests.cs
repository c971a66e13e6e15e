using System.Globalization;

namespace Zorvane.Game.Tests.Soak;

/// <summary>
/// Campaigns of random presses on seeds that once reached, within the first quarter hour of play, a screen that
/// nothing ended: every bout and every screen must lead on to a scene load.
/// </summary>
public sealed class EarlyStallTests
{
    private const int Seconds = 3000;

    [Theory]
    [Trait("Category", "Soak")]
    // Seeds 4 and 5 left the start screen with only the ad-free offer open; 6 knocked the computer out and never
    // showed the win screen; 7 left the start screen with only the coin offer open. They play side by side.
    [InlineData(4, 4, false)]
    // A second tap on the start control while the starting panel was closing took the action buttons away.
    [InlineData(11, 1, false)]
    // With no network, tapping revive on the lose screen stopped its countdown and no video could play.
    [InlineData(8, 1, true)]
    public void Random_presses_never_leave_a_screen_without_a_way_on(int first, int seeds, bool offline)
    {
        string[] args = ["--first", Text(first), "--seeds", Text(seeds), "--seconds", Text(Seconds), "--progress-every", Text(Seconds)];
        var run = SoakRun.Of(offline ? [.. args, "--offline"] : args);

        Assert.True(run.ExitCode == 0, run.Output);
        for (int seed = first; seed < first + seeds; seed++)
            Assert.Contains($"seed {seed}: {Seconds} s", run.Output);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
