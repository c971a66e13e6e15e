/*
 * Drives the UI's animation machines by state name, trigger or bool, advances the stage by seconds
 * or single frames, and checks what is then drawn, tappable, scaled or placed. Most tests look
 * both during a motion and after it, so a machine that never moves fails as surely as one that
 * never settles. Widgets that start off or shut are switched on or toggled first. Each test builds
 * its own UiStage, so no machine carries its state into another test.
 */
using System.Numerics;
using Zorvane.Authoring.Screens.Motion;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Ui;

/// <summary>The UI's state machines, run by the engine as the game drives them.</summary>
public sealed class MachineTests
{
    public static TheoryData<string> Drawers() => ["SelectionPanel", "settingbar"];

    /// <summary>
    /// Gives eight cases, two machines with flights 0 to 3. The number becomes the end of the state
    /// name, so each machine must have CoinAnimation0 to CoinAnimation3.
    /// </summary>
    public static TheoryData<string, int> Flights()
    {
        var data = new TheoryData<string, int>();
        foreach (var machine in new[] { "CoinsAnimation", "cashanim_lvlFailed" })
            for (int flight = 0; flight < 4; flight++)
                data.Add(machine, flight);
        return data;
    }

    /// <summary>Trigger-started pop-ups: the machine, its trigger and the path of the object that shows.</summary>
    public static TheoryData<string, string, string> OneShots() => new()
    {
        { "pHealthDetectionAnim", "HealthDetection", "Text" },
        { "aiHealthDetectionAnim", "HealthDetection", "Text" },
        { "Player._floatingtxtAnim", "FloatinTxt", "Text" },
        { "Rival._floatingtxtAnim", "FloatinTxt", "Text" },
    };

    [Theory]
    [MemberData(nameof(Drawers))]
    public void A_drawer_starts_shut_holds_open_and_holds_shut_and_takes_no_taps_while_shut(string name)
    {
        var stage = new UiStage();
        var machine = (AnimationMachine)Widgets.Get(stage, name);
        var drawer = machine.Owner.FindChild("Drawer")!;
        var button = drawer.GetComponentInChildren<Button>()!;

        Assert.True(machine.IsInState("Default"));
        Assert.Null(stage.Canvas.ReachablePoint(button));

        machine.Play("Open");
        // Two seconds go by before the state is read, so Open has to hold by itself and not merely
        // be entered.
        stage.Step(2f);
        Assert.True(machine.IsInState("Open"));
        Assert.Equal(1f, drawer.GetComponent<UiRect>()!.Alpha, 3);
        Assert.NotNull(stage.Canvas.ReachablePoint(button));

        machine.Play("Close");
        stage.Step(2f);
        Assert.True(machine.IsInState("Close"));
        Assert.False(stage.IsDrawn(drawer));
        Assert.Null(stage.Canvas.ReachablePoint(button));
    }

    [Theory]
    [MemberData(nameof(Flights))]
    public void A_coin_flight_stays_current_until_its_fraction_reaches_the_payout_mark_and_its_coins_land_on_the_total(string name, int flight)
    {
        var stage = new UiStage();
        var machine = (AnimationMachine)Widgets.Get(stage, name);
        var panel = machine.Owner.GetComponentInParent<TweenPanel>()!;
        // The coins' machine sits inside a TweenPanel, which is toggled and given half a second
        // before the flight is played.
        panel.Toggle();
        stage.Step(0.5f);
        var coins = machine.Owner.Children;
        string state = "CoinAnimation" + flight;
        bool seenInFlight = false;

        machine.Play(state);
        // Only the fractional part counts, so the loop ends on the first frame at 0.95 or above. A
        // step that leapt from 0.94 to 1.01 would read as 0.01 and keep looping, which is why the
        // frame limit inside is needed.
        for (int frame = 0; Fraction(machine.NormalizedTime) < 0.95f; frame++)
        {
            Assert.True(frame < 120, "The flight never reached the payout mark.");
            Assert.True(machine.IsInState(state));
            stage.Step();
            // A coin counts only when it is both nearly opaque and away from its start, and one
            // such frame is enough to keep the flag set.
            seenInFlight |= coins.Any(c => c.GetComponent<UiRect>()!.Alpha > 0.9f && Moved(c));
        }

        Assert.True(machine.IsInState(state));
        Assert.True(seenInFlight, "No coin was seen on its way.");
        // Runs a second past the payout mark to show that the state stays current while the coins
        // have faded out.
        stage.Step(1f);
        Assert.True(machine.IsInState(state));
        Assert.All(coins, c => Assert.Equal(0f, c.GetComponent<UiRect>()!.Alpha, 3));
        // A coin still at Start took no part in this flight and is not held to the end point. The
        // NotEmpty check matters because Assert.All passes on an empty list.
        var landed = coins.Where(Moved).ToList();
        Assert.NotEmpty(landed);
        Assert.All(landed, c => Assert.Equal(CoinFlightMotion.End, c.GetComponent<UiRect>()!.AnchoredPosition));
    }

