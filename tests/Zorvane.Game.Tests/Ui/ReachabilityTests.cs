/*
 * Asks the canvas whether a tap can get to a given button on a given screen, and separately
 * whether real taps get through what lies on top of an action button. Taps lists screen, button
 * and expected answer, and the theory tries each row at every size in Windows on a new stage. The
 * last test works on the bout screen, covers all four action buttons and counts the presses each
 * one receives.
 */
using System.Numerics;

namespace Zorvane.Game.Tests.Ui;

/// <summary>
/// Which buttons a tap can reach on each screen, at the window sizes the game runs in: what the screen offers must
/// be uncovered somewhere, and what is shut, hidden or behind a modal must not be pressable.
/// </summary>
public sealed class ReachabilityTests
{
    private static readonly Vector2[] Windows = [new(1280f, 720f), new(1920f, 1080f), new(2560f, 1080f)];

    /// <summary>
    /// The false rows matter as much as the true ones. characterselectionbtn is reachable on the
    /// start screen but must not be on the roster or during a bout, so a panel that stops covering
    /// it is caught.
    /// </summary>
    public static TheoryData<string, string, bool> Taps() => new()
    {
        { UiScreens.Start, "startingGamePanel", true },
        { UiScreens.Start, "characterselectionbtn", true },
        { UiScreens.Start, "inster_Rewarded", true },
        { UiScreens.Start, "Settings", true },
        { UiScreens.Start, "removeBtn", true },
        { UiScreens.Start, "BtnSprites[0]", false },
        { UiScreens.Start, "soundimg", false },
        { UiScreens.Settings, "soundimg", true },
        { UiScreens.Settings, "Settings", true },
        { UiScreens.Settings, "removeBtn", true },
        { UiScreens.Style, "DefaultStyle", true },
        { UiScreens.Style, "styleInSelection[0]", true },
        { UiScreens.Style, "styleInSelection[4]", true },
        { UiScreens.Style, "styleInSelection[8]", true },
        { UiScreens.Style, "_powerInactive", true },
        { UiScreens.Style, "_healthInactive", true },
        { UiScreens.Style, "characterselectionbtn", true },
        { UiScreens.Style, "inster_Rewarded", true },
        { UiScreens.Style, "Settings", true },
        { UiScreens.StyleLocked, "_powerLockBtn", true },
        { UiScreens.StyleLocked, "_HealthLockBtn", true },
        { UiScreens.Roster, "RosterClose", true },
        { UiScreens.Roster, "BtnSprites[0]", true },
        { UiScreens.Roster, "BtnSprites[7]", true },
        { UiScreens.Roster, "BtnSprites[19]", true },
        { UiScreens.Roster, "BuyBtn", true },
        { UiScreens.Roster, "RewardedadBtn", true },
        { UiScreens.Roster, "characterselectionbtn", false },
        { UiScreens.RosterOwned, "selectionBtn", true },
        { UiScreens.Boss, "startingGamePanel", true },
        { UiScreens.Bout, "_actionBtns[0]", true },
        { UiScreens.Bout, "_actionBtns[1]", true },
        { UiScreens.Bout, "_actionBtns[2]", true },
        { UiScreens.Bout, "_actionBtns[3]", true },
        { UiScreens.Bout, "characterselectionbtn", false },
        { UiScreens.Tutorial, "_actionBtns[0]", true },
        { UiScreens.Victory, "RewardedCoins", true },
        { UiScreens.Victory, "No_thanks", true },
        { UiScreens.VictoryPaid, "Continue", true },
        { UiScreens.Defeat, "rewardedBtn", true },
        { UiScreens.Scroll, "Claim", true },
        { UiScreens.Scroll, "No_thanks", false },
        { UiScreens.UpgradeOffer, "UpgradeWatch", true },
        { UiScreens.UpgradeOffer, "UpgradeClose", true },
        { UiScreens.UpgradeOffer, "_powerLockBtn", false },
        { UiScreens.Warning, "WarningClose", true },
        { UiScreens.Warning, "BuyBtn", false },
        { UiScreens.RemoveAds, "rewardBtn", true },
        { UiScreens.RemoveAds, "RemoveAdsClose", true },
        { UiScreens.RemoveAds, "Settings", false },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_button_is_reachable_exactly_when_its_screen_offers_it(string screen, string button, bool reachable)
    {
        // The sizes are looped here and are not separate cases, so the first size that fails ends
        // the row; the message names the window for that reason.
        foreach (var window in Windows)
        {
            var stage = new UiStage(window.X, window.Y);
            UiScreens.Show(stage, screen);

            var point = stage.Canvas.ReachablePoint(Widgets.ButtonOf(stage, button));

            // Comparing HasValue with the expected flag tests both directions: a false row fails
            // as soon as any reachable point is found, and the message shows where.
            Assert.True(point.HasValue == reachable, $"{button} on {screen} at {window.X}×{window.Y}: reachable at {point?.ToString() ?? "nowhere"}.");
        }
    }

    [Fact]
    public void A_tap_anywhere_on_an_action_button_presses_it_through_its_cooldown_overlay_and_hint()
    {
        var stage = new UiStage();
        UiScreens.Show(stage, UiScreens.Bout);
        // One counter per button, so a press that lands on the wrong one shows up in the totals.
        var presses = new int[4];
        for (int i = 0; i < 4; i++)
        {
            var widgets = stage.Ui._actionBtns[i];
            // The overlay is switched on and filled completely, and the hint is shown as well, so
            // the button is covered as fully as these two can cover it.
            widgets.BtnFiller.Owner.SetActive(true);
            widgets.BtnFiller.FillAmount = 1f;
            widgets.actionBtn.Owner.GetChild(0).SetActive(true);
            // The lambda needs its own copy of the index. All closures share a for loop's
            // variable, which is 4 by the time the taps come, and presses[4] is out of range.
            int index = i;
            Widgets.ButtonOf(stage, $"_actionBtns[{i}]").Bind("count", () => presses[index]++);
        }
        stage.Step();

        for (int i = 0; i < 4; i++)
        {
            var rect = UiStage.RectOf(stage.Ui._actionBtns[i].actionBtn.Owner);
            // Takes the centre, a point 30% of the width to the right and one 30% of the height
            // above. For a 100 × 100 button centred on (50, 50) these are (50, 50), (80, 50) and
            // (50, 20).
            var inner = new[] { rect.Center, rect.Center + new Vector2(rect.Width * 0.3f, 0f), rect.Center - new Vector2(0f, rect.Height * 0.3f) };
            foreach (var point in inner)
                Assert.True(stage.Canvas.TapAt(point), $"A tap on action button {i + 1} at {point} pressed nothing.");
            // TapAt only tells that something was pressed. The exact count shows that this button
            // took all three taps, once each.
            Assert.Equal(inner.Length, presses[i]);
        }
    }
}
