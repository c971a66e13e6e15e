using System.Numerics;

namespace Zorvane.Game.Tests.Ui;

/// <summary>
/// Which buttons a tap can reach on each screen, at the window sizes the game runs in: what the screen offers must
/// be uncovered somewhere, and what is shut, hidden or behind a modal must not be pressable.
/// </summary>
public sealed class ReachabilityTests
{
    private static readonly Vector2[] Windows = [new(1280f, 720f), new(1920f, 1080f), new(2560f, 1080f)];

    public static TheoryData<string, string, bool> Taps() => new()
    {
        { UiScreens.Start, "TapToStart", true },
        { UiScreens.Start, "RosterToggle", true },
        { UiScreens.Start, "FreeCoinsButton", true },
        { UiScreens.Start, "SettingsButton", true },
        { UiScreens.Start, "removeBtn", true },
        { UiScreens.Start, "RosterFighterButtons[0]", false },
        { UiScreens.Start, "SoundButton", false },
        { UiScreens.Settings, "SoundButton", true },
        { UiScreens.Settings, "SettingsButton", true },
        { UiScreens.Settings, "removeBtn", true },
        { UiScreens.Style, "DefaultStyleButton", true },
        { UiScreens.Style, "StyleSlots[0]", true },
        { UiScreens.Style, "StyleSlots[4]", true },
        { UiScreens.Style, "StyleSlots[8]", true },
        { UiScreens.Style, "PowerUpgradeButton", true },
        { UiScreens.Style, "HealthUpgradeButton", true },
        { UiScreens.Style, "RosterToggle", true },
        { UiScreens.Style, "FreeCoinsButton", true },
        { UiScreens.Style, "SettingsButton", true },
        { UiScreens.StyleLocked, "PowerLockButton", true },
        { UiScreens.StyleLocked, "HealthLockButton", true },
        { UiScreens.Roster, "RosterClose", true },
        { UiScreens.Roster, "RosterFighterButtons[0]", true },
        { UiScreens.Roster, "RosterFighterButtons[7]", true },
        { UiScreens.Roster, "RosterFighterButtons[19]", true },
        { UiScreens.Roster, "RosterBuy", true },
        { UiScreens.Roster, "RosterWatch", true },
        { UiScreens.Roster, "RosterToggle", false },
        { UiScreens.RosterOwned, "RosterSelect", true },
        { UiScreens.Boss, "TapToStart", true },
        { UiScreens.Bout, "ActionButtons[0]", true },
        { UiScreens.Bout, "ActionButtons[1]", true },
        { UiScreens.Bout, "ActionButtons[2]", true },
        { UiScreens.Bout, "ActionButtons[3]", true },
        { UiScreens.Bout, "RosterToggle", false },
        { UiScreens.Tutorial, "ActionButtons[0]", true },
        { UiScreens.Victory, "DoubleCoinsButton", true },
        { UiScreens.Victory, "NoThanksButton", true },
        { UiScreens.VictoryPaid, "ContinueButton", true },
        { UiScreens.Defeat, "ReviveButton", true },
        { UiScreens.Scroll, "ClaimButton", true },
        { UiScreens.Scroll, "NoThanksButton", false },
        { UiScreens.UpgradeOffer, "UpgradeWatch", true },
        { UiScreens.UpgradeOffer, "UpgradeClose", true },
        { UiScreens.UpgradeOffer, "PowerLockButton", false },
        { UiScreens.Warning, "WarningClose", true },
        { UiScreens.Warning, "RosterBuy", false },
        { UiScreens.RemoveAds, "rewardBtn", true },
        { UiScreens.RemoveAds, "RemoveAdsClose", true },
        { UiScreens.RemoveAds, "SettingsButton", false },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_button_is_reachable_exactly_when_its_screen_offers_it(string screen, string button, bool reachable)
    {
        foreach (var window in Windows)
        {
            var stage = new UiStage(window.X, window.Y);
            UiScreens.Show(stage, screen);

            var point = stage.Canvas.ReachablePoint(Widgets.ButtonOf(stage.Ui, button));

            Assert.True(point.HasValue == reachable, $"{button} on {screen} at {window.X}×{window.Y}: reachable at {point?.ToString() ?? "nowhere"}.");
        }
    }

    [Fact]
    public void A_tap_anywhere_on_an_action_button_presses_it_through_its_cooldown_overlay_and_hint()
    {
        var stage = new UiStage();
        UiScreens.Show(stage, UiScreens.Bout);
        var presses = new int[4];
        for (int i = 0; i < 4; i++)
        {
            var widgets = stage.Ui.ActionButtons[i];
            widgets.BtnFiller.Owner.SetActive(true);
            widgets.BtnFiller.FillAmount = 1f;
            widgets.actionBtn.Owner.GetChild(0).SetActive(true);
            int index = i;
            Widgets.ButtonOf(stage.Ui, $"ActionButtons[{i}]").Bind("count", () => presses[index]++);
        }
        stage.Step();

        for (int i = 0; i < 4; i++)
        {
            var rect = UiStage.RectOf(stage.Ui.ActionButtons[i].actionBtn.Owner);
            var inner = new[] { rect.Center, rect.Center + new Vector2(rect.Width * 0.3f, 0f), rect.Center - new Vector2(0f, rect.Height * 0.3f) };
            foreach (var point in inner)
                Assert.True(stage.Canvas.TapAt(point), $"A tap on action button {i + 1} at {point} pressed nothing.");
            Assert.Equal(inner.Length, presses[i]);
        }
    }
}