    [Fact]
    public void The_health_fly_text_shows_rises_and_returns_to_rest()
    {
        var stage = new UiStage();
        var machine = stage.Ui.HealthEffect;
        var text = machine.Owner.GetChild(0);
        Assert.NotNull(text.GetComponent<Label>());
        Assert.True(machine.IsInState("Rest"));

        machine.Play("flytxt For Health");
        stage.Step(0.3f);
        Assert.True(machine.IsInState("flytxt For Health"));
        Assert.True(stage.IsDrawn(text));

        // This brings the total to one second, by which time the machine must be back in Rest
        // without being told to.
        stage.Step(0.7f);
        Assert.True(machine.IsInState("Rest"));
        Assert.False(stage.IsDrawn(text));
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_pop_up_shows_on_its_trigger_restarts_on_a_rapid_second_one_and_hides_again(string name, string trigger, string path)
    {
        var stage = new UiStage();
        // The health bar object starts off, and nothing inside it could be drawn until it is
        // switched on.
        stage.Ui.healthTop_bar.SetActive(true);
        var machine = (AnimationMachine)Widgets.Get(stage, name);
        var shown = machine.Owner.FindChild(path)!;
        stage.Step();
        Assert.False(stage.IsDrawn(shown));

        machine.SetTrigger(trigger);
        stage.Step(0.3f);
        Assert.True(stage.IsDrawn(shown));
        float before = machine.NormalizedTime;

        machine.SetTrigger(trigger);
        stage.Step();
        // The state carries the same name as its trigger, so one string serves for both.
        Assert.True(machine.IsInState(trigger));
        // Without a restart the time would be slightly above its earlier value. If it was 0.4
        // before, it must now be under 0.2.
        Assert.True(machine.NormalizedTime < before / 2f, "A second trigger did not restart the pop-up.");

        stage.Step(1.5f);
        Assert.False(stage.IsDrawn(shown));
    }

    [Fact]
    public void The_coin_counter_bounces_on_each_scale_up_and_settles_at_its_own_size()
    {
        var stage = new UiStage();
        var counter = stage.Ui.coinsAnim;

        counter.SetTrigger("ScaleUp");
        stage.Step(0.1f);
        Assert.True(counter.Transform.LocalScale.X > 1.15f);
        // The second trigger arrives while the counter is still enlarged. Ending at exactly one
        // shows that repeated bounces do not add up.
        counter.SetTrigger("ScaleUp");
        stage.Step(1f);
        Assert.Equal(Vector3.One, counter.Transform.LocalScale);
    }

    [Fact]
    public void The_player_health_number_swells_while_its_bool_is_on_and_shrinks_back_when_it_goes_off()
    {
        var stage = new UiStage();
        stage.Ui.healthTop_bar.SetActive(true);
        var number = stage.Ui.pHealthtxt;
        var machine = number.Owner.GetComponent<AnimationMachine>()!;

        machine.SetBool("OPen", true);
        // Unlike a trigger, the bool holds: the number must still be swollen after a full second
        // and shrink only once the bool is cleared.
        stage.Step(1f);
        Assert.True(number.Transform.LocalScale.X > 1.3f);

        machine.SetBool("OPen", false);
        stage.Step(1f);
        Assert.Equal(1f, number.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Moving_the_strip_by_the_pitch_shows_each_card_in_the_window_and_the_shimmer_never_moves_it()
    {
        var stage = new UiStage();
        stage.Ui.styleScrollPanel.Toggle();
        var cards = stage.Cards;
        // Cards start switched off, so they are all turned on before their rects are compared with
        // the window.
        foreach (var card in cards)
            card.SetActive(true);
        var strip = stage.Controls.CardStrip.GetComponent<UiRect>()!;
        var window = strip.Owner.Parent!.GetComponent<UiRect>()!;
        Assert.True(window.Masks);

        for (int k = 0; k < cards.Count; k++)
        {
            // Card k sits 221 × k below the strip's origin, so raising the strip by the same
            // amount brings it into the window. For k = 3 the offsets are -663 and +663, which
            // cancel.
            Assert.Equal(-221f * k, cards[k].GetComponent<UiRect>()!.AnchoredPosition.Y);
            strip.AnchoredPosition = new Vector2(0f, 221f * k);
            // Half a second of animation runs here, and the strip must keep the position just
            // given to it.
            stage.Step(0.5f);

            Assert.Equal(new Vector2(0f, 221f * k), strip.AnchoredPosition);
            var card = UiStage.RectOf(cards[k]);
            Assert.True(MathF.Abs(card.Y - window.Rect.Y) < 0.5f && MathF.Abs(card.Center.X - window.Rect.Center.X) < 0.5f, $"Card {k} is not in the window.");
            for (int other = 0; other < cards.Count; other++)
                if (other != k)
                    Assert.Equal(0f, UiStage.RectOf(cards[other]).Intersect(window.Rect).Height, 3);
        }
        // The loop runs over however many cards exist, so a missing one would go unnoticed without
        // this count.
        Assert.Equal(9, cards.Count);
        Assert.All(cards, c => Assert.NotNull(c.GetComponent<Image>()));
    }

    private static bool Moved(SceneObject coin) => coin.GetComponent<UiRect>()!.AnchoredPosition != CoinFlightMotion.Start;

    /// <summary>
    /// Drops the whole part, so 2.3 gives about 0.3.
    /// </summary>
    private static float Fraction(float value) => value - MathF.Floor(value);
}
