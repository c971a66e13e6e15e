using System.Globalization;

namespace Zorvane.Game.Tests.Soak;

/// <summary>
/// Campaigns of random presses on seeds that once reached a screen nothing ended: every bout and every screen must
/// lead on to a scene load. Each case runs a few seeds side by side for a little over the time their stall took.
/// </summary>
public sealed class EarlyStallTests
{
    private static readonly string[] MenusLeftOut =
        ["--leave-out", "CharacterSelectionPanelBtn", "--leave-out", "Setting", "--leave-out", "RemoveAdsPanelShow", "--leave-out", "OpenCoinOffer"];

    public static TheoryData<int, int, int, string[]> Cases => new()
    {
        // Keys mashed blind through bouts: a fireball or knife still in flight at the knock-out flipped the result,
        // the revived player then knocked out a computer already down, and no end screen ever came (seeds 28 and 30).
        { 28, 3, 1700, ["--blind", .. MenusLeftOut] },
        // Presses on what is on screen: a second tap on a panel while it closed (the start control, the roster, the
        // offers) toggled screens into a state with no way on, from the first level on.
        { 1, 4, 1300, [] },
        // With no network, tapping revive stopped the countdown for a video that could never play.
        { 1, 3, 1300, ["--offline"] },
    };

    [Theory]
    [Trait("Category", "Soak")]
    [MemberData(nameof(Cases))]
    public void Random_presses_never_leave_a_screen_without_a_way_on(int first, int seeds, int seconds, string[] more)
    {
        var run = SoakRun.Of(["--first", Text(first), "--seeds", Text(seeds), "--seconds", Text(seconds), "--progress-every", Text(seconds), .. more]);

        Assert.True(run.ExitCode == 0, run.Output);
        for (int seed = first; seed < first + seeds; seed++)
            Assert.Contains($"seed {seed}: {seconds} s", run.Output);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
